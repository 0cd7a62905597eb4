namespace Cavorin;

/// <summary>The laser rises out of the spades side once the chase is won; its motion is all in its timeline.</summary>
public sealed class RevealLaserCutScene : View;
