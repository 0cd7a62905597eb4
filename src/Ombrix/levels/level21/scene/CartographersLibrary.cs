using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>
/// Where the cabinet stands: on a map table in a cartographer's library, panelled in oak, with atlases on its shelves, charts framed
/// between them, and one brass lamp on the table.
/// </summary>
internal static class CartographersLibrary
{
    private const float Size = 5.2f;
    private static readonly Vector3 LampAt = new(-0.68f, 0f, -0.32f);

    public static void Build(Node desk, float centre)
    {
        var lighting = Lighting.Rig(desk, size: 0.8f, centre: new(0f, centre, 0f));
        Library(desk);
        desk.Child("Map Table").Show(Tables.Desk(1.7f, 1.15f, Wood.Walnut, Leather.Green));
        desk.Child("Clutter").Show(
            Props.Books(4).Turned(y: -30f).At(-0.58f, 0f, 0.3f),
            Props.Inkwell().At(-0.45f, 0f, -0.34f),
            Props.Magnifier().Turned(y: 40f).At(0.28f, 0f, -0.38f),
            Props.Drawing(Coast(0.14f), 0.2f, 0.26f).Turned(y: 12f).At(-0.5f, 0.001f, -0.12f));
        var lamp = desk.Child("Lamp", LampAt).Show(StudentLamp());
        Lighting.Lamp(lamp, new Vector3(0f, 0.33f, 0f), Lighting.Candle, 1.2f, 1.5f);

        // The brass lamp is the key light: it stands at the front left, and throws the cabinet's shadow back across the table.
        lighting.InLamp(desk, LampAt + new Vector3(0f, 0.33f, 0f), new(0f, centre, 0f), angle: 80f, intensity: 2.6f, range: 3f, clear: 0.08f);

        // What the padlock falls on.
        desk.Child("Table Top").Add(new BoxCollider { Size = new(1.7f, 0.1f, 1.15f), Center = new(0f, -0.05f, 0f), StopsRays = false });
    }

    /// <summary>Oak panelling below green paper, bookcases of atlases along two walls, and charts of coasts framed between them.</summary>
    private static void Library(Node desk)
    {
        var oak = Wood.Oak;
        Model Chart(float width, float height, int seed) =>
            (Panels.PictureFrame(width, height, Metal.OldBrass) + Props.Drawing(Coast(width * 0.7f, seed), width * 0.86f, height * 0.86f)
                .Turned(x: -90f).Raised(0.004f)).Up(1.45f);
        Room.Around(desk, Size)
            .Walls((width, height) => Rooms.Wall(width, height, Rooms.GreenPaper, oak))
            .Floor(Rooms.Floor(Size, Size, Wood.DarkOak))
            .Against(Side.Back, Rooms.Bookcase(1.2f, 2.3f, oak), along: -1.3f)
            .Against(Side.Back, Chart(1.1f, 0.8f, 1), along: 0f)
            .Against(Side.Back, Rooms.Bookcase(1.2f, 2.3f, oak), along: 1.3f)
            .Against(Side.Left, Rooms.Window(1.2f, 2.2f, oak).Up(0.7f) + Rooms.Curtain(0.55f, 2.9f, Cloth.RedVelvet).At(0.75f, 0.05f, -0.16f).Mirror(), along: 0.4f)
            .Against(Side.Right, Rooms.Sideboard(1.2f, 0.9f, 0.45f, oak), along: -0.9f)
            .Against(Side.Right, Chart(0.8f, 0.6f, 2), along: 0.8f)
            .Lamp(Side.Right, along: 1.6f, up: 1.8f, Lighting.Candle, Rooms.Sconce(Lighting.Candle), intensity: 0.6f)
            .Against(Side.Front, Rooms.Sideboard(1.4f, 0.9f, 0.45f, oak), along: -0.6f)
            .Against(Side.Front, Chart(0.9f, 0.7f, 3), along: 1.1f);
    }

