/*
 * Runs the ring door and the key behind it. The player turns outerRing, and FrameStep derives the
 * inner rings from its angle; when it comes to rest, CheckComplete tests for the solved angle.
 * OnComplete then deals the pieces out to the two halves and parts them, after which the key
 * target, the key's rotator and the cube's turn follow one another until the disk can be picked
 * up. Input is locked from the solve until half a second after the halves have parted.
 */
namespace Cavorin;

/// <summary>
/// A round door of rings geared to one another: turned until every ring stands as it was made, the door parts, and behind it a key
/// turns a cube over to show a disk.
/// </summary>
public sealed class RingsDoorView : Puzzle
{
    public const float UpperOpen = 0.115f, LowerOpen = -0.1f, KeyEntry = 0.065f;

    /// <summary>Where the marked quarter of every ring stands when the door is whole, as an angle on the door's face.</summary>
    public const float GoalAngle = 45f;

    public required RotatorLegacy outerRing;
    public required Node[] innerRings;
    public required Node[] ringPieces;
    /// <summary>
    /// Turns of each inner ring per turn of the outer one, index for index with innerRings.
    /// </summary>
    public required float[] rotRatios;
    public required Node ringsContainerUp, ringsContainerDown;
    public required Node gearUp, gearDown;
    public required UseTarget keyTarget;
    public required RotatorLegacy keyRot;
    public required Node key;
    public required Node cube;
    public required Node cubeGear1, cubeGear2;
    public required Pickable diskPickup;

    /// <summary>The world height of the door's middle: the pieces above it leave with the upper half.</summary>
    public float splitHeight = 1.6f;

    /// <summary>
    /// The rings' solved angles, read in Init before FrameStep first moves them.
    /// </summary>
    public List<Vector3> startAngles = [];
    public ComponentSoundController? ringsSoundController;

    public override void Init()
    {
        base.Init();
        ringsSoundController = outerRing.Node.Get<ComponentSoundController>();
        // The ring sounds stay off for the first 2 s, since GetStartAngles sets the ring's target
        // to 360 without the player touching it.
        ringsSoundController?.Enable(false);
        GetStartAngles();
        keyRot.SwitchOff();
        keyTarget.SwitchOff();
        diskPickup.SwitchOff();
    }

    public void GetStartAngles()
    {
        startAngles.AddRange(innerRings.Select(ring => ring.LocalEuler));
        // One full turn away from solved: with a ratio of 0.5 an inner ring stands 180 degrees
        // off. 360 is no multiple of 720, so the door does not count as solved at the start.
        outerRing.targetAngle = 360f;
        Schedule(EnableDisksSoundController, 2f);
    }

    public void EnableDisksSoundController() => ringsSoundController?.Enable(true);

    public override void Optimize()
    {
        base.Optimize();
        key.Active = false;
        diskPickup.Node.Active = false;
    }

    public override void FrameStep()
    {
        // Added to the stored start angle each time, so no error builds up. At 0 every ring stands
        // as it was made; at 720 a ring with ratio 0.5 has made one whole turn and looks the same.
        for (var i = 0; i < innerRings.Length; i++)
            innerRings[i].LocalEuler = startAngles[i] with { X = startAngles[i].X + outerRing.currentAngle * rotRatios[i] };
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == outerRing && evt == ComponentEventType.Finish)
            CheckComplete();
        else if (component == keyTarget)
            PlaceKey();
        else if (component == keyRot && evt == ComponentEventType.AutoComplete)
            OnKeyRotated();
    }

    public void CheckComplete()
    {
        // The test reads the target angle, so it needs an exact multiple of 720: 0, 720 and -720
        // pass, 360 does not. isComplete keeps the door from being solved twice.
        if (!isComplete && outerRing.targetAngle % 720f == 0f)
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        level.Lock(true, autoUnlock: true, 10f, checkpoint: false);
        TogglePerformanceObjects(true);
        outerRing.SwitchOff();
        // Must come before OpenDoors moves the halves, because pieces are dealt out by their
        // height at this moment.
        ChangePiecesParent();
        OpenDoors();
    }

    public void ChangePiecesParent()
    {
        // A piece exactly at splitHeight goes with the lower half.
        foreach (var piece in ringPieces)
            piece.SetParent(piece.Position.Y > splitHeight ? ringsContainerUp : ringsContainerDown);
    }

    public void OpenDoors()
    {
        level.Lock(true, autoUnlock: true, 10f, checkpoint: true);
        // A skipped door waits longer, as SkipPuzzle sends the rings to angle 0 at the same time.
        var (doors, gears) = skipped ? (1.2f, 0.85f) : (0.6f, 0.25f);
        ringsContainerUp.TweenLocalZ(UpperOpen, 1f, Ease.InQuad).After(doors);
        // Both halves share one delay and length, so the lower one alone reports the end: 1.6 s
        // after the solve, or 2.2 s when skipped.
        ringsContainerDown.TweenLocalZ(LowerOpen, 1f, Ease.InQuad).After(doors).Then(OnDoorsOpen);
        gearUp.TweenTurn(Axis.Forward, 180f, 1.5f, Ease.InOutQuad).After(gears);
        gearDown.TweenTurn(Axis.Forward, -180f, 1.5f, Ease.InOutQuad).After(gears);
        // Switched on after 1 s, while the lock still holds.
        keyTarget.Enable(true, delay: 1f);
        Sounds.PlaySound("unlockDisc-3");
    }

    public void OnDoorsOpen()
    {
        FlyToCamera(2);
        Schedule(UnlockDelayed, 0.5f);
    }

    public void UnlockDelayed() => level.Lock(false, autoUnlock: true, 10f, checkpoint: false);

    public void PlaceKey()
    {
        Seat(key, new(KeyEntry - key.LocalX, 0f, 0f), "use-key").Then(OnKeyPlaced);
    }

    public void OnKeyPlaced() => keyRot.SwitchOn();

    public void OnKeyRotated()
    {
        // The disk is shown before the cube starts to turn, but cannot be taken until
        // OnCubeRotated, 1.75 s later.
        diskPickup.Node.Active = true;
        cubeGear1.TweenTurn(Axis.Forward, 240f, 1.5f, Ease.InOutQuad).After(0.25f);
        cubeGear2.TweenTurn(Axis.Forward, 240f, 1.5f, Ease.InOutQuad).After(0.25f);
        cube.TweenTurn(Axis.Up, -180f, 1.5f, Ease.InOutQuad).After(0.25f).Then(OnCubeRotated);
        Sounds.PlaySound("rotateKey");
        Sounds.PlaySound("rotateCube", delay: 0.25f);
        AnalyticsManager.TrackCustomLevelEvent("RINGS_DOOR_KEY_ROTATED");
    }

    public void OnCubeRotated()
    {
        key.Active = false;
        diskPickup.SwitchOn();
        level.Save(1f);
    }

    public void TogglePerformanceObjects(bool flag) => ShowObjectsToDisable(flag);

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        level.Lock(true, autoUnlock: true, 10f, checkpoint: false);
        // Angle 0 is the solved position, where the inner rings stand at their start angles.
        outerRing.targetAngle = 0f;
        outerRing.SwitchOff();
    }
}
