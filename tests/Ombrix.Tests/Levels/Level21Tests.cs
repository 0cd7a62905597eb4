/*
 * Checks a cabinet level in a headless game by calling its views' methods and dispatching
 * component events directly, with no simulated input. Each test starts from a freshly loaded level
 * that has run 2.5 s; it then changes a puzzle's state, lets game time pass with Run and asserts
 * what followed. Tests of saving share one counter of LevelSaved events and call Reload to see
 * what the save brings back, fetching their views again afterwards. Steps that earlier play would
 * have done, such as enabling a skip or resting a disk at a notch, are set by hand. A second,
 * smaller class tests one scenery lamp in a bare world.
 */
namespace Cavorin.Tests;

/// <summary>The globe cabinet's scripts on bare nodes: its sequences and checkpoints, the globe's feel, and the locks' rules.</summary>
public sealed class Level21Tests : IDisposable
{
    private readonly HeadlessGame game = new();
    private int saves;

    /// <summary>
    /// The level has to be added before Reload can play it. The counter is hooked up after that
    /// first load, so saves made while it runs are not counted.
    /// </summary>
    public Level21Tests()
    {
        game.AddLevel(GlobeCabinet.LevelId, scene => GlobeCabinet.Build(scene));
        Reload();
        SaveSystem.Instance.LevelSaved += _ => saves++;
    }

    /// <summary>
    /// Looked up at each use, so after a Reload it gives the level now playing. Views held in
    /// locals from before a Reload have to be fetched again.
    /// </summary>
    private static Level21 Cabinet => (Level21)Level.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Plays the level again from its save and lets 2.5 s pass for it to settle. The counter is
    /// cleared last, so a save made during those seconds does not count towards the test.
    /// </summary>
    private void Reload()
    {
        game.Play(GlobeCabinet.LevelId);
        game.Run(2.5f);
        saves = 0;
    }

    /// <summary>
    /// Seconds from the drop to the save. The test allows from 0.2 s before to 0.3 s after: for the
    /// compass, no save at 4.45 s and exactly one by 4.95 s.
    /// </summary>
    public static TheoryData<string, float> Sequences => new()
    {
        { "compass", 4.65f },
        { "disk", 4.15f },
        { "eye", 2.65f },
    };

    // Each of these items is gone as it is dropped, and a save a second later would keep neither the item nor what it sets going.
    [Theory]
    [MemberData(nameof(Sequences))]
    public void AnItemSetGoingASequenceIsSavedOnlyAsItEnds(string item, float sequence)
    {
        // Only the chosen item's target gets a drop; the other two sequences stay untouched. The
        // default arm is the eye, so a new row in Sequences needs its own arm here and in the
        // switch below.
        Action drop = item switch
        {
            "compass" => () => Cabinet.globeNavigationPuzzle.compassTarget.UseDroppedItem("Compass21"),
            "disk" => () => Cabinet.maskBoxView.diskTarget.UseDroppedItem(Ring21.Disk),
            _ => () => Cabinet.mechEyeView.eyeTarget.UseDroppedItem(MechEyeView.Eye),
        };
        drop();
        game.Run(sequence - 0.2f);
        Assert.Equal(0, saves);
        game.Run(0.5f);
        Assert.Equal(1, saves);
        Assert.False(Cabinet.locked);

        // From here on the state can only come from the save. Each item is judged by what its
        // sequence wakes at the end, not merely by its having been placed.
        Reload();
        var (globe, mask, eye) = (Cabinet.globeNavigationPuzzle, Cabinet.maskBoxView, Cabinet.mechEyeView);
        var going = item switch
        {
            "compass" => globe.compassPlaced && globe.sphereDrag.isEnabled && globe.canSkip && globe.compass.Active,
            "disk" => mask.latch.isEnabled,
            _ => eye.eyePlaced && eye.ringRot.isEnabled && eye.eyeRot.doIdle && eye.eyeContainer.Active,
        };
        Assert.True(going);
    }