    /// <summary>
    /// A brass student lamp: a weighted foot, a fluted pillar behind carrying the oil font on a collar, and on an arm the burner
    /// under a green cased-glass shade, its chimney aglow beneath it.
    /// </summary>
    private static Model StudentLamp()
    {
        var pillarAt = new Vector3(0f, 0f, 0.1f);
        var foot = Profile.From(0.08f).Up(0.008f).Ovolo(0.014f, -0.025f).Bead(0.006f).Up(0.006f).In(0.02f).Lathe();
        var pillar = Columns.Fluted(0.009f, 0.42f, Metal.Brass, Metal.Gold).Up(0.03f)
            + Columns.Finial(0.05f).Up(0.45f).In(Metal.Brass);
        var font = Profile.From(0.012f, 0.3f).Ovolo(0.03f, 0.032f).Ovolo(0.03f, -0.03f).Bead(0.006f).Reeded(16, 0.06f).In(Metal.Brass);
        var arm = Solid.Rod(pillarAt + new Vector3(0f, 0.3f, 0f), new(0f, 0.27f, 0f), 0.005f).In(Metal.Brass)
            + Profile.From(0.018f, 0.255f).Bead(0.008f).Cove(0.012f, 0.01f).Up(0.004f).Lathe().In(Metal.Brass);
        var chimney = Profile.From(0.016f, 0.28f).Through((0.02f, 0.3f), (0.012f, 0.34f)).Up(0.04f).Lathe()
            .In(Glass.Frosted with { Emission = new(1.6f, 0.8f, 0.3f) });
        var shade = Profile.From(0.09f, 0.29f).Through((0.075f, 0.32f), (0.045f, 0.36f), (0.03f, 0.375f)).Up(0.004f).Lathe()
            .In(Enamel.Green with { Color = new(0.012f, 0.06f, 0.025f), Roughness = 0.12f, Emission = new(0.03f, 0.17f, 0.06f) });
        // The shade's white lining glows with the flame below it, and its cased edge shows a line of warm light under the brass rim.
        var warm = new Color(1f, 0.62f, 0.3f);
        var lining = Profile.From(0.087f, 0.2915f).Through((0.0725f, 0.3195f), (0.0435f, 0.3575f), (0.0285f, 0.3715f)).Up(0.002f).Lathe().InsideOut()
            .In(Glow.Of(warm, 1.3f));
        var lip = Solid.Torus(0.0885f, 0.0014f).Up(0.2852f).In(Glow.Of(warm, 2.4f));
        var flame = Solid.Sphere(0.006f).Scaled(1f, 1.8f, 1f).Up(0.302f).In(Glow.Flame);
        var ring = Solid.Torus(0.09f, 0.003f).Up(0.289f).In(Metal.Brass) + Solid.Torus(0.03f, 0.0025f).Up(0.378f).In(Metal.Brass);
        return foot.At(pillarAt).In(Metal.Brass).Handled(0.4f) + pillar.At(pillarAt) + font.At(pillarAt) + arm + chimney
            + shade + lining + lip + flame + ring;
    }

    /// <summary>A coastline of headlands and bays, with a rhumb line or two, in ink.</summary>
    private static Outline Coast(float size, int seed = 0)
    {
        var points = Enumerable.Range(0, 24).Select(i =>
        {
            var t = i / 23f;
            var wobble = 0.12f * MathF.Sin(t * 17f + seed * 2.1f) + 0.07f * MathF.Sin(t * 41f + seed);
            return ((t - 0.5f) * size, (wobble - 0.1f) * size);
        }).ToArray();
        var coast = Outline.Stroke(size * 0.012f, points);
        var rose = Symbols.Compass.Scaled(size * 0.2f).At(size * 0.28f, size * 0.25f);
        return coast + rose + Outline.Stroke(size * 0.004f, (-size * 0.4f, size * 0.3f), (size * 0.3f, -size * 0.05f));
    }
}
