using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>Where the machine stands: a long table in a chemist's room, with shelves of glassware under one oil lamp.</summary>
internal static class Laboratory
{
    public static void Build(Node desk)
    {
        Lighting.Rig(desk, size: 0.8f, centre: new(0f, 0.3f, 0f));
        Rooms.Study(desk, Rooms.GreenPaper, size: 5.4f);
        desk.Child("Table").Show(Tables.Desk(1.5f, 0.85f, Wood.DarkOak));
        desk.Child("Glassware").Show(
            Props.Bottle(0.16f, Glass.Tinted(new(0.3f, 0.5f, 0.35f, 0.5f))).At(-0.62f, 0f, 0.22f),
            Props.Bottle(0.11f).At(-0.55f, 0f, 0.3f),
            Props.Books().Turned(y: -20f).At(0.6f, 0f, 0.25f));
        Props.Lamp(desk, new(0.58f, 0f, -0.15f), givesLight: false);
        desk.Child("Table Top").Obstructing(new(1.5f, 0.1f, 0.85f), at: new(0f, -0.05f, 0f));

        var card = desk.Child("Card Place", new(0.45f, 0f, -0.3f), new(0f, -15f, 0f));
        card.LayLooseCard(new View(), cardId: 4, turn: 8f, yaw: 20f, towards: new(0.05f, 0.05f, 0.06f), pitch: 24f);
    }
}
