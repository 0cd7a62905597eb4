using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>
/// What the power runs through: the two coils either side of the desk with their gear train, the fuse box and its two runs of
/// pipe, and the cut scenes in which they come alive.
/// </summary>
internal sealed class Machines
{
    private const float CoilHeight = 2.1f;

    public Machines(Node tower, Node cabin, IdleRotator topGear, View endsIn)
    {
        TeslaActivationCutScene? cutScene = null;
        bool Charging() => cutScene is { teslaActivated: true };
        var (left, leftSpin, leftArcs) = Coil(tower.Bay("Left Coil", FloorPlan.LeftCoil), Charging, seed: 1);
        var (right, rightSpin, rightArcs) = Coil(tower.Bay("Right Coil", FloorPlan.RightCoil), Charging, seed: 2);

        // The train from the right coil to the generator: its last wheel drops into mesh as the coils take up speed.
        var connector = tower.Child("Gear Connector", FloorPlan.At(FloorPlan.RightCoil - 25f, 4.2f, 2.6f), Axis.Up * (FloorPlan.RightCoil - 25f));
        connector.Show(Parts.Cog(20, 0.02f, 0.04f));
        var bottomGear = tower.Child("Bottom Gear", FloorPlan.At(FloorPlan.RightCoil - 40f, 4.2f, 2.4f), Axis.Up * (FloorPlan.RightCoil - 40f))
            .Show(Parts.Cog(16, 0.02f, 0.04f));
        // Each wheel of the train turns on a riveted iron bearing plate, held out from the wall behind it on a flanged bracket.
        foreach (var (bearing, height, size) in new[] { (FloorPlan.RightCoil - 25f, 2.6f, 0.56f), (FloorPlan.RightCoil - 40f, 2.4f, 0.46f) })
            tower.Child("Bearing Plate", FloorPlan.At(bearing, 4.2f, height), Axis.Up * bearing)
                .Show(Panels.Riveted(size, size, Metal.Iron, Metal.Iron, border: 0.04f, pitch: 0.12f, rivets: Metal.Brass).At(0f, 0f, 0.06f)
                    + Coarse.Lathe(Profile.From(0.05f).Up(0.02f).Round(0.006f).In(0.02f).Up(0.04f), Metal.Brass).Turned(x: -90f).At(0f, 0f, 0.056f)
                    + (Solid.Box(0.16f, 0.16f, 0.36f, 0.01f).At(0f, 0f, 0.24f) + Solid.Box(0.3f, 0.3f, 0.03f, 0.006f).At(0f, 0f, 0.41f)).In(Metal.Iron));

        var fuseBay = tower.Bay("Fuse Box", FloorPlan.FuseBox);
        // A slate board of meters and knife switches in a walnut frame, on an iron box that the runs of pipe leave from.
        var board = fuseBay.Child("Board", new(0f, 1.5f, -0.12f)).Show(Solid.Box(0.9f, 1.1f, 0.2f, 0.012f), Metal.Iron)
            .Show(Rooms.Switchboard(0.78f, 0.98f, 4, FloorPlan.Timber).At(0f, -0.49f, -0.1f));
        // Both leave the fuse box above the breaker's head: the first to the coils, the second down to the sarcophagus's pit.
        var pipes1 = Run(tower, "First Run", [(FloorPlan.FuseBox - 8f, 2.2f), (FloorPlan.FuseBox - 8f, 2.6f), (FloorPlan.Breaker, 2.6f),
            (FloorPlan.Breaker - 15f, 2.6f), (FloorPlan.RightCoil + 10f, 2.6f), (FloorPlan.RightCoil + 10f, 0.3f)]);
        var pipes2 = Run(tower, "Second Run", [(FloorPlan.FuseBox + 8f, 2.2f), (FloorPlan.FuseBox + 8f, 2.6f), (FloorPlan.FuseBox + 15f, 2.6f),
            (FloorPlan.Sarcophagus - 5f, 2.6f), (FloorPlan.Sarcophagus - 5f, 0.1f), (FloorPlan.Sarcophagus, 0.1f)]);
        // The second run's last leg leaves the wall at the floor and goes into a bronze terminal at the pit's head, so that the power
        // it carries is seen to go down to the sarcophagus.
        var feed = tower.Child("Pit Feed");
        var head = FloorPlan.At(FloorPlan.Sarcophagus, 4.27f, 0.1f);
        feed.Show(Solid.Box(0.16f, 0.16f, 0.12f, 0.01f).Turned(y: FloorPlan.Sarcophagus).At(head.X, 0.08f, head.Z), Metal.Bronze)
            .Show(Fasteners.Bolt(0.008f, Metal.Brass).Flat().At(0.05f, 0.161f, 0.035f).Mirror().MirrorZ().Turned(y: FloorPlan.Sarcophagus).At(head.X, 0f, head.Z));
        pipes2 = [.. pipes2, Parts.Pipe(feed, "Pipe", FloorPlan.At(FloorPlan.Sarcophagus, 4.45f, 0.1f), head)];
        var elevatorLight = cabin.Child("Cabin Light", Axis.Up * 2.6f);
        Lighting.Lamp(elevatorLight, Vector3.Zero, FloorPlan.Power * 0.4f, intensity: 1.5f, range: 4f);

        TeslaCutScene = tower.CutScene("Coils Come Alive", new TeslaActivationCutScene
        {
            charge1Effects = leftArcs,
            charge2Effects = rightArcs,
            bottomGear = bottomGear,
            teslaGearConnector = connector,
            teslaRots = [leftSpin, rightSpin],
            topGearRot = topGear,
        }, FloorPlan.At(FloorPlan.Desk, 3.6f, 1.6f), timeline => timeline
            .FlyTo(2f, FloorPlan.Pose(FloorPlan.Desk, 1.9f, 1.6f, FloorPlan.Desk, 4.2f, 1.2f))
            .Shot(5f, FloorPlan.Pose(FloorPlan.Desk, 1.9f, 1.6f, FloorPlan.Desk, 4.2f, 1.2f), FloorPlan.Pose(FloorPlan.Desk, 1.5f, 1.8f, FloorPlan.RightCoil, 4.2f, 2f))
            .Shot(5f, FloorPlan.Pose(FloorPlan.Desk, 1.5f, 1.8f, FloorPlan.RightCoil, 4.2f, 2f), FloorPlan.Pose(FloorPlan.Desk, 1.5f, 1.8f, FloorPlan.LeftCoil, 4.2f, 2f))
            // The left coil fires at 14 s and the right at 15.8: watch each crown as it does, then stand back to see both crackle.
            .Shot(3f, FloorPlan.Pose(FloorPlan.Desk, 1.2f, 1.8f, FloorPlan.LeftCoil, 4.1f, 2.05f), FloorPlan.Pose(FloorPlan.Desk, 1f, 1.85f, FloorPlan.LeftCoil, 4.1f, 2.15f))
            .Shot(2f, FloorPlan.Pose(FloorPlan.Desk, 1f, 1.85f, FloorPlan.RightCoil, 4.1f, 2.15f), FloorPlan.Pose(FloorPlan.Desk, 0.9f, 1.85f, FloorPlan.RightCoil, 4.1f, 2.1f))
            .Shot(2.5f, FloorPlan.Pose(FloorPlan.Desk, 0.9f, 1.85f, FloorPlan.RightCoil, 4.1f, 2.1f), FloorPlan.Pose(FloorPlan.Desk + 180f, 0.4f, 1.8f, FloorPlan.Desk, 4.3f, 1.8f))
            .Shake(at: 14f, size: 0.4f, time: 0.6f));
        TeslaCutScene.teslaRots[0].Node.Active = true;
        cutScene = TeslaCutScene;
        TopGearCutScene = tower.CutScene("Top Gear", new View(), FloorPlan.At(FloorPlan.Generator, 3.9f, 1.2f), timeline => timeline
            .FlyTo(2f, FloorPlan.Pose(FloorPlan.Generator, 1.8f, 1.6f, FloorPlan.Generator, 4f, 1.1f))
            .Shot(5f, FloorPlan.Pose(FloorPlan.Generator, 1.8f, 1.6f, FloorPlan.Generator, 4f, 1.1f), FloorPlan.Pose(FloorPlan.Generator, 2.4f, 1.5f, FloorPlan.Generator, 4f, 1.2f))
            .Shake(at: 3f, size: 0.3f, time: 0.5f));

        FuseBox = fuseBay.View("Fuse Box View", new FuseBoxActivationCutScene
        {
            pipes1 = pipes1,
            pipes2 = pipes2,
            // Lit, a run glows through its copper rather than burning white, so that it still reads as pipe held to the wall.
            activeColor = FloorPlan.Power * 0.35f,
            inactiveColor = FloorPlan.Dark,
            elevatorLight = elevatorLight,
        }, new(0f, 1.6f, -0.2f))
            .SeenFrom(distance: 2.8f, yaw: 0f, pitch: 6f);
        Overview = tower.View("Machines", new View(), FloorPlan.At(FloorPlan.Desk, 3f, 1.4f))
            .SeenFrom(distance: 3.2f, yaw: 0f, pitch: 12f);
        _ = (left, right, board, endsIn);
    }

