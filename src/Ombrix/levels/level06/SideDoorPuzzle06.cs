/*
 * Stops and starts three rings by their buttons, and opens the door when all have locked.
 * UnlockDiskPuzzle must run first: it draws the stoppers back, sets isLatchOpened and uncovers the
 * rings. A stopped ring near zero is turned home by Settle and marked in openDisksArray, and
 * FrameStep turns those marks into locks from left to right, moving the latch one stop for each.
 * The last lock, or a skip, leads through OnComplete to OpenDoor and its timed steps, which
 * release the camera and the magnifier.
 */
namespace Cavorin;

/// <summary>The ring door: three spinning rings must be stopped at zero, and lock from left to right.</summary>
public sealed class SideDoorPuzzle06 : Puzzle
{
    public const float LeftStopperOff = 0.4f, RightStopperOff = 0.086f;
    public const float CoverSwing = 150f;
    public const float OpenedViewHeight = 0.25f;
    private const string SpinLoop = "rotate-ring-loop";

    /// <summary>The latch's local z once each ring has locked.</summary>
    public static IReadOnlyList<float> LatchStops { get; } = [0.2772f, 0.2579f, 0.229f];

    public required Touchable leftButton, middleButton, rightBbutton;
    public required IdleRotator[] disks;
    public required Node lockSlider;
    public required Pickable photoCamera, magnifier;
    public required Node leftStopper, rightStopper;
    public required Node disksCover;
    public required Animator doorAnimator;

    /// <summary>The rings that have settled on zero. A ring that is started again keeps its mark.</summary>
    public bool[] openDisksArray = new bool[3];
    /// <summary>
    /// The rings the latch has passed. They ignore their buttons from then on.
    /// </summary>
    public bool[] lockArray = new bool[3];

    /// <summary>Degrees to either side of zero.</summary>
    public float tolerance = 8f;
    public bool isLatchOpened;

    public Touchable[] Buttons => [leftButton, middleButton, rightBbutton];

    public override void Init()
    {
        base.Init();
        photoCamera.SwitchOff();
        magnifier.SwitchOff();
        EnableButtons(false);
        canSkip = false;
        objectsToDisable.AddRange([photoCamera.Node, magnifier.Node]);
    }

    public void UnlockDiskPuzzle()
    {
        leftStopper.TweenLocalX(LeftStopperOff, 0.75f, Ease.InQuad).After(1.5f);
        // This falls at 2.25 s, before the cover is open at 3 s, so the save in ChangeCamera holds
        // the latch as opened.
        rightStopper.TweenLocalX(RightStopperOff, 0.75f, Ease.InQuad).After(1.5f).Then(() => canSkip = isLatchOpened = true);
        disksCover.TweenTurn(Axis.Right, CoverSwing, 1.5f, Ease.InOutQuad).After(1.5f).Then(ChangeCamera);
    }