    [Fact]
    public void TheCrystalsAndHandlesWakeOnlyWithTheLightUp()
    {
        var (disks, lightUp) = (Cabinet.disksMatchPuzzle, Cabinet.boxLightUpCutScene);
        // True only if the collider of every crystal is on, so a single sleeping crystal makes the
        // whole tuple comparison fail.
        bool Seeing() => disks.crystals.All(crystal => crystal.Node.Get<BoxCollider>()!.IsOn);
        bool Handles() => disks.rot1.isEnabled && disks.rot2.isEnabled;

        // Puts the scene in its dark state at once (0 s), so that the waking checked below is the
        // work of the light-up alone.
        lightUp.ShowHints(false, 0f);
        Assert.Equal((false, false), (Seeing(), Handles()));

        // The eye's action starts the light-up. Crystals, handles and the skip are awake within
        // 0.2 s, but the save is looked for only after the cutscene has ended, with 1.5 s more to
        // let it happen.
        Cabinet.mechEyeView.OnAction();
        game.Run(0.2f);
        Assert.Equal((true, true, true), (Seeing(), Handles(), disks.canSkip));
        game.RunUntil(() => !Cabinet.isInCutScene, 10f);
        game.Run(1.5f);
        Assert.Equal(1, saves);

        // The light-up is saved as done, and brought back at once: the crystals see, silently until the disks move again.
        Reload();
        disks = Cabinet.disksMatchPuzzle;
        Assert.Equal((true, true), (Seeing(), Handles()));
        Assert.All(disks.crystals, crystal => Assert.True(crystal.soundEnabled));
    }

    /// <summary>
    /// Each row names the error its own value must log. The second row's 7 s is not less than 7 s,
    /// so the message it expects has to come from the lamps' reach.
    /// </summary>
    [Theory]
    [InlineData(5f, 2.55f, "less than 7 s")]
    [InlineData(7f, 1.8f, "too far for its lamps")]
    public void ACabinetThatCouldNotBeFinishedIsAnError(float lightUpLength, float lampsReach, string error)
    {
        // A game of its own with FailsOnError off, because here the logged error is the expected
        // result, and it is read from Errors afterwards.
        using var other = new HeadlessGame { FailsOnError = false };
        other.AddLevel(GlobeCabinet.LevelId, scene => GlobeCabinet.Build(scene, lightUpLength, lampsReach));
        other.Play(GlobeCabinet.LevelId);
        Assert.Contains(other.Errors, logged => logged.Contains(error));
    }

    [Fact]
    public void AfterARestoreTheStatueRoomIsStillEnteredOnlyThroughTheDoor()
    {
        // Off before the save and still off after it: a restore that enabled every interactable
        // would let the player reach the statue or the blockers without going through the door.
        Assert.False(Cabinet.statueView.interactable!.isEnabled);
        Cabinet.Save();
        Reload();
        Assert.Equal((false, false), (Cabinet.statueView.interactable!.isEnabled, Cabinet.ornamentBlockersView.interactable!.isEnabled));
    }

    [Fact]
    public void TheFlowOpensEachViewOnlyWhenItsStepIsDone()
    {
        var level = Cabinet;
        // The three views that later steps open start disabled; each call below stands for
        // finishing one step, made directly without playing its puzzle.
        Assert.All(new View[] { level.symbolsLockPuzzle, level.popupDrawerView, level.rotatingDoorView }, view => Assert.False(view.isEnabled));

        // Completing the side plate closes that view and opens the drawer in the same call. The
        // camera's move and the drawer's slide take time, so they are checked 3 s later.
        level.sidePlateMechanism.OnComplete();
        Assert.Equal((false, true), (level.sidePlateMechanism.isEnabled, level.popupDrawerView.isEnabled));
        game.Run(3f);
        Assert.Equal((level.popupDrawerView, PopupDrawerView.OutX), (level.currentView, level.popupDrawerView.drawerContainer.LocalX));

        level.rotatingDoorView.OnAction();
        Assert.True(level.symbolsLockPuzzle.canSkip);

        // One completed step changes four things at once: the disks close, the symbols lock and
        // the rotating door open, and the drawer switches to camera 2. The move to the door's view
        // follows within a second.
        level.disksMatchPuzzle.OnAction();
        Assert.Equal((false, true, true, 2), (level.disksMatchPuzzle.isEnabled, level.symbolsLockPuzzle.isEnabled,
            level.rotatingDoorView.isEnabled, level.popupDrawerView.cameraId));
        game.Run(1f);
        Assert.Equal(level.rotatingDoorView, level.currentView);

        level.ornamentBlockersView.OnAction();
        Assert.Equal((false, true), (level.rotatingDoorView.openStatueView.hintEnabled, level.rotatingDoorView.compassTaken));
    }

