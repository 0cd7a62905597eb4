using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>Where the machine stands: a long table in a chemist's laboratory, its walls shelved with glassware, under one oil lamp.</summary>
internal static class Laboratory
{
    private const float RoomSize = 5.2f;

    /// <summary>The oil lamp's flame through its frosted globe: deeper than a candle's, and the only light in the room.</summary>
    private static readonly Color Oil = new(1f, 0.62f, 0.3f);

    private static readonly Material Amber = Glass.Tinted(new(0.45f, 0.22f, 0.05f, 0.6f));
    private static readonly Material Green = Glass.Tinted(new(0.2f, 0.42f, 0.25f, 0.5f));
    private static readonly Material Blue = Glass.Tinted(new(0.12f, 0.2f, 0.45f, 0.55f));

    public static void Build(Node desk)
    {
        Lighting.Rig(desk, size: 0.8f, centre: new(0f, 0.3f, 0f));
        Room(desk);
        desk.Child("Table").Show(Tables.Desk(1.5f, 0.85f, Wood.DarkOak));
        desk.Child("Glassware").Show(
            Props.Bottle(0.16f, Green).At(-0.62f, 0f, 0.22f),
            Props.Bottle(0.11f).At(-0.55f, 0f, 0.3f),
            Props.Books().Turned(y: -20f).At(0.6f, 0f, 0.25f));

        // The one lamp: it reaches the shelves on the far wall, faintly, and leaves the corners dark.
        var lamp = Props.Lamp(desk, new(0.58f, 0f, -0.15f), givesLight: false);
        Lighting.Lamp(lamp, new(0f, 0.33f, 0f), Oil, intensity: 1.8f, range: 3.2f);
        desk.Child("Table Top").Obstructing(new(1.5f, 0.1f, 0.85f), at: new(0f, -0.05f, 0f));

        var card = desk.Child("Card Place", new(0.45f, 0f, -0.3f), new(0f, -15f, 0f));
        card.LayLooseCard(new View(), cardId: 4, turn: 8f, yaw: 20f, towards: new(0.03f, 0.02f, 0.03f), pitch: 24f);
    }

    /// <summary>
    /// Distempered walls over walnut wainscot: behind the machine a bench of flasks and a retort under three shelves of bottles, and
    /// a leaded window to the night; more shelves on the side walls, over a cabinet on one and beside the door on the other.
    /// </summary>
    private static void Room(Node desk)
    {
        var distemper = Paint.Of(new(0.07f, 0.072f, 0.058f));
        var bottles = Props.Bottle(0.24f, Amber).Row(3, 0.14f).At(-0.7f, 0f, -0.12f) + Jar(Blue).At(-0.1f, 0f, -0.12f)
            + Props.Bottle(0.3f).Row(2, 0.15f).At(0.3f, 0f, -0.12f) + Jar(Green).At(0.75f, 0f, -0.12f);
        var flasks = Flask(0.07f, Green).Row(3, 0.2f).At(-0.65f, 0f, -0.12f) + Props.Bottle(0.2f, Blue).Row(4, 0.12f).At(0.1f, 0f, -0.12f);
        var jars = Jar(Amber).Row(4, 0.16f).At(-0.6f, 0f, -0.12f) + Flask(0.06f, Amber).Row(2, 0.18f).At(0.35f, 0f, -0.12f);
        var apparatus = Flask(0.09f, Green).At(-0.6f, 0f, -0.3f) + Retort().At(-0.1f, 0f, -0.3f) + Jar(Blue).At(0.35f, 0f, -0.2f)
            + Props.Bottle(0.26f, Amber).At(0.7f, 0f, -0.25f);
        Art.Room.Around(desk, RoomSize)
            .Walls((width, height) => Rooms.Wall(width, height, distemper, Wood.Walnut))
            .Floor(Rooms.Floor(RoomSize, RoomSize, Wood.DarkOak))
            .Against(Side.Back, Rooms.Workbench(2.2f, 0.6f, Wood.DarkOak, apparatus), along: -0.9f)
            .Against(Side.Back, Rooms.Shelves(2.2f, Wood.DarkOak, bottles, flasks, jars).Up(1.3f), along: -0.9f)
            .Against(Side.Back, Rooms.Window(0.9f, 1.8f, Wood.DarkOak).Up(0.95f), along: 1.3f)
            .Against(Side.Left, Rooms.Sideboard(1.6f, 0.9f, 0.5f, Wood.DarkOak), along: 0.4f)
            .Against(Side.Left, Rooms.Shelves(1.8f, Wood.DarkOak, jars, bottles).Up(1.35f), along: 0.4f)
            .Against(Side.Right, Rooms.Door(1f, 2.2f, Wood.DarkOak), along: -0.9f)
            .Against(Side.Right, Rooms.Shelves(1.4f, Wood.DarkOak, flasks, bottles, jars).Up(0.5f), along: 1f)
            .Against(Side.Front, Rooms.Shelves(2f, Wood.DarkOak, bottles, jars).Up(1.2f));
    }

    /// <summary>A round-bottomed flask on a cork ring, standing on the origin.</summary>
    private static Model Flask(float radius, Material glass) =>
        (Coarse.Sphere(radius).Up(radius) + Solid.Cylinder(0.25f * radius, 1.4f * radius).Up(1.8f * radius)).In(glass)
        + Coarse.Torus(0.6f * radius, 0.15f * radius).Up(0.12f * radius).In(Paper.Cork);

    /// <summary>A squat stoppered jar.</summary>
    private static Model Jar(Material glass) =>
        Solid.Cylinder(0.045f, 0.12f).In(glass) + Solid.Cylinder(0.035f, 0.03f).Up(0.12f).In(Paper.Cork);

    /// <summary>A retort on an iron stand: its bulb on a ring, its neck reaching down and out.</summary>
    private static Model Retort() =>
        Coarse.Sphere(0.08f).Up(0.2f).In(Amber)
        + Spine.Through((0.05f, 0.24f, 0f), (0.17f, 0.22f, 0f), (0.3f, 0.12f, 0f)).Tube(0.02f, 0.008f).In(Amber)
        + (Solid.Cylinder(0.006f, 0.3f).At(-0.12f, 0f, 0f) + Coarse.Torus(0.07f, 0.005f).Up(0.14f)
            + Solid.Rod(new(-0.12f, 0.14f, 0f), new(-0.07f, 0.14f, 0f), 0.005f) + Solid.Disc(0.08f, 0.01f).Flat().At(-0.12f, 0.005f, 0f)).In(Metal.Iron);
}
