/*
 * Runs the cabinet as a chain in which each step arms the next. Init switches everything off;
 * PopDoor later unlocks the door and leaves it ajar. ReceiveComponentEvent then carries the chain
 * on: the opened door enables the bottles, the right bottle arms the flip switch, and the switch
 * turns the panel into view. HideElectricPanel is called from outside and runs the closing
 * sequence on fixed delays.
 */
namespace Cavorin;

/// <summary>
/// The locked glass cabinet. Once its door pops, the bottles on its shelf can be knocked over; behind the right one is a switch
/// that turns the electric panel round into view. Later the panel turns back and the door swings shut.
/// </summary>
public sealed class SideCabinet1 : View
{
    public required ElectricPanelInnerView electricPanelInnerView;
    public required MicroscopeSlotView microscopeSlotView;
    public required DragRotatorLegacy doorRot;
    public required AddForce[] throwObjects;
    public required AddForce correctBottle;
    public required Touchable openSwitchTarget;
    public required DragRotatorLegacy flipSwitch;
    public required Node panelContainer;
    /// <summary>
    /// Optional, hence the null checks; it is shown only while the panel turns, and
    /// HideElectricPanel destroys it at the end.
    /// </summary>
    public Node? flipMask;

    /// <summary>Decoration shown only while the microscope's slot holds the board; never a parent of the board itself.</summary>
    public Node? topPuzzleContainer;

    public override void Init()
    {
        base.Init();
        doorRot.SwitchOff();
        flipSwitch.SwitchOff();
        openSwitchTarget.SwitchOff();
        EnableThrowObjects(false);
        flipMask?.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // The door and the switch count only on AutoComplete, whereas any event from the right
        // bottle arms the switch.
        if (component == doorRot && evt == ComponentEventType.AutoComplete)
            DoorOpen();
        else if (component == correctBottle)
            ObjectThrown();
        else if (component == flipSwitch && evt == ComponentEventType.AutoComplete)
            ShowElectricPanel();
    }

    public void EnableThrowObjects(bool flag)
    {
        foreach (var bottle in throwObjects.Where(bottle => bottle.Exists()))
            bottle.Enable(flag);
    }

    public void DoorOpen()
    {
        doorRot.easing *= 2f;
        EnableThrowObjects(true);
        Sounds.PlaySound(Level18Sounds.GlassDoorOpen);
        AnalyticsManager.TrackCustomLevelEvent("SIDE_CABINET1_DOOR_OPEN");
    }

    public void ObjectThrown()
    {
        flipSwitch.SwitchOn();
        openSwitchTarget.SwitchOn();
    }

    public void ShowElectricPanel()
    {
        level.HoldInput(10f);
        flipMask?.Active = true;
        topPuzzleContainer?.Active = false;
        electricPanelInnerView.ShowMagnetMask(true);
        foreach (var bottle in throwObjects.Where(bottle => bottle.Exists()))
            bottle.SwitchOff();
        Sounds.PlaySound(Level18Sounds.SwitchClick);
        // The turn starts after 1 s and lasts 2 s, so OnFlipComplete releases the input held above
        // about 3 s in.
        panelContainer.TweenTurn(Axis.Forward, -180f, 2f, Ease.InOutQuad).After(1f).Then(OnFlipComplete);
        Sounds.PlaySound(Level18Sounds.PanelShow, delay: 1f);
        level.OpenViewAfter(this, 0.5f);
        openSwitchTarget.SwitchOff();
        AnalyticsManager.TrackCustomLevelEvent("SIDE_CABINET1_ELECTRIC_PANEL_REVEALED");
    }

    public void OnFlipComplete()
    {
        flipMask?.Active = false;
        EnableTopMask();
        OnAction();
        level.ReleaseInput();
        // Saved last, so that the state kept has the panel fully turned and the mask hidden.
        level.Save();
    }

    public void EnableTopMask()
    {
        // Only ever shows the decoration; with no mechanism in the slot it stays as the turn left
        // it, hidden.
        if (microscopeSlotView.mechanismPlaced)
            topPuzzleContainer?.Active = true;
    }

    /// <summary>The level script pops the door once the leg's latch is pulled.</summary>
    public void PopDoor() => Schedule(PopDoorDelayed, 1.25f);

    public void PopDoorDelayed()
    {
        doorRot.SwitchOn();
        // Opens the door by a tenth of its range, so a maximum of 90 would give 9 degrees; the
        // player drags the rest.
        doorRot.targetAngle = doorRot.maxAngle * 0.1f;
        Sounds.PlaySound(Level18Sounds.GlassDoorUnlock);
        level.ReleaseInput();
    }

    public void HideElectricPanel()
    {
        flipMask?.Active = true;
        topPuzzleContainer?.Active = false;
        // The panel turns from 5 s to 7 s and the door closes from 5.5 s to 7.5 s. The mask goes
        // at 8 s, after both, and the decoration returns at 8.1 s.
        panelContainer.TweenTurn(Axis.Forward, 180f, 2f, Ease.InOutQuad).After(5f);
        Sounds.PlaySound(Level18Sounds.PanelHide, delay: 5f);
        Node.TweenValue(() => doorRot.currentAngle, 0f, 2f, angle => doorRot.targetAngle = angle).After(5.5f);
        flipMask?.Destroy(8f);
        Schedule(EnableTopMask, 8.1f);
        Sounds.PlaySound(Level18Sounds.GlassDoorClose, delay: 5.5f);
    }
}
