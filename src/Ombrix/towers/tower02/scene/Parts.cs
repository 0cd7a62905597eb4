using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>The machine room's stock of shapes.</summary>
internal static class Parts
{
    /// <summary>A spoked spur gear with its hub and arbor in the xy plane, its face towards -z.</summary>
    public static Model Cog(int teeth, float module, float thickness, Material? metal = null) =>
        new Gear(teeth, module).CoarseWheel(metal ?? Metal.Brass, thickness);

    /// <summary>
    /// A straight run of conduit between two points: a copper conductor in an open armour of four copper bars held by brass rings, with
    /// a bolted brass flange at each end. Only the conductor glows when the power runs, so the glow shows between the bars.
    /// </summary>
    public static MeshRenderer Pipe(Node parent, string name, Vector3 from, Vector3 to, float radius = 0.035f)
    {
        var length = Vector3.Distance(from, to);
        var axis = Vector3.Normalize(to - from);
        var along = axis * 0.025f;
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Axis.Forward : Axis.Up));
        var up = Vector3.Cross(side, axis);
        var bars = Solid.Merge(Enumerable.Range(0, 4).Select(k =>
        {
            var off = (k % 2 == 0 ? side : up) * (k < 2 ? 1f : -1f) * 0.88f * radius;
            return Solid.Rod(from + along + off, to - along + off, 0.16f * radius);
        }));
        var count = Math.Max(1, (int)(length / 0.35f));
        var turn = Rotations.Looking(axis, MathF.Abs(axis.Y) > 0.9f ? Axis.Forward : Axis.Up);
        var rings = Solid.Merge(Enumerable.Range(1, count).Select(k => Solid.Torus(radius, 0.2f * radius).Turned(x: 90f).Turned(turn).At(from + (to - from) * (k / (count + 1f)))));
        parent.Child($"{name} Flanges").Show(Solid.Rod(from, from + along, 1.45f * radius) + Solid.Rod(to - along, to, 1.45f * radius) + rings, Metal.Brass)
            .Show(bars, Metal.Copper);
        return parent.Child(name).Show(Solid.Rod(from, to, 0.55f * radius), Metal.Copper).Get<MeshRenderer>()!;
    }

    /// <summary>A frame round an opening of this size, deep along z: four walls and no ends.</summary>
    public static Solid Tunnel(float width, float height, float depth, float wall = 0.05f) =>
        Solid.Box(wall, height + 2f * wall, depth).At(-(width + wall) / 2f, 0f, 0f) + Solid.Box(wall, height + 2f * wall, depth).At((width + wall) / 2f, 0f, 0f)
        + Solid.Box(width, wall, depth).At(0f, -(height + wall) / 2f, 0f) + Solid.Box(width, wall, depth).At(0f, (height + wall) / 2f, 0f);

    public static MeshRenderer Renderer(this Node node) => node.Get<MeshRenderer>()!;
}
