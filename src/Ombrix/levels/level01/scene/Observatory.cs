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
            Charts().Turned(y: -24f).At(0.52f, 0f, 0.08f));
        Props.Candle(desk, new(-0.62f, 0.11f, 0.26f), givesLight: false);

        // What the thrown planets land on, and the rim that keeps them on the table.
        var solid = desk.Child("Table Top");
        solid.Add(new BoxCollider { Size = new(2f * TableRadius, 0.1f, 2f * TableRadius), Center = new(0f, -0.05f, 0f), StopsRays = false });
        for (var yaw = 0f; yaw < 360f; yaw += 45f)
            solid.Side("Rim", yaw, TableRadius - 0.05f).Add(new BoxCollider { Size = new(TableRadius, 0.4f, 0.1f), StopsRays = false });

        var card = desk.Child("Card Place", new(-0.42f, 0f, -0.2f), new(0f, 20f, 0f));
        card.LayLooseCard(new View(), cardId: 0, turn: -6f, yaw: -20f, towards: new(0f, 0.012f, 0.012f), pitch: 34f, distance: 0.36f);
    }

    /// <summary>
    /// Two star charts rolled up and tied with a ribbon, as the astronomer leaves them between nights: shut, they say that there
    /// is nothing on the table to read but the Keeper's card.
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
}
