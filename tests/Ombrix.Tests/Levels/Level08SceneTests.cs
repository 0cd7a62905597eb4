/*
 * Builds the whole of level 8 in a headless game and checks its item drops, its solvable board,
 * its cut scenes and what a checkpoint restores. The constructor plays the level and lets it run
 * for a second, as Reload does after saving. Tests send the level the events that its puzzles
 * would raise, run simulated time and read the result through Station, which finds the current
 * level at each use. Some call Play without saving first, and so load the checkpoint that the game
 * wrote by itself.
 */
using System.Runtime.CompilerServices;
using Cavorin.Level08Scenery;
using Cavorin.Playtest;
using static Cavorin.BaseComponent;

namespace Cavorin.Tests;

/// <summary>The station as it is built: its drops and checkpoints, its board, and the timing of its long cut scenes.</summary>
public sealed class Level08SceneTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public Level08SceneTests()
    {
        game.Play(8);
        game.Run(1f);
    }

    private static Level08 Station => (Level08)Level.instance;

    public void Dispose() => game.Dispose();

    private void Reload()
    {
        Station.Save();
        game.Play(8);
        game.Run(1f);
    }

    public static TheoryData<string> DropsOfItems => ["disk", "wheel", "screwdriver", "badge"];

    /// <summary>Each drop sets a sequence going: every checkpoint until it ends must still hold the item, or its effect.</summary>
    [Theory]
    [MemberData(nameof(DropsOfItems))]
    public void NoCheckpointFallsBetweenADropAndItsEffect(string drop)
    {
        (UseTarget target, string item) = drop switch
        {
            "disk" => (Station.colorsUnlockPuzzle.diskTarget, Level08Items.Disk),
            "wheel" => (Station.ornateBoxView.wheelTarget, Level08Items.Wheel),
            "screwdriver" => (Station.sidePlateView.screwdriverTarget, Level08Items.Screwdriver),
            _ => (Station.facadeWindowLeft.badgeTarget, Level08Items.BadgeA),
        };
        // Each effect looks the station up when it is called, so it reads the current parts even
        // when another station has been loaded since the drop.
        Func<bool> effect = drop switch
        {
            "disk" => () => Station.colorsUnlockPuzzle.centerRot.isEnabled,
            "wheel" => () => Station.ornateBoxView.wheelRot.isEnabled,
            "screwdriver" => () => !Station.sidePlateView.bolt.Active,
            _ => () => Station.facadeDoorView.metalBars.All(bar => bar.IsDestroyed),
        };
        // The disk's target is the one case here that needs its puzzle brought out before anything
        // can be dropped on it.
        if (drop == "disk")
            Station.colorsUnlockPuzzle.EnablePuzzleContainer();
        var unsound = Drops.UnsoundCheckpoints(game, target, item, effect, seconds: 6f);

        Assert.Empty(unsound);
        // An empty list says only that nothing was lost on the way; the drop must also have had
        // its effect by the end.
        Assert.True(effect());
    }

    [Fact]
    public void BeforeTheDiskIsInNoPinMovesAlsoAfterAReload()
    {
        var pins = Station.colorsUnlockPuzzle;
        pins.EnablePuzzleContainer();
        game.Run(1f);
        // The same opening is done before and after the reload, so the pins are judged both times
        // with their container out. They are fetched again since the old puzzle went with the old
        // station.
        Reload();
        pins = Station.colorsUnlockPuzzle;
        pins.EnablePuzzleContainer();
        game.Run(1f);
        // Makes each slot decide afresh whether its pin may move, so a slot that would wrongly
        // free one shows it here.
        foreach (var slot in pins.slots)
            slot.UpdateInteractions();

        Assert.All(pins.slots, slot => Assert.Null(slot.connectedRingSlot));
        Assert.All(pins.pins, pin => Assert.False(pin.slider.isEnabled));
    }

    /// <summary>A blocker frees its pin only at the freeing step, so that is where its channel must open over the pin, and only there.</summary>
    [Fact]
    public void EachBlockerShowsItsChannelToThePinOnlyAtTheFreeingStep()
    {
        var back = Station.views.OfType<BackMechanismView>().Single();
        foreach (var (blocker, pin) in new[] { (back.blockerRotLeft, back.pinLeft), (back.blockerRotRight, back.pinRight) })
        {
            bool OverThePin(int step)
            {
                blocker.targetAngle = blocker.snapAngles[step];
                game.Run(1.5f);
                // Makes sure that the blocker has really arrived at the step, since a slow or
                // stuck one would be measured at the wrong angle.
                Assert.Equal(blocker.targetAngle, blocker.currentAngle, 0.5f);
                // In the plate's frame the pin slides straight up; the channel, 8 mm wide, must stand across its line and below the axle.
                var plate = blocker.Node.Parent!;
                // Takes the point ChannelReach along the blocker's own up axis and brings it into
                // the plate's frame. Being within 0.004 of the pin's line is half the channel's
                // width; being below the axle rules out the opposite angle, where the channel is
                // in line too but points away.
                var channel = plate.PointToLocal(blocker.Node.PointToWorld(Axis.Up * BackMechanismView.ChannelReach));
                var (axle, line) = (blocker.Node.LocalPosition, pin.Node.LocalPosition);
                return MathF.Abs(channel.X - line.X) < 0.004f && channel.Y < axle.Y;
            }

            // Tries all the steps and keeps the ones that fit, so a channel that also opened at a
            // second step would fail.
            var steps = Enumerable.Range(0, blocker.snapAngles.Length).Where(OverThePin).ToArray();
            Assert.Equal([BackMechanismView.FreeingStep], steps);
        }
    }

    [Fact]
    public void TheWheelBoardIsSolvedByTheRowOfPressesThatTheSearchFindsAndNotBefore()
    {
        var board = Station.wagonDoorPuzzle;
        // Each wheel needs a goal, and no goal may be taken at the start, so the board has all its
        // work before it.
        Assert.Equal(board.wheels.Length, board.completePositions.Length);
        Assert.DoesNotContain(board.completePositions, goal => goal.currentWheel is not null);

        // The row of presses is searched from the board as it now stands, so a change of layout
        // needs no new list here.
        var presses = WheelBoard.Solve(board);
        Assert.NotEmpty(presses);
        foreach (var (i, direction) in presses.Index())
        {
            // Checked before each press, so the board may be complete only after the last one. The
            // half second that follows lets the wheels arrive before the next press.
            Assert.False(board.isComplete);
            board.OnButtonPress(direction);
            game.Run(0.5f);
        }
        Assert.True(board.isComplete);
    }

    [Fact]
    public void TheEngineFrontTakesOverFromItsCutSceneWithoutBeingSkipped()
    {
        var front = Station.locomotiveFrontPuzzle;
        // The front's Action is the event that the next test sends to go on to the wagon's board.
        // None may be raised while the front is merely taking over.
        var actions = 0;
        void Count(Events.ViewEventType type, View view, object? data) => actions += view == front && type == Events.ViewEventType.Action ? 1 : 0;
        Events.OnViewEvent += Count;
        Station.transformationsController.PlayTransformAnim();
        Station.HandleViewEvent(Events.ViewEventType.Complete, Station.locomotiveSidePuzzle, null);
        game.Run(10f);
        Events.OnViewEvent -= Count;

        Assert.Equal(0, actions);
        Assert.Same(front, Station.currentView);
        Assert.False(Station.isInCutScene);
        Assert.All(front.disks, disk => Assert.True(disk.isEnabled));
    }

    [Fact]
    public void TheCheckpointAfterTheLoopHoldsTheTrainParkedWithItsWagon()
    {
        Station.transformationsController.PlayTransformAnim();
        game.Run(4f);
        Station.HandleViewEvent(Events.ViewEventType.Action, Station.locomotiveFrontPuzzle, null);
        // The loop is long, so the wait ends as soon as the board has control, with 40 seconds as
        // its limit. The further second and a half leaves time for the checkpoint.
        game.RunUntil(() => Station.currentView == Station.wagonDoorPuzzle && !Station.isInCutScene, seconds: 40f);
        game.Run(1.5f);
        Assert.True(Station.trainController is not { IsDestroyed: false } || Station.trainController.arrivedToEnd);
        // Plays without saving first: what is loaded must be the game's own checkpoint, not a save
        // made by the test.
        game.Play(8);
        game.Run(1f);

        var loco = Station.trainController.Node;
        Assert.Equal(TrainController.ParkedTrain, loco.LocalPosition, new Vector3Tolerance(1e-4f));
        var wagon = Station.trainController.wagon;
        Assert.True(wagon.ActiveInHierarchy);
        // The wagon must hang under the engine, which is also what gives the local position
        // compared below its meaning.
        Assert.Same(loco, wagon.Parent);
        Assert.Equal(TrainController.ParkedWagon, wagon.LocalPosition, new Vector3Tolerance(1e-3f));
        Assert.True(Station.wagonDoorPuzzle.isEnabled);
    }

    private sealed class Vector3Tolerance(float within) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= within;

        /// <summary>
        /// Two vectors within the tolerance count as equal but could hash apart, so all of them
        /// share one hash.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }

    /// <summary>The wagon's board is a view on a node that is hidden from the start; a reload must not leave the old station behind.</summary>
    [Fact]
    public void AReloadLetsTheOldStationGo()
    {
        // Keeps a weak reference only, since a plain local would itself hold the old station in
        // memory.
        var old = Remember(Station);
        game.Play(8);
        game.Run(1f);

        // The first collection finds what is unreachable, the wait lets finalizers run, and the
        // second collection frees what they had still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(old.IsAlive);
    }

    /// <summary>
    /// Must not be inlined: the strong reference to the station then lives in this method's frame
    /// and is gone when it returns.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Remember(Level08 station) => new(station);
}
