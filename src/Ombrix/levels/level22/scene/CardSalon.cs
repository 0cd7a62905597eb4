using Cavorin.Art;

namespace Cavorin.Level22Scenery;

/// <summary>Where the box stands: on the baize of a card table in a salon after hours, one lamp at its edge and the rest in shadow.</summary>
internal static class CardSalon
{
    private const float Size = 5.4f;

    /// <summary>Where the salon lamp stands on the table: at the front left, so that it lights the front and the lid and leaves the back dark.</summary>
    private static readonly Vector3 LampAt = new(-0.58f, 0f, -0.6f);

    private const float BulbHeight = 0.64f;

    /// <summary>The salon's felt: a deep, worn bottle green that the lamp's pool lifts and the rest of the table lets fall to black.</summary>
    internal static readonly Material Felt = Cloth.Velvet(new(0.016f, 0.06f, 0.034f));

    public static void Build(Node desk)
    {
        var lighting = Lighting.Rig(desk, size: 0.9f, centre: new(0f, Level22Scene.Centre, 0f));
        lighting.Key.Color = new(1f, 0.8f, 0.56f);
        // The lamp does the lighting: the rig's rim and fill only keep the far sides from going to black.
        lighting.Rim.Intensity *= 0.35f;
        lighting.Fill.Intensity *= 0.4f;
        // and the room's own glow gathers tight round the box, so the table's rim and the salon fall away into the dark.
        lighting.Atmosphere.Ambient = Color.White * 0.6f;
        lighting.Atmosphere.Pool = new LightPool(new(-0.15f, -Level22Scene.Centre, -0.1f), 0.55f, 1.1f, Left: 0.08f);
        desk.Child("Card Table").Show(Tables.Round(0.95f, Wood.Mahogany));
        desk.Child("Baize").Show(Solid.Disc(0.85f, 0.004f).Turned(x: 90f).Up(0.002f), Felt);
        Room.Around(desk, Size)
            .Walls((width, height) => Rooms.Wall(width, height, Rooms.Wallpaper(new(0.09f, 0.02f, 0.025f)), Wood.Ebony))
            .Floor(Rooms.Floor(Size, Size, Wood.DarkOak))
            .Against(Side.Back, Rooms.Sideboard(1.4f, 0.9f, 0.45f, Wood.Mahogany), along: 0.4f)
            .Against(Side.Left, Rooms.Curtain(1.2f, 2.8f, Cloth.RedVelvet), along: 0f)
            .Lamp(Side.Right, along: 0.5f, up: 1.7f, Lighting.Candle, Rooms.Sconce(Lighting.Candle), intensity: 0.5f, range: 1.4f);

        Props(desk);

        // The one lamp: a tall brass salon lamp at the table's edge. Its bulb is the key, so the box throws its shadow back across the felt.
        // Its silk lets the light through, so the shade casts no shadow of its own.
        var lamp = desk.Child("Salon Lamp", LampAt).Show(SalonLamp());
        lamp.Child("Shade").Show(Shade()).Shadowless();
        lighting.InLamp(desk, LampAt + Axis.Up * BulbHeight, new(0.05f, Level22Scene.Centre, -0.15f), angle: 80f, intensity: 14f, range: 2.4f,
            clear: 0.06f);
    }

    /// <summary>
    /// A brass column lamp standing on the origin: a moulded foot, a reeded column with a bead at each joint, and the bulb's holder.
    /// </summary>
    private static Model SalonLamp()
    {
        var foot = Profile.From(0.075f).Up(0.008f).Ovolo(0.014f, -0.018f).Cove(0.02f, -0.02f).Bead(0.008f).Up(0.01f, -0.012f).Lathe();
        var column = Profile.From(0.013f, 0.05f).Bead(0.01f, 0.006f).Up(0.46f, -0.002f).Bead(0.012f, 0.008f).Cove(0.03f, 0.01f)
            .Up(0.012f).In(0.012f).Up(0.05f).Reeded(12, 0.12f);
        return (foot + column).In(Metal.OldBrass).Handled(at: new(0f, 0.3f, 0f), radius: 0.08f, polish: 0.5f)
            + Solid.Sphere(0.03f).Up(BulbHeight).In(Glow.Of(Lighting.Candle, 3f))
            + Solid.Cylinder(0.012f, 0.04f).Up(BulbHeight - 0.06f).In(Metal.OldBrass);
    }

    /// <summary>The lamp's flared shade of pleated red silk, glowing from the bulb inside, trimmed with a gilt band top and bottom.</summary>
    private static Model Shade()
    {
        var shade = Profile.From(0.14f, BulbHeight - 0.1f).Through((0.115f, BulbHeight + 0.02f), (0.075f, BulbHeight + 0.12f)).Fluted(24, 0.06f);
        var bands = Solid.Torus(0.14f, 0.004f).Up(BulbHeight - 0.1f) + Solid.Torus(0.075f, 0.0035f).Up(BulbHeight + 0.12f);
        var silk = Cloth.Woven(new(0.06f, 0.008f, 0.006f)) with { Emission = new(0.14f, 0.035f, 0.01f), TwoSided = true };
        return bands.In(Metal.Gold) + shade.In(silk);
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
        props.Child("Decanter", new(0.6f, 0.004f, 0.48f))
            .Show(decanter.In(Glass.Clear) + brandy.Up(0.005f).In(Glass.Amber) + stopper.In(Glass.Clear)
                + glass.At(0.1f, 0f, 0.03f).In(Glass.Clear) + Solid.Cylinder(0.024f, 0.018f).At(0.1f, 0.006f, 0.03f).In(Glass.Amber));
    }
}
