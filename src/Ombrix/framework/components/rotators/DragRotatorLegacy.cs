namespace Cavorin;

/// <summary>A <see cref="RotatorLegacy"/> that is dragged along a line: a drum, a lid, a lever seen edge on.</summary>
public class DragRotatorLegacy : RotatorLegacy, IStraightDrag
{
    public float xToY { get; set; }

    public bool raisedLeftOrDown { get; set; }

    public override void FrameStep()
    {
        ReportGap();
        if (dragging)
        {
            mouseDelta = ReadDrag() * ResolutionManager.resolutionMultiplier;
            moved |= MathF.Abs(mouseDelta) > reactionThreshold;
            targetAngle += OneWay(mouseDelta);
            ClampTarget();
        }

        FollowTarget();
    }
}
