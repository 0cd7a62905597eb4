/*
 * Runs a puzzle whose solution is shown on the back of its own plate. Opening hiddenCover enables
 * flipSlider, which turns the plate and updates currentSide; the sliders are locked when a turn
 * starts and come back only once the front shows again. A Snap from another component leads to
 * OnSliderMoved, which completes the puzzle when the notches match correctCombo. SkipPuzzle sets
 * the sliders itself and ends in the same OnComplete.
 */
namespace Cavorin;

/// <summary>Four sliders on a side plate. A hidden cover frees the switch that turns the plate over, and its back shows where they go.</summary>
public sealed class SlidersMatchPuzzle : Puzzle
{
    public required DragRotatorLegacy hiddenCover;

    /// <summary>Its notch is the side shown: 0 the front, 1 the back.</summary>
    public required Slider flipSlider;
    public required Slider[] sliders;
    /// <summary>
    /// Matched to the sliders by index. Each entry is a notch, an index into that slider's
    /// snapPositions: notches 2, 3, 1, 2 solve the puzzle, 2, 3, 1, 1 do not.
    /// </summary>
    public int[] correctCombo = [2, 3, 1, 2];
    public required Node rotatingPlate;
    public int currentSide;
    public bool hintFound;

    public override void Init()
    {
        base.Init();
        // Skipping stays barred until the player has seen the back and turned the plate to the
        // front again.
        canSkip = false;
        EnableFlipSlider(false);
    }

    public void EnableFlipSlider(bool enable) => flipSlider.Enable(enable);

    public void EnableSliders(bool enable)
    {
        foreach (var slider in sliders)
            slider.Enable(enable);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == hiddenCover)
        {
            if (evt == ComponentEventType.AutoComplete)
                OnCoverOpen();
        }
        else if (component == flipSlider)
        {
            if (evt == ComponentEventType.Snap)
                OnFlipSliderMoved();
        }
        else if (evt == ComponentEventType.Snap)
        {
            // The combination is checked before the manual snap, so it relies on snapPosition
            // being up to date when the event arrives.
            OnSliderMoved();
            if (component is Slider slider)
            {
                slider.DoManualSnap();
                if (slider.moved)
                    Sounds.PlaySound(Level20Sounds.SliderClick);
            }
        }
    }

    public void OnCoverOpen()
    {
        if (isComplete)
            return;
        EnableFlipSlider(true);
        Sounds.PlaySound(Level20Sounds.CoverOpen);
        AnalyticsManager.TrackCustomLevelEvent("SLIDERS_PUZZLE_HIDDEN_COVER_OPEN");
    }

    public void OnFlipSliderMoved()
    {
        // A lever let go in the notch it came from also snaps; without this test the plate would
        // turn with no change of side.
        if (flipSlider.snapPosition == currentSide)
            return;
        // Both stay locked until OnFlipComplete, so a second turn cannot start from a half-turned
        // plate.
        EnableSliders(false);
        EnableFlipSlider(false);
        // The angle depends on the side being left, so currentSide may change only after this
        // line: from 0 the plate turns by 180, from 1 by -180.
        rotatingPlate.TweenTurn(Axis.Forward, currentSide == 0 ? 180f : -180f, 1.25f, Ease.InOutQuad).Then(OnFlipComplete);
        currentSide = flipSlider.snapPosition;
        Sounds.PlaySound(Level20Sounds.PlateFlip);
        // The first flip, from 0 to 1, takes this branch. The flip back to 0 finds hintFound set
        // and takes the next one, which allows the skip and ends the hint.
        if (!hintFound)
        {
            hintFound = true;
            AnalyticsManager.TrackCustomLevelEvent("SLIDERS_PUZZLE_HINT_FOUND");
        }
        else if (currentSide == 0)
        {
            canSkip = true;
            flipSlider.hintEnabled = false;
        }
    }

    public void OnFlipComplete()
    {
        EnableFlipSlider(true);
        if (currentSide == 0)
            EnableSliders(true);
    }

    public void OnSliderMoved()
    {
        // Once the puzzle is complete, later snaps must not complete it a second time.
        if (!isComplete && sliders.Zip(correctCombo).All(pair => pair.First.snapPosition == pair.Second))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput();
        hiddenCover.Enable(false);
        EnableSliders(false);
        EnableFlipSlider(false);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // The combination holds notches while the slider wants a progress, so each notch is looked
        // up: notch 2 becomes snapPositions[2].
        foreach (var (slider, notch) in sliders.Zip(correctCombo))
            slider.SetTargetProgress(slider.snapPositions[notch]);
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["currentSide"] = currentSide;
        state["hintFound"] = hintFound;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        currentSide = state.GetInt("currentSide");
        hintFound = state.GetBool("hintFound");
    }
}