    public TeslaActivationCutScene TeslaCutScene { get; }
    public View TopGearCutScene { get; }
    public FuseBoxActivationCutScene FuseBox { get; }
    public View Overview { get; }

    private static (Node Coil, IdleRotator Spinner, ParticleEffect[] Arcs) Coil(Node bay, Func<bool> charging, int seed)
    {
        var coil = bay.Child("Coil", new(0f, 0f, -0.5f))
            .Show(CoilBase())
            .Show(Windings(), Metal.Copper)
            .Show(Coarse.Lathe(Profile.From(0.135f).Up(0.025f).Round(0.008f).In(0.05f).Cove(0.1f, -0.04f).Up(0.06f).Out(0.02f).Up(0.02f).Round(0.005f)
                    .In(0.045f).Up(0.12f)).Up(CoilHeight - 0.2f)
                + Coarse.Torus(0.3f, 0.09f).Up(CoilHeight) + Solid.Cylinder(0.02f, 0.16f).Up(CoilHeight), Metal.Steel)
            .Show(Coarse.Torus(0.21f, 0.022f).Up(0.4f).Row(3, stepY: 0.05f), Metal.Brass);
        // The spinner: a turned brass arm with a ball at each end, whose points throw the sparks as it runs.
        var spinner = coil.Child("Spinner", Axis.Up * (CoilHeight + 0.15f))
            .Show(Solid.Rod(new(-0.22f, 0f, 0f), new(0.22f, 0f, 0f), 0.01f) + Coarse.Sphere(0.022f).At(0.23f, 0f, 0f).Mirror()
                + Coarse.Lathe(Profile.From(0.03f).Up(0.01f).Round(0.004f).In(0.012f).Dome(0.012f)).Up(-0.012f), Metal.Brass)
            .Add(new IdleRotator { rotSpeed = 30f, rotAxis = Axis.Up, maxSpeedMultiplier = 8f, speedUpTimeToMax = 2f });
        var arcs = Enumerable.Range(0, 3).Select(i => coil.Child($"Arc {i}", new Vector3(0f, CoilHeight, 0f)).Add(new ParticleEffect
        {
            PlayOnWake = false,
            Rate = 60f,
            Lifetime = 0.15f,
            Speed = 1.2f,
            Spread = 180f,
            Streak = 0.08f,
            StartSize = 0.014f,
            Color = new(0.6f, 1.2f, 3f),
            Volume = new(0.3f, 0.05f, 0.3f),
        })).ToArray();
        Discharge.Build(coil, CoilHeight, rim: 0.39f, wall: 0.5f, live: () => arcs[0].IsPlaying, charging, seed);
        return (coil, spinner, arcs);
    }

