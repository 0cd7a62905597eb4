using Cavorin.Art;

namespace Cavorin.Level08Scenery;

/// <summary>A station waiting room at night: panelled walls, a timetable board, benches, rain on the window and one gas lamp.</summary>
internal static class WaitingRoom
{
    private static readonly Color Gas = new(1f, 0.78f, 0.5f);

    public static void Build(Node content)
    {
        var lighting = Lighting.Rig(content, size: 1.2f, centre: new(0f, 0.16f, 0f));
        lighting.Key.Color = new(1f, 0.86f, 0.64f);
        content.Child("Table").Show(Tables.Round(0.8f, Wood.DarkOak)).Add(new BoxCollider { Size = new(1.6f, 0.1f, 1.6f), Center = new(0f, -0.05f, 0f), StopsRays = false });
        const float Size = 6f;
        Room.Around(content, Size)
            .Walls((width, height) => Rooms.Wall(width, height, Rooms.GreenPaper, Wood.DarkOak))
            .Floor(Rooms.Floor(Size, Size, Wood.Oak))
            .Against(Side.Back, Timetable().Up(1.3f), along: -0.8f)
            .Against(Side.Back, Rooms.Window(1.1f, 1.9f, Wood.DarkOak).Up(0.8f), along: 1.1f)
            .Against(Side.Back, Rain(1.1f, 1.9f).Up(0.8f), along: 1.1f)
            .Against(Side.Right, Bench(), along: 0.2f)
            .Against(Side.Left, Rooms.Door(0.95f, 2.1f, Wood.DarkOak, lettering: "WAITING ROOM"), along: 0.6f)
            .Lamp(Side.Back, along: 0.1f, up: 1.9f, Gas, Rooms.Sconce(Gas));
    }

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

    /// <summary>A slatted waiting-room bench, 1.6 long, its back to the wall.</summary>
    private static Model Bench() =>
        Solid.Box(0.05f, 0.012f, 1.6f).Row(5, 0f, 0f, 0f).At(0f, 0.45f, 0f).In(Wood.Oak)
        + Solid.Box(0.06f, 0.45f, 0.06f).At(0.1f, 0.225f, 0.7f).MirrorZ().In(Metal.Iron)
        + Solid.Box(0.012f, 0.4f, 1.6f).At(0.22f, 0.7f, 0f).In(Wood.Oak);
}
