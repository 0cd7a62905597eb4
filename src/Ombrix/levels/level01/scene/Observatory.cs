using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>Where the instrument stands: a round table in a star-gazer's stone tower room, a telescope at its tall window, with the
/// Keeper's first card on the table.</summary>
internal static class Observatory
{
    private const float TableRadius = 0.85f;

    public static void Build(Node desk)
    {
        Lighting.Rig(desk, size: 0.75f, centre: new(0f, 0.3f, 0f));
        Tower(desk);
        desk.Child("Table").Show(Tables.Round(TableRadius, Wood.Rosewood));
        desk.Child("Clutter").Show(
            Props.Books().Turned(y: 35f).At(-0.62f, 0f, 0.26f),
            Props.Inkwell().At(-0.3f, 0f, 0.58f));

        // What the thrown planets land on, and the rim that keeps them on the table.
        var solid = desk.Child("Table Top");
        solid.Add(new BoxCollider { Size = new(2f * TableRadius, 0.1f, 2f * TableRadius), Center = new(0f, -0.05f, 0f), StopsRays = false });
        for (var yaw = 0f; yaw < 360f; yaw += 45f)
            solid.Side("Rim", yaw, TableRadius - 0.05f).Add(new BoxCollider { Size = new(TableRadius, 0.4f, 0.1f), StopsRays = false });

        // Out beyond the ring of dishes, so that none lies under the card's hot-spot.
        var card = desk.Child("Card Place", new(-0.6f, 0f, -0.12f), new(0f, 20f, 0f));
        card.LayLooseCard(new View(), cardId: 0, turn: -6f, yaw: -20f, towards: new(0f, 0.012f, 0.012f), pitch: 34f, distance: 0.36f);
    }

    /// <summary>
    /// Ashlar walls, a chequered stone floor, and under a tall window the telescope, with the moon's light falling on it; a chart of
    /// the stars and a shelf of almanacs under an oil lamp on one wall, a celestial globe and two rolled charts on a cabinet
    /// on the other.
    /// </summary>
    private static void Tower(Node desk)
    {
        const float Size = 5.6f;
        var floor = Outline.Rect(Size, Size);
        Room.Around(desk, Size)
            .Walls((width, height) => Rooms.Masonry(width, height, Stone.Sandstone, course: 0.36f))
            .Floor(Rooms.Chequers(floor, Size, 0.5f, Stone.Marble, Stone.Slate))
            .Against(Side.Back, Rooms.Window(1.3f, 2.5f, Wood.DarkOak).Up(0.6f) + Rooms.Curtain(0.6f, 3f, Cloth.BlueVelvet)
                .At(0.8f, 0.05f, -0.16f).Mirror(), along: 0.6f)
            .Lamp(Side.Back, along: 0.6f, up: 1.6f, Lighting.Cool, intensity: 1.4f, range: 1.8f, @out: 0.5f)
            .Against(Side.Right, Rooms.Bookcase(1.1f, 2.1f, Wood.DarkOak), along: 1.2f)
            .Against(Side.Right, (Panels.PictureFrame(1f, 0.75f) + StarChart(1f, 0.75f).Raised(0.004f)).Up(1.7f), along: -0.4f)
            .Lamp(Side.Right, along: 0.35f, up: 1.85f, Lighting.Candle, Rooms.Sconce(Lighting.Candle))
            .Against(Side.Left, Rooms.Sideboard(1.2f, 0.85f, 0.45f, Wood.DarkOak) + Globe().At(0.2f, 0.85f, -0.22f)
                + Charts().Turned(y: 8f).At(-0.3f, 0.85f, -0.2f), along: -0.3f)
            .Against(Side.Front, Rooms.Window(1.3f, 2.5f, Wood.DarkOak).Up(0.6f))
            .Standing(Telescope(), x: 0.5f, z: Size / 2f - 0.75f);
    }

    /// <summary>A brass refractor on a wooden tripod, its tube raised towards the window behind it (+z).</summary>
    private static Model Telescope()
    {
        const float Head = 1.15f;
        var tube = Coarse.Lathe(Profile.From(0.05f).Up(0.03f).In(0.008f).Up(0.95f, -0.014f).Out(0.012f).Up(0.025f).In(0.018f).Up(0.16f, -0.006f)
            .Bead(0.01f));
        var legs = Enumerable.Range(0, 3).Select(i =>
            Solid.Rod(new(0f, Head - 0.06f, 0f), new Vector3(Maths.Sin(120f * i), 0f, Maths.Cos(120f * i)) * 0.42f, 0.016f));
        var mount = Solid.Cylinder(0.05f, 0.07f).Up(Head - 0.08f) + Solid.Box(0.04f, 0.12f, 0.05f).Up(Head + 0.02f);
        return tube.At(0f, -0.45f, 0f).Turned(x: 50f).Up(Head + 0.06f).In(Metal.Brass) + Solid.Merge(legs).In(Wood.Walnut)
            + mount.In(Metal.OldBrass);
    }

