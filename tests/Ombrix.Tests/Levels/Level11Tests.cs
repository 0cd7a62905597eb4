using Cavorin.Level11Scenery;
using Cavorin.Playtest;

namespace Cavorin.Tests;

/// <summary>The jewel box's unlucky checkpoints and odd orders, which a walkthrough never meets.</summary>
public sealed class Level11Tests : IDisposable
{
    private readonly HeadlessGame game = new();

    public Level11Tests() => game.Play(11);

    private static Level11 Box => (Level11)Level.instance;

    public void Dispose() => game.Dispose();

    private void Reload()
    {
        Box.Save();
        game.Play(11);
    }

    /// <summary>The crown's Action, as placing the ladybug sends it, and the seconds until the ladybug stands in the first mechanism.</summary>
    private void StartLadyBugs()
    {
        Box.HandleViewEvent(Events.ViewEventType.Action, Box.crownPuzzle, null);
        game.Run(Level11.LadyBugArrives + 0.5f);
    }

    public static TheoryData<string> Drops => ["shield", "ladybug"];

    /// <summary>Each of these drops sets a sequence going: every checkpoint until it ends must still hold the item, or its effect.</summary>
    [Theory]
    [MemberData(nameof(Drops))]
    public void NoCheckpointFallsBetweenADropAndItsEffect(string drop)
    {
        var (target, item, effect) = drop == "shield"
            ? (Box.shieldSlotView.shieldTarget, Level11Items.Shield, (Func<bool>)(() => Box.crownPuzzle.puzzleRevealed))
            : (Box.crownPuzzle.bugTarget, Level11Items.LadyBug, () => Box.currentLadybugPuzzle > 0);
        var unsound = Tests.Drops.UnsoundCheckpoints(game, target, item, effect, seconds: 6f);

        Assert.Empty(unsound);
    }

    /// <summary>The sides' cut scene saves a second after it ends: by then the front has gone and the ladybug has set out.</summary>
    [Fact]
    public void TheCheckpointAfterTheSidesOpenHoldsTheirWholeEffect()
    {
        var front = Box.boxSidesCutScene.objectsToDisable[0];
        var saves = new List<(float Time, bool FrontShown, bool BugShown)>();
        void Note(SaveSystem.LevelState state) =>
            saves.Add((Clock.Time, front.Active, Box.ladyBugPuzzle1.ladyBugController.Node.Active));
        SaveSystem.Instance.LevelSaved += Note;
        var start = Clock.Time;
        Box.HandleViewEvent(Events.ViewEventType.Action, Box.crownPuzzle, null);
        game.Run(BoxSidesCutScene.FrontGoes + 3f);
        SaveSystem.Instance.LevelSaved -= Note;

        Assert.True(Box.boxSidesCutScene.Duration >= BoxSidesCutScene.ShortestLength);
        var first = Assert.Single(saves);
        Assert.True(first.Time - start >= BoxSidesCutScene.FrontGoes, $"saved at {first.Time - start:0.0} s");
        Assert.Equal((false, true), (first.FrontShown, first.BugShown));

        game.Play(11);
        game.Run(Level11.ReloadedLadyBugArrives + 0.5f);
        Assert.False(Box.boxSidesCutScene.objectsToDisable[0].Active);
        Assert.True(Box.ladyBugPuzzle1.ladyBugController.Node.Active);
        Assert.True(Box.ladyBugPuzzle1.canSkip);
    }

