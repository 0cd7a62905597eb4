/*
 * Directs the order of play: views and puzzles report Complete or Action, and HandleViewEvent
 * passes them to PuzzleSolved or ViewActed, which retire one view and open the next. The antenna
 * starts the radio, the radio gives way to the slot machine, and that starts both pin puzzles.
 * Each pin puzzle leads to its own rotating platform and speaker. The flower opens the back cover,
 * the gears behind it start the drum, and the drum opens the dome with the final pickup.
 */
namespace Cavorin;

/// <summary>The music box: its radio gives way to a slot machine, whose win powers the speakers that hold the flower and the drum.</summary>
public sealed class Level04 : Level
{
    public required AnthennaSlotView anthennaSlotView;
    public required TableRotatorView tableRotatorView1, tableRotatorView2;
    public required SideSpeakerView sideSpeakerView1, sideSpeakerView2;
    public required BackGearsMechanismView backGearsMechanismView;
    public required FinalPickup04View finalPickupView;
    public required SideLidView sideLidView;
    public required SlotPuzzle slotPuzzle;
    public required RadioPuzzle radioPuzzle;
    public required FlowerMemoryPuzzle flowerMemoryPuzzle;
    public required DrumPuzzle drumPuzzle;
    public required TablePinsPuzzle tablePinsPuzzle1, tablePinsPuzzle2;
    public required RevealSlotCutScene revealSlotCutScene;
    public required Speaker1ActivationCutScene speaker1ActivationCutScene, speaker2ActivationCutScene;
    public required OpenTopCompartmentCutScene openTopCompartmentCutScene;
    public required ActivateTableCutScene activateTableCutScene;
    public required View openBackCoverCutScene;
    public required Node finalItemPlatform, boxFrontContainer, slotMachineContainer;

    public override void Init()
    {
        base.Init();
        // These views wait for an earlier step, and the handlers below enable them one by one.
        foreach (var later in new View[] { finalPickupView, slotPuzzle, drumPuzzle, tableRotatorView1, tableRotatorView2 })
            later.Enable(false);
    }

    public override void Optimize()
    {
        base.Optimize();
        // Both nodes stay hidden until the handlers need them: the slot machine when the radio is
        // solved, the platform when the drum is.
        finalItemPlatform.Active = slotMachineContainer.Active = false;
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        if (type == Events.ViewEventType.Complete)
            PuzzleSolved(view);
        else if (type == Events.ViewEventType.Action)
            ViewActed(view);
    }

    public void DisableRadioFront() => boxFrontContainer.Active = false;

    private void PuzzleSolved(View view)
    {
        if (view == radioPuzzle)
        {
            radioPuzzle.Enable(false);
            slotPuzzle.Enable(true);
            // The radio's front stays visible as the cut scene opens at 0.5 seconds, and is hidden
            // well into it.
            Schedule(DisableRadioFront, 5f);
            slotMachineContainer.Active = true;
            OpenViewAfter(revealSlotCutScene, 0.5f);
        }
        else if (view == flowerMemoryPuzzle)
        {
            flowerMemoryPuzzle.Enable(false);
            // A skipped flower opens its petals half a second late, so the view and the cover both
            // shift by 0.5. Either way the cover is due 1.75 seconds after the view.
            OpenViewAfter(openBackCoverCutScene, flowerMemoryPuzzle.skipped ? 1f : 0.5f);
            backGearsMechanismView.OpenCover(flowerMemoryPuzzle.skipped ? 2.75f : 2.25f);
        }
        else if (view == drumPuzzle)
        {
            finalItemPlatform.Active = true;
            OpenViewAfter(openTopCompartmentCutScene, 1f);
            // The cut scene's timers count from now and not from its opening a second later. Its
            // drum thus turns at 4.5 seconds, which is also the delay built into the melody that
            // DrumPuzzle starts.
            openTopCompartmentCutScene.StartCutScene();
            finalPickupView.Enable(true);
        }
        else if (view == tablePinsPuzzle1 || view == tablePinsPuzzle2)
        {
            // The two sides are independent and can be solved in either order; the view that
            // reports decides which platform is flipped.
            var platform = view == tablePinsPuzzle1 ? tableRotatorView1 : tableRotatorView2;
            view.Enable(false);
            platform.Enable(true);
            OpenViewAfter(platform, 1f);
            platform.FlipPlatform(instant: false);
        }
    }

    private void ViewActed(View view)
    {
        if (view == anthennaSlotView)
        {
            OpenViewAfter(radioPuzzle, 1.5f);
            // The radio is activated at once, while its view opens 1.5 seconds later, so its own
            // delays run partly before the player sees it.
            radioPuzzle.ActivatePuzzle();
        }
        else if (view == tableRotatorView1 || view == tableRotatorView2)
        {
            view.Enable(false);
            // The platform's side picks both the cut scene and the speaker whose button is
            // enabled, so the two choices must stay in step.
            OpenViewAfter(view == tableRotatorView1 ? speaker1ActivationCutScene : speaker2ActivationCutScene, 2f);
            (view == tableRotatorView1 ? sideSpeakerView1 : sideSpeakerView2).EnableButton();
        }
        else if (view == backGearsMechanismView)
        {
            backGearsMechanismView.Enable(false);
            // The drum has been disabled since Init, so it is enabled before Activate starts its
            // timers.
            drumPuzzle.Enable(true);
            OpenViewAfter(drumPuzzle, 2f);
            drumPuzzle.Activate();
        }
        else if (view == slotPuzzle)
        {
            // The slot machine moves the game on by an Action; its Complete has no branch in
            // PuzzleSolved.
            ActivateTable();
        }
        else if (view == sideLidView)
        {
            // The slot machine may be skipped from the moment the side lid has acted.
            slotPuzzle.canSkip = true;
        }
    }

    private void ActivateTable()
    {
        ReleaseInput();
        OpenViewAfter(activateTableCutScene, 1f);
        activateTableCutScene.StartCutScene();
        tablePinsPuzzle1.ActivatePuzzle();
        tablePinsPuzzle2.ActivatePuzzle();
        // The antenna's slot has done its work by now and takes no further part.
        anthennaSlotView.Enable(false);
    }
}
