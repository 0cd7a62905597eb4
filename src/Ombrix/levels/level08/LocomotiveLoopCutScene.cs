namespace Cavorin;

/// <summary>The locomotive runs its loop and comes back with the wagon.</summary>
public sealed class LocomotiveLoopCutScene : View;