    /// <summary>
    /// A skip before the ladybug has come would send it nowhere, with the input held for good; and after a reload a puzzle waits for
    /// the ladybug again.
    /// </summary>
    [Fact]
    public void ALadyBugMechanismCanBeSkippedOnlyOnceTheLadyBugIsInIt()
    {
        Box.HandleViewEvent(Events.ViewEventType.Action, Box.crownPuzzle, null);
        game.Run(Level11.LadyBugArrives - 1f);
        Assert.Equal((false, false), (Box.ladyBugPuzzle1.canSkip, Box.ladyBugPuzzle2.canSkip));
        game.Run(1.5f);
        Assert.Equal((true, false), (Box.ladyBugPuzzle1.canSkip, Box.ladyBugPuzzle2.canSkip));

        Box.ladyBugPuzzle1.SkipPuzzle();
        game.RunUntil(() => Box.currentLadybugPuzzle == 2, seconds: 20f);
        Box.ladyBugPuzzle2.canSkip = true;
        game.Run(2.5f);
        Reload();
        game.RunUntil(() => Box.ladyBugPuzzle2.canSkip, seconds: 5f);
        Assert.Equal([Box.ladyBugPuzzle2], Box.ladyBugPuzzle2.ladyBugController.listenerScripts);

        Box.ladyBugPuzzle2.SkipPuzzle();
        game.RunUntil(() => Box.ladyBugExitView.finalItem.isEnabled, seconds: 30f);
        Assert.False(Box.locked);
    }

    /// <summary>The ladybug's tune plays while it walks the mechanisms, and ends with its walk, not with the level.</summary>
    [Fact]
    public void TheLadyBugsTuneEndsWhenItReachesTheWayOut()
    {
        StartLadyBugs();
        game.RunUntil(() => !Box.isInCutScene && !Box.locked);
        Box.OpenView(Box.ladyBugPuzzle1.id);
        game.Run(2f);
        Assert.True(Sounds.IsPlaying(Level11.Ambience));

        Box.ladyBugPuzzle1.SkipPuzzle();
        game.RunUntil(() => Box.currentLadybugPuzzle == 2 && Box.ladyBugPuzzle2.canSkip, seconds: 20f);
        Box.ladyBugPuzzle2.SkipPuzzle();
        game.RunUntil(() => Box.ladyBugExitView.finalItem.isEnabled, seconds: 30f);
        game.Run(1.5f);
        Assert.False(Sounds.IsPlaying(Level11.Ambience));
    }

    /// <summary>A side slider pulled and a column lifted before a checkpoint come back whole, for the ladybug starts again too.</summary>
    [Fact]
    public void TheSecondMechanismRestartsWholeFromACheckpoint()
    {
        StartLadyBugs();
        var second = Box.ladyBugPuzzle2;
        second.sideSlider.AutoComplete();
        game.Run(2.5f);
        Assert.True(second.columnLifted);

        Reload();
        game.Run(0.5f);
        second = Box.ladyBugPuzzle2;
        Assert.Equal((false, 0f), (second.columnLifted, second.sideSlider.progress));
        Assert.True(second.sideSlider.isEnabled);
        Node[] mechanisms = [Box.ladyBugPuzzle1.puzzleContainer, Box.ladyBugPuzzle2.puzzleContainer];
        var saved = Box.saveObjects.SelectMany(entry => entry.components.Select(part => part?.Node).Append(entry.go)).OfType<Node>();
        Assert.DoesNotContain(saved, node => mechanisms.Any(node.IsWithin));
    }

    /// <summary>The handle coming home while the column still rises must not send the ladybug on twice.</summary>
    [Fact]
    public void TheLadyBugStepsOntoTheColumnOnceWhicheverComesLast()
    {
        StartLadyBugs();
        var second = Box.ladyBugPuzzle2;
        second.ShowLadyBug();
        second.ladyBugController.StopAllAnimations();
        second.ladyBugController.UnscheduleAll();
        second.ladyBugController.PlaceAt(second.bugPositions[LadyBugMirrorPuzzle2.PlatformPoint]);
        second.currentBugPos = LadyBugMirrorPuzzle2.PlatformPoint;
        second.handleRot.SwitchOn();
        second.handleRot.targetAngle = 0f;

        second.ShowColumn();
        game.Run(0.6f);
        second.ReceiveComponentEvent(second.handleRot, BaseComponent.ComponentEventType.Snap, 0);
        game.Run(4f);

        Assert.Equal(LadyBugMirrorPuzzle2.ColumnPoint, second.currentBugPos);
        Assert.True(second.bugIsOnColumn);
        Assert.True(second.columnSlider.isEnabled);
    }

