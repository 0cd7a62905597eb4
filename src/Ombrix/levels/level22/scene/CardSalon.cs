using Cavorin.Art;

namespace Cavorin.Level22Scenery;

/// <summary>Where the box stands: on the baize of a card table in a salon after hours, one lamp hung low over it and the rest in shadow.</summary>
internal static class CardSalon
{
    private const float Size = 5.4f;

    /// <summary>Where the salon lamp hangs over the table: at the front left, so that it lights the front and the lid and leaves the back dark.</summary>
    private static readonly Vector3 LampAt = new(-0.5f, 0f, -0.5f);

    /// <summary>The salon's felt: a deep, worn bottle green that the lamp's pool lifts and the rest of the table lets fall to black.</summary>
    internal static readonly Material Felt = Cloth.Velvet(new(0.016f, 0.06f, 0.034f));

    public static void Build(Node desk)
    {
        var lighting = Lighting.Rig(desk, size: 0.9f, centre: new(0f, Level22Scene.Centre, 0f));
        lighting.Key.Color = new(1f, 0.8f, 0.56f);
        // The lamp does the lighting: the rig's rim and fill only keep the far sides from going to black.
        lighting.Rim.Intensity *= 0.35f;
        lighting.Fill.Intensity *= 0.3f;
        // and the room's own glow gathers tight round the box, so the table's rim and the salon fall away into the dark.
        lighting.Atmosphere.Ambient = Color.White * 0.3f;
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

        // The one lamp: a green-cased pendant hung low over the felt at the front left. Its bulb is the key, so the box throws its
        // shadow back across the table and the salon beyond its pool falls away.
        var lamp = desk.Child("Salon Lamp", LampAt).Show(Pendant());
        lamp.Child("Shade").Show(Shade()).Shadowless();
        lighting.InLamp(desk, LampAt + Axis.Up * (MouthHeight + 0.04f), new(0.05f, 0.12f, -0.05f), angle: 100f, intensity: 22f,
            range: 2.6f, clear: 0.05f);
        // What the lamp spills above its shade lifts the wallpaper behind it out of the dark.
        Lighting.Lamp(desk, new(-0.7f, 1.05f, 2.25f), new(1f, 0.62f, 0.32f), intensity: 0.9f, range: 1.5f);
    }

    /// <summary>Where the lamp's mouth hangs above the felt.</summary>
    private const float MouthHeight = 0.64f;

    private const float ShadeRadius = 0.13f, ShadeHeight = 0.11f;

    /// <summary>
    /// The pendant's hanging: a turned brass ceiling rod down out of the dark, a ball joint and a gallery that holds the shade, and the
    /// bulb within, its glass glowing where the eye can look up under the rim.
    /// </summary>
    private static Model Pendant()
    {
        var top = MouthHeight + ShadeHeight;
        var rod = Profile.From(0.006f, top + 0.03f).Up(1.6f).Lathe();
        var gallery = Profile.From(0.03f, top - 0.012f).Up(0.004f).Bead(0.008f, 0.004f).In(0.012f).Up(0.012f).Bead(0.01f).In(0.006f).Up(0.01f).Lathe();
        var holder = Profile.From(0.014f, MouthHeight + 0.055f).Up(0.03f).Bead(0.006f).In(0.002f).Up(0.01f).Lathe();
        var glowing = new Color(1f, 0.8f, 0.5f);
        return (rod + gallery + holder).In(Metal.OldBrass).Handled(0.3f)
            + Solid.Sphere(0.03f).Scaled(1f, 1.2f, 1f).Up(MouthHeight + 0.04f).In(Glow.Of(glowing, 4f));
    }

    /// <summary>
    /// The shade: a dome of green cased glass in gilt ribs, the light showing through it, lined with opal glass that glows warm where
    /// the mouth is seen, and bound at its lip with a gilt rim.
    /// </summary>
    private static Model Shade()
    {
        var dome = Solid.Shell(ShadeRadius, 0.004f, fromLatitude: 0f, toLatitude: 78f).Scaled(1f, ShadeHeight / ShadeRadius, 1f).Up(MouthHeight);
        var lining = Solid.Shell(ShadeRadius - 0.0045f, 0.002f, fromLatitude: 0f, toLatitude: 76f).Scaled(1f, ShadeHeight / ShadeRadius, 1f).Up(MouthHeight)
            + Solid.Pipe(ShadeRadius - 0.0025f, ShadeRadius - 0.0065f, 0.006f).Up(MouthHeight - 0.006f);
        var green = Enamel.Of(new(0.01f, 0.07f, 0.03f)) with { Emission = new(0.02f, 0.14f, 0.05f), Coat = 0.8f, Roughness = 0.1f };
        var opal = Paint.Cream with { Emission = new(1.1f, 0.82f, 0.5f), TwoSided = true };
        // Eight gilt ribs part the glass into panels, so that the dome catches the room in bands and not as one smooth cap.
        var ribs = Solid.Shell(ShadeRadius + 0.0004f, 0.0016f, fromLatitude: 0f, toLatitude: 78f, degrees: 2.2f)
            .Scaled(1f, ShadeHeight / ShadeRadius, 1f).Around(8).Up(MouthHeight);
        return dome.In(green) + lining.In(opal) + ribs.In(Metal.Gold).Handled(0.2f)
            + Solid.Torus(ShadeRadius + 0.001f, 0.004f).Up(MouthHeight).In(Metal.Gold).Handled(0.3f)
            + Solid.Torus(ShadeRadius * 0.2f + 0.004f, 0.003f).Up(MouthHeight + ShadeHeight * 0.98f).In(Metal.Gold);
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
