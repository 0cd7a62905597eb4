namespace Cavorin;

/// <summary>A part that follows the pointer freely inside a box. It sends Update in every frame, also at rest.</summary>
public class Draggable : BaseComponent, IPostLoadable
{
    /// <summary>The corners of the box, in the parent's space.</summary>
    public Vector3 restrictionsMin;
    public Vector3 restrictionsMax;

    /// <summary>Smooth time in seconds.</summary>
    public float easing = 0.1f;
    public bool dragging;
    public Vector3 targetPosition;

    private Vector3 screenPoint;
    private Vector3 offset;
    private Vector3 velocity;

    public override void Init()
    {
        base.Init();
        targetPosition = Node.LocalPosition;
    }

    public override void PointerDown()
    {
        if (!CanInteract())
            return;

        base.PointerDown();
        screenPoint = mainCamera.WorldToScreen(Node.Position);
        offset = Node.LocalPosition - PointerInParent(screenPoint);
        dragging = true;
        DispatchEvent(ComponentEventType.Start);
    }

    public override void PointerUp()
    {
        DispatchEvent(ComponentEventType.Stop);
        dragging = false;
        ResetComponent();
    }

    public override void FrameStep()
    {
        if (dragging)
            targetPosition = Vector3.Clamp(PointerInParent(screenPoint) + offset, restrictionsMin, restrictionsMax);
        if (!doUpdate)
            return;

        Node.LocalPosition = Maths.SmoothDamp(Node.LocalPosition, targetPosition, ref velocity, easing);
        DispatchEvent(ComponentEventType.Update);
    }

    public override void OnEnabled(bool flag)
    {
        if (!flag)
            dragging = false;
    }

    public virtual void PostLoad() => targetPosition = Node.LocalPosition;
}