    public void ChangeCamera()
    {
        FlyToCamera(1);
        EnableButtons(true);
        level.Save();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component is Touchable button && Buttons.Contains(button))
            PressButton(button);
    }

    public void PressButton(Touchable button)
    {
        if (isComplete)
            return;
        Sounds.PlaySound("rotate-ring-startstop");
        // The push is measured from where the button now stands, so a second one begun halfway
        // would leave it out of place.
        if (!button.Node.IsTweening)
            button.Node.TweenLocalY(button.Node.LocalY + 0.005f, 0.05f, Ease.OutSine).PingPong(2);

        var ring = Array.IndexOf(Buttons, button);
        if (lockArray[ring])
            return;
        // The same button stops a spinning ring and starts a standing one.
        disks[ring].doIdle = !disks[ring].doIdle;
        UpdateLoopSound();
        if (!disks[ring].doIdle)
            Settle(ring);
    }

    /// <summary>
    /// Walks the rings from the left and stops at the first that has not settled. If the second and
    /// third are home before the first, they wait, and all three lock in one frame once it settles.
    /// </summary>
    public override void FrameStep()
    {
        if (!isLatchOpened || isComplete)
            return;
        for (var ring = 0; ring < disks.Length; ring++)
        {
            if (lockArray[ring])
                continue;
            if (!openDisksArray[ring])
                return;
            LockRing(ring);
        }
        OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableButtons(false);
        OpenDoor();
    }

    public void OpenDoor()
    {
        HoldInput();
        photoCamera.Node.Active = magnifier.Node.Active = true;
        Node.LocalY = OpenedViewHeight;
        FlyToCamera(2, delay: 1f);
        Schedule(OpenDoorFinish, 1f);
    }

    public void OpenDoorFinish()
    {
        doorAnimator.IsOn = true;
        // The swing back ends at 1.75 s, when input returns, and the cover is hidden at 2 s.
        disksCover.TweenTurn(Axis.Right, -CoverSwing, 1.5f, Ease.InOutQuad).After(0.25f);
        Sounds.PlaySound("unlock-rings-open");
        Schedule(EnableCameraPickup, 2f);
        Schedule(EnableMagnifierPickup, 1.75f);
    }

    public void EnableCameraPickup()
    {
        disksCover.Active = false;
        photoCamera.SwitchOn();
        level.Save();
    }

    public void EnableMagnifierPickup()
    {
        magnifier.SwitchOn();
        ReleaseInput();
    }

    public override void SkipPuzzle()
    {
        // Before the latch is open the cover and the stoppers are still in place, so a skip does
        // nothing.
        if (!isLatchOpened)
            return;
        base.SkipPuzzle();
        foreach (var disk in disks)
        {
            disk.doIdle = false;
            // Turns the ring onward to a full circle: from 300 degrees it goes another 60.
            disk.Node.TweenTurn(Axis.Up, 360f - disk.Node.LocalEuler.Y, 0.35f);
        }
        UpdateLoopSound();
        // The latch goes straight to its last stop, without the two before it.
        lockSlider.TweenLocalZ(LatchStops[^1], 0.25f).After(0.4f);
        Sounds.PlaySound("latch-slide", delay: 0.4f);
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["isLatchOpened"] = isLatchOpened;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        isLatchOpened = state.GetBool("isLatchOpened");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // The latch is moved by tweens during play, so a finished puzzle has to put it at its last
        // stop after a load.
        if (isComplete)
            lockSlider.LocalZ = LatchStops[^1];
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A ring may still be spinning when the puzzle is destroyed, and the loop would play on.
        // The check covers a sound instance that has already gone.
        if (Sounds.Instance.Exists())
            Sounds.StopSound(SpinLoop);
    }

    private void Settle(int ring)
    {
        // A ring at 355 degrees wraps to -5 and has 5 to go, while one at 6 has to go back by 6.
        var wayToZero = -Maths.Wrap180(disks[ring].Node.LocalEuler.Y);
        if (wayToZero == 0f || MathF.Abs(wayToZero) >= tolerance)
        {
            openDisksArray[ring] = false;
            return;
        }
        // The time grows with the distance, so 5 degrees of the 8 take 0.125 s. The mark is set at
        // the end, which keeps the latch from moving before the ring is home.
        disks[ring].Node.TweenTurn(Axis.Up, wayToZero, MathF.Abs(wayToZero) / tolerance * 0.2f).Then(() => openDisksArray[ring] = true);
        Sounds.PlaySound("rotate-ring-position");
    }

    private void LockRing(int ring)
    {
        // When several rings lock in one frame, the latch must follow the last target alone.
        lockSlider.CancelTweens();
        lockSlider.TweenLocalZ(LatchStops[ring], 0.5f);
        Sounds.PlaySound("latch-slide");
        lockArray[ring] = true;
        disks[ring].doIdle = false;
        UpdateLoopSound();
    }

    private void UpdateLoopSound()
    {
        // All the rings share one loop, which starts with the first to spin and stops with the
        // last.
        if (!disks.Any(disk => disk.doIdle))
            Sounds.StopSound(SpinLoop);
        else if (!Sounds.IsPlaying(SpinLoop))
            Sounds.PlaySound(SpinLoop);
    }

    private void EnableButtons(bool flag)
    {
        foreach (var button in Buttons)
            button.Switch(flag);
    }
}
