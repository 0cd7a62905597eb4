/*
 * Holds the gear back until its drawer has been pulled out, then shuts the drawer once the gear is
 * taken. The slider's AutoComplete leads to DrawerOpen, and the gear's pickup to AutoCloseDrawer
 * 2.5 seconds later.
 */
namespace Cavorin;

/// <summary>The drawer with the gear, which shuts for good once that is taken.</summary>
public sealed class GearDrawerView : View
{
    public required Pickable gearPickup;
    public required Slider drawer;

    public override void Init()
    {
        base.Init();
        gearPickup.SwitchOff();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == drawer && evt == ComponentEventType.AutoComplete)
            Schedule(DrawerOpen, 0.15f);
        else if (component == gearPickup)
            Schedule(AutoCloseDrawer, 2.5f);
    }

    public void DrawerOpen()
    {
        gearPickup.SwitchOn();
        Sounds.PlaySound("pull-drawer");
        AnalyticsManager.TrackCustomLevelEvent("GEAR_DRAWER_OPEN");
    }

    public void AutoCloseDrawer()
    {
        // Sends the slider home by its own smoothing, three times the usual, and then disables the
        // view.
        drawer.targetPosition = drawer.startPosition;
        drawer.smoothing *= 3f;
        Enable(false);
    }

    /// <summary>The gear's own checkpoint comes before the drawer shuts.</summary>
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // Still enabled with the gear gone means the state was saved within the 2.5 seconds before
        // closing, so the closing is done now.
        if (isEnabled && !gearPickup.Node.Active)
            AutoCloseDrawer();
    }
}
