/*
 * Plays level 7 in a headless game and checks how its puzzles behave at wrong steps, in unusual
 * orders and across a save in the middle of a sequence. The constructor starts the level for each
 * test; a test then puts parts into a state directly, by setting angles or calling a view's own
 * methods, and runs simulated time until the effect is due. Machine and Bar look up the current
 * static instances, while Reload saves and starts the level again. A part kept in a local from
 * before a reload therefore belongs to the former level and must be fetched anew.
 */
using Cavorin.Playtest;
using Cavorin.Level07Scenery;

namespace Cavorin.Tests;

/// <summary>The wrong moves and unlucky checkpoints of the electric machine, which a walkthrough never meets.</summary>
public sealed class Level07Tests : IDisposable
{
    private readonly HeadlessGame game = new();

    public Level07Tests() => game.Play(7);

    /// <summary>
    /// Looked up at each use and not kept in a field, because Reload puts a new level in place.
    /// </summary>
    private static Level07 Machine => (Level07)Level.instance;

    private static Inventory Bar => Inventory.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// These names pick an arm of the switch in the test below. The right latch is the default arm,
    /// so a name added here needs an arm of its own or it repeats that case.
    /// </summary>
    public static TheoryData<string> DropsOfItems => ["battery", "disk", "left latch", "right latch"];

    /// <summary>Each of these drops sets a sequence going: every checkpoint until it ends must still hold the item, or its effect.</summary>
    [Theory]
    [MemberData(nameof(DropsOfItems))]
    public void NoCheckpointFallsBetweenADropAndItsEffect(string drop)
    {
        // The cast in the last arm gives the tuples a common type, since the effects are buttons
        // and rotators that share BaseComponent.
        var (target, item, effect) = drop switch
        {
            "battery" => (Machine.tableActivationView.batteryTarget, Level07Items.Battery, Machine.tableActivationView.buttons[0]),
            "disk" => (Machine.disksPuzzle.diskTarget, Level07Items.Disk, Machine.disksPuzzle.outerRot),
            "left latch" => (Machine.latchLeftView.toolTarget, Level07Items.LatchTool, Machine.latchLeftView.toolRot),
            _ => (Machine.latchRightView.toolTarget, Level07Items.LatchTool, (BaseComponent)Machine.latchRightView.toolRot),
        };
        // The effect goes in as a function, so its state is read whenever the helper asks and not
        // once before the drop.
        var unsound = Drops.UnsoundCheckpoints(game, target, item, () => effect.isEnabled);

        Assert.Empty(unsound);
    }

    [Fact]
    public void ALatchSavedBeforeItsDoorArrivedStillOpensTheDoorAndStartsTheMechanism()
    {
        // Sends the level the event that the rods raise at their right step, which brings the
        // latches on without the rods being turned.
        Machine.HandleViewEvent(Events.ViewEventType.Action, Machine.mechanicalEyeView, null);
        game.Run(3f);
        // The right latch goes first and gets four seconds, so that its door has arrived and been
        // counted before the left one is touched.
        Unlock(Machine.latchRightView);
        game.Run(4f);
        Assert.Equal(1, Machine.frontDoorsCutScene.doorsOpen);

        Unlock(Machine.latchLeftView);
        // The wait ends when the latch's view goes off, and half a second more leaves the left
        // door still on its way. A longer wait would let the door arrive before the save and the
        // test would prove nothing.
        game.RunUntil(() => !Machine.latchLeftView.isEnabled, seconds: 3f);
        game.Run(0.5f);
        Reload();
        game.Run(1f);

        // One door comes from the saved state and the other has to finish its opening after the
        // load; both must be in the count for the mechanism to start.
        Assert.Equal(2, Machine.frontDoorsCutScene.doorsOpen);
        Assert.True(Machine.circularMechanismView.frontRot.isEnabled);
        Assert.Equal(FrontDoorsCutScene.DoorOpen, Machine.frontDoorsCutScene.leftDoor.LocalX, tolerance: 1e-4f);

        static void Unlock(LatchView07 latch)
        {
            // SwitchOn makes the tool's rotator live without an item being dropped, and
            // AutoComplete then takes it through its turn.
            latch.toolRot.SwitchOn();
            latch.toolRot.AutoComplete();
        }
    }

