namespace Cavorin.Art;

/// <summary>
/// A workman's bench lamp: a weighted iron foot banded in copper, a reeded brass column, a knuckle and a jointed arm, and an enamelled
/// shade, white within, tipped down at the work with its bulb glowing under the rim. Built where it stands, in its parent's frame.
/// </summary>
public static class BenchLamp
{
    private const float Column = 0.455f;

    /// <param name="foot">Where it stands on the table.</param>
    /// <param name="shade">Where the middle of its shade's mouth hangs.</param>
    /// <param name="aim">What the shade looks at.</param>
    public static Model Build(Vector3 foot, Vector3 shade, Vector3 aim, Material enamel)
    {
        var head = foot + Axis.Up * Column;
        var stand = Profile.From(0.085f).Round(0.004f).Up(0.012f).Cove(0.014f, -0.05f).Bead(0.005f).Up(0.012f).Lathe();
        var band = Solid.Torus(0.083f, 0.0035f).Up(0.008f);
        var column = Profile.From(0.011f, 0.035f).Up(Column - 0.055f).Reeded(12, 0.1f)
            + Profile.From(0.016f, Column - 0.025f).Bead(0.012f).Up(0.008f).Dome(0.012f).Lathe();
        var joint = shade + Axis.Up * 0.03f;
        var knuckles = Solid.Sphere(0.015f).At(head) + Solid.Sphere(0.011f).At(joint);
        var arm = Solid.Rod(head, joint, 0.0065f) + Solid.Rod(head + Axis.Up * 0.012f, joint + Axis.Up * 0.012f, 0.0018f);
        // The shade is lathed about y, open below: it is tipped towards the work, and then swung round to face it.
        var axis = Vector3.Normalize(aim - shade);
        float tilt = MathF.Atan2(new Vector2(axis.X, axis.Z).Length(), -axis.Y) * 180f / MathF.PI, yaw = MathF.Atan2(-axis.Z, axis.X) * 180f / MathF.PI;
        Solid Aimed(Solid part) => part.Turned(z: tilt).Turned(y: yaw).At(shade);
        var outside = Aimed(Solid.Shell(0.075f, 0.003f, fromLatitude: 0f, toLatitude: 90f).Scaled(1f, 0.85f, 1f));
        var lining = Aimed(Solid.Shell(0.0715f, 0.0015f, fromLatitude: 0f, toLatitude: 88f).Scaled(1f, 0.85f, 1f));
        var rim = Aimed(Solid.Torus(0.0755f, 0.003f));
        // The lit edge of the lining just inside the rim, which shows the lamp is burning from wherever the shade is seen.
        var glowingEdge = Aimed(Solid.Torus(0.0712f, 0.0017f).Up(-0.0012f));
        var cap = Aimed(Profile.From(0.018f, 0.072f).Up(0.01f).Dome(0.01f).Lathe());
        var bulb = Aimed(Solid.Sphere(0.024f).Up(0.03f));
        return ((stand.In(Metal.Iron) + band.In(Metal.Copper) + column.In(Metal.Brass)).At(foot) + (knuckles + cap).In(Metal.Brass)).Handled(0.3f)
            + arm.In(Metal.Brass) + rim.In(Metal.Brass).Handled(0.2f) + outside.In(enamel)
            + lining.In(Paint.Cream with { Emission = new(1.1f, 0.88f, 0.55f), TwoSided = true }) + bulb.In(Glow.Of(new(1f, 0.85f, 0.55f), 4f))
            + glowingEdge.In(Glow.Of(new(1f, 0.78f, 0.48f), 2.2f));
    }

    /// <summary>Where the key light stands in the lamp, just inside its shade.</summary>
    public static Vector3 Bulb(Vector3 shade, Vector3 aim) => shade + Vector3.Normalize(aim - shade) * 0.03f;
}
