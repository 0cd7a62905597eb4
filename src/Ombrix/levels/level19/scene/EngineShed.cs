using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>Where the carriage stands: an engine shed of sooty brick under a skylight, with rails let into its boards.</summary>
internal static class EngineShed
{
    private const float Size = 6f, Height = 3.4f;

    public static void Build(Node content)
    {
        // The surrounding's light gathers close round the engine, so that the boards fall off into the dark a little beyond it.
        var lighting = Lighting.Rig(content, size: 0.9f, centre: new(0f, 0.25f, 0f));
        lighting.Atmosphere.Pool = new LightPool(Vector3.Zero, 0.7f, 1.3f, Left: 0.08f);
        var room = content.Child("Engine Shed");
        var brick = Stone.Granite with { Color = new(0.2f, 0.085f, 0.06f) };
        foreach (var side in Enumerable.Range(0, 4))
            room.Child("Wall", euler: new(0f, 90f * side, 0f)).Show(Rooms.Masonry(Size, Height, brick, course: 0.16f).At(0f, 0f, Size / 2f));
        room.Show(Setts());
        // The carriage's chain runs on the rails of its own road, let into the setts and polished bright along their heads; a second
        // road runs past behind it, on sleepers, to a buffer stop, and a bench of tools stands under a lamp against the back wall.
        room.Show(Rails(0f, CarriageGauge, RoadTop), Metal.Iron).Show(RailHeads(0f, CarriageGauge, RoadTop))
            .Show(Rails(RoadZ, 0.3f, 0.03f), Metal.Iron).Show(Sleepers(), Wood.Weathered with { Color = new(0.06f, 0.04f, 0.03f) });
        room.Child("Buffer Stop", new(-2.4f, 0f, RoadZ)).Show(BufferStop());
        room.Child("Bench", new(0.6f, 0f, Size / 2f - 0.02f)).Show(Rooms.Workbench(1.4f, 0.6f, Wood.Oak, Tools()));
        room.Child("Coal", new(-1.4f, 0f, 2.3f)).Show(CoalHeap());
        var sconce = room.Child("Bench Lamp", new(0.6f, 1.55f, Size / 2f - 0.02f)).Show(Rooms.Sconce(Lighting.Candle));
        Lighting.Lamp(sconce, new(0f, 0f, -0.19f), Lighting.Candle, intensity: 0.7f, range: 1.5f);
        room.Child("Skylight", new(0f, Height, 0f)).Show(Solid.Box(1.6f, 0.02f, 1.2f), Glass.Smoked);
        foreach (var renderer in room.Below<MeshRenderer>())
            renderer.CastsShadow = false;
        // The shed lamp hangs low over the engine's front left, and the light that picks the engine out is its own: the key shines from
        // under its shade, so that the engine's shadow falls back from it across the setts.
        HangLamp(content, LampAt);
        lighting.InLamp(content, LampAt + new Vector3(0f, -0.03f, 0f), new(0.05f, 0.16f, 0.02f), angle: 84f, intensity: 4.2f, range: 2.6f, clear: 0.06f)
            .Color = new(1f, 0.8f, 0.55f);
        lighting.Fill.Intensity *= 0.6f;

        // What the thrown shells and bolts land on.
        room.Add(new BoxCollider { Size = new(Size, 0.1f, Size), Center = new(0f, -0.05f, 0f), StopsRays = false });
    }

    private const float RoadZ = 1.25f;

    /// <summary>Half the gauge of the carriage's road: its rails run under the middle of each half of its chain.</summary>
    private const float CarriageGauge = 0.12f;

    /// <summary>Where the carriage's rails stand to: the lower run of its chain rides on them.</summary>
    private const float RoadTop = 0.0095f;

    /// <summary>Two rails along x, either side of a road's middle, their heads at <paramref name="top"/>: a foot, a web and a head.</summary>
    private static Solid Rails(float z, float halfGauge, float top)
    {
        var rail = Solid.Box(Size, 0.004f, 0.026f, 0.001f).Up(0.002f) + Solid.Box(Size, top - 0.006f, 0.006f).Up(0.004f)
            + Solid.Box(Size, 0.004f, 0.012f, 0.0015f).Up(top - 0.004f);
        return rail.At(0f, 0f, z - halfGauge) + rail.At(0f, 0f, z + halfGauge);
    }

