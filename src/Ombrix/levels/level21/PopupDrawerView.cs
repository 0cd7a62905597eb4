/*
 * Slides the drawer out and then lets the player through two sliders in order. Level21 calls
 * OpenDrawer when the side plate is done; OnDrawerOpen enables the blocker, the blocker's end
 * enables the door, and the door's end enables the key. Meanwhile FrameStep keeps the door's upper
 * part turned in step with the door slider.
 */
namespace Cavorin;

/// <summary>The drawer that springs out of the box: a blocker pushed aside frees its door, and the lifted door the key.</summary>
public sealed class PopupDrawerView : View
{
    public const float OutX = -0.272f;

    public required Pickable keyPickup;
    public required Slider doorBlocker;
    public required Slider drawerDoor;
    public required Node drawerContainer;
    public required Node upperDoorPart;
    public required Node upperDoorOpenPos;
    public Vector3 upperDoorStartRot;

    public override void Init()
    {
        base.Init();
        drawerDoor.Enable(false);
        doorBlocker.Enable(false);
        keyPickup.Enable(false);
        // Kept as the resting pose from which FrameStep works; it must be read before FrameStep
        // first writes to the node.
        upperDoorStartRot = upperDoorPart.LocalEuler;
    }

    public override void Optimize()
    {
        base.Optimize();
        keyPickup.Node.Active = false;
    }

    public void OpenDrawer()
    {
        keyPickup.Node.Active = true;
        // The drawer starts after 1 second and arrives at 2.5; input comes back 0.75 later, in
        // UnlockDelayed.
        drawerContainer.TweenLocalX(OutX, 1.5f, Ease.InOutQuad).After(1f).Then(OnDrawerOpen);
        Sounds.PlaySound(Level21Sounds.DrawerOut, 1f, 1f);
    }

    public void OnDrawerOpen()
    {
        FlyToCamera(1, 0.15f);
        Schedule(UnlockDelayed, 0.75f);
        doorBlocker.Enable(true);
    }

    public void UnlockDelayed() => ReleaseInput();

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt != ComponentEventType.AutoComplete)
            return;
        if (component == drawerDoor)
            OnDrawerMoved();
        else if (component == doorBlocker)
            OnBlockerRemoved();
    }

    public void OnBlockerRemoved()
    {
        drawerDoor.Enable(true);
        Sounds.PlaySound(Level21Sounds.BlockerAway);
        AnalyticsManager.TrackCustomLevelEvent("POPUP_DRAWER_LATCH_UNLOCKED");
    }

    public void OnDrawerMoved()
    {
        // The lifted door is fixed in place, so it cannot be slid back over the key.
        drawerDoor.Enable(false);
        keyPickup.Enable(true);
        AnalyticsManager.TrackCustomLevelEvent("POPUP_DRAWER_DOOR_LIFTED");
    }

    public override void FrameStep()
    {
        // Wrapped so that the blend takes the short way: from 10 to 350 degrees, 350 becomes -10
        // and half progress gives 0, where the raw angles would give 180.
        var open = Maths.Wrap180(upperDoorOpenPos.LocalEuler.X);
        var start = Maths.Wrap180(upperDoorStartRot.X);
        upperDoorPart.LocalEuler = upperDoorStartRot with { X = start + (open - start) * drawerDoor.currentProgress };
    }
}
