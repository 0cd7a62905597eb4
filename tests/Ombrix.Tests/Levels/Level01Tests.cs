using Cavorin.Level01Scenery;
using Cavorin.Playtest;

namespace Cavorin.Tests;

/// <summary>The wrong moves and the odd moments to quit, which a walkthrough never meets.</summary>
public sealed class Level01Tests : IDisposable
{
    private readonly HeadlessGame game = new();

    public Level01Tests() => game.Play(1);

    private static Level01 Instrument => (Level01)Level.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, -1, 1, 79f)]
    [InlineData(1, 1, 1, 82f)]
    [InlineData(0, 2, 1, 180f)]
    [InlineData(0, 4, 1, 355f)]
    [InlineData(0, 4, 1, -90f)]
    [InlineData(1, 1, 4, 90f, -90f)]
    [InlineData(2, 2, 4, 90f, -90f, 90f)]
    public void TheCrankDrivesARingForEachDirectionAndOnlyTheRightPositionsMoveTheKnobs(int stages, int outer, int inner, params float[] turns)
    {
        var rings = Instrument.ringMechanismView;
        rings.handleRotator.Node.Active = true;
        foreach (var turn in turns)
        {
            rings.handleRotator.targetAngle += turn;
            game.Run(2f);
            rings.HandleReleased();
            game.Run(2f);
        }

        Assert.Equal((stages, outer, inner), (rings.knobIndex, rings.ringRotators[0].snapPosition, rings.ringRotators[1].snapPosition));
        Assert.Equal(stages == 2, rings.isComplete);
    }

    [Fact]
    public void OnlyDrivingOnPastABallThrowsItAndTheRailNeverJumps()
    {
        var rail = Instrument.railView;
        Instrument.TransformLevel();
        game.Run(5f);
        rail.KeyInserted();

        DriveUntil(32f, () => rail.railAngle < 5f);
        Assert.True(rail.blockers[0].IsInRange());
        DriveUntil(-32f, () => rail.railAngle == RailView.StartAngle);
        Assert.Equal(0, rail.unlockedBlockers);

        // Held back while a ball rises, the rail must already be behind that limit, or it would be thrown there.
        var (before, steepest) = (rail.railAngle, 0f);
        DriveUntil(32f, () =>
        {
            (steepest, before) = (MathF.Max(steepest, MathF.Abs(rail.railAngle - before)), rail.railAngle);
            return !rail.isEnabled;
        });
        Assert.InRange(steepest, 0f, rail.railSpeed / 2f * Clock.StepLength + 0.001f);
        game.Run(8f);
        Assert.All(rail.blockers, thrown => Assert.InRange(thrown.blocker.Node.Position.Y, 0f, 0.03f));
    }

    /// <summary>
    /// A thrown planet comes down into its own dish on the table and lies still there, in sight, where it reads as put away; the
    /// carriage's row of stones shows one fewer to go.
    /// </summary>
    [Fact]
    public void AThrownPlanetComesToRestInItsDishAndTheCarriageCountsIt()
    {
        var rail = Instrument.railView;
        Instrument.TransformLevel();
        game.Run(5f);
        rail.KeyInserted();
        var planet = rail.blockers[0];
        Assert.Equal(4, rail.PlanetsLeft);
        DriveUntil(32f, () => planet.isUnlocked);
        rail.railRotator.targetAngle = 0f;
        Assert.Equal(3, rail.PlanetsLeft);
        game.Run(4f);

        Assert.True(planet is { IsInDish: true, blocker.Node.Active: true });
        Assert.Equal(0f, Vector3.Distance(planet.blocker.Node.Position, planet.dish), 0.001f);
        game.Run(5f);
        Assert.Equal(0f, Vector3.Distance(planet.blocker.Node.Position, planet.dish), 0.001f);
    }

    /// <summary>The front door opens as its knob is drawn away from the hinge, and not as it is pushed towards it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFrontDoorOpensAsItsKnobIsDrawnAwayFromTheHinge(bool away)
    {
        var (hatch, hand) = (Instrument.columnMechanismView, new Hand(game));
        var door = hatch.door;
        hatch.hook.progress = 1f;
        Instrument.OpenView(hatch);
        game.Run(3f);
        door.SwitchOn();
        game.Run(1f);

        var eye = Camera.Main!;
        var knob = eye.WorldToScreen(door.Node.PointToWorld(new(0.14f, -0.026f, -0.01f))).XY();
        var hinge = eye.WorldToScreen(door.Node.Position).XY();
        hand.Press(knob);
        for (var i = 1; i <= 10; i++)
            hand.MoveTo(knob + new Vector2(MathF.Sign(knob.X - hinge.X) * (away ? 15f : -15f) * i, 0f));
        hand.Wait(0.5f);
        Assert.Equal(away, door.targetAngle > 10f);
        hand.Release();
    }

    [Fact]
    public void TheLeverKnocksAtEachEndOfItsStrokeAndNotShortOfIt()
    {
        var (rail, hand) = (Instrument.railView, new Hand(game));
        Instrument.TransformLevel();
        game.Run(5f);
        Instrument.OpenView(rail);
        game.Run(3f);
        rail.KeyInserted();
        game.Run(3f);
        var knocks = 0;
        Sounds.master.Played += id => knocks += id == StopFeel.Sound ? 1 : 0;

        var lever = Camera.Main!.WorldToScreen(rail.railRotator.Node.PointToWorld(new(0f, 0.02f, 0f))).XY();
        hand.Press(lever);
        var heard = new List<(int Knocks, float Lean)>();
        foreach (var pixels in new[] { 60f, 0f, 150f, 200f, 0f, -150f, -70f, -150f })
        {
            hand.GlideTo(lever + new Vector2(pixels, 0f));
            hand.Wait(0.6f);
            heard.Add((knocks, MathF.Round(MathF.Abs(rail.railRotator.currentAngle))));
        }
        hand.Release();
        Assert.Equal([0, 0, 1, 1, 1, 2, 2, 3], heard.Select(at => at.Knocks));
        Assert.Equal(RailView.LeverStroke, heard[3].Lean);
    }

    /// <summary>
    /// A drag turns the orbit by its length alone, however quickly it is made, and the view keeps up with the hand: as it lets go,
    /// most of the turn is already seen, and the rest follows at once.
    /// </summary>
    [Fact]
    public void TheSameDragTurnsTheOrbitAsFarAtAnySpeedAndIsSeenWhileDragging()
    {
        var (rig, hand) = (Instrument.gameCamera, new Hand(game));
        game.Run(6f);
        var turns = new List<(float AtRelease, float After)>();
        foreach (var steps in new[] { 40, 10, 2 })
        {
            var (from, before) = (new Vector2(1300f, 300f), rig.GetYawAngle());
            hand.Press(from);
            for (var i = 1; i <= steps; i++)
                hand.MoveTo(from + new Vector2(200f * i / steps, 0f));
            var atRelease = rig.GetYawAngle() - before;
            hand.Release();
            hand.Wait(0.5f);
            turns.Add((atRelease, rig.GetYawAngle() - before));
        }

        Assert.All(turns, turn => Assert.Equal(turns[0].After, turn.After, 0.5f));
        Assert.InRange(turns[0].After, 30f, 60f);
        Assert.True(turns[0].AtRelease > 0.85f * turns[0].After, $"a slow drag showed {turns[0].AtRelease:0.#} of {turns[0].After:0.#} degrees");
        Assert.True(turns[1].AtRelease > 0.6f * turns[1].After, $"a quick drag showed {turns[1].AtRelease:0.#} of {turns[1].After:0.#} degrees");
    }

    /// <summary>
    /// The pictures of the sky look like dials and are fast: the pointer keeps the arrow over them, and a press rattles one with a
    /// dull click and leaves it, the view and the checkpoint just as they were.
    /// </summary>
    [Theory]
    [InlineData("Phases", 90f)]
    [InlineData("Planisphere", 180f)]
    public void ThePicturesOfTheSkyOnlyRattle(string name, float yaw)
    {
        var hand = new Hand(game);
        var picture = World.Current.All<Fixed>().Single(part => part.Node.Name == name);
        Instrument.gameCamera.SetYaw(float.DegreesToRadians(yaw));
        game.RunUntil(() => Instrument.gameCamera.IsAtRest);
        game.Run(1f);
        var (pose, eye, saved) = (picture.Node.LocalRotation, Camera.Main!.Node.Position, Checkpoint());
        var heard = new List<string>();
        Sounds.master.Played += heard.Add;

        var at = Camera.Main.WorldToScreen(picture.Node.Position).XY();
        hand.MoveTo(at);
        hand.Wait(0.6f);
        Assert.Equal(CursorKind.Arrow, World.Current.Cursor);
        hand.Tap(at);
        Assert.Equal(1, picture.Answers);
        Assert.Contains(Cavorin.Art.Stock.Fixed, heard);
        Assert.NotEqual(pose, picture.Node.LocalRotation);

        hand.Wait(1f);
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(pose, picture.Node.LocalRotation)), 2e-7f);
        Assert.Equal(0f, Vector3.Distance(eye, Camera.Main.Node.Position), 0.01f);
        Assert.Equal(saved, Checkpoint());
    }

    private static string Checkpoint() => Checkpoints.Captured(() => Instrument.Save());

    [Fact]
    public void TheHookKnocksAtTheTopOfItsSwingAndNotShortOfIt()
    {
        var hook = Instrument.columnMechanismView.hook;
        var knocks = 0;
        Sounds.master.Played += id => knocks += id == StopFeel.Sound ? 1 : 0;

        foreach (var (lift, heard) in (ReadOnlySpan<(float, int)>)[(20f, 0), (40f, 0), (hook.maxAngle, 1), (hook.maxAngle, 1)])
        {
            hook.targetAngle = lift;
            game.Run(1f);
            Assert.True(heard == knocks, $"at {lift}: {knocks} knocks, hook at {hook.currentAngle:0.#}");
        }

        // Found up after a restore, it is silent.
        Reload();
        game.Run(1f);
        Assert.Equal(1, knocks);

        // Held, it knocks at the top as any held part does, and only the once.
        hook = Instrument.columnMechanismView.hook;
        hook.targetAngle = 20f;
        game.Run(1f);
        hook.dragging = true;
        hook.targetAngle = hook.maxAngle;
        game.Run(1f);
        hook.dragging = false;
        Assert.Equal(2, knocks);
    }

    [Fact]
    public void EachItemIsDrawnOnlyOnceDroppedAndThenSeatsItsPart()
    {
        var (rings, rail, top) = (Instrument.ringMechanismView, Instrument.railView, Instrument.sphereTopView);
        (UseTarget Target, string Item, Node Model, Func<float> Seat, float Seated, BaseComponent Freed)[] drops =
        [
            (rings.handleTarget, Level01Items.Handle, rings.handleRotator.Node, () => rings.handleRotator.Node.LocalZ, RingMechanismView.HandleSeated,
                rings.handleRotator),
            (rail.railKeyTarget, Level01Items.RailKey, rail.railKey, () => rail.railKey.LocalZ, RailView.KeySeated, rail.railRotator),
            (top.keyTarget, Level01Items.SphereKey, top.usedKey.Node, () => top.usedKey.Node.LocalY, SphereTopView.KeySeated, top.usedKey),
        ];
        Assert.All(drops, drop => Assert.False(drop.Model.Active));

        foreach (var (target, item, model, seat, seated, freed) in drops)
        {
            target.UseDroppedItem(item);
            Assert.True(model.Active);
            Assert.False(freed.isEnabled);
            game.Run(1.5f);
            Assert.Equal(seated, seat(), 0.0001f);
            Assert.True(freed.isEnabled);
        }
    }

    [Fact]
    public void OnlyThePickupsAndTheReshapingSave()
    {
        var saves = 0;
        SaveSystem.Instance.LevelSaved += _ => saves++;
        var (rings, rail, top) = (Instrument.ringMechanismView, Instrument.railView, Instrument.sphereTopView);
        rings.railItem.SwitchOn();
        rings.railItem.OnAction();
        Assert.Equal(1, saves);

        rail.railKeyTarget.UseDroppedItem(Level01Items.RailKey);
        top.keyTarget.SwitchOn();
        top.keyTarget.UseDroppedItem(Level01Items.SphereKey);
        Instrument.OpenView(Instrument.openSphereCutScene);
        game.Run(8f);
        Assert.Equal(1, saves);

        Instrument.OpenView(Instrument.mechanismCutScene);
        game.Run(8f);
        Assert.Equal(2, saves);
    }

    [Fact]
    public void AReloadAfterTheReshapingAndAfterTheLastBallFindsTheInstrumentAsItWasLeft()
    {
        Instrument.TransformLevel();
        game.Run(5f);
        Reload();
        var rings = Instrument.ringMechanismView;
        Assert.True(rings is { isEnabled: true, railLifted: true });
        Assert.Equal(RingMechanismView.RingRest, rings.ring.LocalY, 0.0001f);
        Instrument.OpenView(rings);
        game.Run(1.5f);
        Assert.Equal(RingMechanismView.RingLifted, rings.ring.LocalY, 0.0001f);

        var rail = Instrument.railView;
        rail.KeyInserted();
        rail.railRotator.targetAngle = 32f;
        game.RunUntil(() => !rail.isEnabled, seconds: 60f);
        Reload();
        Assert.All(Instrument.railView.blockers, blocker => Assert.True(blocker is { isUnlocked: true, IsInDish: true }));
        Assert.All(Instrument.railView.blockers, blocker => Assert.Equal(0f, Vector3.Distance(blocker.dish, blocker.blocker.Node.Position), 0.0001f));
        Assert.True(Instrument.sphereView.sphere.isEnabled);
        Assert.False(Instrument.railView.isEnabled);
    }

    [Fact]
    public void TheSphereFreesTheCoverOnlyAtItsThirdNotchAndTheHoleOnlyAtItsFirst()
    {
        var (sphere, top) = (Instrument.sphereView, Instrument.sphereTopView);
        sphere.EnableSphere(true);
        foreach (var (notch, cover, hole) in (ReadOnlySpan<(int, bool, bool)>)[(2, true, false), (1, false, false), (0, false, true), (2, true, false)])
        {
            sphere.sphere.targetAngle = sphere.sphere.snapAngles[notch];
            sphere.sphere.DoManualSnap();
            game.Run(1.5f);
            Assert.Equal((cover, hole, hole), (sphere.cover.isEnabled, top.keyTarget.isEnabled, sphere.canOpenInnerView));
        }

        // A cover let go before it fell open is pulled shut again by the next press on the sphere, and frees no key.
        sphere.cover.DispatchEvent(BaseComponent.ComponentEventType.Start);
        Assert.True(sphere.cover is { useGravity: true, snapType: SnapType.AutoComplete });
        sphere.sphere.DispatchEvent(BaseComponent.ComponentEventType.Start);
        game.Run(2f);
        Assert.False(sphere.cover.useGravity);
        Assert.Equal(sphere.cover.maxAngle, sphere.cover.currentAngle, 0.5f);
        Assert.False(sphere.key.isEnabled);

        sphere.cover.DispatchEvent(BaseComponent.ComponentEventType.Start);
        game.RunUntil(() => sphere.key.isEnabled, seconds: 5f);
    }

    /// <summary>
    /// By the pointer: the hand circles the crank's pivot to <paramref name="turn"/> degrees of the sun ring, in so many seconds, and
    /// may then turn back by <paramref name="back"/> before it lets go. Circling the pivot itself, within a few pixels, turns nothing.
    /// </summary>
    [Theory]
    [InlineData(82f, 0.5f, 0f, 1, 90f)]
    [InlineData(78f, 0.5f, 0f, -1, 78f)]
    [InlineData(90f, 0.25f, 10f, 1, 90f)]
    [InlineData(84f, 0.15f, 0f, 1, 90f)]
    [InlineData(60f, 0.1f, 0f, 4, 0f, 8f)]
    public void TheCrankKeepsWithTheHandSoARingRestsWhereItWasLeftOrInTheNotchItWasLeftNear(
        float turn, float seconds, float back, int notch, float rest, float radius = 70f)
    {
        var (rings, hand) = OpenTheRings();
        var (crank, sun) = (rings.handleRotator, rings.ringRotators[0]);
        var furthest = 0f;
        hand.Stepped += () => furthest = MathF.Max(furthest, sun.angle);

        // Circling the way that lowers the screen's angle raises the crank's, which drives the sun ring.
        Circle(hand, crank, 0f, -turn, seconds, radius);
        Assert.InRange(crank.targetAngle - crank.currentAngle, 0f, 6f);
        Circle(hand, crank, -turn, back - turn, seconds: 0.05f, radius);
        hand.Wait(0.3f);
        hand.Release();
        hand.Wait(1.5f);

        Assert.InRange(furthest, 0f, MathF.Max(turn, rest) + 0.5f);
        Assert.Equal(rest, sun.angle, 1f);
        Assert.Equal((notch, notch == 1 ? 1 : 0), (sun.snapPosition, rings.knobIndex));
    }

    /// <summary>
    /// A turn and a half of the hand, in small moves that a window may deliver one a step or many between two frames, even all at
    /// once between the press and the release: the sun ring goes round the whole way with it and rests in the notch opposite.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(int.MaxValue)]
    public void TheCrankFollowsAHandThatGoesRoundAndRoundHoweverTheWindowDeliversIt(int movesPerStep)
    {
        var (rings, hand) = OpenTheRings();
        var (crank, sun) = (rings.handleRotator, rings.ringRotators[0]);
        var pivot = crank.mainCamera.WorldToScreen(crank.Node.Position).XY();
        var furthest = 0f;
        hand.Stepped += () => furthest = MathF.Max(furthest, sun.angle);
        var input = game.World.Input;

        const int moves = 181;
        input.MoveTo(pivot + Vectors.Polar(70f, 0f));
        input.Press();
        for (var i = 1; i <= moves; i++)
        {
            input.MoveTo(pivot + Vectors.Polar(70f, -3f * i));
            if (i % movesPerStep == 0)
                hand.Step();
        }
        input.Release();
        hand.Wait(3f);

        Assert.InRange(furthest, 500f, 545f);
        Assert.Equal((2, 0), (sun.snapPosition, rings.knobIndex));
        Assert.Equal(0f, Maths.DeltaAngle(sun.angle, 180f), 0.5f);
    }

    /// <summary>In a level too, as in the tutorial and the hubs: W turns the orbit a quarter, and a close-up to the end of its swing.</summary>
    [Fact]
    public void QAndWTurnTheOrbitAndTheCloseUp()
    {
        var hand = new Hand(game);
        var eye = Instrument.gameCamera.mainCamera.Node;
        float Turn()
        {
            var before = eye.Forward;
            hand.Type(Key.W);
            hand.Wait(2f);
            return Maths.DeltaAngle(MathF.Atan2(before.X, before.Z) * Maths.ToDegrees, MathF.Atan2(eye.Forward.X, eye.Forward.Z) * Maths.ToDegrees);
        }

        hand.WaitFor(() => Instrument.gameCamera.IsAtRest, 10f);
        Assert.Equal(90f, Turn(), tolerance: 1f);
        new Player(hand, remarks: []).Open(Instrument.columnMechanismView);
        Assert.Equal(16f, Turn(), tolerance: 1f);
    }

    /// <summary>
    /// Seen from above, the hot-spot of the rail on the crown stands in front of the column's face below it: a press on the lower half
    /// of the hatch, from anywhere in front, must open the hatch and not the rail.
    /// </summary>
    [Theory]
    [InlineData(0f, 15f)]
    [InlineData(-45f, 50f)]
    [InlineData(0f, 50f)]
    [InlineData(60f, 50f)]
    public void APressOnTheHatchFromTheOrbitOpensTheHatch(float yaw, float pitch)
    {
        Instrument.TransformLevel();
        game.Run(6f);
        Instrument.gameCamera.SetRotation(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch));
        game.RunUntil(() => Instrument.gameCamera.IsAtRest);

        var box = Instrument.columnMechanismView.interactable!.mainCollider;
        var eye = Instrument.gameCamera.mainCamera;
        foreach (var (across, up) in new[] { (-0.4f, 0f), (0f, 0f), (0.4f, 0f), (-0.4f, -0.4f), (0.4f, -0.4f) })
        {
            var face = box.Node.PointToWorld(box.Center + box.Size * new Vector3(across, up, -0.5f));
            Assert.Same(box, Picker.Pick(eye.WorldToScreen(face).XY())?.Collider);
        }
    }

    /// <summary>
    /// From the room a drag on the sphere only swings the camera, so a hint bought again acts out there the tap that opens its close-up;
    /// in the close-up the hand drags the sphere, and the player's same drag turns it.
    /// </summary>
    [Fact]
    public void AnActedHintOnTheSphereIsOnlyADragWhereTheSameDragTurnsIt()
    {
        var sphere = Instrument.sphereView;
        Instrument.TransformLevel();
        sphere.EnableSphere(true);
        game.Run(5f);
        var hint = Hint.ToTouch(sphere.sphere, sphere);
        Instrument.hintManager!.ActivateHint(hint);
        game.RunUntil(() => Instrument.gameCamera.IsAtRest);
        Assert.Null(Instrument.currentView);

        var hand = new Hand(game);
        var acted = HintGestures.For(hint);
        Assert.Equal(Gesture.Kinds.Click, acted?.Kind);
        hand.Tap(acted!.Route(0f));
        Assert.True(hand.WaitFor(() => Instrument.currentView == sphere && sphere.sphere.isActivated, seconds: 5f));

        acted = HintGestures.For(hint);
        Assert.Equal(Gesture.Kinds.Drag, acted?.Kind);
        var (start, farthest) = (sphere.sphere.currentAngle, 0f);
        hand.Press(acted!.Route(0f));
        for (var step = 1; step <= 40; step++)
        {
            hand.MoveTo(acted.Route(step / 40f));
            farthest = MathF.Max(farthest, MathF.Abs(sphere.sphere.currentAngle - start));
        }
        hand.Release();
        Assert.InRange(farthest, 20f, 90f);
    }


    /// <summary>
    /// With the key taken from the locket, the sphere stands at the end of its swing: the hint points at the sphere, and the hand that a
    /// hint bought again adds turns it back towards the key hole, the one way it can go, and the player's same drag does.
    /// </summary>
    [Fact]
    public void OnceTheKeyIsTakenAHintTurnsTheSphereBackTowardsTheKeyHole()
    {
        var (sphere, hand) = (Instrument.sphereView, new Hand(game));
        Instrument.TransformLevel();
        sphere.EnableSphere(true);
        game.Run(5f);
        new Player(hand, remarks: []).Open(sphere);
        sphere.sphere.targetAngle = sphere.sphere.snapAngles[SphereView.CoverNotch];
        sphere.sphere.DoManualSnap();
        game.Run(2f);
        sphere.cover.DispatchEvent(BaseComponent.ComponentEventType.Start);
        game.RunUntil(() => sphere.key.isEnabled, seconds: 5f);
        hand.Tap(Camera.Main!.WorldToScreen(sphere.key.Node.Position).XY());
        game.RunUntil(() => Inventory.instance.HaveItemOfType(Level01Items.SphereKey), seconds: 3f);

        Hints.UpdateHintsList();
        var hint = Assert.Single(Hints.availableHints, candidate => candidate.view == sphere);
        Assert.Same(sphere.sphere, hint.component);
        var acted = HintGestures.For(hint)!;
        var start = sphere.sphere.currentAngle;
        var least = start;
        hand.Press(acted.Route(0f));
        for (var step = 1; step <= 40; step++)
        {
            hand.MoveTo(acted.Route(step / 40f));
            least = MathF.Min(least, sphere.sphere.currentAngle);
        }
        hand.Release();
        Assert.Equal(180f, start, 0.5f);
        Assert.InRange(start - least, 20f, 90f);
    }

    private (RingMechanismView, Hand) OpenTheRings()
    {
        var rings = Instrument.ringMechanismView;
        Instrument.TransformLevel();
        game.Run(6f);
        var hand = new Hand(game);
        new Player(hand, remarks: []).Open(rings);
        rings.handleTarget.UseDroppedItem(Level01Items.Handle);
        hand.Wait(1.5f);
        return (rings, hand);
    }

    /// <summary>Circles the crank's pivot from one angle to another on the screen, pressing first if the hand is up.</summary>
    private static void Circle(Hand hand, RotatorBase crank, float from, float to, float seconds, float radius = 70f)
    {
        var pivot = crank.mainCamera.WorldToScreen(crank.Node.Position).XY();
        if (!hand.IsDown)
            hand.Press(pivot + Vectors.Polar(radius, from));
        var steps = Clock.StepsIn(seconds);
        for (var i = 1; i <= steps; i++)
            hand.MoveTo(pivot + Vectors.Polar(radius, float.Lerp(from, to, (float)i / steps)));
    }

    private void DriveUntil(float lever, Func<bool> arrived)
    {
        Instrument.railView.railRotator.targetAngle = lever;
        game.RunUntil(arrived);
    }

    private void Reload()
    {
        var before = Instrument;
        before.Save();
        game.Play(1);
        Assert.NotSame(before, Instrument);
    }

    /// <summary>
    /// From the orbit, a press on the column lands on the column, not on the card lying on the table beyond it; from the card's own
    /// side the card is met; and in a close-up the parts set into the column's face are met as well.
    /// </summary>
    [Fact]
    public void TheColumnHidesWhatLiesBeyondItOnlyFromTheOrbit()
    {
        game.Run(1f);
        var card = World.Current.All<Interactable>().Single(spot => spot.Node.Name == "Card Hot-spot").Node;
        RayHit? First(Vector3 eye, Vector3 towards) =>
            Rays.Cast(new Ray(eye, Vector3.Normalize(towards - eye)), out var hit) ? hit : null;
        var away = Vector3.Normalize(card.Position with { Y = 0f });

        Assert.NotEqual(card, First(-1.6f * away + new Vector3(0f, 0.3f, 0f), card.Position)?.Collider.Node);
        Assert.Equal(card, First(1.6f * away + new Vector3(0f, 0.3f, 0f), card.Position)?.Collider.Node);

        var rings = Instrument.ringMechanismView;
        Instrument.EnableView(rings.id, true);
        Instrument.OpenView(rings.id);
        game.Run(3f);
        var socket = World.Current.All<Collider>().Single(collider => collider.Node.Name == "Crank Socket");
        Assert.Equal(socket, First(Camera.Main!.Node.Position, socket.WorldBounds.Center)?.Collider);
    }
}