    [Theory]
    [InlineData(540f, 360f)]
    [InlineData(-200f, 0f)]
    [InlineData(180f, 0f)]
    [InlineData(-720f, -720f)]
    public void ASkippedLegRingTurnsBackToItsNearestWholeTurnTowardsZero(float angle, float home) =>
        Assert.Equal(home, LegMechanismView.WholeTurnTowardsZero(angle));

    /// <summary>Only the second of each pair of lids and doors counts, in either order.</summary>
    [Fact]
    public void TheSlidingMechanismOpensItsDoorsAndKeyAfterBothLidsInEitherOrder()
    {
        var tricky = Box.trickyMechanismView;
        tricky.ReceiveComponentEvent(tricky.bottomCover, BaseComponent.ComponentEventType.AutoComplete, null);
        Assert.False(tricky.leftDoor.isEnabled);
        tricky.ReceiveComponentEvent(tricky.topCover, BaseComponent.ComponentEventType.AutoComplete, null);
        Assert.True(tricky.leftDoor.isEnabled && tricky.rightDoor.isEnabled);
        tricky.ReceiveComponentEvent(tricky.rightDoor, BaseComponent.ComponentEventType.AutoComplete, null);
        Assert.False(tricky.keyPickup.isEnabled);
        tricky.ReceiveComponentEvent(tricky.leftDoor, BaseComponent.ComponentEventType.AutoComplete, null);
        Assert.True(tricky.isComplete && tricky.keyPickup.isEnabled);
    }

    /// <summary>The flower can be skipped only once its clue has been solved, and that survives a checkpoint.</summary>
    [Fact]
    public void TheFlowerIsSkippableOnlyAfterItsClue()
    {
        Assert.False(Box.flowerLeavesPuzzle.canSkip);
        Box.flowerHintView.SkipPuzzle();
        game.Run(3f);
        Assert.True(Box.flowerLeavesPuzzle.canSkip);
        Reload();
        Assert.True(Box.flowerLeavesPuzzle.canSkip);
    }

    /// <summary>
    /// A player with nothing in hand who has swung the medallion aside, moved the clue's pins and skipped the clue: the hint goes to
    /// the pin under the medallion, and the move it acts out, copied by hand, turns the pin far enough to open the iris.
    /// </summary>
    [Fact]
    public void TheHintedMoveOnThePinUnderTheMedallionTurnsIt()
    {
        var hand = new Hand(game);
        var player = new Player(hand, remarks: []);
        var front = Box.frontUnlockView;
        var clue = Box.flowerHintView;
        player.Open(clue);
        player.Move(clue.dragPinLeft, () => 0.5f);
        player.Move(clue.dragPinRight, () => 0.3f);
        clue.SkipPuzzle();
        game.Run(3f);
        player.Open(front);
        player.Move(front.hiddenCoverRot, () => 110f, until: () => !front.hiddenCoverRot.isEnabled);
        game.Run(2f);
        Assert.Empty(Inventory.instance.Held);

        Hints.UpdateHintsList();
        var hint = Hints.availableHints[0];
        Assert.Same(front.smallPinRot, hint.component);
        var gesture = HintGestures.For(hint)!;
        var route = Enumerable.Range(0, 21).Select(i => gesture.Route(i / 20f)).ToList();
        Assert.True(Vector2.Distance(route[0], route[^1]) > 40f, $"the hand goes from {route[0]} to {route[^1]}");
        hand.Press(route[0]);
        route.ForEach(hand.MoveTo);
        hand.Wait(1f);
        hand.Release();
        game.Run(2.5f);
        Assert.True(front.smallPinRot.targetAngle > 10f, $"the pin is at {front.smallPinRot.targetAngle:0} degrees");
        Assert.True(front.doorsOpen && front.sphereTarget.isEnabled);
        Hints.UpdateHintsList();
        Assert.DoesNotContain(Hints.availableHints, candidate => candidate.component == front.smallPinRot);
    }

