using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>An electrician's workshop at night: a long bench of instruments, and one green-shaded lamp over the machine.</summary>
internal static class Workshop
{
    private static readonly Material Bench = Wood.Polished("Scrubbed deal", new(0.12f, 0.07f, 0.032f));
    private static readonly Material Shade = Glass.Tinted(new(0.05f, 0.35f, 0.12f)) with { Emission = new(0.02f, 0.22f, 0.06f) };

    public static Lighting Build(Node bench)
    {
        var lighting = Lighting.Rig(bench, size: 1f, centre: new(0f, 0.2f, 0f));
        lighting.Key.Color = new(1f, 0.88f, 0.66f);
        Rooms.Study(bench, Rooms.GreenPaper, size: 6f);
        bench.Child("Bench").Show(Tables.Desk(2.1f, 1.2f, Bench)).Add(new BoxCollider { Size = new(2.1f, 0.1f, 1.2f), Center = new(0f, -0.05f, 0f), StopsRays = false });
        bench.Child("Lamp").Show(GreenLamp().At(-0.55f, 0f, 0.28f));

        // The lamp is the key light: it throws the machine's shadows across the bench.
        var key = lighting.Key.Node;
        key.Position = bench.PointToWorld(new(-0.5f, 0.3f, 0.25f));
        key.Rotation = Rotations.Looking(bench.PointToWorld(new(0f, 0.12f, 0f)) - key.Position);
        (lighting.Key.SpotAngle, lighting.Key.Range, lighting.Key.Intensity) = (90f, 3f, 3.4f);
        bench.Child("Instruments").Show(Meter().At(0.62f, 0f, 0.3f), Meter().Turned(y: -25f).At(0.82f, 0f, 0.12f), Coil().At(-0.7f, 0f, -0.15f),
            Props.Books(2).Turned(y: 14f).At(0.75f, 0f, -0.35f));
        return lighting;
    }

    /// <summary>A banker's lamp: brass stem, a green glass shade lit from below.</summary>
    private static Model GreenLamp() =>
        Profile.From(0.07f).Up(0.012f).Cove(0.01f, -0.05f).Up(0.26f).Lathe().In(Metal.Brass)
        + Solid.Shell(0.11f, 0.004f, fromLatitude: 0f, toLatitude: 70f).Scaled(1f, 0.55f, 0.6f).Up(0.27f).In(Shade)
        + Solid.Sphere(0.02f).Up(0.285f).In(Glow.Of(new(1f, 0.85f, 0.55f), 3f));

    /// <summary>A moving-coil meter in a dark box, its needle at rest.</summary>
    private static Model Meter() =>
        Solid.Box(0.14f, 0.12f, 0.1f, bevel: 0.006f).At(0f, 0.06f, 0f).In(Wood.Ebony)
        + Dials.Face(0.04f, ["0", "5", "10"]).At(0f, 0.07f, -0.051f) + Dials.Hand(0.035f, Metal.Steel).At(0f, 0.07f, -0.054f)
        + Solid.Cylinder(0.008f, 0.012f).At(0.045f, 0.12f, 0f).Mirror().In(Metal.Brass);

    /// <summary>A coil of copper wire on a wooden drum.</summary>
    private static Model Coil() =>
        Solid.Cylinder(0.045f, 0.06f).Turned(z: 90f).At(0.03f, 0.05f, 0f).In(Metal.Copper)
        + Solid.Disc(0.055f, 0.008f).Turned(y: 90f).At(-0.03f, 0.05f, 0f).Mirror().In(Wood.Walnut);
}