    /// <summary>A celestial globe in its brass meridian and horizon, on a turned foot, standing on the origin.</summary>
    private static Model Globe()
    {
        const float Radius = 0.16f, Centre = 0.09f + Radius;
        var meridian = Coarse.Torus(Radius + 0.012f, 0.005f).Turned(z: 90f).Turned(x: 23f).Up(Centre);
        var horizon = Coarse.Torus(Radius + 0.03f, 0.008f).Scaled(1f, 0.4f, 1f).Up(Centre);
        var foot = Coarse.Lathe(Profile.From(0.07f).Bead(0.012f).Cove(0.02f, -0.05f).Up(0.06f))
            + Solid.Rod(new(0f, 0.08f, 0f), new(0f, Centre - Radius, 0f), 0.008f);
        return Coarse.Sphere(Radius).Up(Centre).In(Enamel.Midnight) + (meridian + horizon + foot).In(Metal.Brass);
    }

    /// <summary>A chart of the heavens to hang on a wall at z = 0, in the atlas's manner but at a scale to read across a room.</summary>
    private static Model StarChart(float width, float height)
    {
        var sky = 0.42f * height;
        var net = Atlas(sky, stars: 260);
        var title = Outline.Text("THE NORTHERN HEAVENS", 0.028f, spacing: 0.2f).At(0f, -0.45f * height);
        return Outline.Rect(width, height).Face(0f).Inlaid(Paper.Parchment, net.At(0f, 0.03f) + title, Paint.Ink, width, height);
    }

    /// <summary>
    /// Two star charts rolled up and tied with a ribbon, put away on the sideboard as the astronomer leaves them between nights: the
    /// table holds nothing to read but the Keeper's card.
    /// </summary>
    private static Model Charts()
    {
        static Model Roll(float length, float radius, float ribbonAt)
        {
            var paper = Solid.Rod(new(-length / 2f, 0f, 0f), new(length / 2f, 0f, 0f), radius).In(Paper.Parchment);
            var ends = Solid.Torus(radius * 0.55f, radius * 0.12f).Turned(z: 90f).At(length / 2f + 0.0005f, 0f, 0f).Mirror().In(Paper.Parchment);
            var ribbon = Solid.Torus(radius + 0.0006f, 0.0016f).Turned(z: 90f).At(ribbonAt, 0f, 0f).In(Cloth.RedVelvet);
            return (paper + ends + ribbon).Up(radius);
        }

        return Roll(0.3f, 0.017f, 0.04f) + Roll(0.24f, 0.013f, -0.03f).Turned(y: 9f).At(0.012f, 0f, 0.038f);
    }

    /// <summary>A net of hour lines and parallels over a disc of the sky, stars dotted by their brightness, in a scale of degrees.</summary>
    private static Outline Atlas(float sky, int stars)
    {
        float unit = sky / 0.088f;
        var parallels = Outline.Union(Enumerable.Range(1, 3)
            .Select(i => Outline.Ring(0.03f * unit * i + 0.0004f * unit, 0.03f * unit * i - 0.0004f * unit)));
        var hours = Outline.Union(Enumerable.Range(0, 12).Select(i => Outline.Rect(0.0006f * unit, 2f * sky).Turned(15f * i)));
        var dots = Outline.Union(Enumerable.Range(0, stars).Select(i =>
        {
            var (x, y) = (Scatter(i, 1f), Scatter(i, 2f));
            var brightness = Scatter(i, 3f) * Scatter(i, 4f);
            return Outline.Circle((0.0006f + 0.0014f * brightness) * unit).At(sky * x, sky * y);
        }));
        var degrees = Dials.Ticks(72, sky + 0.004f * unit, 0.004f * unit, 0.0005f * unit)
            + Outline.Ring(sky + 0.0005f * unit, sky - 0.0003f * unit);
        return ((parallels + hours + dots) & Outline.Circle(sky)) + degrees;
    }

    /// <summary>A number from -1 to 1 that looks random, and is the same on every run.</summary>
    private static float Scatter(int i, float seed) => 2f * (MathF.Abs(Maths.Sin(i * 127.1f + seed * 311.7f) * 43758.55f) % 1f) - 1f;
}
