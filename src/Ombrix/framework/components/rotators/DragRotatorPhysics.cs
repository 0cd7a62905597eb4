namespace Cavorin;

/// <summary>A <see cref="RotatorPhysics"/> that is dragged along a line.</summary>
public class DragRotatorPhysics : RotatorPhysics, IStraightDrag
{
    public float xToY { get; set; }

    public bool raisedLeftOrDown { get; set; }

    protected override float ReadPointer() => ReadDrag() * ResolutionManager.resolutionMultiplier;
}
