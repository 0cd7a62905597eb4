/*
 * Solves when each pusher's knob is aimed at its correct angle. A knob that stops is snapped by
 * DoCustomSnap, which then checks for completion, while a PinsPusher whose knob goes too far calls
 * ResetPuzzle from its frame step. A reset sends the turned knobs home one after another and then
 * gives them back. Completion, by play or by skip, holds input, opens the door and at last frees
 * the key.
 */
namespace Cavorin;

/// <summary>Three knobs, two of which must be found, push three pins to their depths; behind the door that they hold is the key.</summary>
public sealed class PinsPuzzle : Puzzle
{
    public const float KnobEntryY = 0.05f;
    public const float HolderOutZ = -0.1703f;
    public const float Easing = 5f;

    private const float HalfTurn = 180f;
    private const float ResetInterval = 0.15f;

    public required Node door;
    public required Node knobHolder;
    public required Pickable keyPickup;
    public required UseTarget leftPinTarget, rightPinTarget;

    /// <summary>Left, middle and right.</summary>
    public required RotatorLegacy[] allRotators;

    /// <summary>
    /// Filled by ResetPuzzle and emptied by ResetRot, one knob a call.
    /// </summary>
    public Queue<RotatorLegacy> rotatorsToReset = [];
    public required PinsPusher[] pushers;
    public required ComponentSoundController[] soundControllers;
    public bool isResetting;
    public int rotsPlaced;
    public bool doorsOpen;

    public override void Init()
    {
        base.Init();
        foreach (var pusher in pushers)
            pusher.Init(this);
        keyPickup.SwitchOff();
        // The left and right knobs are the ones to be found; the middle one is there from the
        // start.
        allRotators[0].Node.Active = allRotators[2].Node.Active = false;
        canSkip = false;
        knobHolder.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // Tested first, and for whichever component stops: all the knobs are snapped together.
        if (evt == ComponentEventType.Stop)
            DoCustomSnap();
        else if (component == leftPinTarget)
            PlaceRot(0);
        else if (component == rightPinTarget)
            PlaceRot(2);
    }

    public void DoCustomSnap()
    {
        foreach (var knob in allRotators)
        {
            // Rounds to the nearest half turn, with ties going to the even multiple: 100 gives
            // 180, 90 gives 0 and 270 gives 360.
            knob.targetAngle = HalfTurn * MathF.Round(knob.targetAngle / HalfTurn, MidpointRounding.ToEven);
            // Small corrections, up to 5 degrees, make no sound.
            if (MathF.Abs(knob.targetAngle - knob.currentAngle) > 5f)
                Sounds.PlaySound("open-mechcontainer2");
        }

        CheckComplete();
    }

    public void ResetPuzzle()
    {
        // A pusher may call this frame after frame while its knob is too far round, so a reset
        // under way is not started again.
        if (isResetting || isComplete)
            return;
        isResetting = true;
        EnableKnobs(false);
        // Knobs already aimed at zero are left out. Two turned knobs go at 0 and 0.15 seconds, and
        // the reset ends at 2 * 0.15 + 0.5 = 0.8.
        rotatorsToReset = new(allRotators.Where(knob => knob.targetAngle != 0f));
        Sounds.PlaySound("click-handle-positionfalse");
        for (var i = 0; i < rotatorsToReset.Count; i++)
            Schedule(ResetRot, ResetInterval * i);
        Schedule(ResetComplete, ResetInterval * rotatorsToReset.Count + 0.5f);
    }

    public override void OnComplete(object? data = null)
    {
        // The extra second after a skip gives the knobs time to glide. The camera then leaves at
        // 0.7 * 2.5 = 1.75 seconds, the sound starts at 1 and the door opens at 2.5.
        var wait = skipped ? 2.5f : 1.5f;
        base.OnComplete(data);
        EnableKnobs(false);
        HoldInput();
        FlyToCamera(1, delay: 0.7f * wait);
        Sounds.PlaySound("unlock-handle-openslide", delay: wait - 1.5f);
        Schedule(OpenDoor, wait);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var pusher in pushers)
            Glide(pusher.controllingRot, pusher.correctAngle);
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        if (!isComplete)
            UpdateSkip();
        base.SaveState(state);
        state["rotsPlaced"] = rotsPlaced;
        state["doorsOpen"] = doorsOpen;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        rotsPlaced = state.GetInt("rotsPlaced");
        doorsOpen = state.GetBool("doorsOpen");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // Knobs stay usable after a load unless the puzzle is solved.
        if (!isComplete)
            EnableKnobs(true);
        Log.Info($"doorsOpen {doorsOpen}");
        // The holder's slide is not replayed; it is put at its end.
        if (doorsOpen)
            knobHolder.LocalZ = HolderOutZ;
    }

    private static void Glide(RotatorLegacy knob, float angle)
    {
        // Speeds up from the present value, so 5 becomes 20; ResetComplete puts Easing back, or
        // each reset would multiply it again.
        knob.easing *= 4f;
        knob.targetAngle = angle;
    }

    private void PlaceRot(int index)
    {
        var knob = allRotators[index].Node;
        Seat(knob, Axis.Up * (KnobEntryY - knob.LocalY), "use-smallhandle");
        rotsPlaced++;
        UpdateSkip();
        level.Save(0.65f);
    }

    /// <summary>
    /// Two placed knobs mean that none is missing, and the skip then stays allowed.
    /// </summary>
    private void UpdateSkip() => canSkip |= rotsPlaced == 2;

    private void CheckComplete()
    {
        // Exact equality works because DoCustomSnap leaves targets at multiples of 180, so a
        // correctAngle must be such a multiple too. Targets are compared, not current angles, so a
        // knob may still be gliding.
        if (!isComplete && pushers.All(pusher => pusher.controllingRot.targetAngle == pusher.correctAngle))
            OnComplete();
    }

    private void EnableKnobs(bool flag)
    {
        foreach (var knob in allRotators)
            knob.Switch(flag);
    }

    private void ResetRot()
    {
        foreach (var sounds in soundControllers)
        {
            // The knobs' own movement sounds are silenced until ResetComplete, as the reset has
            // its own.
            sounds.StopMove();
            sounds.Enable(false);
        }

        if (rotatorsToReset.TryDequeue(out var knob))
            Glide(knob, 0f);
    }

    private void ResetComplete()
    {
        isResetting = false;
        foreach (var sounds in soundControllers)
            sounds.Enable(true);
        // A solved puzzle must keep its knobs off.
        if (isComplete)
            return;
        EnableKnobs(true);
        foreach (var knob in allRotators)
            knob.easing = Easing;
    }

    private void OpenDoor()
    {
        knobHolder.Active = true;
        door.TweenTurn(Axis.Right, -90f, 2f, Ease.InOutQuad).Then(DoorOpened);
        // Starts as the door finishes its two-second turn.
        knobHolder.TweenLocalZ(HolderOutZ, 1.35f, Ease.InOutQuad).After(2f);
    }

    private void DoorOpened()
    {
        doorsOpen = true;
        keyPickup.SwitchOn();
        FlyToCamera(2);
        // Input returns 3 seconds after the door starts to move, a little before the holder is
        // fully out at 3.35.
        Schedule(ReleaseInput, 1f);
    }
}