    [Fact]
    public void TheSecondDoorToArriveStartsTheMechanismInEitherOrder()
    {
        var doors = Machine.frontDoorsCutScene;
        // Two and a half seconds are enough for one door to arrive, so the first check sees one
        // door in and the mechanism still off.
        doors.OpenRightDoor();
        game.Run(2.5f);
        Assert.False(Machine.circularMechanismView.frontRot.isEnabled);
        doors.OpenLeftDoor();
        game.Run(2.5f);
        Assert.Equal(2, doors.doorsOpen);
        Assert.True(Machine.circularMechanismView.frontRot.isEnabled);
        // Being enabled is not enough: the mechanism must also stand at the height where it is
        // used.
        Assert.Equal(CircularMechanismView.LiveHeight, Machine.circularMechanismView.Node.LocalY, tolerance: 1e-5f);
    }

    [Fact]
    public void ARingEasingHomeAfterTheSolutionDoesNotSolveTheDisksAgain()
    {
        var disks = Machine.disksPuzzle;
        var completions = 0;
        void Count(Events.ViewEventType type, View view, object? data) => completions += view == disks && type == Events.ViewEventType.Complete ? 1 : 0;
        Events.OnViewEvent += Count;
        // Puts the marked pieces straight onto their home places, so the disks are solved by
        // position without a ring being turned.
        foreach (var (i, piece) in disks.correctElements.Index())
            piece.Position = disks.correctPositions[i].Position;

        // Three events now arrive while the pieces are home, and each of them could find the
        // puzzle solved. Exactly one Complete may come out of the three.
        disks.outerRot.moved = false;
        disks.ReceiveComponentEvent(disks.outerRot, BaseComponent.ComponentEventType.Stop, null);
        disks.ReceiveComponentEvent(disks.outerRot, BaseComponent.ComponentEventType.Finish, null);
        disks.ReceiveComponentEvent(disks.innerRotators[0], BaseComponent.ComponentEventType.Finish, null);
        // The event is static and outlives this test, so a handler left on it would go on counting
        // in later ones.
        Events.OnViewEvent -= Count;

        Assert.Equal(1, completions);
    }

    [Fact]
    public void EachSmallRingStepLandsItsPiecesOnItsOwnSlotsAndTheMarkedPiecesAreNotHome()
    {
        var disks = Machine.disksPuzzle;
        // At least one marked piece must start farther than Tolerance from its place, or the
        // puzzle would begin solved.
        Assert.NotEqual(disks.correctElements.Length, disks.correctElements.Index()
            .Count(pair => Vector3.Distance(pair.Item.Position, disks.correctPositions[pair.Index].Position) < DisksPuzzle.Tolerance));
        // The slots of all the small rings are pooled, and no two may share a position; otherwise
        // a piece could not be said to lie on its own ring's slot.
        var slots = disks.innerRotControllers.SelectMany(ring => ring.slotsPositions).ToList();
        Assert.Equal(slots.Count, slots.Distinct().Count());

        var ring = disks.innerRotators[1];
        // Start, the turn and Finish come in the order of a real drag. The pieces checked below
        // are the ones that hang under the ring once it has finished.
        disks.ReceiveComponentEvent(ring, BaseComponent.ComponentEventType.Start, null);
        ring.targetAngle = Disks.InnerStep;
        game.Run(3f);
        disks.ReceiveComponentEvent(ring, BaseComponent.ComponentEventType.Finish, null);
        foreach (var piece in disks.ringPieces.Where(piece => piece.Parent == ring.Node))
            Assert.Contains(disks.innerRotControllers[1].slotsPositions, slot => Vector3.Distance(slot, piece.Position) < 1e-4f);
    }

