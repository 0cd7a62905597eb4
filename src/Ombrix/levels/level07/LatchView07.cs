/*
 * Takes one front-door latch from locked to spent. The tool target leads to PlaceTool, the end of
 * the seating saves and switches the rotator on, and the rotator's AutoComplete leads to
 * OnDoorUnlocked, which draws the tool out again. OnToolRemoved then calls OnAction, the signal on
 * which the level opens the door. The two latches share one tool, so each reads the other's
 * doorUnlocked to decide whether it goes back to the inventory.
 */
namespace Cavorin;

/// <summary>One of the two latches that hold the front doors: the latch tool goes in, is turned, and comes out again.</summary>
public abstract class LatchView07 : View
{
    public const string Tool = "Tool07";
    public const float ToolEntry = -0.085f, ToolOut = -0.33f;

    public required RotatorLegacy toolRot;
    public required UseTarget toolTarget;
    public required Node tool;
    /// <summary>
    /// Set as soon as the turn ends, about a second before the door starts to move, and kept in the
    /// save; the level reads it on start to finish a door that was cut short.
    /// </summary>
    public bool doorUnlocked;

    /// <summary>The other latch, which decides whether the tool is still needed.</summary>
    protected abstract LatchView07 Other { get; }

    protected abstract string UnlockedMilestone { get; }

    public override void Init()
    {
        base.Init();
        toolRot.SwitchOff();
        toolTarget.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        tool.Active = false;
    }

    public void EnableToolTarget() => toolTarget.SwitchOn();

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == toolTarget)
            PlaceTool();
        else if (component == toolRot && evt == ComponentEventType.AutoComplete)
            OnDoorUnlocked();
    }

    public void PlaceTool()
    {
        level.OpenView(this);
        // ToolEntry is a fixed local height, so the tool's present height is taken off to get an
        // offset: from -0.2 it would be 0.115.
        Seat(tool, new(0f, ToolEntry - tool.LocalY, 0f), "use-latchtool").Then(OnToolPlaced);
        Inventory.instance.RemoveItemOfType(Tool);
    }

    public void OnToolPlaced()
    {
        toolRot.SwitchOn();
        level.Save();
    }

    public void OnDoorUnlocked()
    {
        // Held until OnToolRemoved lets go, 0.5 s of waiting and 0.65 s of travel later.
        level.Lock(true, autoUnlock: true, 10f, checkpoint: false);
        RemoveTool();
        doorUnlocked = true;
        toolRot.SwitchOff();
        AnalyticsManager.TrackCustomLevelEvent(UnlockedMilestone);
    }

    public void RemoveTool() => tool.TweenLocalY(ToolOut, 0.65f, Ease.InQuad).After(0.5f).Then(OnToolRemoved);

    public void OnToolRemoved()
    {
        level.Lock(false, autoUnlock: true, 10f, checkpoint: false);
        tool.Active = false;
        OnAction();
        // After the first latch the other is still locked and the tool is handed back; after the
        // second it is not.
        if (!Other.doorUnlocked)
            Inventory.instance.CollectItem(Tool, openOnCollect: false, showPopup: false, item3dHintOrder: 0, loaded: false);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["doorUnlocked"] = doorUnlocked;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        doorUnlocked = state.GetBool("doorUnlocked");
    }
}
