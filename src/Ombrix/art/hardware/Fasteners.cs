namespace Cavorin.Art;

/// <summary>Rivets, screws, hinges and the like, sitting on z = 0 and facing the viewer. They are brass unless told otherwise.</summary>
public static class Fasteners
{
    public static Model Rivet(float radius = 0.003f, Material? metal = null) =>
        Profile.From(radius).Round(0).Dome(0.7f * radius).Lathe().Facing().In(metal ?? Metal.Brass);

    /// <summary>A slotted head.</summary>
    public static Model Screw(float radius = 0.004f, Material? metal = null, float slotAngle = 25) =>
        ((Outline.Circle(radius) - Outline.Rect(3 * radius, 0.3f * radius).Turned(slotAngle)).Emboss(0.5f * radius, 0.45f * radius)
            + Outline.Circle(radius).Face(0.1f * radius).Shaded(1)).In(metal ?? Metal.Brass);

    /// <summary>A hexagonal head on a washer.</summary>
    public static Model Bolt(float radius = 0.006f, Material? metal = null) =>
        (Solid.Disc(1.25f * radius, 0.2f * radius) + Outline.Regular(6, radius).Extrude(0.9f * radius, 0.14f * radius))
            .In(metal ?? Metal.Steel);

    /// <summary>A whole hinge whose pin is the y axis; for one that opens, show a <see cref="HingeLeaf"/> on each part.</summary>
    public static Model Hinge(float length, float reach, Material? metal = null) =>
        HingePin(length, metal) + HingeLeaf(length, reach, metal).Mirror();

    /// <summary>The knuckles of a hinge, centred on the y axis, with a finial at each end.</summary>
    public static Model HingePin(float length, Material? metal = null)
    {
        float radius = 0.09f * length;
        var tip = Profile.From(0.5f * radius, length / 2).Up(0.3f * radius).Bead(1.1f * radius, 0.35f * radius)
            .To(0, length / 2 + 2.2f * radius);
        return (Solid.Cylinder(radius, 0.19f * length).Up(-0.095f * length).Row(5, stepY: 0.2f * length) + tip.Lathe().MirrorY())
            .In(metal ?? Metal.Brass);
    }

    /// <summary>A shaped strap with its screws, reaching along +x from the pin.</summary>
    public static Model HingeLeaf(float length, float reach, Material? metal = null)
    {
        var strap = Outline.Svg("M0 0 V.46 H.22 C.24 .2 .45 .1 .58 .2 C.7 .36 .86 .14 1 0 Z").Scaled(reach, length).MirrorY();
        float thickness = 0.04f * length;
        var screw = Screw(MathF.Min(0.07f * length, 0.07f * reach), metal).Raised(thickness);
        return strap.Extrude(thickness).In(metal ?? Metal.Brass) + screw.At(0.7f * reach, 0) + screw.At(0.25f * reach, 0);
    }

    /// <summary>Links that follow a line, each turned across the last.</summary>
    public static Model Chain(Spine line, float linkLength = 0.012f, Material? metal = null)
    {
        float wire = 0.12f * linkLength, pitch = linkLength - 4 * wire;
        var link = new Spine(Enumerable.Range(0, 8).Select(i => Polar.At(0.22f * linkLength, 22.5f + 45 * i))
            .Select(point => new Vector3(point.Y, 0, point.X + MathF.CopySign(0.17f * linkLength, point.X))), closed: true).Tube(wire);
        return Solid.Merge(line.Steps(pitch).Select((step, i) =>
            link.Turned(z: 45 + i % 2 * 90).Turned(Rotations.Looking(step.Heading)).At(step.Position))).In(metal ?? Metal.Brass);
    }

    /// <summary>A coil standing on the origin.</summary>
    public static Model Spring(float radius, float height, int turns = 7, Material? metal = null) =>
        Spine.Helix(radius, height, turns).Tube(0.14f * radius).In(metal ?? Metal.Steel);

    /// <summary>A cut stone in a beaded setting.</summary>
    public static Model Jewel(float radius, Material stone, Material? metal = null) =>
        Dials.Bezel(0.95f * radius, 0.35f * radius, metal) + Solid.Gem(radius).Raised(0.25f * radius).In(stone);
}
