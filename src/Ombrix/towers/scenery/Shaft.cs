using Cavorin.Art;

namespace Cavorin.TowerScenery;

/// <summary>The tower between two hubs: storeys of masonry with guide racks, lamps, windows and great wheels.</summary>
internal static class Shaft
{
    /// <summary>A storey is put back on top once it has sunk by twice this; by then all of it must lie below the elevator.</summary>
    private const float Storey = 8f;

    private const float Radius = 2.75f, Side = 2.28f;
    private const int Storeys = 3, Sides = 8;

    /// <summary>The storeys start hidden, above the dome.</summary>
    public static MidFloorScroller Build(Node tower)
    {
        var shaft = tower.Child("Shaft");
        List<Node> floors = [.. Enumerable.Range(0, Storeys).Select(i => Floor(shaft, Rotunda.OculusHeight + 0.1f + i * Storey))];
        return shaft.Add(new MidFloorScroller { floors = floors });
    }

    private static Node Floor(Node shaft, float height)
    {
        var floor = shaft.Child("Storey", Axis.Up * height);
        floor.Show(Solid.Pipe(Radius + 0.3f, Radius - 0.3f, 0.22f).Row(2, 0f, Storey / 2f).Up(Storey / 4f), Metal.Iron);
        for (var side = 0; side < Sides; side++)
        {
            var bearing = side * 360f / Sides;
            var wall = floor.Child("Wall", Rotunda.At(bearing, Radius), Axis.Up * bearing)
                .Show(Rooms.Masonry(Side, Storey, Stone.Sandstone, course: 0.57f), Guide());
            var (low, high) = side % 2 == 0 ? (1f, 5.9f) : (4.9f, 2f);
            wall.Show(Rooms.Window(0.75f, 2f, Wood.DarkOak).Up(low));
            Wheels(wall.Child("Wheels", new(-0.25f, high, -0.1f)));
        }
        foreach (var renderer in floor.Below<MeshRenderer>())
            renderer.CastsShadow = false;
        floor.Active = false;
        return floor;
    }

    /// <summary>A toothed rail in the corner, with a lamp on it.</summary>
    private static Model Guide()
    {
        var rack = Gear.Rack(Storey, module: 0.05f, back: 0.16f).Extrude(0.1f, bevel: 0f).Turned(z: 90f).At(0f, Storey / 2f);
        var lamps = Coarse.Sphere(0.08f).Row(2, 0f, Storey / 2f).At(0.08f, Storey / 2f - 1.2f, -0.17f);
        return (rack.In(Metal.OldBrass) + lamps.In(Globes.Lit)).At(Side / 2f - 0.16f, 0f, -0.06f);
    }

    private static void Wheels(Node mount)
    {
        var great = new Gear(28, Module: 0.045f);
        foreach (var gear in new[] { great, great.Meshing(14, direction: 52f) })
        {
            var gaps = Outline.Ring(0.76f * gear.Radius, 0.2f * gear.Radius)
                - Outline.Rect(2f * gear.Radius, 0.12f * gear.Radius).Around(6);
            mount.Child("Wheel", new(gear.Centre, 0f))
                .Show((gear.Outline - gaps).Extrude(0.08f, bevel: 0f), Metal.Bronze)
                .Show(Solid.Disc(0.06f, 0.22f).At(0f, 0f, 0.1f), Metal.Iron)
                .Add(new Spinner(Axis.Forward, 24f * gear.Ratio));
        }
    }
}
