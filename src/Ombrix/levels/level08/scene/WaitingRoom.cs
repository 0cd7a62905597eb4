using Cavorin.Art;

namespace Cavorin.Level08Scenery;

/// <summary>A station waiting room at night: panelled walls, a timetable board, benches, rain on the window and one gas lamp.</summary>
internal static class WaitingRoom
{
    private static readonly Color Gas = new(1f, 0.78f, 0.5f);
    /// <summary>The night through the rain on the window: duller than a clear night, so that the lamp, not the window, draws the eye.</summary>
    private static readonly Material RainyNight = Rooms.Night with { Emission = Rooms.Night.Emission * 0.4f };
    private static readonly Material Ballast = Cloth.Baize with { Color = new(0.04f, 0.036f, 0.032f) };

    public static void Build(Node content)
    {
        var lighting = Lighting.Rig(content, size: 1.2f, centre: new(0f, 0.16f, 0f));
        lighting.Key.Color = new(1f, 0.82f, 0.58f);
        // The gas lamp on the board is the key: the station throws its shadow back across the felt, and the room falls away beyond.
        content.Child("Gas Lamp", LampAt).Show(GasLamp());
        content.Child("Gas Lamp Globe", LampAt).Show(Globe()).Shadowless();
        lighting.InLamp(content, LampAt + Axis.Up * FlameHeight, new(0f, 0.14f, -0.1f), angle: 66f, intensity: 12f, range: 2.2f,
            clear: 0.06f);
        lighting.Rim.Intensity *= 0.4f;
        lighting.Fill.Intensity *= 0.45f;
        lighting.Atmosphere.Ambient = Color.White * 0.65f;
        lighting.Atmosphere.Pool = new LightPool(new(0.2f, -0.16f, -0.15f), 0.6f, 1.2f, Left: 0.08f);
        // The station stands on a model-railway board: a long table lined in charcoal felt, like ballast, on which the loop is laid.
        content.Child("Table").Show(Tables.Desk(1.7f, 1.5f, Wood.DarkOak, Ballast)).Add(new BoxCollider { Size = new(1.6f, 0.1f, 1.6f), Center = new(0f, -0.05f, 0f), StopsRays = false });
        const float Size = 6f;
        Room.Around(content, Size)
            .Walls((width, height) => Rooms.Wall(width, height, Rooms.GreenPaper, Wood.DarkOak))
            .Floor(Rooms.Floor(Size, Size, Wood.Oak))
            .Against(Side.Back, Timetable().Up(1.3f), along: -0.8f)
            .Against(Side.Back, Rooms.Sash(1.1f, 1.9f, Wood.DarkOak, across: 2, up: 3).Replacing(Rooms.Night, RainyNight).Up(0.72f), along: 1.1f)
            .Against(Side.Back, Rain(1.1f, 1.9f).Up(0.8f), along: 1.1f)
            .Against(Side.Right, Bench(), along: 0.2f)
            .Against(Side.Right, Clock().Up(2.05f), along: 0.2f)
            .Against(Side.Left, TicketWindow().Up(0.95f), along: -1.1f)
            .Against(Side.Left, Rooms.Door(0.95f, 2.1f, Wood.DarkOak, lettering: "WAITING ROOM"), along: 0.6f)
            .Lamp(Side.Back, along: 0.1f, up: 1.9f, Gas, Rooms.Sconce(Gas));
        // A gas bracket over the timetable lights the board and throws a halo on the paper round it, so that the wall behind the
        // station is a place and not a void.
        Lighting.Lamp(content, new(-0.8f, 1.75f, Size / 2f - 0.35f), Gas, intensity: 0.9f, range: 1.3f);
    }

    /// <summary>Where the gas lamp stands on the board: at its front right, clear of the loop, so that it lights the front and the right and leaves the left dark.</summary>
    private static readonly Vector3 LampAt = new(0.72f, 0f, -0.3f);

    private const float FlameHeight = 0.46f;

    /// <summary>
    /// A brass gas lamp standing on the origin: a stepped foot, a reeded column with a tap half-way up, and the gallery that holds its
    /// globe; the flame glows at its heart.
    /// </summary>
    private static Model GasLamp()
    {
        var foot = Profile.From(0.07f).Up(0.01f).Ovolo(0.016f, -0.02f).Cove(0.016f, -0.022f).Bead(0.008f).Lathe();
        var column = Profile.From(0.012f, 0.05f).Bead(0.008f, 0.006f).Up(0.31f, -0.003f).Bead(0.01f, 0.007f).Cove(0.03f, 0.024f).Up(0.006f)
            .Reeded(10, 0.12f);
        var tap = Solid.Rod(new(0f, 0.2f, 0f), new(0.035f, 0.2f, 0f), 0.004f);
        return (foot + column + tap).In(Metal.Brass) + Handles.Knob(0.008f).Turned(z: -90f).At(0.035f, 0.2f, 0f)
            + Solid.Sphere(0.012f).Scaled(1f, 1.6f, 1f).Up(FlameHeight).In(Glow.Of(Lighting.Candle, 3f));
    }

    /// <summary>The lamp's etched tulip globe, lit from within; glass lets the light through, so it casts no shadow.</summary>
    private static Model Globe() =>
        Profile.From(0.035f, FlameHeight - 0.06f).Through((0.062f, FlameHeight), (0.05f, FlameHeight + 0.06f), (0.04f, FlameHeight + 0.09f))
            .Fluted(16, 0.04f).In(Glass.Frosted with { Emission = new(0.9f, 0.52f, 0.2f) });

