using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>An electrician's workshop at night: a long bench of instruments, and one green-shaded lamp over the machine.</summary>
internal static class Workshop
{
    /// <summary>Ebonised oak under a black rubber mat, as an electrician's bench is, so that nothing on it conducts and the copper stands out.</summary>
    private static readonly Material Bench = Wood.Polished("Ebonised oak", new(0.03f, 0.026f, 0.024f));

    /// <summary>The bench's mat: green rubber worn brown where the work stands, so that the lamp's pool shows on it.</summary>
    private static readonly Material Mat = Leather.Green with { Color = new(0.035f, 0.06f, 0.04f) };

    /// <summary>Cased green glass, as a banker's lamp has: lit, it glows softly through from the bulb inside.</summary>
    private static readonly Material Shade = Enamel.Of(new(0.012f, 0.085f, 0.035f)) with { Emission = new(0.008f, 0.05f, 0.02f) };

    /// <summary>
    /// Where the lamp stands on the bench: off the machine's left, clear of every close-up, its arm reaching in over the front left
    /// corner, so that it lights the front, the left and the top, and the machine's shadow falls back across the bench to the right.
    /// </summary>
    private static readonly Vector3 LampFoot = new(-0.78f, 0f, 0.16f), ShadeAt = new(-0.5f, 0.5f, -0.1f), Aim = new(0f, 0.12f, 0f);

    public static Lighting Build(Node bench)
    {
        var lighting = Lighting.Rig(bench, size: 1f, centre: new(0f, 0.2f, 0f));
        lighting.Key.Color = new(1f, 0.86f, 0.62f);
        // The room is lit by the lamp alone: the rig's other two only keep the far sides from going black.
        lighting.Fill.Intensity *= 0.35f;
        lighting.Rim.Intensity *= 0.5f;
        Room(bench);
        bench.Child("Bench").Show(Tables.Desk(2.1f, 1.2f, Bench, Mat)).Add(new BoxCollider { Size = new(2.1f, 0.1f, 1.2f), Center = new(0f, -0.05f, 0f), StopsRays = false });
        bench.Child("Lamp").Show(BenchLamp.Build(LampFoot, ShadeAt, Aim, Shade));

        // The lamp is the key light: from under its shade it throws the machine's shadows back across the bench.
        lighting.InLamp(bench, BenchLamp.Bulb(ShadeAt, Aim), Aim, angle: 58f, intensity: 10.5f, range: 2.2f).SpotSoftness = 0.75f;
        // The room's own light gathers about the machine and the lamp, and is gone a little beyond them.
        lighting.Atmosphere.Pool = new LightPool(Vector3.Zero, 0.75f, 1.5f);
        bench.Child("Instruments").Show(Meter().At(0.62f, 0f, 0.3f), Meter().Turned(y: -25f).At(0.82f, 0f, 0.12f), Coil().Turned(y: 30f).At(-0.72f, 0f, 0.34f),
            Props.Books(2).Turned(y: 70f).At(0.88f, 0f, -0.12f));
        return lighting;
    }

    /// <summary>The one window's moonlight and the pilot lamps of the switchboard: all that lights the room but the green lamp.</summary>
    private static readonly Color Pilot = new(0.45f, 0.6f, 1f);

    /// <summary>
    /// Distempered plaster over dark boards: benches of instruments along the back wall and the right, a switchboard over one of them,
    /// shelves of coils and meters, a night window, and the door. No lamp but the one on the bench: the pilot lamps give a cold glow.
    /// </summary>
    private static void Room(Node bench)
    {
        const float Size = 5.6f;
        var distemper = Paint.Of(new(0.04f, 0.05f, 0.048f));
        var dado = Paint.Of(new(0.014f, 0.02f, 0.022f));
        var instruments = Meter().Scaled(1.3f).At(-0.5f, 0f, -0.3f) + Meter().Turned(y: 20f).At(-0.2f, 0f, -0.25f)
            + Coil().Scaled(1.4f).At(0.35f, 0f, -0.3f) + Props.Bottle(0.2f).At(0.7f, 0f, -0.2f);
        var spares = Coil().Scaled(1.2f).Row(3, 0.22f).At(-0.3f, 0f, -0.12f);
        var boxes = Meter().Row(3, 0.2f).At(-0.25f, 0f, -0.12f) + Props.Books(2).Turned(y: 90f).At(0.4f, 0f, -0.12f);
        Art.Room.Around(bench, Size)
            .Walls((width, height) => Rooms.Wall(width, height, distemper, dado))
            .Floor(Rooms.Floor(Size, Size, Wood.Weathered))
            .Against(Side.Back, Rooms.Workbench(2f, 0.65f, Bench, instruments), along: -0.9f)
            .Against(Side.Back, Rooms.Switchboard(1.1f, 1.7f).Up(0.15f), along: 1.4f)
            .Lamp(Side.Back, along: 1.4f, up: 1.05f, Pilot, PilotLamps(), intensity: 0.7f, range: 1.4f, @out: 0.16f)
            .Against(Side.Right, Rooms.Sash(0.9f, 1.2f, Wood.DarkOak, across: 2, up: 3).Up(1f), along: -1.5f)
            .Against(Side.Right, Rooms.Workbench(1.8f, 0.6f, Bench, Coil().At(-0.4f, 0f, -0.25f) + Meter().Scaled(1.4f).At(0.3f, 0f, -0.3f)),
                along: 0.4f)
            .Against(Side.Right, Rooms.Shelves(1.6f, Wood.DarkOak, spares, boxes).Up(1.5f), along: 0.4f)
            .Against(Side.Left, Rooms.Door(0.95f, 2.1f, Wood.DarkOak), along: -0.6f)
            .Against(Side.Left, Rooms.Shelves(1.2f, Wood.DarkOak, boxes, spares, Props.Books(3).At(0f, 0f, -0.12f)).Up(0.6f), along: 1.1f);
    }

    /// <summary>Three pilot bulbs in brass cups on a rail over the switchboard, the middle one at the origin, 0.16 m out.</summary>
    private static Model PilotLamps() =>
        Solid.Box(0.6f, 0.03f, 0.16f, bevel: 0.004f).At(0f, -0.03f, -0.08f).In(Metal.OldBrass)
        + Coarse.Sphere(0.022f).At(0f, 0f, -0.16f).Row(3, 0.22f).At(-0.22f, 0f).In(Glow.Of(Pilot, 2f));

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
