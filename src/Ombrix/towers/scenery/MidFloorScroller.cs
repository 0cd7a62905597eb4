using Cavorin.Art;

namespace Cavorin.TowerScenery;

/// <summary>The tower between two hubs: storeys of masonry with guide racks, lamps, windows and great wheels.</summary>
internal static class Shaft
{
    /// <summary>A storey is put back on top once it has sunk by twice this; by then all of it must lie below the elevator.</summary>
    private const float Storey = 8f;

    private const float Radius = 2.75f, Side = 2.28f;
    private const int Storeys = 3, Sides = 8;

    /// <summary>How far from a wall's middle its corner lamps hang.</summary>
    private const float LampX = Side / 2f - 0.08f;

    /// <summary>Old stone, blackened by a century of lamps: the light of the lamps themselves is what shows it.</summary>
    private static readonly Material Soot = Stone.Rough("Shaft wall", new(0.13f, 0.11f, 0.095f));

    /// <summary>The glow that a corner lamp throws on its wall: blended, so kept small, since the ride sees dozens at once. It fades
    /// slowly, so that it reads as light on the stone and not as a patch laid on it.</summary>
    private static readonly Model Glare = Halo.Of(1.1f, 1.65f, new(0.3f, 0.155f, 0.045f), soft: true).Row(2, 0f, Storey / 2f)
        .At(LampX - 0.2f, Storey / 2f - 1.2f, -0.015f);

    /// <summary>The storeys start hidden, above the dome.</summary>
    public static MidFloorScroller Build(Node tower)
    {
        var shaft = tower.Child("Shaft");
        List<Node> floors = [.. Enumerable.Range(0, Storeys).Select(i => Floor(shaft, Rotunda.OculusHeight + 0.1f + i * Storey))];
        return shaft.Add(new MidFloorScroller { floors = floors });
    }

    /// <summary>The floor of the storey above, which comes down to meet the ride: a round well in a stone ceiling, ringed in
    /// brass and railed, and the lit room beyond it under its beams, whose light spills down the top of the shaft. Hidden until
    /// the ride nears it.</summary>
    /// <param name="well">Of the hole that the elevator rises through.</param>
    public static Node Landing(Node tower, float height, float well)
    {
        const float Thickness = 0.45f, Rail = 0.95f, Ceiling = 2.6f;
        var landing = tower.Child("Landing", Axis.Up * height);
        // Seen from far below, the rail only as a fringe against the light above: coarse.
        var railing = Solid.Box(0.04f, Rail, 0.04f).At(0f, Thickness + Rail / 2f, well + 0.12f).Around(32)
            + Coarse.Torus(well + 0.12f, 0.03f).Up(Thickness + Rail);
        var beams = Solid.Box(0.14f, 0.2f, 2f * Radius + 1f).Up(Ceiling - 0.2f).Around(4).Turned(y: 22.5f);
        landing.Show(Solid.Pipe(Radius + 0.5f, well, Thickness), Soot)
            .Show(Coarse.Torus(well, 0.045f) + railing, Metal.OldBrass)
            .Show(beams, Wood.DarkOak)
            .Show(Solid.Cylinder(Radius + 0.5f, 0.05f).Up(Ceiling), Globes.Lit with { Emission = new(0.75f, 0.42f, 0.16f) });
        Lighting.Lamp(landing, Axis.Up * (Thickness / 2f), Lighting.Warm, intensity: 4.5f, range: 4.8f);
        landing.Shadowless().Active = false;
        return landing;
    }

    private static Node Floor(Node shaft, float height)
    {
        var floor = shaft.Child("Storey", Axis.Up * height);
        // A ring of iron that binds each half storey: it stands out little, so that the lamp riding past it lights only its edge.
        floor.Show(Solid.Pipe(Radius + 0.3f, Radius - 0.14f, 0.22f).Shaded(0.5f).Row(2, 0f, Storey / 2f).Up(Storey / 4f), Metal.Iron);
        for (var side = 0; side < Sides; side++)
        {
            var bearing = side * 360f / Sides;
            var wall = floor.Child("Wall", Rotunda.At(bearing, Radius), Axis.Up * bearing)
                .Show(Rooms.Masonry(Side, Storey, Soot, course: 0.57f), Guide(), Glare);
            // A window on every other wall, so that the night outside is a glimpse and the lamps light the rest.
            if (side % 2 == 0)
                wall.Show(Rooms.Window(0.75f, 2f, Wood.DarkOak).Up(1f));
            Wheels(wall.Child("Wheels", new(-0.25f, side % 2 == 0 ? 5.9f : 2.4f, -0.1f)));
        }
        foreach (var renderer in floor.Below<MeshRenderer>())
            renderer.CastsShadow = false;
        floor.Active = false;
        return floor;
    }

    /// <summary>A toothed rail in the corner, with a lamp on a bracket bolted to it.</summary>
    private static Model Guide()
    {
        var rack = Coarse.Of(share =>
                Gear.Rack(Storey * share, module: 0.05f * share, back: 0.16f * share).Extrude(0.1f * share, bevel: 0.012f * share))
            .Turned(z: 90f).At(0f, Storey / 2f);
        var arm = Solid.Rod(new(0.03f, -0.05f, -0.08f), new(0.08f, -0.14f, -0.17f), 0.012f) + Solid.Box(0.07f, 0.12f, 0.02f, 0.005f).At(0.02f, -0.08f, -0.1f)
            + Coarse.Lathe(Profile.From(0.012f).Up(0.015f).Cove(0.035f, 0.045f).Up(0.01f)).At(0.08f, -0.145f, -0.17f);
        var lamp = Coarse.Sphere(0.08f).At(0.08f, 0f, -0.17f).In(Globes.Lit) + arm.In(Metal.Iron);
        return (rack.In(Metal.OldBrass) + lamp.Row(2, 0f, Storey / 2f).Up(Storey / 2f - 1.2f)).At(LampX - 0.08f, 0f, -0.06f);
    }

    /// <summary>A rounded lip round the inside of a wheel's rim, standing proud of its face: a line of light along the rim
    /// where the lamp finds it, that shows the wheel's thickness where the flat face alone would read as a cut-out.</summary>
    private static Model Rim(Gear gear) =>
        Coarse.Of(share => Spine.Circle(gear.RimRadius * share).Tube(0.02f * share)).At(0f, 0f, -0.08f).In(Metal.Brass);

    /// <summary>Seen across the shaft, by the dozen, as the elevator rides past: coarse castings.</summary>
    private static void Wheels(Node mount)
    {
        var great = new Gear(28, Module: 0.045f);
        var pinion = great.Meshing(14, direction: 52f);

        // A cast-iron cock on the wall behind both wheels carries their arbors.
        var cock = Outline.Stroke(0.17f, (0f, 0f), (pinion.Centre.X, pinion.Centre.Y)) + Outline.Circle(0.16f)
            + Outline.Circle(0.11f).At(pinion.Centre);
        mount.Show(cock.Extrude(0.03f, 0.008f).At(0f, 0f, 0.098f), Metal.Iron);
        foreach (var gear in new[] { great, pinion })
        {
            mount.Child("Wheel", new(gear.Centre, 0f))
                .Show(gear.CoarseWheel(Metal.Bronze, thickness: 0.08f, spokes: 6), Rim(gear))
                .Show(Solid.Disc(0.06f, 0.22f).At(0f, 0f, 0.1f), Metal.Iron)
                .Add(new Spinner(Axis.Forward, 24f * gear.Ratio));
        }
    }
}
