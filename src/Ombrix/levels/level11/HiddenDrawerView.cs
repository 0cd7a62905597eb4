/*
 * Takes a drawer from shut to ajar, then open, then shut again. PopDrawer starts it by showing the
 * pickup and switching the slider on at 0.2 of its travel. Once a drawer event finds it past 0.6,
 * OnDrawerOpen finishes the travel and enables the pickup, whose own event schedules
 * AutoCloseDrawer. bugPicked is saved so that a load can put the drawer back at zero.
 */
namespace Cavorin;

/// <summary>The drawer that the leg's lever throws ajar, with the ladybug in it.</summary>
public sealed class HiddenDrawerView : View
{
    public const float PoppedProgress = 0.2f, OpenedPast = 0.6f;

    public required SliderCustom drawer;
    public required Pickable bugPickup;
    public bool bugPicked;

    public override void Init()
    {
        base.Init();
        drawer.SwitchOff();
        bugPickup.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        bugPickup.Node.Active = false;
    }

    public void PopDrawer()
    {
        bugPickup.Node.Active = true;
        drawer.SwitchOn();
        drawer.progress = PoppedProgress;
        drawer.SetPositionFromProgress(instant: false);
        Sounds.PlaySound("drawer-unlock");
        Schedule(UnlockDelayed, 0.35f);
    }

    public void UnlockDelayed() => ReleaseInput();

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // OnDrawerOpen leaves progress at 1, which is also past 0.6, so the isEnabled test is what
        // keeps later drawer events from opening it again.
        if (component == drawer && drawer.isEnabled && drawer.progress > OpenedPast)
        {
            OnDrawerOpen();
        }
        else if (component == bugPickup)
        {
            bugPicked = true;
            Schedule(AutoCloseDrawer, 2f);
        }
    }

    public void OnDrawerOpen()
    {
        drawer.SwitchOff();
        drawer.progress = 1f;
        drawer.SetPositionFromProgress(instant: false);
        bugPickup.Enable(true, true, 0.5f);
        Sounds.PlaySound("drawer-open");
        AnalyticsManager.TrackCustomLevelEvent("HIDDEN_DRAWER_OPEN");
    }

    /// <summary>It shuts more slowly than it opened.</summary>
    public void AutoCloseDrawer()
    {
        drawer.progress = 0f;
        // Scaled in place, so the tripled value stays, and a second call would make it nine times
        // the first.
        drawer.smoothing *= 3f;
        drawer.SetPositionFromProgress(instant: false);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["bugPicked"] = bugPicked;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        bugPicked = state.GetBool("bugPicked");
    }

    public override void PostLoadState(StateTable state)
    {
        if (!bugPicked)
            return;

        drawer.progress = 0f;
        drawer.SetPositionFromProgress(instant: true);
    }
}