    /// <summary>
    /// The small box opens on the sphere: its key turned and its lid lifted, the lid stands up behind the casket, where it had swung
    /// down into the casket, and the sphere is the nearest thing on the way from the eye to it.
    /// </summary>
    [Fact]
    public void TheSmallBoxsLidLiftsClearOfTheSphereInside()
    {
        var view = Box.smallBoxView;
        Box.EnableView(view.id, true);
        Box.OpenView(view.id);
        game.Run(2f);
        view.key.Active = true;
        view.OnKeyRotated();
        view.coverRot.targetAngle = view.coverRot.minAngle;
        game.RunUntil(() => view.spherePickup.isEnabled, seconds: 5f);
        game.Run(1f);

        var hinge = view.coverRot.Node;
        var lidFront = hinge.PointToWorld(new(0f, 0.007f, -0.1f));
        Assert.InRange(lidFront.Y - hinge.Position.Y, 0.05f, 1f);
        var eye = Camera.Main!.Node.Position;
        var top = view.spherePickup.Node.Position + new Vector3(0f, 0.025f, 0f);
        Assert.True(Rays.Cast(new Ray(eye, Vector3.Normalize(top - eye)), out var hit));
        Assert.Equal(view.spherePickup.Node, hit.Collider.Node);
    }

    /// <summary>
    /// The key lies on the sliding mechanism's plate, within the depth of its doors: hidden while they are shut, in sight once they
    /// slide apart, where it had lain behind the plate and was taken where nothing showed.
    /// </summary>
    [Fact]
    public void TheKeyLiesOnThePlateWhereTheDoorsUncoverIt()
    {
        var key = Box.trickyMechanismView.keyPickup.Node;
        var drawn = Level11Items.KeyModel.Scaled(0.9f).Shape.ToMesh().Bounds;
        var (front, back) = (key.LocalZ + drawn.Min.Z, key.LocalZ + drawn.Max.Z);

        // What is raised rises towards -z: the plate's face stands at -4 mm (the key may sink into it a little), the doors'
        // fronts at -8 mm.
        Assert.InRange(back, -0.0045f, -0.003f);
        Assert.InRange(front, -0.008f, -0.006f);
    }

    /// <summary>With every leaf home, skipped or sorted by hand, the shield that they leave is shown as near and as upright as it was
    /// among them, not sunk behind the wooden plate that the flower rose through, where only its ruby showed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFreedShieldStandsInFrontOfThePlate(bool skip)
    {
        var flower = Box.flowerLeavesPuzzle;
        Box.EnableView(flower.id, true);
        Box.OpenView(flower.id);
        flower.ShowPuzzle();
        game.Run(5f);
        var shield = flower.shieldPickup.Node;
        var eye = Camera.Main!.Node.Position;
        var (amongLeaves, upright) = (Vector3.Distance(eye, shield.Position), shield.Up);

        if (skip)
        {
            flower.canSkip = true;
            flower.SkipPuzzle();
        }
        else
        {
            foreach (var (rots, homes) in new[] { (flower.innerLeaves, flower.correctPositionsInner), (flower.outerLeaves, flower.correctPositionsOuter) })
            {
                foreach (var (i, rot) in rots.Index())
                    (rot.targetAngle, rot.snapPosition) = (rot.snapAngles[homes[i]], homes[i]);
            }
            flower.CheckComplete();
        }
        game.RunUntil(() => flower.shieldPickup.isEnabled, seconds: 10f);
        game.Run(1f);

        Assert.InRange(Vector3.Distance(eye, shield.Position), 0f, amongLeaves + 0.002f);
        Assert.InRange(Vector3.Dot(upright, shield.Up), 0.99f, 1.01f);
        Assert.True(Rays.Cast(new Ray(eye, Vector3.Normalize(shield.Position - eye)), out var hit));
        Assert.Equal(shield, hit.Collider.Node);
    }

    /// <summary>The bar shows the opened sphere as open, not with the closed one's picture.</summary>
    [Fact]
    public void TheOpenedSphereHasAPictureOfItsOwn()
    {
        int Drawn(string type)
        {
            var node = World.Current.Root.Child(type);
            Resources.Load<ItemDesign>(Items.ModelPath(11, type))!.Picture(node);
            return node.Below<MeshRenderer>().Sum(renderer => renderer.Pieces.Sum(piece => piece.Mesh.Indices.Length));
        }
        Assert.NotEqual(Drawn(Level11Items.Sphere), Drawn(Level11Items.OpenSphere));
    }
}