    [Fact]
    public void TheSidePlatesSliderGivesWithTheFirstDiskAndRunsOutWithTheSecond()
    {
        var plate = Cabinet.sidePlateMechanism;
        var slider = plate.hiddenSlider;
        Assert.Equal((false, SidePlateMechanism.FirstPlay), (slider.isEnabled, slider.progressLimitMax));

        // Positions of the first and second disk, then what the slider must show. The first disk
        // at 6 enables the slider; the second at 6 gives it full travel and auto-completion. The
        // two are independent: (0, 6) leaves a disabled slider with a limit of 1.
        foreach (var (first, second, enabled, completes, play) in new[]
                 {
                     (3, 0, false, false, SidePlateMechanism.Play),
                     (6, 0, true, false, SidePlateMechanism.Play),
                     (0, 6, false, true, 1f),
                     (6, 6, true, true, 1f),
                 })
        {
            (plate.disks[0].snapPosition, plate.disks[1].snapPosition) = (first, second);
            // Only the first disk sends the event, though both positions were changed, so the
            // handler has to read both disks rather than just the sender. The positions must be
            // set before the dispatch.
            plate.disks[0].DispatchEvent(ComponentEventType.Snap, first);
            Assert.Equal((enabled, completes, play), (slider.isEnabled, slider.autoComplete, slider.progressLimitMax));
        }
    }

    /// <summary>
    /// The target is the half-way mark of the turn the disk stands in: 400 lies between 360 and
    /// 720, so it goes to 540. A disk at -90 goes up to 180, not down to -180.
    /// </summary>
    [Theory]
    [InlineData(-90f, 180f)]
    [InlineData(400f, 540f)]
    [InlineData(0f, 180f)]
    public void ASkipTurnsEachDiskHalfRoundWithinItsTurn(float from, float to) =>
        Assert.Equal(to, Maths.HalfTurnWithin(from));

    [Fact]
    public void ASkippedSidePlateCompletesOnceAndKeepsItsSlidersTravel()
    {
        var plate = Cabinet.sidePlateMechanism;
        plate.OnPlateOpen();
        // With the second disk at its open notch the slider has its full travel before the skip,
        // which is the value the restore below must bring back instead of FirstPlay.
        plate.disks[1].snapPosition = SidePlateMechanism.OpenNotch;
        plate.disks[1].DispatchEvent(ComponentEventType.Snap, SidePlateMechanism.OpenNotch);
        // Only events raised while the delegate runs are counted, so the 2 s stay inside it: a
        // second Complete from an animation that ends later would then be caught.
        var completes = ViewEvents.Count(Events.ViewEventType.Complete, plate, () =>
        {
            plate.SkipPuzzle();
            game.Run(2f);
        });
        Assert.Equal(1, completes);

        Cabinet.Save();
        Reload();
        Assert.Equal((true, 1f), (Cabinet.sidePlateMechanism.sliderCompleted, Cabinet.sidePlateMechanism.hiddenSlider.progressLimitMax));
    }

    [Fact]
    public void TheDrawersUpperDoorFollowsItsDoorBothWays()
    {
        var drawer = Cabinet.popupDrawerView;
        // The upper door tilts 60 degrees times the door's progress, so 0.5 gives 30. The last row
        // goes back to 0 to show that closing is followed as well as opening.
        foreach (var (progress, tilt) in new[] { (0.5f, 30f), (1f, 60f), (0f, 0f) })
        {
            drawer.drawerDoor.currentProgress = progress;
            // One frame's work is called by hand, so the tilt is read for exactly the progress
            // just set, with no game time passing between.
            drawer.FrameStep();
            Assert.Equal(tilt, Maths.Wrap180(drawer.upperDoorPart.LocalEuler.X), 0.01f);
        }
    }