    [Theory]
    [InlineData(0.015f, true)]
    [InlineData(0.025f, false)]
    public void ALightCountsOnlyWithinTwoCentimetresOfItsPlace(float off, bool counts)
    {
        var table = Machine.tableActivationView;
        // Only the first light is moved off and the others lie exactly home, so its distance alone
        // decides: 0.015 is inside the limit and 0.025 is outside.
        foreach (var (i, light) in table.swapLights.Index())
            light.Position = table.correctPositions[i].Position + (i == 0 ? Axis.Right * off : Vector3.Zero);
        Assert.Equal(counts, table.CheckComplete());
    }

    [Fact]
    public void ASwapCarriesTheTwoNearestLightsAndBarsEveryButtonUntilTheArmHasTurned()
    {
        var table = Machine.tableActivationView;
        table.ActivatePuzzle();
        game.Run(1f);
        var arm = table.buttons[0].swapArm;
        // Picks the pair by distance from the arm before the swap, and the next line copies their
        // positions as values, so they stay the old places after the lights have moved.
        var near = table.swapLights.OrderBy(light => Vector3.Distance(light.Position, arm.Node.Position)).Take(2).ToList();
        var (from, to) = (near[0].Position, near[1].Position);

        table.Swap(table.buttons[0]);
        // Checked before a step has run: the buttons must be barred by the press itself, or a
        // second press could start another swap during the turn.
        Assert.DoesNotContain(table.buttons, button => button.isEnabled);
        game.Run(1f);

        Assert.All(table.buttons, button => Assert.True(button.isEnabled));
        // Each light must lie where the other one was. Comparing across the pair tells a real
        // exchange from an arm that brought both back to where they started.
        Assert.InRange(Vector3.Distance(to, near[0].Position), 0f, 1e-4f);
        Assert.InRange(Vector3.Distance(from, near[1].Position), 0f, 1e-4f);
    }

    [Fact]
    public void WithoutPowerTheConnectorsFoldBackUnderADeadLampAndTheButtonWorksAgain()
    {
        var connector = Machine.connectorView;
        connector.Connect();
        // Three seconds cover the whole useless round, out and back, after which the button is
        // live again and the lever still cannot be taken.
        game.Run(3f);
        Assert.True(connector.connectButton.isEnabled);
        Assert.False(connector.leverPickup.isEnabled);
        Assert.Equal(Color.Black, connector.pilotLamp!.Emissive);

        connector.GivePower();
        // The lamp must light at once, with no step run after the power came.
        Assert.NotEqual(Color.Black, connector.pilotLamp.Emissive);
        connector.Connect();
        game.Run(4f);
        Assert.False(connector.connectButton.isEnabled);
        Assert.True(connector.leverPickup.isEnabled);
        Reload();
        // Read through Machine and not through the local, which holds the view from before the
        // reload. The power must come back from the save and light the new lamp.
        Assert.NotEqual(Color.Black, Machine.connectorView.pilotLamp!.Emissive);
    }

    /// <summary>
    /// A player who has opened the globe, emptied the drawer and parted the rings door, but not found the battery: the hints lead
    /// to the battery and the table, never to the connector, which does nothing until the table is awake.
    /// </summary>
    [Fact]
    public void WithoutTheBatteryTheHintsLeadToItAndToTheTableAndNotToTheDeadConnector()
    {
        // Goes the player's way by calling the parts directly: globe, star tool, drawer, latch
        // tool, rings. The waits between them let one part's motion end before the next part is
        // used.
        var globe = Part<GlobePickupView>();
        globe.globePickup.OnAction();
        game.Run(1f);
        Bar.TransformItem(Bar.GetItemOfType(Level07Items.Globe)!, Level07Items.StarTool, keep3D: false);
        var drawer = Part<PullOutDrawerView>();
        drawer.buttonTap.OnAction();
        game.Run(1.5f);
        drawer.drawer.AutoComplete();
        game.Run(1f);
        drawer.toolPickup.OnAction();
        var rings = Part<RingsDoorView>();
        // 720 degrees is one double turn, an angle at which the rings door parts.
        rings.outerRing.targetAngle = 720f;
        game.Run(4f);
        rings.CheckComplete();
        game.Run(4f);
        // Makes sure that the preparation reached the intended state, so that a failure below
        // speaks of the hints and not of the way there.
        Assert.True(Bar.HaveItemOfType(Level07Items.StarTool) && Bar.HaveItemOfType(Level07Items.LatchTool) && rings.isComplete);

        // The order counts as well as the names: the battery's cover has to come first, and the
        // connector must be missing altogether.
        Assert.Equal(["Battery Cover", "Window Hinge", "Left Blocker", "Right Blocker"], Candidates());
        Reload();
        Assert.Equal("Battery Cover", Candidates()[0]);

        // Power alone moves the connector to the front of the list. No time is run, because
        // Candidates rebuilds the list itself.
        Machine.connectorView.GivePower();
        Assert.Equal("Connect Button", Candidates()[0]);
    }

