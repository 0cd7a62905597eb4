/*
 * Lets the sphere's resting notch decide what can be used. Snapping at the cover notch switches
 * the cover on, and pulling that fully open releases the key; snapping at the key hole notch
 * enables the key target and lets a tap open the top view. Starting to turn the sphere sends the
 * cover back towards its maximum angle.
 */
namespace Cavorin;

/// <summary>The sphere, which turns in its fork: one notch brings round the cover with the key, another the key hole.</summary>
public sealed class SphereView : View
{
    public const int KeyHoleNotch = 0;
    public const int CoverNotch = 2;

    public required DragRotatorPhysics sphere;
    public required Node innerViewCenter;
    public required SphereTopView sphereTopView;
    public required DragRotatorPhysics cover;
    public required Pickable key;

    public bool canOpenInnerView = true;

    /// <summary>How near to <see cref="innerViewCenter"/> a tap opens the top view, in the frame of that node's parent.</summary>
    public float viewRadius = 0.1f;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == sphere)
            HandleSphere(evt);
        else if (component == cover && evt == ComponentEventType.Start)
            ResetCover();
        else if (component == cover && evt == ComponentEventType.AutoComplete)
            key.SwitchOn();
    }

    public void EnableSphere(bool flag) => sphere.Switch(flag);

    public void CloseCover()
    {
        // Gravity and leftover speed would work against the drive to maxAngle, so both are removed
        // before the target is set.
        cover.useGravity = false;
        cover.currentVelocity = 0f;
        cover.targetAngle = cover.maxAngle;
    }

    public void ResetCover()
    {
        // Undoes CloseCover as soon as the cover itself is grabbed, so that it falls under gravity
        // again and can report AutoComplete, which the key waits for.
        cover.useGravity = true;
        cover.snapType = SnapType.AutoComplete;
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // The flag otherwise changes only on a Snap event, so it is derived again from the loaded
        // notch.
        canOpenInnerView = sphere.snapPosition == KeyHoleNotch;
    }

    private void HandleSphere(ComponentEventType evt)
    {
        switch (evt)
        {
            case ComponentEventType.Start:
                CloseCover();
                break;
            // A Stop without movement is a tap; the pointer test comes last, after the cheaper
            // conditions.
            case ComponentEventType.Stop when !sphere.moved && canOpenInnerView && IsPointerOnTop():
                level.OpenView(sphereTopView);
                break;
            case ComponentEventType.Snap:
                canOpenInnerView = sphere.snapPosition == KeyHoleNotch;
                cover.Switch(on: sphere.snapPosition == CoverNotch);
                sphereTopView.SphereSnapped(sphere.snapPosition);
                break;
        }
    }

    private bool IsPointerOnTop()
    {
        var camera = sphere.mainCamera;
        // A screen position has no depth, so the pointer borrows that of the centre and both
        // points lie equally far from the camera. Comparing them in the parent's frame keeps
        // viewRadius in that node's units.
        var pointer = camera.ScreenToWorld(Pointer.Position, camera.WorldToScreen(innerViewCenter.Position).Z);
        return Vector3.Distance(innerViewCenter.Parent!.PointToLocal(pointer), innerViewCenter.LocalPosition) < viewRadius;
    }
}