    [Fact]
    public void TheShortestWayThroughTheSymbolsLockOpensIt()
    {
        var puzzle = Cabinet.symbolsLockPuzzle;
        var elements = puzzle.elements;
        // Moves the given symbols as a finished drag would: the position is set first, then the
        // Snap event makes the puzzle take it in.
        void Push(int onRing, params int[] which)
        {
            foreach (var i in which)
            {
                elements[i].snapPosition = onRing;
                elements[i].DispatchEvent(ComponentEventType.Snap);
            }
        }
        void Turn()
        {
            puzzle.rotateBtn.DispatchEvent(ComponentEventType.Action);
            game.Run(0.5f);
        }

        // Turned with nothing on the ring, no symbol moves.
        Turn();
        Assert.Equal([1, 2, 3, 0], puzzle.currentPositions);

        // Each turn moves the symbols on the ring one place on, modulo 4. From [1, 2, 3, 0] the
        // first turn gives [2, 3, 0, 1]; with symbol 2 then taken off, the second gives [3, 0, 0,
        // 2].
        Push(SymbolsLockPuzzle.OnRing, 0, 1, 2, 3);
        Turn();
        Push(SymbolsLockPuzzle.OffRing, 2);
        Turn();

        // Symbols 1 (on the ring) and 2 (off it) share place 0, and each is held at its end.
        Assert.Equal([3, 0, 0, 2], puzzle.currentPositions);
        // The one on the ring may move only between 0.8 and 1, the other only between 0 and 0.2,
        // so neither can be slid through the other while they share a place.
        Assert.Equal((0.8f, 1f, 0f, 0.2f), (elements[1].progressLimitMin, elements[1].progressLimitMax, elements[2].progressLimitMin,
            elements[2].progressLimitMax));
        // Only symbol 1 is still on the ring, so this turn takes it alone from place 0 to 1. No
        // place is shared any more, and every symbol gets its full travel back.
        Push(SymbolsLockPuzzle.OffRing, 0, 3);
        Turn();
        Assert.Equal([3, 1, 0, 2], puzzle.currentPositions);
        Assert.All(elements, element => Assert.Equal((0f, 1f), (element.progressLimitMin, element.progressLimitMax)));
        Assert.False(puzzle.isComplete);

        // The order [3, 1, 0, 2] was already right after the last turn, but the lock opens only
        // once the last symbol is off the ring too.
        Push(SymbolsLockPuzzle.OffRing, 1);
        Assert.True(puzzle.isComplete);
        Assert.False(puzzle.rotateBtn.isEnabled);
        Assert.All(elements, element => Assert.False(element.isEnabled));
    }

    [Fact]
    public void ASkippedSymbolsLockShowsItsSolvedSymbols()
    {
        var puzzle = Cabinet.symbolsLockPuzzle;
        // Set by hand, as the rotating door's action that makes this lock skippable is not run in
        // this test.
        puzzle.canSkip = true;
        puzzle.SkipPuzzle();
        Assert.True(puzzle.isComplete);
        Assert.All(puzzle.elements, element => Assert.False(element.Node.Active));
        Assert.All(puzzle.skipDummies, dummy => Assert.True(dummy.Active));
    }

    [Fact]
    public void TheDisksTurnAtThreeQuartersAndACrystalStaysLitWhileAnyMarkIsIn()
    {
        var puzzle = Cabinet.disksMatchPuzzle;
        // The disk follows its handle at three quarters: 120 degrees on the handle gives 120 x
        // 0.75 = 90 on the disk.
        puzzle.rot1.currentAngle = 120f;
        puzzle.rot1.DispatchEvent(ComponentEventType.Update, 0f);
        Assert.Equal(90f, puzzle.disk1.LocalEuler.Y, 0.01f);

        // Builds a collider with the tag the crystals look for. The trigger calls are made by
        // hand, so the marks' positions play no part.
        Collider Mark(string name)
        {
            var node = puzzle.Node.Child(name);
            node.Tag = DiskCrystal.MarkTag;
            return node.Add(new BoxCollider());
        }
        var (first, second) = (Mark("Mark 0"), Mark("Mark 1"));
        var crystal = puzzle.crystals[0];
        crystal.TriggerEnter(first);
        crystal.TriggerEnter(second);
        // With two marks in, the first one leaving must not put the crystal out; only the exit of
        // the last one does.
        crystal.TriggerExit(first);
        Assert.True(crystal.isActive);
        crystal.TriggerExit(second);
        Assert.False(crystal.isActive);

        // The doors are shut first and seen to be shut, so that the completion below starts from
        // closed doors.
        puzzle.CloseDoors();
        game.Run(2f);
        Assert.Equal(Quaternion.Identity, puzzle.doorLeft.LocalRotation);

        // Both lit: the disks settle in their solved poses, the handles fold away, and the doors open.
        foreach (var each in puzzle.crystals)
            each.TriggerEnter(first);
        Assert.True(puzzle.isComplete);
        game.Run(4.5f);
        Assert.Equal(90f, puzzle.disk1.LocalEuler.Y, 0.01f);
        Assert.Equal(0f, puzzle.rot1.Node.LocalX, 0.0001f);
        Assert.Equal(Cabinet.rotatingDoorView, Cabinet.currentView);
    }

