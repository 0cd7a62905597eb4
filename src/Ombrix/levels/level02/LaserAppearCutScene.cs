namespace Cavorin;

/// <summary>The board parts and the laser rises; its timeline does it all.</summary>
public sealed class LaserAppearCutScene : View;
