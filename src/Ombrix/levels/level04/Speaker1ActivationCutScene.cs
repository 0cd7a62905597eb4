namespace Cavorin;

/// <summary>Follows the lamps from a platform to its speaker; there is one for each side.</summary>
public sealed class Speaker1ActivationCutScene : View;
