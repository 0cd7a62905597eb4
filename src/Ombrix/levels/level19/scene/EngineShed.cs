using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>Where the carriage stands: an engine shed of sooty brick under a skylight, with rails let into its boards.</summary>
internal static class EngineShed
{
    private const float Size = 6f, Height = 3.4f;

    public static void Build(Node content)
    {
        // The surrounding's light gathers close round the engine, so that the boards fall off into the dark a little beyond it.
        Lighting.Rig(content, size: 0.9f, centre: new(0f, 0.25f, 0f)).Atmosphere.Pool = new LightPool(Vector3.Zero, 0.7f, 1.3f, Left: 0.08f);
        var room = content.Child("Engine Shed");
        var brick = Stone.Granite with { Color = new(0.2f, 0.085f, 0.06f) };
        foreach (var side in Enumerable.Range(0, 4))
            room.Child("Wall", euler: new(0f, 90f * side, 0f)).Show(Rooms.Masonry(Size, Height, brick, course: 0.16f).At(0f, 0f, Size / 2f));
        room.Show(Rooms.Floor(Size, Size, Wood.Weathered));
        // The carriage walks on its own chain over the boards; the rails of the shed's road run past behind it, on sleepers, to a
        // buffer stop, and a bench of tools stands under a lamp against the back wall.
        room.Show(Road(), Metal.Iron).Show(Sleepers(), Wood.Weathered with { Color = new(0.06f, 0.04f, 0.03f) });
        room.Child("Buffer Stop", new(-2.4f, 0f, RoadZ)).Show(BufferStop());
        room.Child("Bench", new(0.6f, 0f, Size / 2f - 0.02f)).Show(Rooms.Workbench(1.4f, 0.6f, Wood.Oak, Tools()));
        room.Child("Coal", new(-1.4f, 0f, 2.3f)).Show(CoalHeap());
        var sconce = room.Child("Bench Lamp", new(0.6f, 1.55f, Size / 2f - 0.02f)).Show(Rooms.Sconce(Lighting.Candle));
        Lighting.Lamp(sconce, new(0f, 0f, -0.19f), Lighting.Candle, intensity: 0.7f, range: 1.5f);
        room.Child("Skylight", new(0f, Height, 0f)).Show(Solid.Box(1.6f, 0.02f, 1.2f), Glass.Smoked);
        foreach (var renderer in room.Below<MeshRenderer>())
            renderer.CastsShadow = false;
        // The shed lamp hangs on the key's line, over the engine's front left, so that the light that picks the engine out is its own.
        HangLamp(content, new(-0.73f, 1.38f, -0.93f));

        // What the thrown shells and bolts land on.
        room.Add(new BoxCollider { Size = new(Size, 0.1f, Size), Center = new(0f, -0.05f, 0f), StopsRays = false });
    }

    private const float RoadZ = 1.25f;

    /// <summary>Two rails along x, a gauge apart, either side of the road's middle.</summary>
    private static Solid Road()
    {
        var rail = Solid.Box(Size, 0.014f, 0.012f, 0.002f).Up(0.02f) + Solid.Box(Size, 0.006f, 0.04f, 0.001f).Up(0.01f) + Solid.Box(Size, 0.02f, 0.006f).Up(0.01f);
        return rail.At(0f, 0f, RoadZ - 0.3f) + rail.At(0f, 0f, RoadZ + 0.3f);
    }

    private static Solid Sleepers() => Solid.Box(0.16f, 0.04f, 0.9f, 0.006f).At(0f, -0.01f, RoadZ).Row(16, 0.36f);

