namespace Cavorin;

/// <summary>The sarcophagus rises out of the floor.</summary>
public sealed class SarcophagusRevealCutScene : View;
