using Cavorin.Art;

namespace Cavorin.Level22Scenery;

/// <summary>Where the box stands: on the baize of a card table in a salon after hours, one lamp low over the table and the rest in shadow.</summary>
internal static class CardSalon
{
    private const float Size = 5.4f;

    public static void Build(Node desk)
    {
        Lighting.Rig(desk, size: 0.9f, centre: new(0f, Level22Scene.Centre, 0f));
        desk.Child("Card Table").Show(Tables.Round(0.95f, Wood.Mahogany));
        desk.Child("Baize").Show(Solid.Disc(0.85f, 0.004f).Turned(x: 90f).Up(0.002f), Cloth.Baize);
        Room.Around(desk, Size)
            .Walls((width, height) => Rooms.Wall(width, height, Rooms.Wallpaper(new(0.09f, 0.02f, 0.025f)), Wood.Ebony))
            .Floor(Rooms.Floor(Size, Size, Wood.DarkOak))
            .Against(Side.Back, Rooms.Sideboard(1.4f, 0.9f, 0.45f, Wood.Mahogany), along: 0.4f)
            .Against(Side.Left, Rooms.Curtain(1.2f, 2.8f, Cloth.RedVelvet), along: 0f)
            .Lamp(Side.Right, along: 0.5f, up: 1.7f, Lighting.Candle, Rooms.Sconce(Lighting.Candle), intensity: 0.5f, range: 1.4f);

        // The one lamp: a shaded pendant low over the table, its pool on the baize.
        var lamp = Lighting.Spot(desk, "Table Lamp", new(0f, 1.35f, 0f), new(0f, 0f, 0f), Lighting.Candle, 14f, angle: 48f);
        (lamp.Range, lamp.SpotSoftness) = (2.2f, 0.5f);
        desk.Child("Lamp Shade", new(0f, 1.38f, 0f)).Show(Solid.Cone(0.28f, 0.16f, topRadius: 0.08f), Metal.OldBrass)
            .Show(Solid.Cylinder(0.006f, 1.5f).Up(0.1f), Metal.Iron);
    }
}
