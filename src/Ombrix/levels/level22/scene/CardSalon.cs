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

        Props(desk);

        // The one lamp: a shaded pendant low over the table, its pool on the baize.
        var lamp = Lighting.Spot(desk, "Table Lamp", new(0f, 1.35f, 0f), new(0f, 0f, 0f), Lighting.Candle, 14f, angle: 48f);
        (lamp.Range, lamp.SpotSoftness) = (2.2f, 0.5f);
        desk.Child("Lamp Shade", new(0f, 1.38f, 0f)).Show(Solid.Cone(0.28f, 0.16f, topRadius: 0.08f), Metal.OldBrass)
            .Show(Solid.Cylinder(0.006f, 1.5f).Up(0.1f), Metal.Iron);
    }

    /// <summary>What the last hand left on the baize: stacks of chips, a dealt hand face down, and a decanter with a glass.</summary>
    private static void Props(Node desk)
    {
        var props = desk.Child("Table Props");
        Model Chip(Material face)
        {
            var edge = Outline.Union(Enumerable.Range(0, 8).Select(i => Outline.Rect(0.006f, 0.0042f).At(Polar.At(0.0195f, 45f * i)).Turned(45f * i)));
            return Solid.Cylinder(0.02f, 0.004f).In(face)
                + (Outline.Ring(0.0145f, 0.0125f) + Symbols.Spade.Scaled(0.008f)).Face(0.0002f).Flat().Up(0.004f).In(Ivory.Polished)
                + edge.Face(0.0003f).Flat().Up(0.004f).In(Ivory.Polished);
        }
        Model Stack(Material face, int count, float lean) =>
            Model.Merge(Enumerable.Range(0, count).Select(i => Chip(face).Turned(y: 23f * i).At(lean * i, 0.0041f * i, 0f)));
        props.Child("Chips", new(0.58f, 0.004f, -0.5f))
            .Show(Stack(Enamel.Crimson, 7, 0.0004f) + Stack(Enamel.Black, 5, -0.0003f).At(0.045f, 0f, 0.01f) + Stack(Ivory.Polished with { Color = new(0.5f, 0.44f, 0.32f) }, 4, 0f).At(0.02f, 0f, 0.042f)
                + Chip(Enamel.Crimson).Turned(z: 4f).At(-0.04f, 0.001f, 0.03f));
        // A hand of five, fanned face down on the felt, the backs in crimson with a gilt lattice.
        var back = Outline.Rect(0.063f, 0.088f, 0.004f);
        var lattice = back.Offset(-0.004f).Border(0.0012f) + Borders.Lozenges(0.05f, 0.075f).Turned(0f) & back.Offset(-0.006f);
        var card = back.Extrude(0.0008f, 0.0003f).In(Enamel.Crimson) + lattice.Face(0.0002f).Raised(0.0008f).In(Metal.Gold);
        props.Child("Dealt Hand", new(-0.6f, 0.0045f, 0.42f)).Show(Model.Merge(Enumerable.Range(0, 5)
            .Select(i => card.At(0f, 0.05f, 0f).Turned(z: -24f + 12f * i).Flat().Up(0.0004f * i))).Turned(y: 35f));
        // A cut-glass decanter of brandy and its glass.
        var decanter = Profile.From(0.045f).Up(0.004f).Through((0.05f, 0.03f), (0.048f, 0.09f), (0.03f, 0.13f), (0.012f, 0.15f)).Up(0.03f).Out(0.004f).Up(0.004f)
            .Faceted(12);
        var brandy = Profile.From(0.042f).Up(0.004f).Through((0.046f, 0.03f), (0.045f, 0.07f)).To(0f, 0.07f).Lathe();
        var stopper = Profile.From(0.009f, 0.184f).Up(0.008f).Through((0.02f, 0.2f), (0.012f, 0.225f)).To(0f, 0.23f).Faceted(8);
        var glass = Profile.From(0.026f).Up(0.006f).Through((0.03f, 0.06f)).Up(0.002f).Faceted(10);
        props.Child("Decanter", new(-0.55f, 0.004f, -0.55f))
            .Show(decanter.In(Glass.Clear) + brandy.Up(0.005f).In(Glass.Amber) + stopper.In(Glass.Clear)
                + glass.At(0.1f, 0f, 0.03f).In(Glass.Clear) + Solid.Cylinder(0.024f, 0.018f).At(0.1f, 0.006f, 0.03f).In(Glass.Amber));
    }
}
