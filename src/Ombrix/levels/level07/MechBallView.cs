namespace Cavorin;

/// <summary>The opened mechanical ball, with what it held.</summary>
public sealed class MechBallView : View;