    [Fact]
    public void TheBlockersKeepWithinTheirSpreadAndFreeTheLidsOffTheirLocks()
    {
        var puzzle = Cabinet.ornamentBlockersView;
        var (zero, one) = (puzzle.blockers[0], puzzle.blockers[1]);
        // Sets the target angle along with the notch, because the other blocker's limits are
        // worked out from that angle and not from the notch number.
        void Rest(RotatorLegacy blocker, int notch)
        {
            (blocker.snapPosition, blocker.targetAngle) = (notch, blocker.snapAngles[notch]);
            blocker.DispatchEvent(ComponentEventType.Snap, notch);
        }

        one.targetAngle = 30f;
        puzzle.UpdateBlockersLimits();
        // Each blocker may go 102 degrees to either side of the other's target: 30 - 102 = -72 and
        // 30 + 102 = 132. Below, limits of -12 and 192 mean that the other rests at 90.
        Assert.Equal((-72f, 132f), (zero.minAngle, zero.maxAngle));

        Rest(zero, 1);
        Rest(one, 2);
        Assert.False(puzzle.isComplete);
        Assert.Equal((-12f, 192f), (zero.minAngle, zero.maxAngle));

        Rest(one, 3);
        Assert.True(puzzle.isComplete);
        game.Run(0.5f);
        Assert.All(puzzle.doors, lid => Assert.True(lid.isEnabled));
        // Each inner point now hangs two levels below one of the lids, so it moves with that lid
        // when it is opened.
        Assert.All(puzzle.innerPoints, point => Assert.Contains(point.Parent!.Parent!.Get<DragRotatorLegacy>(), puzzle.doors));

        // One lid open gives nothing yet.
        puzzle.doors[0].DispatchEvent(ComponentEventType.AutoComplete);
        puzzle.doors[0].Enable(false);
        // The same lid reports twice, once while still enabled and once after. Neither may count
        // for the other lid: the compass waits until both lids are open.
        puzzle.doors[0].DispatchEvent(ComponentEventType.AutoComplete);
        Assert.False(puzzle.compassPickup.isEnabled);
        puzzle.doors[1].Enable(false);
        puzzle.doors[1].DispatchEvent(ComponentEventType.AutoComplete);
        Assert.True(puzzle.compassPickup.isEnabled);
    }

    [Fact]
    public void TheDoorShowsItsHintOnceAndItsLockOnlyUpright()
    {
        var view = Cabinet.rotatingDoorView;
        // Gives the number of Action events that one rest of the door raises: one for the first
        // rest at the hint notch, none for the rests after it.
        int Rest(int notch) => ViewEvents.Count(Events.ViewEventType.Action, view, () =>
        {
            view.doorRot.snapPosition = notch;
            view.doorRot.DispatchEvent(ComponentEventType.Snap, notch);
        });

        Assert.Equal(1, Rest(RotatingDoorView.HintNotch));
        Assert.False(view.lockView.isEnabled);
        // Notches 0 and 4 both count as upright. The lock's view and the door's own hint are exact
        // opposites, so one of them is on at every notch listed.
        foreach (var (notch, lockLive) in new[] { (4, true), (1, false), (2, false), (0, true) })
        {
            Assert.Equal(0, Rest(notch));
            Assert.Equal((lockLive, !lockLive), (view.lockView.isEnabled, view.doorRot.hintEnabled));
        }
    }

    [Fact]
    public void TheEyeTargetWakesOnlyWhileTheEyeIsDragged()
    {
        var view = Cabinet.mechEyeView;
        var eye = Item(MechEyeView.Eye);
        var other = Item(Ring21.Disk);
        static InventoryItem Item(string type) => new() { type = type, image = new UiImage(), dragImage = new UiImage(), refusal = new UiImage() };
        // The rows build on each other: the wrong item leaves the target asleep, the eye wakes it,
        // and dropping the eye puts it to sleep again.
        foreach (var (type, item, enabled) in new[]
                 {
                     (Events.InventoryEventType.StartDrag, other, false),
                     (Events.InventoryEventType.StartDrag, eye, true),
                     (Events.InventoryEventType.Drop, eye, false),
                 })
        {
            Events.FireInventoryEvent(type, item);
            Assert.Equal(enabled, view.eyeTarget.isEnabled);
        }
    }

