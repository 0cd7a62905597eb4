/*
 * Tests the second hub in a headless game, with a simulated hand in place of a walkthrough. The
 * constructor sets the progress, loads the hub and collects the four items. The helpers solve one
 * machine each, and RaiseTheSarcophagus chains them: desk, generator, fuse, lever. Tests on saving
 * call Reload in mid-action and look at the hub that comes back. Game time passes only through the
 * run calls, so the given seconds are tied to the lengths of the hub's animations.
 */
using Cavorin.Playtest;

namespace Cavorin.Tests.Towers;

/// <summary>The machine room, played by hand from a hub whose four levels are done and whose four fragments are in the bar.</summary>
public sealed class Tower02Tests : IDisposable
{
    private const string Ball = "MechanicalBall", Screwdriver = "Screwdriver", BulbPart = "BulbPart", Fuse = "Fuse";
    private const string Loop = TeslaActivationCutScene.GearLoop;

    private readonly HeadlessGame game = new();
    private readonly Player player;

    /// <summary>
    /// The progress is set before Play, because the hub reads it as it loads. The items come after,
    /// because Bring saves through the loaded hub.
    /// </summary>
    public Tower02Tests()
    {
        game.Boot();
        SaveSystem.Instance.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, 20, save: false);
        game.Play(202);
        player = new Player(new Hand(game), remarks: []);
        Bring(Ball, Screwdriver, BulbPart, Fuse);
    }

    private static Tower02 Hub => (Tower02)Level.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMonitorSwitchFadesTheDarkGlassOffTheFourSymbols()
    {
        var window = Hub.mechWindowView;
        window.ShowHints(true, instant: true);
        // An opaque pane ignores its alpha, and the clue would stay behind black glass.
        Assert.All(window.monitorsFrontGlass, glass =>
            Assert.Equal((true, MechWindowView.HintAlpha), (glass.Material.Blend != Blend.Opaque, glass.Color.A)));
    }

    /// <summary>
    /// Half the opening is 0.55 m and half a pane 0.095 m, so a pane's centre may lie at most 0.55
    /// - 0.095 = 0.455 m from the middle.
    /// </summary>
    [Fact]
    public void TheMonitorsComeOutWhollyWithinTheWindowsOpening()
    {
        var window = Hub.mechWindowView;
        var cabinet = window.ringRot.Node.Parent!;
        window.monitorsContainer.LocalX = MechWindowView.MonitorsOut;
        // The opening is 1.1 m wide about the cabinet's middle, and a monitor's pane 0.19 m.
        Assert.All(window.monitorsFrontGlass, glass => Assert.InRange(cabinet.PointToLocal(glass.Node.Position).X, -0.455f, 0.455f));
    }

    [Fact]
    public void TheRoomIsPoweredUpInEitherOrderAndTheLeverRefusesUntilTheFuseIsIn()
    {
        Assert.False(Hub.tower02TokenPickupView.isEnabled);
        PullTheLever();
        // Without power the lever falls back to 0 but stays enabled, so it can be tried again.
        Assert.Equal((0f, true), (Hub.breakerBoxView.lever.progress, Hub.breakerBoxView.lever.isEnabled));

        SolveTheDesk();
        game.RunUntil(() => !Hub.isInCutScene);
        // The desk is one of two machines, and the power comes only when the generator runs too.
        Assert.False(Hub.breakerBoxView.hasPower);
        SolveTheGenerator();
        game.RunUntil(() => Hub.breakerBoxView.hasPower);
        Assert.True(Hub.fuseBoxActivationCutScene.lights1Activated);
        player.Settle();

        // Now there is power but no fuse. This pull must not spoil the later one that counts.
        PullTheLever();
        player.Use(Fuse, Hub.breakerBoxView.powerSourceTarget);
        player.Settle();
        player.Complete(Hub.breakerBoxView.lever);
        game.RunUntil(() => Hub.tower02TokenPickupView.isEnabled && !Hub.isInCutScene);
        player.Settle();
        // The sarcophagus is fully up when its parent stands at its local origin.
        Assert.Equal(Vector3.Zero, Hub.sarcophagusView.Node.Parent!.LocalPosition);

        var slot = Hub.tower02TokenPickupView;
        player.Complete(slot.tokenDoorLeft);
        game.Run(1f);
        // One door open is not enough: the token can be taken only after the second.
        Assert.False(slot.tokenPickup.isEnabled);
        player.Complete(slot.tokenDoorRight);
        game.Run(1f);
        player.Tap(slot.tokenPickup);
        game.Run(2f);
        Assert.True(Player.Holds(Items.Token));
    }

    [Fact]
    public void TheDrumIsJudgedOnlyAfterATurnAndItsEightMoveAnswerSolvesIt()
    {
        var desk = Hub.deskTeslaPuzzle;
        player.Use(BulbPart, desk.puzzleElementTarget);
        game.Run(1f);
        Assert.True(desk.gameplayActive);

        // B B C F F C F: all three rods' bulbs stand in their slots after the second cycle, but nothing is judged until the drum turns.
        Press("BBCFFC");
        // The seventh move must still leave the desk unsolved, and the eighth solves it. Together
        // they are the string that SolveTheDesk presses.
        Press("F");
        Assert.False(desk.isComplete);
        Press("F");
        Assert.True(desk.isComplete);
        Assert.All(desk.rods, rod => Assert.True(rod.isActive));
    }

    [Fact]
    public void TheDrumNeverDriftsOffItsSlots()
    {
        player.Use(BulbPart, Hub.deskTeslaPuzzle.puzzleElementTarget);
        game.Run(1f);
        // Twelve rounds of eight turns and one cycle are 108 moves, enough for small rounding
        // errors to add up if positions were not pulled back to the slots.
        for (var i = 0; i < 12; i++)
            Press("FFFFFFFFC");
        var slots = Hub.deskTeslaPuzzle.lightsContainer.lightsPositionsCache;
        // Each bulb is measured against its nearest slot, since it does not matter which one it
        // ended in. Half a millimetre is allowed.
        Assert.All(Hub.deskTeslaPuzzle.lightsContainer.lights,
            bulb => Assert.InRange(slots.Min(slot => Vector3.Distance(slot, bulb.Position)), 0f, 0.0005f));
    }

    /// <summary>The monitors show, knob by knob, the mark of its ring that the answer points it at: the clue is the answer.</summary>
    [Fact]
    public void TheMonitorsShowTheMarksThatTheKnobsMustPointAt() =>
        Assert.Equal(Hub.generatorActivationPuzzle.correctCombo.Select(notch => Tower02Scenery.GeneratorMarks.Ring[notch]), Tower02Scenery.GeneratorMarks.Monitors);

    [Fact]
    public void AKnobLeftBelowZeroIsJudgedByTheMirroredAnswer()
    {
        OpenTheGenerator();
        var puzzle = Hub.generatorActivationPuzzle;
        var knob = puzzle.knobs[0];
        // Skip(1) sets every knob but the first, so the answer hangs on that one alone.
        foreach (var (other, notch) in puzzle.knobs.Zip(puzzle.correctCombo).Skip(1))
            player.MoveToNotch(other, notch);
        Assert.False(puzzle.isComplete);

        // Knob 1 starts at 180 degrees; 300 degrees back, it stands where notch 1 does, at -300.
        knob.targetAngle = -300f;
        // No hand lets go of the knob here, so the snap that follows a release is called directly.
        // It updates the position and has the puzzle judged.
        knob.Snap();
        // -300 degrees is the same pose as 60, which is notch 1 of six, but the knob counts 300 /
        // 60 = 5 steps. The puzzle has to accept 6 - 1 = 5 for 1.
        Assert.Equal(6 - 1, knob.snapPosition);
        Assert.True(puzzle.isComplete);
    }

    [Fact]
    public void ACheckpointJustAfterTheSecondMachineStartsStillBringsThePower()
    {
        SolveTheDesk();
        game.RunUntil(() => !Hub.isInCutScene);
        SolveTheGenerator();
        game.RunUntil(() => !Hub.isInCutScene && Hub.teslaActivationCutScene.gearsConnected);
        game.Run(1.2f);
        // The gears have met but the power has not come on, so the reload falls into the gap
        // between the two.
        Assert.False(Hub.breakerBoxView.hasPower);

        // Hub.Save is not called here, so what comes back is what the game stored of its own
        // accord.
        Reload();
        Assert.True(Hub.breakerBoxView.hasPower);
        Assert.True(Hub.fuseBoxActivationCutScene.lights1Activated);
        game.Run(1f);
        Assert.Equal(Hub.fuseBoxActivationCutScene.activeColor, Hub.fuseBoxActivationCutScene.pipes1[0].Emissive);
    }

    [Fact]
    public void ALidOpenedBeforeAReloadStillCountsTowardsTheToken()
    {
        RaiseTheSarcophagus();
        var slot = Hub.tower02TokenPickupView;
        player.Complete(slot.tokenDoorLeft);
        Hub.Save();

        Reload();
        // The old slot belongs to the hub that was left, so it is fetched again. The same goes for
        // whatever else was read before a Reload.
        slot = Hub.tower02TokenPickupView;
        Assert.Equal(1, slot.doorsOpen);
        player.Complete(slot.tokenDoorRight);
        game.Run(1f);
        Assert.True(slot.tokenPickup.isEnabled);
    }

    [Fact]
    public void TheMachinesLoopStopsWithTheHub()
    {
        SolveTheDesk();
        game.RunUntil(() => !Hub.isInCutScene);
        OpenTheGenerator();
        game.Run(1f);
        Assert.True(Sounds.IsPlaying(Loop));

        game.Main.GotoMenu(UIManager.MainMenuId);
        game.RunUntil(() => game.IsInMainMenu);
        // Leaves time for the loop to fade out after the hub has gone.
        game.Run(2f);
        Assert.False(Sounds.IsPlaying(Loop));
    }

    /// <summary>
    /// The item is left at work for 1.5 seconds, too short for it to finish, so the return must put
    /// it back in the bar. The ball can be used only after the window's ring has been turned.
    /// </summary>
    [Theory]
    [InlineData(Ball)]
    [InlineData(Screwdriver)]
    public void LeavingWhileAnItemDoesItsWorkKeepsTheItem(string item)
    {
        if (item == Ball)
        {
            player.Complete(Hub.mechWindowView.ringRot);
            player.Use(Ball, Hub.mechWindowView.ballTarget);
        }
        else
        {
            player.Use(Screwdriver, Hub.generatorActivationPuzzle.screwDriverTarget);
        }
        game.Run(1.5f);

        Reload();
        Assert.True(Player.Holds(item));
    }

    [Fact]
    public void EachDoorOpensAfterTheWheelHasTurnedToItAndLitItsNumber()
    {
        // With level 7 as the last completed, the hub comes up with door 1 as the current one, so
        // door 2 is the next to turn to.
        Reload(lastCompleted: 7);
        Assert.Equal(1, Hub.currentDoorId);
        Hub.OpenDoor(2, instant: false);
        game.Run(7.4f);
        // The number lights between 7.4 and 7.7 seconds. The door may be entered only later, by
        // 12.3 seconds in all.
        Assert.NotEqual(Hub.numberOnColor, Hub.doorNumbers[2].Emissive);
        game.Run(0.3f);
        Assert.Equal((Hub.numberOnColor, true), (Hub.doorNumbers[2].Emissive, Hub.boxImages[2].Active));
        Assert.False(Hub.canEnterDoor);
        game.Run(4.6f);
        Assert.True(Hub.canEnterDoor);
        // The dot product of two equal rotations is 1, so this checks that the wheel stands at a
        // half turn.
        Assert.InRange(Quaternion.Dot(Hub.doorWheel.LocalRotation, Rotations.About(Axis.Right, 180f)), 0.9999f, 1.0001f);
    }

    [Fact]
    public void ComingBackWithNoDoorToOpenOpensNoneAndGivesTheInputBack()
    {
        // A hub come back to before any door of it was saved (a first return from a level, or a bench's round trip) has none to open.
        Hub.OpenDoor(-1, instant: false);
        // Even with no door to open the input is held at first, and it comes back after the usual
        // closing delay and opening time.
        Assert.False(Hub.canEnterDoor);
        game.Run(Hub.doorCloseDelay + Hub.doorOpenTime + 0.1f);
        Assert.True(Hub.canEnterDoor);
        Assert.Equal(-1, Hub.currentDoorId);
    }

    private void Bring(params string[] items)
    {
        foreach (var item in items)
            Inventory.instance.CollectItem(item, showPopup: false);
        Hub.Save();
        game.Run(1f);
    }

    /// <summary>
    /// F turns the drum forwards and B backwards. Any other letter counts as a cycle, so a mistyped
    /// move is not reported. The half second lets one move finish before the next tap.
    /// </summary>
    private void Press(string moves)
    {
        foreach (var move in moves)
        {
            var id = move switch { 'F' => DeskTeslaButton.Forwards, 'B' => DeskTeslaButton.Backwards, _ => DeskTeslaButton.Cycle };
            player.Tap(Hub.deskTeslaPuzzle.buttons.First(button => button.id == id));
            game.Run(0.5f);
        }
    }

    private void SolveTheDesk()
    {
        player.Use(BulbPart, Hub.deskTeslaPuzzle.puzzleElementTarget);
        game.Run(1f);
        Press("BBCFFCFF");
    }

    private void OpenTheGenerator()
    {
        player.Use(Screwdriver, Hub.generatorActivationPuzzle.screwDriverTarget);
        player.Settle();
        // Settle alone may return before the cover is off. The knobs can be turned once they are
        // enabled.
        game.RunUntil(() => Hub.generatorActivationPuzzle.knobs[0].isEnabled);
    }

    private void SolveTheGenerator()
    {
        OpenTheGenerator();
        foreach (var (knob, notch) in Hub.generatorActivationPuzzle.knobs.Zip(Hub.generatorActivationPuzzle.correctCombo))
            player.MoveToNotch(knob, notch);
    }

    /// <summary>
    /// The 1.5 seconds let a refused lever fall back before its progress is read.
    /// </summary>
    private void PullTheLever()
    {
        player.Complete(Hub.breakerBoxView.lever);
        game.Run(1.5f);
    }

    /// <summary>
    /// The order matters: both machines must run before there is power, and the lever holds only
    /// with the fuse in. The waits keep each step from starting inside the cut scene of the one
    /// before.
    /// </summary>
    private void RaiseTheSarcophagus()
    {
        SolveTheDesk();
        game.RunUntil(() => !Hub.isInCutScene);
        SolveTheGenerator();
        game.RunUntil(() => Hub.breakerBoxView.hasPower);
        player.Settle();
        player.Use(Fuse, Hub.breakerBoxView.powerSourceTarget);
        player.Settle();
        player.Complete(Hub.breakerBoxView.lever);
        game.RunUntil(() => Hub.tower02TokenPickupView.isEnabled && !Hub.isInCutScene);
        player.Settle();
    }

    private void Reload(int? lastCompleted = null)
    {
        game.Main.GotoMenu(UIManager.MainMenuId);
        game.RunUntil(() => game.IsInMainMenu);
        // The progress is changed in the menu, between leaving the old hub and loading the new
        // one. With null it stays as it was.
        if (lastCompleted is { } level)
            SaveSystem.Instance.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, level, save: false);
        game.Play(202);
    }
}
