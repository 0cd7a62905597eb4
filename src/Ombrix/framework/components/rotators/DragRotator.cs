namespace Cavorin;

/// <summary>A <see cref="Rotator"/> that is dragged along a line.</summary>
public class DragRotator : Rotator, IStraightDrag
{
    public float xToY { get; set; }

    public bool raisedLeftOrDown { get; set; }

    public override void FrameStep()
    {
        if (dragging)
        {
            mouseDelta = Limited(ReadDrag(), maxMouseSpeed) * ResolutionManager.resolutionMultiplier;
            Pull(OneWay(mouseDelta));
        }

        FollowTarget();
    }
}
