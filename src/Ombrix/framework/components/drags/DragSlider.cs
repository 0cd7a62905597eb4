namespace Cavorin;

/// <summary>A <see cref="DragArea"/> that eases its object to where a listener sends it, and sends Finish while it is there.</summary>
public class DragSlider : DragArea
{
    private const float LandingGap = 0.1f;

    /// <summary>The two corners of the box in which the target stays.</summary>
    public Vector3 startPos;
    public Vector3 endPos;

    /// <summary>The scene gives this and <see cref="currentPosition"/> their first values.</summary>
    public Vector3 targetPosition;
    public Vector3 currentPosition;
    public float easing = 6f;

    public override void FrameStep()
    {
        base.FrameStep();
        if (Vector3.DistanceSquared(currentPosition, targetPosition) < 1e-10f)
        {
            DispatchEvent(ComponentEventType.Finish, delta);
            return;
        }

        currentPosition += (targetPosition - currentPosition) / easing;
        if (Vector3.Distance(currentPosition, targetPosition) < LandingGap)
            currentPosition = targetPosition;
        Node.LocalPosition = currentPosition;
    }

    public void SetTargetPosition(Vector3 position) => targetPosition = Vector3.Clamp(position, startPos, endPos);
}
