/*
 * Opens the station's front in two stages, counted by badgesPlaced. OnBadgePlaced is the way in:
 * the first call drops the bars, the second opens the doors and enables the lever, whose
 * AutoComplete event ends the view's work through OnAction. Both stages only release input, so
 * whoever places a badge must have held it. The count is saved, and a load with any badge placed
 * removes the bars at once.
 */
namespace Cavorin;

/// <summary>The station's door behind its bars: the first badge drops the bars, the second opens the door on the lever.</summary>
public sealed class FacadeDoorView : View
{
    public const float BarsDown = -0.27f;

    public required DragRotatorLegacy leverRot;
    public required Node doorLeft, doorRight;
    public int badgesPlaced;
    public required Node[] metalBars;
    public required Node facadeMask;
    public required Node[] facadeMaskedElements;

    public override void Init()
    {
        base.Init();
        leverRot.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        EnableFacadeObjects(false);
    }

    public void EnableFacadeObjects(bool flag)
    {
        foreach (var element in facadeMaskedElements)
            element.Active = flag;
        facadeMask.Active = flag;
    }

    public void OnBadgePlaced()
    {
        // The first call compares 0 and leaves 1; the second fails that test with 1, leaves 2 and
        // so meets the next one. Further calls do nothing.
        if (badgesPlaced++ == 0)
            OpenMetalBars();
        else if (badgesPlaced == 2)
            OpenDoors();
    }

    public void OpenMetalBars()
    {
        foreach (var (i, bar) in metalBars.Index())
            bar.TweenLocalZ(BarsDown, 1.5f).After(0.25f + 0.35f * i).Then(() => bar.Destroy());
        Schedule(UnlockDelayed, 2f);
        Sounds.PlaySound("rods-slidedown", delay: 0.25f);
    }

    public void OpenDoors()
    {
        doorLeft.TweenTurn(Axis.Up, 90f, 1.75f, Ease.OutQuad).After(0.5f);
        doorRight.TweenTurn(Axis.Up, -90f, 1.75f, Ease.OutQuad).After(0.5f);
        // The lever wakes just after input returns at 1.75 s, while the doors are still turning;
        // they stop at 2.25 s, when the save is made.
        leverRot.Enable(true, keepUpdating: true, delay: 1.8125f);
        Schedule(UnlockDelayed, 1.75f);
        Schedule(SaveDelayed, 2.25f);
        Sounds.PlaySound("facadedoor-open", delay: 0.5f);
    }

    public void UnlockDelayed() => ReleaseInput();

    public void SaveDelayed() => level.Save();

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != leverRot || evt != ComponentEventType.AutoComplete)
            return;
        // The lever can be pulled before the save at 2.25 s is due, so a pending one is dropped
        // before the action runs.
        Unschedule(SaveDelayed);
        OnAction();
        Sounds.PlaySound("facadelever-pull");
        AnalyticsManager.TrackCustomLevelEvent("FACADE_DOOR_LEVER_PULLED");
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["badgesPlaced"] = badgesPlaced;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        badgesPlaced = state.GetInt("badgesPlaced");
        // The bars went for good as they fell.
        if (badgesPlaced > 0)
        {
            foreach (var bar in metalBars)
                bar.Destroy();
        }
    }
}
