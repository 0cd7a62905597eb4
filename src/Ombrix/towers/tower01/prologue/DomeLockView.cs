namespace Cavorin;

/// <summary>The dome's lock: two pins must be led out through the grooves of a disk. It then sinks, and uncovers a key hole.</summary>
public sealed class DomeLockView : Puzzle
{
    public const float LockSunk = -0.033f, KeyEntry = 0.23f;

    /// <summary>How far the disk can turn with the pins in their grooves; see <see cref="SliderMoved"/>.</summary>
    public readonly (int Min, int Max)[] diskSettings = [(-90, 65), (-90, 65), (-90, -45), (-180, -45), (-360, -45), (-275, -115), (-92, 64)];

    /// <summary>The angles at which a passage lies at a pin: first the one out of the inner groove, then the way out.</summary>
    public readonly int[] activeAnglesRight = [-90, -180], activeAnglesLeft = [-90, -360, -270];

    public readonly (float Min, float Max)[] sliderLimits = [(0f, 0.15f), (0f, 0.6f), (0.5f, 1f), (0.5f, 0.6f), (0.9f, 1f)];

    public required UseTarget keyTarget;
    public required RotatorLegacy diskRot, keyRot;
    public required SliderCustom sliderLeft, sliderRight;
    public required Node lockContainer, mechKey;
    public required ComponentSoundController[] soundControllers;

    /// <summary>For each bolt, left and right, a light along the groove that its pin may take now: it shows what a seated quarter
    /// opens, and no more. Each lies along its bolt's travel, from progress 0 at x = 0 to 1 at x = 1.</summary>
    public Node[] ways = [];

    /// <summary>More of a bolt's travel than this is a way to another groove, or out; less is the play of its pin in a groove.</summary>
    private const float OpenWay = 0.2f;

    /// <summary>The rows of <see cref="sliderLimits"/>.</summary>
    private enum Play { InInnerGroove, BetweenGrooves, WayOut, InOuterGroove, Outside }

    public override void Init()
    {
        base.Init();
        Limit(sliderLeft, Play.InInnerGroove);
        Limit(sliderRight, Play.InInnerGroove);
        keyTarget.SwitchOff();
        keyRot.SwitchOff();
        objectsToDisable.Add(mechKey);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == keyTarget)
            PlaceKey();
        else if (component == keyRot && evt == ComponentEventType.AutoComplete)
            DomeUnlocked();
        else if (component == diskRot && evt is ComponentEventType.Snap or ComponentEventType.Stop)
            DiskMoved();
        else if (evt == ComponentEventType.Snap && !isComplete)
            SliderMoved();
    }

    public void SliderMoved()
    {
        switch (sliderLeft.snapPosition, sliderRight.snapPosition)
        {
            case (0, 0): UpdateDiskSettings(0); break;
            case (0, 1): UpdateDiskSettings(1); break;
            case (0, 2): UpdateDiskSettings(diskRot.targetAngle < -100f ? 5 : 6); break;
            case (1, 0): UpdateDiskSettings(2); break;
            case (1, 1): UpdateDiskSettings(3); break;
            case (1, 2): UpdateDiskSettings(4); break;
            case (2, 2): OnComplete(); break;
        }
    }

    public override void FrameStep()
    {
        base.FrameStep();
        foreach (var (way, slider) in ways.Zip([sliderLeft, sliderRight]))
        {
            // Where the pin is held to its groove there is no way to show; the light runs from the pin to where it may go.
            var (from, to) = (MathF.Max(slider.currentProgress, slider.progressLimitMin), slider.progressLimitMax);
            way.Active = !isComplete && diskRot.isEnabled && slider.progressLimitMax - slider.progressLimitMin > OpenWay && to - from > 0.01f;
            if (way.Active)
                (way.LocalX, way.LocalScale) = (from, new(to - from, 1f, 1f));
        }
    }

    public void UpdateDiskSettings(int index) => (diskRot.minAngle, diskRot.maxAngle) = diskSettings[index];

    public void DiskMoved()
    {
        var angle = (int)MathF.Round(diskRot.targetAngle);
        Limit(sliderRight, sliderRight.snapPosition switch
        {
            not 2 when angle == activeAnglesRight[0] => Play.BetweenGrooves,
            _ when angle == activeAnglesRight[1] => Play.WayOut,
            0 => Play.InInnerGroove,
            1 => Play.InOuterGroove,
            _ => Play.Outside,
        });

        if (angle == activeAnglesLeft[0] || angle == activeAnglesLeft[2])
            Limit(sliderLeft, Play.BetweenGrooves);
        else if (angle == activeAnglesLeft[1])
            Limit(sliderLeft, Play.WayOut);
        else if (sliderLeft.snapPosition != 2)
            Limit(sliderLeft, sliderLeft.snapPosition == 0 ? Play.InInnerGroove : Play.InOuterGroove);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        diskRot.SwitchOff();
        sliderLeft.SwitchOff();
        sliderRight.SwitchOff();
        FlyToCamera(1, delay: 0.5f);
        HoldInput();
        LowerLock();
        Sounds.PlaySound("rotate-key-unlock");
        Sounds.PlaySound(PrologueSounds.LowerLock);
    }

    public void LowerLock()
    {
        lockContainer.TweenLocalZ(LockSunk, 1.5f, Ease.InQuad).After(1f);
        Schedule(EnableKeyTarget, 1.75f);
    }

    public void EnableKeyTarget()
    {
        ReleaseInput();
        keyTarget.SwitchOn();
    }

    public void PlaceKey() => Seat(mechKey, Axis.Up * (KeyEntry - mechKey.LocalY), "use-key").Then(KeyPlaced);

    public void KeyPlaced() => keyRot.SwitchOn();

    public void DomeUnlocked()
    {
        OnAction();
        AnalyticsManager.TrackCustomLevelEvent("MASK_DOME_UNLOCKED");
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var slider in new[] { sliderLeft, sliderRight })
        {
            slider.progress = 1f;
            slider.SetPositionFromProgress(instant: true);
        }
        EnableSoundControllers(false);
        OnComplete();
    }

    public void EnableSoundControllers(bool flag)
    {
        foreach (var controller in soundControllers)
            controller.Enable(flag);
    }

    private void Limit(SliderCustom slider, Play play) => (slider.progressLimitMin, slider.progressLimitMax) = sliderLimits[(int)play];
}