    /// <summary>A black board of white departures under a gilt heading, 0.9 wide, standing out of the wall towards -z.</summary>
    private static Model Timetable()
    {
        var board = Solid.Box(0.9f, 0.6f, 0.03f, bevel: 0.006f).At(0f, 0f, -0.015f).In(Enamel.Black);
        var frame = (Outline.Rect(0.94f, 0.64f) - Outline.Rect(0.88f, 0.58f)).Extrude(0.04f, 0.006f).In(Wood.Mahogany);
        var rows = Outline.Rect(0.7f, 0.012f).Row(8, 0f, -0.055f).At(0f, -0.06f).Face(0f).At(0f, 0f, -0.031f).In(Paper.White);
        var heading = Outline.Text("DEPARTURES", 0.05f).At(0f, 0.24f).Emboss(0.003f, 0.001f).At(0f, 0f, -0.031f).In(Metal.Gold);
        return board + frame + rows + heading;
    }

    /// <summary>Rain on the window's glass, in the window's own frame: runs that wander down from a bead, and beads that have not yet run.</summary>
    private static Model Rain(float width, float height)
    {
        var random = new Random(8);
        float Between(float low, float high) => low + (high - low) * random.NextSingle();
        var water = Outline.Empty;
        for (var i = 0; i < 70; i++)
        {
            var (x, y) = (Between(-0.5f, 0.5f) * width, Between(-0.5f, 0.5f) * height);
            if (i % 3 == 0)
            {
                water += Outline.Circle(Between(0.004f, 0.009f)).At(x, y);
                continue;
            }
            var length = Between(0.06f, 0.34f);
            water += Outline.Rect(Between(0.0025f, 0.005f), length).Turned(Between(-4f, 4f)).At(x, y) + Outline.Circle(Between(0.005f, 0.008f)).At(x, y - length / 2f);
        }
        // Lit by the lamp, the water reads paler than the night behind it; each bead stands proud enough to catch a highlight.
        var glaze = Enamel.Of(new(0.42f, 0.5f, 0.62f));
        return (water & Outline.Arch(width * 0.98f, height * 0.98f)).Emboss(0.0012f, 0.0008f).At(0f, 0f, -0.054f).In(glaze).Up(height / 2f);
    }

    /// <summary>The platform clock over the bench: a white face in a deep brass drum on a scrolled iron bracket, at twenty to nine.</summary>
    private static Model Clock()
    {
        const float R = 0.2f;
        var drum = Profile.From(R + 0.03f).Up(0.09f).Round(0.02f).In(0.03f).Lathe().Turned(x: -90f).At(0f, 0f, -0.03f).In(Metal.OldBrass);
        var face = Dials.Face(R, Dials.Roman, metal: Metal.Brass).At(0f, 0f, -0.125f);
        var hands = Dials.Hand(0.14f, Metal.BluedSteel).Turned(z: 120f).At(0f, 0f, -0.128f) + Dials.Hand(0.1f, Metal.BluedSteel).Turned(z: -80f).At(0f, 0f, -0.131f);
        var bracket = Spine.Through((0f, 0.36f, 0f), (0f, 0.3f, -0.05f), (0f, 0.22f, -0.06f)).Tube(0.012f, 0.009f).In(Metal.Iron)
            + Scrollwork.Crest(0.3f).Emboss(0.006f, 0.003f).Turned(y: 90f).At(0f, 0.3f, -0.06f).In(Metal.Iron);
        return drum + face + hands + bracket;
    }

    /// <summary>The booking office's window in the wall: an arched grille of brass bars under a gilt "TICKETS", a ledge below it.</summary>
    private static Model TicketWindow()
    {
        var frame = (Outline.Arch(0.72f, 0.8f) - Outline.Arch(0.6f, 0.7f).At(0f, -0.04f)).Extrude(0.05f, 0.01f).At(0f, 0.4f, 0f).In(Wood.DarkOak);
        var glass = Outline.Arch(0.6f, 0.7f).At(0f, 0.36f).Face(0f).At(0f, 0f, -0.01f).In(Glass.Smoked);
        var bars = Solid.Cylinder(0.006f, 0.66f).At(0f, 0.02f, -0.03f).Row(7, 0.08f).In(Metal.Brass);
        var ledge = Solid.Box(0.8f, 0.04f, 0.2f, bevel: 0.01f).At(0f, 0f, -0.1f).In(Wood.DarkOak);
        var heading = Panels.Plaque("TICKETS", 0.42f, 0.08f).At(0f, 0.9f, -0.04f);
        return frame + glass + bars + ledge + heading;
    }

    /// <summary>A slatted waiting-room bench, 1.6 long, its back to the wall.</summary>
    private static Model Bench() =>
        Solid.Box(0.05f, 0.012f, 1.6f).Row(5, 0f, 0f, 0f).At(0f, 0.45f, 0f).In(Wood.Oak)
        + Solid.Box(0.06f, 0.45f, 0.06f).At(0.1f, 0.225f, 0.7f).MirrorZ().In(Metal.Iron)
        + Solid.Box(0.012f, 0.4f, 1.6f).At(0.22f, 0.7f, 0f).In(Wood.Oak);
}