    /// <summary>A game saved before the dead lamp kept the button's hint on without power, and the restored flag won over the power.</summary>
    [Fact]
    public void AButtonSavedWithItsHintOnStillGetsNoHintUntilThereIsPower()
    {
        // Sets the flag by hand to make such a save. Without power it must give no hint after
        // loading, and with power the same flag must still allow one.
        Machine.connectorView.connectButton.hintEnabled = true;
        Reload();
        Assert.DoesNotContain("Connect Button", Candidates());

        Machine.connectorView.GivePower();
        Reload();
        Assert.Contains("Connect Button", Candidates());
    }

    /// <summary>The battery's hatch and the window are swung open by a drag: a click must visibly lift them, or they seem dead.</summary>
    [Theory]
    [InlineData("hatch")]
    [InlineData("window")]
    public void AClickLiftsAHatchThatADragOpensAndLetsItFallBack(string which)
    {
        var (view, hinge) = which == "hatch"
            ? (Machine.batteryPickupView, Machine.batteryPickupView.coverRot)
            : ((View)Machine.circleWindowView, (DragRotatorLegacy)Machine.circleWindowView.windowRot);
        var hand = new Hand(game);
        new Player(hand, []).Open(view);
        game.Run(1f);
        // Taps the spot where the hinge's collider is seen from the opened view, so the click goes
        // through the hand as a player's would.
        hand.Tap(Sight.Of(hinge.Node.Get<Collider>(), hand).Point);
        // The hinges lift towards negative angles, so the sign is turned. The peak is kept over
        // 120 steps because the hatch has fallen back by the end of them.
        var lift = 0f;
        for (var step = 0; step < 120; step++)
        {
            game.Step();
            lift = MathF.Max(lift, -hinge.currentAngle);
        }

        // At least 12 degrees makes the lift plain to see, and at most 45 keeps a click from doing
        // the work of the drag. Afterwards the hinge must be down and still ready to be dragged.
        Assert.InRange(lift, 12f, 45f);
        Assert.Equal(0f, hinge.currentAngle, tolerance: 0.5f);
        Assert.True(hinge.isEnabled);
    }

    [Fact]
    public void TheDrawersHandleComesOutWithTheDrawer()
    {
        var drawer = Part<PullOutDrawerView>();
        drawer.ButtonPressed();
        game.Run(1.5f);
        // Both places are taken after the button has done its part and before the pull, so the
        // travel measured below is the drawer's alone.
        var (handle, front) = (drawer.handle.Position, drawer.drawer.Node.Position);
        drawer.drawer.SetTargetProgress(1f, instant: true);
        game.Run(0.1f);

        var travel = drawer.drawer.Node.Position - front;
        // A drawer that did not move would satisfy the comparison below with no travel at all, so
        // a real pull is demanded first.
        Assert.True(travel.Length() > 0.05f);
        Assert.Equal(0f, Vector3.Distance(handle + travel, drawer.handle.Position), tolerance: 1e-4f);
    }