    /// <summary>A timber stop across the road's end, braced back to the rails, with two buffers on its face.</summary>
    private static Model BufferStop()
    {
        var beam = Solid.Box(0.2f, 0.22f, 0.9f, 0.012f).At(0f, 0.42f, 0f);
        var posts = Solid.Box(0.14f, 0.42f, 0.14f, 0.01f).At(0f, 0.21f, 0.3f).MirrorZ();
        var braces = Solid.Rod(new(0.02f, 0.4f, 0.3f), new(-0.5f, 0.02f, 0.3f), 0.03f).MirrorZ();
        var buffer = Coarse.Lathe(Profile.From(0.05f).Up(0.1f).Out(0.04f).Up(0.02f).Round(0.006f)).Turned(z: -90f);
        return (beam + posts).In(Wood.Weathered with { Color = new(0.16f, 0.09f, 0.05f) }) + braces.In(Metal.Iron)
            + buffer.At(0.1f, 0.42f, 0.3f).MirrorZ().In(Metal.Steel) + Outline.Circle(0.07f).Face(0.004f).Turned(y: -90f).At(0.23f, 0.42f, 0.3f).MirrorZ().In(Enamel.Crimson);
    }

    /// <summary>What lies on the bench: a vice, a hammer, an oil can and a few spanners.</summary>
    private static Model Tools()
    {
        var vice = Solid.Box(0.12f, 0.08f, 0.1f, 0.008f).At(-0.5f, 0.04f, -0.2f) + Solid.Box(0.12f, 0.06f, 0.02f, 0.004f).At(-0.5f, 0.11f, -0.14f).MirrorZ()
            + Solid.Rod(new(-0.5f, 0.1f, -0.3f), new(-0.5f, 0.1f, -0.36f), 0.008f);
        var hammer = Solid.Box(0.03f, 0.03f, 0.1f, 0.005f).At(0.05f, 0.015f, -0.3f);
        var can = Coarse.Lathe(Profile.From(0.05f).Up(0.08f).Round(0.01f).In(0.04f).Up(0.03f).In(0.004f).Up(0.01f));
        var spanner = Level19Items.WrenchModel.Shape.Scaled(2f).Flat();
        return (vice + hammer).In(Metal.Iron) + Solid.Rod(new(0.05f, 0.015f, -0.25f), new(0.25f, 0.015f, -0.15f), 0.01f).In(Wood.Ebony)
            + can.At(0.45f, 0f, -0.25f).In(Metal.Copper) + spanner.At(-0.15f, 0f, -0.25f).Row(3, stepX: 0.06f).In(Metal.Steel);
    }

    /// <summary>A heap of lumps against the wall, shovelled up from the tender.</summary>
    private static Model CoalHeap()
    {
        var coal = new Material { Name = "Coal", Color = new(0.016f, 0.016f, 0.018f), Roughness = 0.4f, Metal = 0.15f };
        var heap = Profile.From(0.7f).Through((0.45f, 0.12f), (0.2f, 0.3f), (0.01f, 0.36f)).Lathe().Rough(0.03f, 0.05f).Scaled(1f, 1f, 0.6f);
        return heap.In(coal);
    }

    /// <summary>A shed lamp on its chain over the engine: an enamelled shade with a brass gallery round a glowing bulb.</summary>
    private static void HangLamp(Node content, Vector3 at)
    {
        var lamp = content.Child("Shed Lamp", at);
        var shade = Profile.From(0.16f, -0.06f).Round(0.004f).Through((0.1f, -0.02f), (0.04f, 0.03f)).Up(0.02f).LatheRing();
        var gallery = Profile.From(0.022f, 0.05f).Bead(0.012f, 0.004f).Up(0.03f).Bead(0.008f).Lathe();
        lamp.Show(shade.In(Enamel.Green), Solid.Torus(0.16f, 0.004f).Up(-0.06f).In(Metal.Brass) + gallery.In(Metal.Brass)
            + Fasteners.Chain(Spine.Lines((0f, 0.09f, 0f), (0f, Height - at.Y, 0f)), 0.012f, Metal.Iron));
        var bulb = lamp.Child("Bulb", new(0f, -0.015f, 0f)).Show(Solid.Sphere(0.035f).Scaled(1f, 1.2f, 1f).In(Glow.Of(new(1f, 0.62f, 0.28f), 2.2f)));
        bulb.Get<MeshRenderer>()!.CastsShadow = false;
        Lighting.Lamp(lamp, new(0f, -0.08f, 0f), new(1f, 0.62f, 0.3f), intensity: 1.2f, range: 1.2f);
    }
}