    [Fact]
    public void TheEyeRingSpringsBackUntilTheEyeIsIn()
    {
        var view = Cabinet.mechEyeView;
        var ring = view.ringRot;
        (ring.targetAngle, ring.currentAngle, ring.currentProgress) = (135f, 135f, 0.5f);
        // Letting go with no eye placed starts the ring back. After 0.3 s it is somewhere between,
        // and after 0.8 s it must stand exactly at its minimum angle.
        ring.DispatchEvent(ComponentEventType.Stop, 135f);
        game.Run(0.3f);
        Assert.InRange(ring.targetAngle, 1f, 134f);
        game.Run(0.5f);
        Assert.Equal(ring.minAngle, ring.targetAngle);

        // Taken again on its way back, it stays where it is.
        (ring.targetAngle, ring.currentProgress) = (200f, 0.75f);
        ring.DispatchEvent(ComponentEventType.Stop, 200f);
        game.Run(0.3f);
        // Taking hold must stop the return at once. The angle is read just after that and compared
        // half a second later; a return still running would have moved it.
        ring.DispatchEvent(ComponentEventType.Start, 0f);
        var held = ring.targetAngle;
        game.Run(0.5f);
        Assert.Equal(held, ring.targetAngle);
    }

    [Fact]
    public void ACoastingGlobeSlowsToExactlyStillWithoutTurningBack()
    {
        var globe = Cabinet.globeNavigationPuzzle;
        const float dt = 1f / 60f;
        // One push and then no input, so everything after this frame is the globe's own slowing.
        // The signs kept here are the only directions it may still turn in.
        globe.TurnSphere(new(20f, -12f, 0f), dt);
        var (wayX, wayY) = (MathF.Sign(globe.targetX), MathF.Sign(globe.targetY));
        var frames = 0;
        // Frames are counted only while some speed is left, because the first test short-circuits.
        // The cap of 2000 ends the loop if the speed never reaches exactly 0, and the range check
        // then fails.
        while ((globe.targetX != 0f || globe.targetY != 0f) && frames++ < 2000)
        {
            globe.TurnSphere(Vector3.Zero, dt);
            Assert.True(MathF.Sign(globe.targetX) is var x && (x == wayX || x == 0));
            Assert.True(MathF.Sign(globe.targetY) is var y && (y == wayY || y == 0));
        }

        // Heavy: it runs on for a while, but not for ever.
        Assert.InRange(frames, 30, 600);
        var still = globe.sphereContainer.LocalRotation;
        globe.TurnSphere(Vector3.Zero, dt);
        Assert.Equal(still, globe.sphereContainer.LocalRotation);
        // Decay ends at exactly 0 here instead of passing to the other sign, which is what lets
        // the loop above compare the speeds with 0 directly.
        Assert.Equal(0f, GlobeNavigationPuzzle.Decay(0.1f, 0.5f));
        Assert.Equal(0f, GlobeNavigationPuzzle.Decay(-0.1f, -0.5f));
    }

    /// <summary>
    /// The result is the index of the first lit lamp; it and those after it are lit. With six
    /// lamps, 6 means that none is. 0.0625 still lights lamp 0, while 0.07 is just too far and
    /// starts at lamp 1.
    /// </summary>
    [Theory]
    [InlineData(2.1875f, 6)]
    [InlineData(0.9125f, 2)]
    [InlineData(0.0625f, 0)]
    [InlineData(0.07f, 1)]
    public void TheCompassLampsLightFromTheFarEndAsTheMarkNears(float distance, int firstLit)
    {
        var lamps = Cabinet.globeNavigationPuzzle.indicatorsController;
        Assert.Equal(firstLit, lamps.IndicatorAt(distance));
    }