    /// <summary>The connector's button is a push button: one that waited for a clean click ignored every press that moved on.</summary>
    [Fact]
    public void TheConnectButtonGivesWayAtOnceToAPressThatDrags()
    {
        var connector = Machine.connectorView;
        var hand = new Hand(game);
        new Player(hand, []).Open(connector);
        game.Run(1f);
        var at = Sight.Of(connector.connectButton.Node.Get<Collider>(), hand).Point;
        hand.Press(at);
        // One step with the finger still down is all the button gets; it must have gone off before
        // any release.
        hand.Step();
        Assert.False(connector.connectButton.isEnabled);

        // The press now wanders 300 away and ends elsewhere, which must not take back what it has
        // started.
        hand.GlideTo(at + new Vector2(0f, 300f));
        hand.Release();
        // Short enough to catch the connectors while they are out: without power they fold back
        // again soon after.
        game.Run(0.8f);
        Assert.InRange(connector.connectors.LocalY, ConnectorView.Extended - 0.02f, ConnectorView.Extended + 0.001f);
    }

    /// <summary>A blocker's pivot sits among the tiles, where nothing says it turns: its hint marks the grip that the hand swings out.</summary>
    [Fact]
    public void TheBlockersHintsMarkTheirGripsAndNotTheirPivots()
    {
        var table = Machine.tableActivationView;
        // The lower bound of 2 cm keeps the hint off the pivot, and the upper one of 4 cm keeps it
        // near the blocker.
        Assert.All([table.blockerLeft, table.blockerRight], blocker =>
            Assert.InRange(Vector3.Distance(Hints.GetHintLocation(Hint.ToTouch(blocker, table))!.Position, blocker.Node.Position), 0.02f, 0.04f));
    }

    private static string[] Candidates()
    {
        // The list holds what the last update found, so it is refreshed before the names are read
        // in their order.
        Hints.UpdateHintsList();
        return [.. Hints.availableHints.Select(hint => hint.name)];
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(MechanicalEyeView.RightStep, true)]
    public void TheRodsOpenTheLatchesOnlyAtTheRightStepAndOnce(int step, bool opens)
    {
        var eye = Machine.mechanicalEyeView;
        var actions = 0;
        void Count(Events.ViewEventType type, View view, object? data) => actions += view == eye && type == Events.ViewEventType.Action ? 1 : 0;
        Events.OnViewEvent += Count;
        // The angle and the notch index are set together, so that the rotator's place and its
        // count agree when the button is pressed.
        eye.toolRot.SetRotation(eye.toolRot.snapAngles[step]);
        eye.toolRot.snapPosition = step;
        eye.OnButtonPress();
        // The rods take time: nothing may be reported in the first half second, and the one Action
        // has to come within the second after it.
        game.Run(0.5f);
        Assert.Equal(0, actions);
        game.Run(1f);
        Events.OnViewEvent -= Count;

        Assert.Equal(opens ? 1 : 0, actions);
        // At the right step the button stays off, so the latches cannot be opened twice; at a
        // wrong one it comes back for another try.
        Assert.Equal(!opens, eye.starButton.isEnabled);
        Assert.Equal(opens, Machine.latchLeftView.isEnabled);
    }

    /// <summary>
    /// 720 is one double turn and -1440 is two of them the other way, so both part the door. 360 is
    /// only half of one and must leave it shut.
    /// </summary>
    [Theory]
    [InlineData(720f, true)]
    [InlineData(360f, false)]
    [InlineData(-1440f, true)]
    public void TheRingsDoorPartsOnlyAtAWholeNumberOfDoubleTurns(float angle, bool parts)
    {
        var rings = Part<RingsDoorView>();
        game.Run(3f);
        rings.outerRing.targetAngle = angle;
        game.Run(4f);
        rings.CheckComplete();
        Assert.Equal(parts, rings.isComplete);
        if (!parts)
            return;

        game.Run(2f);
        // The door splits by height: a piece above splitHeight must hang under the upper container
        // and the rest under the lower one, or it would stay behind when the halves move.
        Assert.All(rings.ringPieces, piece => Assert.Same(piece.Position.Y > rings.splitHeight ? rings.ringsContainerUp : rings.ringsContainerDown, piece.Parent));
        Assert.True(rings.keyTarget.isEnabled);
    }

