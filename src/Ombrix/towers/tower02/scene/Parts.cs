using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>The machine room's stock of shapes.</summary>
internal static class Parts
{
    /// <summary>A spoked spur gear with its hub and arbor in the xy plane, its face towards -z.</summary>
    public static Model Cog(int teeth, float module, float thickness, Material? metal = null) =>
        new Gear(teeth, module).CoarseWheel(metal ?? Metal.Brass, thickness);

    /// <summary>A straight run of pipe between two points, with a bolted brass flange at each end that stays dark when it glows.</summary>
    public static MeshRenderer Pipe(Node parent, string name, Vector3 from, Vector3 to, float radius = 0.035f)
    {
        var along = Vector3.Normalize(to - from) * 0.025f;
        parent.Child($"{name} Flanges").Show(Solid.Rod(from, from + along, 1.45f * radius) + Solid.Rod(to - along, to, 1.45f * radius), Metal.Brass);
        return parent.Child(name).Show(Solid.Rod(from, to, radius), Metal.Copper).Get<MeshRenderer>()!;
    }

    /// <summary>A frame round an opening of this size, deep along z: four walls and no ends.</summary>
    public static Solid Tunnel(float width, float height, float depth, float wall = 0.05f) =>
        Solid.Box(wall, height + 2f * wall, depth).At(-(width + wall) / 2f, 0f, 0f) + Solid.Box(wall, height + 2f * wall, depth).At((width + wall) / 2f, 0f, 0f)
        + Solid.Box(width, wall, depth).At(0f, -(height + wall) / 2f, 0f) + Solid.Box(width, wall, depth).At(0f, (height + wall) / 2f, 0f);

    public static MeshRenderer Renderer(this Node node) => node.Get<MeshRenderer>()!;
}
