namespace Cavorin.Art;

/// <summary>What the player takes hold of, sitting on z = 0 and facing the viewer. Each shows by its shape how it moves, and is rubbed
/// bright where the hand goes.</summary>
public static class Handles
{
    /// <summary>A turned knob to pull.</summary>
    public static Model Knob(float radius, Material? material = null) =>
        Profile.From(0.95f).Up(0.12f).In(0.15f).Cove(0.45f, -0.42f).Cove(0.3f, 0.4f).Bead(0.5f, 0.22f).In(0.12f).Up(0.06f).Dome(0.22f)
            .Scaled(radius).Lathe().Facing().Handled(0.45f).In(material ?? Metal.Brass);

    /// <summary>A ridged knob to turn, with a cap that bears a pointer to the top.</summary>
    public static Model KnurledKnob(float radius, float height, Material? metal = null, Material? cap = null)
    {
        float lip = MathF.Min(0.1f * radius, 0.2f * height);
        var body = Profile.From(radius).Up(height - lip).Round(0).Up(lip, -lip).Round(0).Knurled(Math.Clamp((int)(radius * 1500), 18, 56));
        var pointer = Outline.Polygon((0, 0.68f), (-0.15f, 0), (0, -0.2f), (0.15f, 0)).Scaled(radius).Emboss(lip)
            .Raised(height + 0.3f * lip);
        return (body.Facing() + pointer).Handled(0.4f).In(metal ?? Metal.Brass)
            + Dials.Bezel(0.74f * radius, 0.12f * radius, metal).Raised(height)
            + Outline.Circle(0.75f * radius).Face().Raised(height + 0.2f * lip).In(cap ?? Enamel.Black);
    }

    /// <summary>An S-shaped arm that turns about the origin, with a grip at the given reach along +x.</summary>
    public static Model Crank(float reach, Material? metal = null, Material? grip = null)
    {
        var arm = Spine.Through((0, 0), (0.3f, 0.09f), (0.7f, -0.09f), (1, 0)).Stroke(0.22f, 0.13f, 0.12f) + Outline.Circle(0.2f)
            + Outline.Circle(0.13f).At(1, 0);
        var ferrule = Profile.From(0.1f, 0.2f).Up(0.04f).Bead(0.06f, 0.02f).Scaled(reach).Lathe().Facing().At(reach, 0);
        var pear = Profile.From(0.075f, 0.3f).Through((0.085f, 0.42f), (0.14f, 0.62f), (0.11f, 0.74f), (0, 0.79f)).Scaled(reach).Lathe();
        var ironwork = Solid.Disc(0.13f * reach, 0.12f * reach)
            + arm.Scaled(reach).Extrude(0.09f * reach, 0.03f * reach).Raised(0.11f * reach) + ferrule;
        return ironwork.In(metal ?? Metal.Brass) + Fasteners.Screw(0.11f * reach, Metal.Steel).Raised(0.2f * reach)
            + pear.Facing().At(reach, 0).Handled(0.55f).In(grip ?? Ivory.Polished);
    }

    /// <summary>A lever that stands along +y from a boss at the origin.</summary>
    public static Model Lever(float length, Material? metal = null, Material? grip = null)
    {
        var shaft = Profile.From(0.05f).Up(0.6f, -0.018f).Bead(0.05f).Scaled(length).Lathe();
        var pear = Profile.From(0.04f, 0.65f).Through((0.05f, 0.75f), (0.085f, 0.9f), (0.06f, 0.975f), (0, 1)).Scaled(length).Lathe();
        return (shaft.In(metal ?? Metal.Brass) + pear.Handled(0.55f).In(grip ?? Wood.Ebony)).Raised(0.09f * length)
            + Solid.Disc(0.12f * length, 0.16f * length).In(metal ?? Metal.Brass)
            + Fasteners.Screw(0.06f * length, Metal.Steel).Raised(0.16f * length);
    }

    /// <summary>A ribbed thumb piece that slides along x.</summary>
    public static Model Grip(float width, float height, Material? metal = null)
    {
        float depth = 0.3f * MathF.Min(width, height), pitch = width / 6.5f;
        var rib = Outline.Rect(0.62f * pitch, 0.72f * height, pitch).Emboss(0.45f * pitch).Raised(depth);
        return (Outline.Rect(width, height, depth).Extrude(depth) + rib.Row(5, pitch)).Handled(0.5f).In(metal ?? Metal.Brass);
    }

    /// <summary>The dark, edged track along x in which a <see cref="Grip"/> runs.</summary>
    public static Model Slot(float length, float width, Material? metal = null)
    {
        var slot = Outline.Rect(length + width, width, width);
        return (slot.Offset(0.35f * width) - slot).Extrude(0.2f * width).In(metal ?? Metal.Brass) + slot.Face().In(Paint.Void);
    }

    /// <summary>A drawer's bail, hanging from two rosettes.</summary>
    public static Model Pull(float width, Material? metal = null)
    {
        float half = width / 2, wire = 0.035f * width;
        var bail = Spine.Through((-half, 0, -2.5f * wire), (-1.02f * half, -0.4f * half, -4 * wire),
            (-0.55f * half, -0.62f * half, -5 * wire),
            (0.55f * half, -0.62f * half, -5 * wire), (1.02f * half, -0.4f * half, -4 * wire), (half, 0, -2.5f * wire));
        var post = Scrollwork.Rosette(0.14f * width).Emboss(wire) + Solid.Sphere(1.7f * wire).Raised(2.2f * wire);
        return (bail.Tube(0.7f * wire, 0.8f * wire, 1.5f * wire, 0.8f * wire, 0.7f * wire).Handled(0.6f) + post.At(half, 0).Mirror())
            .In(metal ?? Metal.Brass);
    }

    /// <summary>A spoked hand wheel, as on a valve or a safe.</summary>
    public static Model Wheel(float radius, int spokes = 5, Material? metal = null)
    {
        var spoke = Profile.From(0.07f, 0.15f).Through((0.05f, 0.3f), (0.08f, 0.5f), (0.045f, 0.8f), (0.055f, 0.88f))
            .Scaled(radius).Lathe();
        var rim = Solid.Torus(0.9f * radius, 0.1f * radius).Facing().Handled(0.5f) + spoke.AroundZ(spokes);
        var hub = Profile.From(0.26f).Cove(0.14f, -0.08f).Up(0.24f).In(0.04f).Dome(0.1f).Scaled(radius).Lathe().Facing();
        return (rim.Raised(0.28f * radius) + hub).In(metal ?? Metal.Brass);
    }

    /// <summary>A domed push button; its fixed surround is a <see cref="Dials.Bezel"/> of the same radius.</summary>
    public static Model Button(float radius, Material? material = null) =>
        Profile.From(0.96f * radius).Up(0.5f * radius).Dome(0.3f * radius).Lathe().Facing().Handled(0.35f)
            .In(material ?? Ivory.Polished);
}