    [Fact]
    public void TheLampsFollowTheMarkAndTheLastOneSolvesTheGlobe()
    {
        var globe = Cabinet.globeNavigationPuzzle;
        var lamps = globe.indicatorsController;
        // Until the indicators are active, a distance that would light several lamps leaves all of
        // them dark.
        lamps.UpdateProgress(0.5f);
        Assert.All(lamps.indicatorStates, state => Assert.Equal(CompassIndicatorsController.Dark, state));

        lamps.isActive = true;
        lamps.UpdateProgress(0.9125f);
        Assert.Equal([-1, -1, 1, 1, 1, 1], lamps.indicatorStates);
        // The mark has moved away again, so lamps 2 and 3 must go out; a lamp once lit does not
        // stay lit.
        lamps.UpdateProgress(1.5f);
        Assert.Equal([-1, -1, -1, -1, 1, 1], lamps.indicatorStates);
        Assert.False(globe.isComplete);

        // At distance 0 lamp 0 lights too, which completes the globe and stops the drag in the
        // same call. The pickup wakes between 7.5 and 8 s later, and the door is open a second
        // after that.
        lamps.UpdateProgress(0f);
        Assert.True(globe.isComplete);
        Assert.False(globe.sphereDrag.isEnabled);
        game.Run(7.5f);
        Assert.False(globe.finalPickup.isEnabled);
        game.Run(0.5f);
        Assert.True(globe.finalPickup.isEnabled);
        game.Run(1f);
        Assert.Equal(-100f, Maths.Wrap180(globe.doorToOpen.LocalEuler.Z), 0.1f);
    }

    [Fact]
    public void AFoundMarkIsAtTheCompassInTheAuthoredPoseOnly()
    {
        var globe = Cabinet.globeNavigationPuzzle;
        Assert.True(globe.MarkDistance > 1f);
        // The cached rotation is the solved pose. Setting it directly must bring the mark near
        // enough for lamp 0, the one that solves the globe.
        globe.sphereContainer.LocalRotation = globe.sphereRotCache;
        Assert.Equal(0, globe.indicatorsController.IndicatorAt(globe.MarkDistance));
    }

    [Fact]
    public void ASkippedGlobeTurnsHomeWithItsLampsFollowingAndCompletesOnce()
    {
        var globe = Cabinet.globeNavigationPuzzle;
        globe.compassTarget.UseDroppedItem("Compass21");
        // Longer than the compass's sequence of about 4.65 s, at whose end the skip becomes
        // available.
        game.Run(5f);
        var completes = ViewEvents.Count(Events.ViewEventType.Complete, globe, () =>
        {
            // Turning home brings the mark to the compass, and the last lamp completes the globe
            // by itself; the skip must not add a second Complete to that.
            globe.SkipPuzzle();
            game.Run(1.5f);
        });
        Assert.Equal(1, completes);
        Assert.All(globe.indicatorsController.indicatorStates, state => Assert.Equal(CompassIndicatorsController.Lit, state));
        // A quaternion and its negative are the same rotation, so a dot product near -1 is as good
        // a match as one near 1.
        Assert.True(Quaternion.Dot(globe.sphereRotCache, globe.sphereContainer.LocalRotation) is > 0.9999f or < -0.9999f);
    }
}

/// <summary>The cabinet's scenery that does something: the lamp that the woken inlays light the front with.</summary>
public sealed class Level21SceneryTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheFrontsLampIsOutWhileItsInlayIsDarkAndRisesWithItsGlow()
    {
        var inlay = world.Root.Child("Inlay").Show(Solid.Box(0.01f, 0.01f, 0.01f), new Material()).Get<MeshRenderer>()!;
        var light = world.Root.Child("Lamp").Add(new Light());
        var woken = new Color(2f, 1f, 0.2f);
        // The component sits on the lamp's node and reads the inlay's glow: the given colour is
        // the full glow, and 1.5 the lamp's intensity at it.
        light.Node.Add(new Level21Scenery.InlayLight(inlay, light, woken, 1.5f));
        (bool, float) After(Color glow)
        {
            inlay.Emissive = glow;
            world.Step();
            return (light.IsOn, light.Intensity);
        }

        Assert.Equal((false, 0f), After(Color.Black));
        // Half the full glow gives half the intensity, 0.5 x 1.5 = 0.75. Twice the glow is held at
        // 1.5, and black puts the lamp out again.
        Assert.Equal((true, 0.75f), After(woken * 0.5f));
        Assert.Equal((true, 1.5f), After(woken * 2f));
        Assert.False(After(Color.Black).Item1);
    }
}
