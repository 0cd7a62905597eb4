/*
 * Joins the level's views into chains: a view reports Complete or Action, HandleViewEvent sorts
 * the two, and the handler retires the finished view, enables the next and opens it after a pause.
 * The sigil leads to the pins lock and on to the microscope. The hidden leg leads to the side
 * cabinet, the electric panels and the plug. The back lock uncovers the mechanical arm, which the
 * connected plug then powers up. Views know nothing of this order, so a new step belongs in these
 * handlers.
 */
namespace Cavorin;

/// <summary>
/// The laboratory: a brass machine with two glass cabinets, a skull sigil, a dome over a microscope and a mechanical hand. Each
/// mechanism's end opens the next, and the board that the hand holds must be mended under the microscope to free it.
/// </summary>
public sealed class Level18 : Level
{
    public required BackLockMechanic backLockMechanic;
    public required MechanicalArmPuzzle mechArmPuzzle;
    public required HiddenLegMechanicView hiddenMechanicView;
    public required SideCabinet1 sideCabinet1View;
    public required ElectricPanelView electricPanelView;
    public required ExtendablePlugView extendablePlugView;
    public required ElectricPanelInnerView electricPanelInnerView;
    public required MicroscopeView microscopeMainView;
    public required MicroscopeSlotView microscopeSlotView;
    public required MicroscopeLensView microscopeLensView;
    public required FrontSigilView sigilView;
    public required PinsLockPuzzle pinsLockPuzzle;
    public required ShowMechanicalArmCutScene showMechArmCutScene;
    public required ElectricPlugRevealCutScene electricPlugRevealCutScene;
    public required MicroscopeRevealCutScene microscopeRevealCutScene;
    public override void Init()
    {
        base.Init();
        // The views switched off in this method wait for their turn, and each is enabled by the
        // handler of the mechanism before it. A view added here needs such a line too, or it stays
        // off.
        mechArmPuzzle.Enable(false);
        electricPanelInnerView.interactable?.Enable(false);
        foreach (var view in new View[]
                 {
                     pinsLockPuzzle, microscopeMainView, microscopeLensView, microscopeSlotView, electricPanelView, electricPanelInnerView,
                     extendablePlugView,
                 })
            view.Enable(false);
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        // Both kinds reach the base first; other event types get no handling beyond it.
        base.HandleViewEvent(type, view, data);
        if (type == Events.ViewEventType.Complete)
            HandleComplete(view);
        else if (type == Events.ViewEventType.Action)
            HandleAction(view);
    }

    private void HandleComplete(View view)
    {
        if (view == backLockMechanic)
        {
            backLockMechanic.Enable(false);
            mechArmPuzzle.Enable(true);
            OpenViewAfter(showMechArmCutScene, 0.5f);
            Sounds.PlaySound(Level18Sounds.WallOpens, delay: 1.23f);
            // The plug depends on two chains: the back lock gives its slider the snap here, and
            // the powered lever enables its view in HandleAction.
            extendablePlugView.dummySlider.snapType = SnapType.AutoComplete;
        }
        else if (view == electricPanelInnerView)
        {
            // A skip flips the stage lamps at the moment of completion, which takes 0.5 + 0.75 =
            // 1.25, so the longer pause lets them be seen. The same delay goes to the outer panel,
            // so that its lamp starts as its view opens.
            var delay = electricPanelInnerView.skipped ? 1.5f : 0.5f;
            electricPanelInnerView.Enable(false);
            OpenViewAfter(electricPanelView, delay);
            electricPanelView.OnInnerPuzzleComplete(delay);
        }
        else if (view == pinsLockPuzzle)
        {
            OpenViewAfter(microscopeRevealCutScene, 1f);
            microscopeRevealCutScene.StartCutScene();
            foreach (var microscope in new View[] { microscopeMainView, microscopeLensView, microscopeSlotView })
                microscope.Enable(true);
        }
        else if (view == microscopeLensView)
        {
            // The board goes back and forth between two views: placing it in the slot reaches
            // BoardPlaced through HandleAction, and mending it under the lens returns here to the
            // slot.
            OpenViewAfter(microscopeSlotView, 1.25f);
            microscopeSlotView.BoardFixed();
        }
    }

    private void HandleAction(View view)
    {
        if (view == sigilView)
        {
            sigilView.Enable(false);
            pinsLockPuzzle.ActivatePuzzle();
            OpenViewAfter(pinsLockPuzzle, 1.75f);
            pinsLockPuzzle.Enable(true);
        }
        else if (view == hiddenMechanicView)
        {
            hiddenMechanicView.Enable(false);
            OpenViewAfter(sideCabinet1View, 0.5f);
            sideCabinet1View.PopDoor();
        }
        else if (view == sideCabinet1View)
        {
            sideCabinet1View.Enable(false);
            electricPanelView.Enable(true);
            // Both panels wake together, since the outer lever gets its power only from the inner
            // puzzle.
            electricPanelInnerView.Enable(true);
            OpenView(electricPanelView);
        }
        else if (view == electricPanelView)
        {
            sideCabinet1View.HideElectricPanel();
            OpenViewAfter(electricPlugRevealCutScene, 0.5f);
            // Counted from the pull of the lever, so the cable appears 7.5 after the cut scene
            // opens. The plug view keeps this timer itself.
            extendablePlugView.Schedule(extendablePlugView.ShowCable, 8f);
            extendablePlugView.Enable(true);
        }
        else if (view == microscopeSlotView)
        {
            microscopeLensView.BoardPlaced();
        }
        else if (view == extendablePlugView)
        {
            extendablePlugView.Enable(false);
            OpenViewAfter(mechArmPuzzle, 0.5f);
            // Holds the input while the view changes to the arm and its switches are brought up.
            HoldInput(5f);
            mechArmPuzzle.ShowSwitches(1.5f);
            Sounds.PlaySound(Level18Sounds.PlugIn, delay: 0.4f);
        }
    }
}