    /// <summary>The running faces of the rails, worn bright by the wheels.</summary>
    private static Model RailHeads(float z, float halfGauge, float top) =>
        (Solid.Box(Size, 0.0008f, 0.008f).Up(top - 0.0004f).At(0f, 0f, z - halfGauge)
            + Solid.Box(Size, 0.0008f, 0.008f).Up(top - 0.0004f).At(0f, 0f, z + halfGauge)).In(Metal.Steel).Handled(0.8f);

    /// <summary>The shed's floor: granite setts laid in courses across the roads, their joints black with soot and oil.</summary>
    private static Model Setts()
    {
        const float Length = 0.08f, Course = 0.04f;
        var joints = Outline.Rect(Length, 0.004f).At(0f, -Course / 2f) + Outline.Rect(Length, 0.004f).At(0f, Course / 2f)
            + Outline.Rect(0.004f, Course).At(-Length / 4f, 0f)
            + Outline.Rect(0.004f, Course / 2f).At(Length / 4f, Course * 0.75f) + Outline.Rect(0.004f, Course / 2f).At(Length / 4f, -Course * 0.75f);
        var stone = (Stone.Granite with { Color = new(0.04f, 0.037f, 0.034f) })
            .Patterned(joints, Paint.Of(new(0.008f, 0.007f, 0.006f)), Length, 2f * Course);
        return Outline.Rect(Size, Size).Face(0f).Flat().In(stone);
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

    /// <summary>Where the shed lamp's shade hangs: low enough for the first look at the engine to take it in, above its upper left.</summary>
    private static readonly Vector3 LampAt = new(-0.45f, 0.7f, -0.3f);

    /// <summary>
    /// A shed lamp on its chain over the engine: an opal glass shade under an enamelled crown, glowing within, with a brass gallery
    /// and rim round a bulb that shows under its mouth.
    /// </summary>
    private static void HangLamp(Node content, Vector3 at)
    {
        var lamp = content.Child("Shed Lamp", at);
        var shade = Profile.From(0.1f, -0.04f).Round(0.003f).Through((0.062f, -0.012f), (0.025f, 0.018f)).Up(0.014f).LatheRing();
        var lining = Profile.From(0.096f, -0.041f).Through((0.059f, -0.014f), (0.023f, 0.014f)).In(0.002f)
            .Through((0.057f, -0.016f), (0.094f, -0.042f)).LatheRing();
        var gallery = Profile.From(0.016f, 0.03f).Bead(0.01f, 0.003f).Up(0.024f).Bead(0.007f).Lathe();
        // The shade is opal glass under a green enamelled crown: lit from within, it glows warm all over, brightest towards its mouth.
        var opal = Paint.Cream with { Color = new(0.9f, 0.82f, 0.66f), Emission = new(1.1f, 0.72f, 0.38f) };
        var crown = Profile.From(0.04f, 0.008f).Through((0.028f, 0.02f), (0.018f, 0.032f)).Up(0.004f).LatheRing();
        lamp.Show(shade.In(opal), crown.In(Enamel.Green) + (Solid.Torus(0.1f, 0.0035f).Up(-0.04f) + gallery).In(Metal.Brass).Handled(0.3f)
            + lining.In(Paint.Cream with { Emission = new(0.55f, 0.45f, 0.3f), TwoSided = true })
            + Fasteners.Chain(Spine.Lines((0f, 0.07f, 0f), (0f, Height - at.Y, 0f)), 0.012f, Metal.Iron));
        lamp.Child("Bulb", new(0f, -0.022f, 0f))
            .Show(Solid.Sphere(0.022f).Scaled(1f, 1.2f, 1f).In(Glow.Of(new(1f, 0.72f, 0.4f), 4f))
                + Profile.From(0.012f, 0.02f).Up(0.016f).Lathe().In(Metal.Brass));
        // Neither the lamp nor its bulb casts a shadow: the key light shines from inside them.
        foreach (var renderer in lamp.Below<MeshRenderer>())
            renderer.CastsShadow = false;
    }
}
