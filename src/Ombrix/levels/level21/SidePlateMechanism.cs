namespace Cavorin;

/// <summary>
/// Behind the side plate: two disks and a hidden slider. The slider stirs only with the first disk half round, and runs to its end,
/// which frees the drawer, only with the second half round too.
/// </summary>
public sealed class SidePlateMechanism : Puzzle
{
    /// <summary>The notch of a disk half round.</summary>
    public const int OpenNotch = 6;

    /// <summary>How far the hidden slider gives before any disk has moved, and after.</summary>
    public const float FirstPlay = 0.38f, Play = 0.35f;

    public required Slider plateHolder;
    public required SliderCustom hiddenSlider;
    public required RotatorLegacy[] disks;
    public required Node sidePlate;
    public required Node mask1, mask2;
    public ShadowFader? shadowFader;
    public bool sliderCompleted;

    public override void Init()
    {
        base.Init();
        canSkip = false;
        hiddenSlider.Enable(false);
        hiddenSlider.progressLimitMax = FirstPlay;
        EnableDisks(false);
        mask2.Active = false;
    }

    public void EnableDisks(bool enable)
    {
        foreach (var disk in disks)
            disk.Enable(enable);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == plateHolder && evt == ComponentEventType.AutoComplete)
            OpenPlate();
        else if (evt == ComponentEventType.Snap && component is RotatorLegacy disk && disks.Contains(disk))
            UpdateSliderBounds();
        else if (component == hiddenSlider && evt == ComponentEventType.AutoComplete)
            OnComplete();
    }

    public void OpenPlate()
    {
        HoldInput(2f);
        sidePlate.TweenTurn(Axis.Up, -160f, 1.25f, Ease.InQuad).After(0.25f).Then(OnPlateOpen);
        shadowFader?.Activate(0.25f);
        Sounds.PlaySound(Level21Sounds.PlateOpen);
        AnalyticsManager.TrackCustomLevelEvent("SIDE_PLATE_COVER_OPEN");
    }

    public void OnPlateOpen()
    {
        FlyToCamera(1, 0.25f);
        canSkip = true;
        EnableDisks(true);
    }

    public void UpdateSliderBounds()
    {
        var secondHalfRound = disks[1].snapPosition == OpenNotch;
        hiddenSlider.Enable(disks[0].snapPosition == OpenNotch);
        hiddenSlider.autoComplete = secondHalfRound;
        hiddenSlider.progressLimitMax = secondHalfRound ? 1f : Play;
    }

    public override void OnComplete(object? data = null)
    {
        // A skip's slide to the end can complete it by itself on the way.
        if (isComplete)
            return;
        base.OnComplete(data);
        sliderCompleted = true;
        HoldInput();
        EnableDisks(false);
        Schedule(ChangeMasks, 1f);
    }

    public void ChangeMasks()
    {
        mask1.Active = false;
        mask2.Active = true;
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var disk in disks)
        {
            disk.easing = 12f;
            disk.targetAngle = Maths.HalfTurnWithin(disk.targetAngle);
        }
        Schedule(AutoMoveHiddenSlider, 1f);
    }

    public void AutoMoveHiddenSlider()
    {
        hiddenSlider.progress = 1f;
        hiddenSlider.SetPositionFromProgress(false);
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["sliderCompleted"] = sliderCompleted;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        sliderCompleted = state.GetBool("sliderCompleted");
        if (sliderCompleted)
            hiddenSlider.progressLimitMax = 1f;
    }
}
