namespace Cavorin;

/// <summary>A surface that moves nothing itself: it hands the pointer's movement to its listeners.</summary>
/// <remarks>Start, Update and Stop carry the frame's movement in pixels, as a Vector3; Tap carries the offset of the tap's nudge.</remarks>
public class DragArea : BaseComponent
{
    public float sensitivity = 1f;
    public bool isDragging;
    public bool moved;
    public Vector3 delta;

    public bool tapReact = true;
    public float tapReactThreshold = 0.01f;
    public Vector3 tapReactAxis;
    public float tapReactSize = 1f;

    /// <summary>Seconds of each half of the nudge.</summary>
    public float tapReactSpeed = 1f;

    private Vector2 startPosition;
    private Tween? reaction;

    public override void PointerDown()
    {
        if (!CanInteract())
            return;

        base.PointerDown();
        CancelTapReaction();
        moved = false;
        isDragging = true;
        delta = Vector3.Zero;
        startPosition = Pointer.Position;
        DispatchEvent(ComponentEventType.Start, delta);
    }

    public override void PointerUp()
    {
        base.PointerUp();
        isDragging = false;
        if (!isEnabled || !isActivated || Utils.IsPointerOverUIObject())
            return;

        if (!moved && tapReact && Settings.instance.tapReact)
            reaction = Nudge(tapReactSize).Then(() => reaction = Nudge(-tapReactSize));
        DispatchEvent(ComponentEventType.Stop, delta);
        delta = Vector3.Zero;
    }

    public override void FrameStep()
    {
        if (!isDragging)
            return;

        delta = new Vector3((Pointer.Position - startPosition) * sensitivity, 0f);
        startPosition = Pointer.Position;
        moved |= !tapReact || delta.Length() >= tapReactThreshold;
        DispatchEvent(ComponentEventType.Update, delta);
    }

    public void CancelTapReaction() => reaction?.Cancel();

    private Tween Nudge(float size) => Node.TweenValue(0f, size, tapReactSpeed, value =>
    {
        delta = tapReactAxis * value;
        DispatchEvent(ComponentEventType.Tap, delta);
    });
}
