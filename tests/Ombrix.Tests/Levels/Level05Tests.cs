/*
 * Exercises the puzzles of level 5 in a headless game with mistimed presses, early pulls and parts
 * turned the long way round. The tests act on the level kept by the constructor, by setting
 * angles, dropping items or sending inventory events, and then compare what is enabled, heard or
 * seen. Helpers such as IsHeard and TakesADrop also act on the game before they answer, so the
 * order in which they are called matters.
 */
using Cavorin.Level05Scenery;

namespace Cavorin.Tests;

/// <summary>The wrong moves and second thoughts, which a walkthrough never has.</summary>
public sealed class Level05Tests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Level05 level;

    public Level05Tests()
    {
        game.Play(5);
        level = (Level05)Level.instance;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The gap takes in 200 and 250 degrees, the latter given as 610, which is one turn more; 190
    /// and 260 fall outside it on either side.
    /// </summary>
    [Theory]
    [InlineData(190f, false)]
    [InlineData(200f, true)]
    [InlineData(610f, true)]
    [InlineData(260f, false)]
    public void TheGearGivesUpItsWheelOnlyWhenStoppedAtTheGap(float angle, bool isSolved)
    {
        var gear = level.gearView;
        gear.gearRot.targetAngle = angle;
        gear.PressButton(playSound: true);
        Assert.Equal((isSolved, !isSolved), (gear.wheelPickup.isEnabled, gear.button.isEnabled));
    }

    [Fact]
    public void TheGearIsHeardOnlyWhileItTurnsInAnOpenView()
    {
        var gear = level.gearView;
        gear.Enable(true);
        Assert.False(IsHeard());
        level.OpenView(gear);
        Assert.True(IsHeard());
        // 260 misses the gap, so the press stops the gear without solving it and the button stays
        // usable for starting it again.
        gear.gearRot.targetAngle = 260f;
        gear.PressButton(playSound: true);
        Assert.False(IsHeard());
        gear.PressButton(playSound: true);
        Assert.True(IsHeard());
        level.GoBack();
        Assert.False(IsHeard());

        bool IsHeard()
        {
            // A second passes before each answer, to let the loop start or stop.
            game.Run(1f);
            return Sounds.IsPlaying("gear-loop");
        }
    }

    [Fact]
    public void ALeverPulledWithoutTheDiskShutsTheSocketForAWhileAndComesBack()
    {
        var back = level.backDoorsView;
        back.OnDoorOpen();
        Assert.False(TakesADrop());
        back.OnDoorOpen();

        // With no disk in place the lever cannot connect. The socket refuses drops one second
        // after the pull, and by five seconds it takes them again with the lever back at its
        // start.
        back.lever.SetTargetProgress(1f);
        game.Run(1f);
        Assert.False(TakesADrop());
        game.Run(4f);
        Assert.True(TakesADrop());
        Assert.Equal((true, true, false), (back.lever.isEnabled, back.lever.autoComplete, back.connected));
        Assert.InRange(back.lever.currentProgress, 0f, 0.01f);

        bool TakesADrop()
        {
            // Starting a drag makes the view decide whether its socket is open, so isEnabled is
            // read only after the event.
            back.HandleInventoryEvent(Events.InventoryEventType.StartDrag, null);
            return back.smallDiskTarget.isEnabled;
        }
    }

    [Fact]
    public void AFilledSlotCannotSwallowTheSecondAcornAndTheDiskWaitsForTheIris()
    {
        var holes = level.compartmentsPuzzle;
        holes.sliderLeftTarget.UseDroppedItem(Level05Items.IvoryAcorn);
        // A new drag must not make the filled slot live again, or it could take the second acorn
        // too.
        holes.HandleInventoryEvent(Events.InventoryEventType.StartDrag, null);
        Assert.False(holes.sliderLeftTarget.IsLive);

        holes.sliderBottomTarget.UseDroppedItem(Level05Items.AmberAcorn);
        foreach (var slider in new[] { holes.sliderLeftComponent, holes.sliderBottomComponent })
        {
            slider.SetTargetProgress(0.75f);
            slider.DoSnap(dispatchEvent: true);
        }
        // Both acorns are in position, but the disk stays disabled until the cover has been opened
        // and given 1.1 seconds.
        Assert.False(holes.diskPickup.isEnabled);
        holes.OpenCover();
        game.Run(1.1f);
        Assert.Equal((true, false), (holes.diskPickup.isEnabled, holes.canSkip));
    }

    [Fact]
    public void HammeringBlindlyNeverCutsASwingShortAndUsesUpExactlyFourGems()
    {
        var clock = level.clockPuzzle;
        var stamp = clock.mechanismController;
        var gems = new HashSet<Node?>();
        clock.ShowPuzzle();
        game.Run(4f);
        // The arm is swung at every step, whether it is ready or not. The limit of 20,000 steps
        // makes a clock that cannot be completed fail the test instead of running forever.
        for (var step = 0; step < 20_000 && !clock.isComplete; step++)
        {
            stamp.SwingArm();
            game.Run(Clock.StepLength);
            gems.UnionWith([stamp.stampGem, stamp.reloadGem]);
            Assert.False(stamp.IsReady && stamp.hitArm.IsTweening);
        }
        Assert.True(clock.isComplete);
        Assert.Equal(4, gems.Count);
    }

    /// <summary>
    /// An eyepiece left between 150 and 210 moves to the nearer end: 170 goes to 150 and 190 to
    /// 210, while 230 is already clear and stays.
    /// </summary>
    [Theory]
    [InlineData(170f, 150f)]
    [InlineData(190f, 210f)]
    [InlineData(230f, 230f)]
    public void TheEyepieceStaysOnItsCircleAndMakesWayForTheDial(float leftAt, float endsAt)
    {
        var (eyepiece, camera) = (level.eyepieceView, level.gameCamera.mainCamera);
        var mask = camera.CullingMask;
        level.clockPuzzle.OnAction();
        game.Run(8f);
        var reach = Vector3.Distance(eyepiece.followCam.Position, eyepiece.Node.Position);
        // Three visits are made so that a small drift from the circle, or a camera mask not put
        // back, would show at the end.
        for (var look = 0; look < 3; look++)
        {
            level.OpenView(eyepiece);
            game.Run(3f);
            Assert.Equal(EyepieceView.MiniatureLayers, camera.CullingMask & EyepieceView.MiniatureLayers);
            level.gameCamera.SetYaw(leftAt * Maths.ToRadians);
            game.Run(3f);
            level.GoBack();
            game.Run(3f);
        }

        level.OpenView(level.clockDialPuzzle);
        game.Run(2f);
        Assert.Equal(mask, camera.CullingMask);
        Assert.Equal(endsAt, eyepiece.followCam.WorldEuler.Y, tolerance: 0.5f);
        Assert.Equal(reach, Vector3.Distance(eyepiece.followCam.Position, eyepiece.Node.Position), tolerance: 0.002f);
    }

    /// <summary>
    /// Only the direction counts: -135 is the same as 225, -585 as 135 and -225 as 135. In the
    /// third row the sun therefore points to 135 instead of 225, and the dial stays unsolved.
    /// </summary>
    [Theory]
    [InlineData(225f, 135f, 180f, 135f, true)]
    [InlineData(-135f, -585f, -180f, -225f, true)]
    [InlineData(-225f, 135f, 180f, 135f, false)]
    [InlineData(225f, 135f, 180f, -135f, false)]
    [InlineData(225f, 135f, 150f, 135f, false)]
    public void TheDialGoesByWhereItsPartsPointWhicheverWayTheyWereTurned(float sun, float moon, float zodiac, float planets, bool isSolved)
    {
        var dial = level.clockDialPuzzle;
        RotatorLegacy[] parts = [dial.arrowBigRot, dial.arrowSmallRot, dial.zodiacRot, dial.planetsRot];
        foreach (var (part, angle) in parts.Zip([sun, moon, zodiac, planets]))
        {
            part.targetAngle = angle;
            part.DoManualSnap();
        }
        Assert.Equal(isSolved, dial.isComplete);
    }
}
