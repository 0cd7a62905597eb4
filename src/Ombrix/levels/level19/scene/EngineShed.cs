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

        // What the thrown shells and bolts land on.
        room.Add(new BoxCollider { Size = new(Size, 0.1f, Size), Center = new(0f, -0.05f, 0f), StopsRays = false });
    }
}
