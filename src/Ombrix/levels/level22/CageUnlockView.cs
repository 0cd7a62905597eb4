/*
 * Runs a two-stage lock in which the hook must complete before the doors can be used. The hook's
 * AutoComplete leads to AutoOpenHook, which schedules PopDoors, and that enables the doors. Each
 * door's AutoComplete then adds to doorsOpen, and the second one calls OnAction. The count is
 * saved with the view, so a door opened before a load still counts after it.
 */
namespace Cavorin;

/// <summary>The cage's hook: turned right round it springs the two doors ajar, and with both swung open the joker is free.</summary>
public sealed class CageUnlockView : View
{
    public required RotatorLegacy hookRot;
    public required DragRotatorLegacy doorRotLeft, doorRotRight;
    public bool hookOpen;
    public int doorsOpen;

    public override void Init()
    {
        base.Init();
        EnableDoors(false);
    }

    public void EnableDoors(bool enable)
    {
        doorRotLeft.Enable(enable);
        doorRotRight.Enable(enable);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == hookRot)
        {
            // hookOpen keeps a Stop that follows completion from swinging the opened hook back.
            if (evt == ComponentEventType.AutoComplete)
                AutoOpenHook();
            else if (evt == ComponentEventType.Stop && !hookOpen)
                ResetHook();
        }
        else if ((component == doorRotLeft || component == doorRotRight) && evt == ComponentEventType.AutoComplete)
            DoorOpen();
    }

    public void AutoOpenHook()
    {
        hookOpen = true;
        hookRot.easing = 20f;
        SetCamera(1);
        level.OpenView(id, 0.25f);
        Schedule(PopDoors, 0.5f);
        AnalyticsManager.TrackCustomLevelEvent("JOKER_CAGE_HOOK_UNLOCKED");
    }

    public void PopDoors()
    {
        // A tenth of the way to minAngle leaves each door ajar: a minAngle of -110 would give a
        // target of -11.
        foreach (var door in (ReadOnlySpan<DragRotatorLegacy>)[doorRotLeft, doorRotRight])
            door.targetAngle = door.minAngle * 0.1f;
        Sounds.PlaySound(Level22Sounds.CageDoorsPop);
        EnableDoors(true);
    }

    public void DoorOpen()
    {
        doorsOpen++;
        // The test is for equality, so OnAction runs at the moment the count reaches two.
        if (doorsOpen == 2)
        {
            OnAction();
            AnalyticsManager.TrackCustomLevelEvent("JOKER_CAGE_DOORS_OPEN");
        }
        Sounds.PlaySound(Level22Sounds.CageDoorOpen);
    }

    /// <summary>
    /// A hook let go too early turns back to its minAngle.
    /// </summary>
    public void ResetHook() => (hookRot.easing, hookRot.targetAngle) = (12f, hookRot.minAngle);

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["doorsOpen"] = doorsOpen;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        doorsOpen = state.GetInt("doorsOpen");
    }
}
