namespace Cavorin;

/// <summary>The box unfolds the second time, into a railway with its train.</summary>
public sealed class BoxTransformationCutScene : View;
