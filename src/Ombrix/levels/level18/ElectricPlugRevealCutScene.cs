namespace Cavorin;

/// <summary>The panel turns away and the plug comes into sight; it runs on its timeline alone.</summary>
public sealed class ElectricPlugRevealCutScene : View;