    /// <summary>The rings look alike every half turn; only their marked quarters, in one line with the frame's mark, say that the door will part.</summary>
    [Theory]
    [InlineData(360f, false)]
    [InlineData(540f, false)]
    [InlineData(720f, true)]
    [InlineData(0f, true)]
    public void TheMarkedQuartersLineUpWithTheFramesMarkOnlyWhereTheDoorParts(float angle, bool lined)
    {
        var rings = Part<RingsDoorView>();
        game.Run(3f);
        rings.outerRing.SetRotation(angle);
        game.Step(2);
        // The door's node lies two levels above the upper container. Angles are measured in its
        // frame, so they do not depend on how the door stands in the world.
        var door = rings.ringsContainerUp.Parent!.Parent!;
        float AngleOf(Node piece)
        {
            var at = door.PointToLocal(piece.Position);
            return float.RadiansToDegrees(MathF.Atan2(at.Y, at.X));
        }
        // Every fourth piece is a marked one, beginning with the first.
        var marked = rings.ringPieces.Where((_, i) => i % 4 == 0).ToList();

        Assert.Equal(4, marked.Count);
        // DeltaAngle compares the short way round, so 179 and -179 degrees count as 2 apart and
        // not 358.
        Assert.Equal(lined, marked.All(piece => MathF.Abs(Maths.DeltaAngle(AngleOf(piece), RingsDoorView.GoalAngle)) < 1f));
    }

    [Fact]
    public void TheBackDiskWaitsForTheFrontAndOnlyTheHomeNotchesCount()
    {
        var mechanism = Machine.circularMechanismView;
        mechanism.LatchesOpen();
        mechanism.EnableMechanism();
        // Notch 2 must leave the back disk off and notch 4 must free it. The wrong notch goes
        // first, since a disk already freed would hide a mistake.
        foreach (var (notch, home) in new[] { (2, false), (4, true) })
        {
            mechanism.frontRot.snapPosition = notch;
            mechanism.FrontRotMoved();
            Assert.Equal(home, mechanism.backRot.isEnabled);
        }
        mechanism.backRot.snapPosition = 0;
        mechanism.BackRotMoved();
        game.Run(0.5f);
        Assert.True(mechanism.keyPickup.isEnabled);
    }

    [Fact]
    public void TheLatchToolComesBackAfterTheFirstLatchOnly()
    {
        // The tool is taken out of the bar before each latch, so finding it there afterwards means
        // that the latch gave it back. After the left latch the right one still needs it; after
        // the right one nothing does.
        foreach (var (latch, back) in new (LatchView07, bool)[] { (Machine.latchLeftView, true), (Machine.latchRightView, false) })
        {
            Bar.RemoveItemOfType(Level07Items.LatchTool);
            latch.toolRot.SwitchOn();
            latch.toolRot.AutoComplete();
            game.Run(2f);
            Assert.Equal(back, Bar.HaveItemOfType(Level07Items.LatchTool));
        }
    }

    [Fact]
    public void AStoppedChainStaysWhereItWas()
    {
        var chain = Machine.chainActivationCutScene.chainController;
        chain.StartChain();
        game.Run(0.2f);
        // ToList takes the positions now. Without it the query would run at the comparison and set
        // the chain against itself.
        var places = chain.chainPieces.Select(link => link.LocalPosition).ToList();
        chain.StopChain();
        game.Run(0.5f);
        Assert.Equal(places, chain.chainPieces.Select(link => link.LocalPosition));
        // The links form a loop, so the one after the last is the first.
        Assert.Equal(0, chain.GetNextIndex(chain.chainPieces.Length - 1));
    }

    /// <summary>
    /// Finds a part that the level is not asked for by name, hidden ones included. Single throws
    /// when there is none or more than one, so a doubled part fails the test at once.
    /// </summary>
    private static T Part<T>() where T : Component => Level.instance.content.Below<T>(includeInactive: true).Single();

    private void Reload()
    {
        // The save has to come first, because playing the level again starts from what was saved.
        Machine.Save();
        game.Play(7);
    }
}
