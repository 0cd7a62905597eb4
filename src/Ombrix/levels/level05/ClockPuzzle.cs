/*
 * Runs in two stages. First a key is seated, and turning it drives keyGear until its AutoComplete
 * event, when the face flips over to show the mechanism. Then the button swings the arm, a slot
 * that takes a gem calls CheckComplete, and the last one leads through OnComplete and HidePuzzle
 * back to the front. Input is held during both flips, and each hold is matched by a release at the
 * end of its chain.
 */
namespace Cavorin;

/// <summary>The clock's face, which a key turns over: on its back a hammer must stamp a gem into each of the passing settings.</summary>
public sealed class ClockPuzzle : Puzzle
{
    public const float FaceRest = -0.0078f;
    public const float FaceSunk = -0.023f;
    public static readonly Vector3 MechanismViewPlace = new(0f, 0.24f, 0.185f);

    public required UseTarget keyTarget;
    public required RotatorLegacy keyRot;
    public required Node clockFace;
    public required Node buttonsPanel;
    public required Node buttonsMask;
    public required Node keyGear;
    public required Node buttonsHiddenPos;
    public required ClockPuzzleButton[] buttons;
    public required MechanismController mechanismController;
    public required ClockPuzzleSlot[] gemSlots;
    public required Node puzzleContainer;

    public Vector3 gearRotCache;
    public Vector3 buttonsShownPos;
    public bool mechanismIsRotating;

    private Node key => keyRot.Node;

    public override void Init()
    {
        base.Init();
        canSkip = false;
        keyRot.SwitchOff();
        // The starting angles are kept because UpdateGearRot works out each pose from them and not
        // from the previous one.
        gearRotCache = keyGear.LocalEuler;
        InitMechanism();
        Node.Humming("clockface-work-loop", () => isOpened && mechanismIsRotating, fade: 1f);
        objectsToDisable.AddRange([key, buttonsMask, puzzleContainer]);
    }

    public void InitMechanism()
    {
        buttonsPanel.Active = false;
        mechanismController.Init(this);
        foreach (var button in buttons)
            button.mechanismController = mechanismController;
        foreach (var slot in gemSlots)
            slot.Init(this, mechanismController);
        // The shown position has to be read before the next line moves the panel away;
        // OnPuzzleShown slides it back here.
        buttonsShownPos = buttonsPanel.LocalPosition;
        buttonsPanel.LocalPosition = buttonsHiddenPos.LocalPosition;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == keyTarget)
            PlaceKey();
        if (component != keyRot)
            return;
        UpdateGearRot();
        if (evt == ComponentEventType.AutoComplete)
            UnlockClockFace();
    }

    public void PlaceKey() => Seat(key, Axis.Forward * (0.235f - key.LocalZ), "use-smallkey").Then(OnKeyPlaced);

    public void OnKeyPlaced() => keyRot.SwitchOn();

    /// <summary>
    /// The gear runs against the key at three quarters of its angle: a key at 40 degrees puts the
    /// gear 30 degrees below its starting Z.
    /// </summary>
    public void UpdateGearRot() => keyGear.LocalEuler = gearRotCache.WithZ(gearRotCache.Z - 0.75f * keyRot.currentAngle);

    public void UnlockClockFace()
    {
        // Held until OnPuzzleShown schedules the release. ShowPuzzle runs at 1.5 s, the flip ends
        // at 3.75 s and input returns at about 4.75 s.
        HoldInput();
        key.TweenLocalZ(0.5f, 0.75f).After(0.5f);
        Sounds.PlaySound("smallkeypullout-clockface-flip", delay: 0.5f);
        key.Destroy(1.5f);
        Schedule(ShowPuzzle, 1.5f);
        AnalyticsManager.TrackCustomLevelEvent("CLOCK_FACE_PUZZLE_REVEALED");
    }

    public void ShowPuzzle()
    {
        buttonsMask.Active = puzzleContainer.Active = true;
        clockFace.TweenLocalY(FaceSunk, 2f, Ease.InQuad).After(0.25f);
        clockFace.TweenTurn(Axis.Right, 180f, 2f, Ease.InQuad).After(0.25f).Then(OnPuzzleShown);
        Node.LocalPosition = MechanismViewPlace;
        FlyToCamera(1, delay: 0.1f);
        Schedule(AddShake, 0.25f);
    }

    public void OnPuzzleShown()
    {
        AddShake();
        canSkip = true;
        buttonsPanel.Active = true;
        // The button stays off while its panel slides in. The save waits for the end of the slide,
        // when the button works again.
        buttons[0].SwitchOff();
        buttonsPanel.TweenLocalPosition(buttonsShownPos, 1f, Ease.OutQuad).Then(() =>
        {
            buttons[0].SwitchOn();
            level.Save();
        });
        Schedule(ReleaseInput, 1f);
        mechanismIsRotating = true;
    }

    public void AddShake() => level.Shake(0.5f, 0.5f);

    public void ArrowsAlligned() => AddShake();

    public void OnGemPlaced() => CheckComplete();

    /// <summary>
    /// Called by a slot once it has set its own hasGem, so the count already includes the new gem.
    /// With four slots, the third gem leaves one empty and stops the reloading, and the fourth
    /// completes the puzzle.
    /// </summary>
    public void CheckComplete()
    {
        var empty = gemSlots.Count(slot => !slot.hasGem);

        // The gem that waits on the reload arm will do for the last one.
        if (empty == 1)
            mechanismController.stopReloading = true;
        if (empty == 0)
            OnComplete();
        // Runs after every gem, and so after StopMechanism when the last one has just completed
        // the puzzle.
        mechanismController.OnGemPlaced();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        // HideComplete releases this when the face has turned back, about 4 s later; the button
        // panel is gone by 2.5 s.
        HoldInput();
        mechanismController.StopMechanism();
        mechanismIsRotating = false;
        foreach (var button in buttons)
            button.SwitchOff();
        buttonsPanel.TweenLocalPosition(buttonsHiddenPos.LocalPosition, 1.5f, Ease.OutQuad).After(1f).Then(DisableButtons);
        Sounds.PlaySound("clockface-flip", delay: 0.6f);
        HidePuzzle();
    }

    public void DisableButtons() => buttonsPanel.Active = buttonsMask.Active = false;

    public void HidePuzzle()
    {
        clockFace.TweenLocalY(FaceRest, 2f, Ease.InQuad).After(2f);
        clockFace.TweenTurn(Axis.Right, 180f, 2f, Ease.InOutQuad).After(2f).Then(HideComplete);
    }

    public void HideComplete()
    {
        puzzleContainer.Active = false;
        ReleaseInput();
        OnAction();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // Fills the settings without going through CheckComplete, so OnComplete has to be called
        // below.
        foreach (var slot in gemSlots)
            slot.Skip();
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["mechanismIsRotating"] = mechanismIsRotating;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        mechanismIsRotating = state.GetBool("mechanismIsRotating");
    }
}
