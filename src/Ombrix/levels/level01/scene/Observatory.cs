using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>Where the instrument stands: a round table in a star-gazer's study, with the Keeper's first card on it.</summary>
internal static class Observatory
{
    private const float TableRadius = 0.85f;

    public static void Build(Node desk)
    {
        Lighting.Rig(desk, size: 0.75f, centre: new(0f, 0.3f, 0f));
        Rooms.Study(desk, Rooms.BluePaper, size: 5.6f);
        desk.Child("Table").Show(Tables.Round(TableRadius, Wood.Rosewood));
        desk.Child("Clutter").Show(
            Props.Books().Turned(y: 35f).At(-0.62f, 0f, 0.26f),
            Props.Inkwell().At(-0.3f, 0f, 0.58f),
            Chart().Turned(y: -24f).At(0.52f, 0f, 0.08f));
        Props.Candle(desk, new(-0.62f, 0.11f, 0.26f), givesLight: false);

        // What the thrown planets land on, and the rim that keeps them on the table.
        var solid = desk.Child("Table Top");
        solid.Add(new BoxCollider { Size = new(2f * TableRadius, 0.1f, 2f * TableRadius), Center = new(0f, -0.05f, 0f), StopsRays = false });
        for (var yaw = 0f; yaw < 360f; yaw += 45f)
            solid.Side("Rim", yaw, TableRadius - 0.05f).Add(new BoxCollider { Size = new(TableRadius, 0.4f, 0.1f), StopsRays = false });

        var card = desk.Child("Card Place", new(-0.42f, 0f, -0.2f), new(0f, 20f, 0f));
        card.LayLooseCard(new View(), cardId: 0, turn: -6f, yaw: -20f, towards: new(-0.05f, 0.05f, 0.06f), pitch: 21f);
    }

    /// <summary>
    /// A loose page of a printed star atlas, with the reading glass left on it: a net of hour lines and parallels, stars dotted by
    /// their brightness, a scale of degrees and a titled cartouche. None of its figures is the instrument's, so it reads as the
    /// astronomer's reading and not as a key to the box.
    /// </summary>
    private static Model Chart()
    {
        const float width = 0.21f, length = 0.26f, sky = 0.088f;
        var parallels = Outline.Union(Enumerable.Range(1, 3).Select(i => Outline.Ring(0.03f * i + 0.0004f, 0.03f * i - 0.0004f)));
        var hours = Outline.Union(Enumerable.Range(0, 12).Select(i => Outline.Rect(0.0006f, 2f * sky).Turned(15f * i)));
        var stars = Outline.Union(Enumerable.Range(0, 140).Select(i =>
        {
            var (x, y) = (Scatter(i, 1f), Scatter(i, 2f));
            var brightness = Scatter(i, 3f) * Scatter(i, 4f);
            return Outline.Circle(0.0006f + 0.0014f * brightness).At(sky * x, sky * y);
        }));
        var degrees = Dials.Ticks(72, sky + 0.004f, 0.004f, 0.0005f) + Outline.Ring(sky + 0.0005f, sky - 0.0003f);
        var net = ((parallels + hours + stars) & Outline.Circle(sky)).At(0f, 0.02f) + degrees.At(0f, 0.02f);

        // The title, as lines of small print in a ruled box, and a rule round the page.
        var title = Outline.Rect(0.13f, 0.03f).Border(0.0007f) + Outline.Union(
            new[] { 0.09f, 0.06f, 0.075f }.Select((line, i) => Outline.Rect(line, i == 0 ? 0.003f : 0.0016f).At(0f, 0.008f - 0.008f * i)));
        var page = Outline.Rect(width - 0.016f, length - 0.016f).Border(0.0008f);
        var drawing = net + title.At(0f, -0.101f) + page;
        return Outline.Rect(width, length).Face(0.0006f).Inlaid(Paper.Parchment, drawing, Paint.Ink, width, length).Flat()
            + Props.Magnifier().Turned(y: 200f).At(0.045f, 0.0006f, -0.075f);
    }

    /// <summary>A number from -1 to 1 that looks random, and is the same on every run.</summary>
    private static float Scatter(int i, float seed) => 2f * (MathF.Abs(Maths.Sin(i * 127.1f + seed * 311.7f) * 43758.55f) % 1f) - 1f;
}
