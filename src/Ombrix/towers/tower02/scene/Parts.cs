using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>The machine room's stock of shapes.</summary>
internal static class Parts
{
    /// <summary>A spur gear in the xy plane, its face towards -z.</summary>
    public static Solid Cog(int teeth, float module, float thickness) => new Gear(teeth, module).Outline.Extrude(thickness, 0.001f);

    /// <summary>A straight run of pipe between two points.</summary>
    public static MeshRenderer Pipe(Node parent, string name, Vector3 from, Vector3 to, float radius = 0.035f) =>
        parent.Child(name).Show(Solid.Rod(from, to, radius), Metal.Copper).Get<MeshRenderer>()!;

    /// <summary>A frame round an opening of this size, deep along z: four walls and no ends.</summary>
    public static Solid Tunnel(float width, float height, float depth, float wall = 0.05f) =>
        Solid.Box(wall, height + 2f * wall, depth).At(-(width + wall) / 2f, 0f, 0f) + Solid.Box(wall, height + 2f * wall, depth).At((width + wall) / 2f, 0f, 0f)
        + Solid.Box(width, wall, depth).At(0f, -(height + wall) / 2f, 0f) + Solid.Box(width, wall, depth).At(0f, (height + wall) / 2f, 0f);

    public static MeshRenderer Renderer(this Node node) => node.Get<MeshRenderer>()!;
}