    /// <summary>The coil's foot: a turned ebony plinth with a brass band, on which the windings stand.</summary>
    private static Model CoilBase() =>
        Coarse.Lathe(Profile.From(0.34f).Up(0.05f).Round(0.01f).In(0.03f).Ovolo(0.05f, -0.02f).Up(0.12f).In(0.05f).Up(0.04f).In(0.08f).Up(0.04f))
            .In(Wood.Ebony)
        + Coarse.Torus(0.3f, 0.012f).Up(0.13f).In(Metal.Brass)
        + Fasteners.Bolt(0.012f, Metal.Brass).Flat().At(0f, 0.05f, -0.325f).Around(8);

    /// <summary>The secondary: a copper tube wound round in close turns from its foot to its neck.</summary>
    private static Solid Windings()
    {
        var profile = Profile.From(0.122f, 0.3f);
        const int Turns = 28;
        for (var i = 0; i < Turns; i++)
            profile = profile.Bead((CoilHeight - 0.5f) / Turns, 0.007f);
        return Coarse.Lathe(profile.In(0.122f));
    }

    /// <summary>A pipe along the wall through points given as a bearing and a height.</summary>
    private static MeshRenderer[] Run(Node tower, string name, (float Bearing, float Height)[] points)
    {
        var run = tower.Child(name);
        var legs = points.Zip(points.Skip(1)).Select(leg =>
            (From: FloorPlan.At(leg.First.Bearing, 4.45f, leg.First.Height), To: FloorPlan.At(leg.Second.Bearing, 4.45f, leg.Second.Height))).ToArray();
        // Brass saddle clamps on iron stand-offs hold each leg to the wall, so that a run reads as pipe fixed to the room even lit.
        run.Child("Clamps").Show(Model.Merge(legs.SelectMany(leg => Clamps(leg.From, leg.To))));
        return [.. legs.Select((leg, i) => Parts.Pipe(run, $"Pipe {i + 1}", leg.From, leg.To))];
    }

    private static IEnumerable<Model> Clamps(Vector3 from, Vector3 to)
    {
        var along = to - from;
        var count = (int)MathF.Floor(along.Length() / 0.7f);
        var turn = Rotations.Looking(along, MathF.Abs(along.Normalized().Y) > 0.9f ? Axis.Forward : Axis.Up);
        for (var k = 1; k <= count; k++)
        {
            var at = from + along * (k / (count + 1f));
            var wall = new Vector3(at.X, 0f, at.Z).Normalized() * 0.15f;
            yield return Coarse.Torus(0.044f, 0.011f).Turned(x: 90f).Turned(turn).At(at).In(Metal.Brass)
                + Solid.Rod(at + wall * 0.25f, at + wall, 0.009f).In(Metal.Iron)
                + Solid.Cylinder(0.03f, 0.012f).Turned(Rotations.Looking(wall) * Rotations.About(Axis.Right, 90f)).At(at + wall * 0.97f).In(Metal.Iron);
        }
    }
}
