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
            Props.Magnifier().Turned(y: -30f).At(0.5f, 0f, -0.36f),
            Chart().Turned(y: -24f).At(0.52f, 0f, 0.08f));
        Props.Candle(desk, new(-0.62f, 0.11f, 0.26f), givesLight: false);

        // What the thrown planets land on, and the rim that keeps them on the table.
        var solid = desk.Child("Table Top");
        solid.Add(new BoxCollider { Size = new(2f * TableRadius, 0.1f, 2f * TableRadius), Center = new(0f, -0.05f, 0f), StopsRays = false });
        for (var yaw = 0f; yaw < 360f; yaw += 45f)
            solid.Side("Rim", yaw, TableRadius - 0.05f).Add(new BoxCollider { Size = new(TableRadius, 0.4f, 0.1f), StopsRays = false });

        var card = desk.Child("Card Place", new(-0.42f, 0f, -0.2f), new(0f, 20f, 0f));
        card.View("Card", new View()).SeenFrom(distance: 0.45f, pitch: 52f).HotSpot(new(0.2f, 0.04f, 0.15f), fromAnySide: true)
            .LayCard(cardId: 0, card, Vector3.Zero, turn: -6f, width: 0.14f);
    }

    private static Model Chart()
    {
        var drawing = SkyPictures.Chart(0.08f) + Outline.Ring(0.086f, 0.085f) + Dials.Ticks(72, 0.092f, 0.005f, 0.0006f);
        return Outline.Rect(0.21f, 0.26f).Face(0.0006f).Inlaid(Paper.Parchment, drawing, Paint.Ink, 0.21f, 0.26f).Flat();
    }
}
