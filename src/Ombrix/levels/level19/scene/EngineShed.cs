using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>Where the carriage stands: an engine shed of sooty brick under a skylight, with rails let into its boards.</summary>
internal static class EngineShed
{
    private const float Size = 6f, Height = 3.4f;

    public static void Build(Node content)
    {
        Lighting.Rig(content, size: 0.9f, centre: new(0f, 0.25f, 0f));
        var room = content.Child("Engine Shed");
        var brick = Stone.Granite with { Color = new(0.2f, 0.085f, 0.06f) };
        foreach (var side in Enumerable.Range(0, 4))
            room.Child("Wall", euler: new(0f, 90f * side, 0f)).Show(Rooms.Masonry(Size, Height, brick, course: 0.16f).At(0f, 0f, Size / 2f));
        room.Show(Rooms.Floor(Size, Size, Wood.Weathered));
        var rail = Solid.Box(Size, 0.012f, 0.03f).Up(0.006f);
        room.Show(rail.At(0f, 0f, -0.3f) + rail.At(0f, 0f, 0.3f), Metal.Iron);
        room.Child("Skylight", new(0f, Height, 0f)).Show(Solid.Box(1.6f, 0.02f, 1.2f), Glass.Smoked);
        foreach (var renderer in room.Below<MeshRenderer>())
            renderer.CastsShadow = false;
        HangLamp(content, new(0.25f, 1.25f, 0.55f));

        // What the thrown shells and bolts land on.
        room.Add(new BoxCollider { Size = new(Size, 0.1f, Size), Center = new(0f, -0.05f, 0f), StopsRays = false });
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
        Lighting.Lamp(lamp, new(0f, -0.08f, 0f), new(1f, 0.62f, 0.3f), intensity: 1.6f, range: 2.2f);
    }
}
