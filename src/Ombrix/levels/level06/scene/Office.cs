using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>Where the cabinet stands: a partners' desk in a detective's office, with the papers of an unfinished case.</summary>
internal static class Office
{
    private const float DeskWidth = 2.2f, DeskDepth = 1.6f;

    public static Lighting Build(Node desk)
    {
        var lighting = Lighting.Rig(desk, size: 1.05f, centre: new(0f, 0.25f, 0f));
        lighting.Fill.Intensity = 1.3f;
        Lighting.Spot(desk, "Back light", new(-0.45f, 0.85f, 1.15f), new(0f, 0.27f, 0.26f), Lighting.Warm, 3.4f, angle: 44f).Range = 2.2f;
        Room(desk);
        desk.Child("Desk").Show(Tables.Desk(DeskWidth, DeskDepth, Wood.Polished("Old oak", new(0.075f, 0.032f, 0.012f))))
            .Show(Blotter())
            .Add(new BoxCollider { Size = new(DeskWidth, 0.1f, DeskDepth), Center = new(0f, -0.05f, 0f), StopsRays = false });

        desk.Child("Clutter").Show(
            Props.Books(4).Turned(y: -20f).At(-0.78f, 0f, 0.48f),
            Props.Inkwell().At(0.66f, 0f, 0.5f),
            Props.Bottle(0.24f).At(0.86f, 0f, 0.58f),
            CaseFile().Turned(y: 24f).At(0.8f, 0f, 0.1f),
            CaseFile().Turned(y: 168f).At(-0.3f, 0.001f, 0.56f),
            Pipe().Turned(y: 140f).At(0.85f, 0.012f, 0.04f),
            Fingerprints().Turned(y: -16f).At(0.8f, 0f, -0.3f));
        return lighting;
    }

    /// <summary>The yellow of a bare lamp in a frosted globe, as offices had them.</summary>
    private static readonly Color Globe = new(1f, 0.78f, 0.5f);

    /// <summary>
    /// Distempered walls over dark panelling and a floor of worn boards; behind the desk a window with its blind half down between
    /// two filing cabinets; on one side the case board, pinned with papers and strung with red thread, under a wall lamp; on the
    /// other the door, its glass lettered, and a coat stand with a hat.
    /// </summary>
    private static void Room(Node desk)
    {
        const float Size = 6.4f;
        var distemper = Paint.Of(new(0.11f, 0.1f, 0.07f));
        Art.Room.Around(desk, Size)
            .Walls((width, height) => Rooms.Wall(width, height, distemper, Wood.DarkOak))
            .Floor(Rooms.Floor(Size, Size, Wood.Weathered))
            .Against(Side.Back, Rooms.Sash(1.3f, 1.7f, Wood.DarkOak, across: 2, up: 2).Up(0.85f) + Rooms.Blind(1.4f, 1.1f).Up(2.7f),
                along: 0.2f)
            .Against(Side.Back, FilingCabinet(), along: -1.1f)
            .Against(Side.Back, FilingCabinet(), along: 1.5f)
            .Against(Side.Right, CaseBoard(1.3f, 0.9f).Up(1.55f), along: 0.2f)
            .Lamp(Side.Right, along: 1.2f, up: 1.9f, Globe, Rooms.Sconce(Globe, Metal.Bronze), intensity: 1.3f, range: 1.7f)
            .Against(Side.Left, Rooms.Door(1f, 2.2f, Wood.DarkOak, Glass.Frosted, "PRIVATE"), along: -0.4f)
            .Against(Side.Left, CoatStand().At(0f, 0f, -0.35f), along: 0.7f);
    }

    /// <summary>A steel cabinet of four drawers, each with a card frame and a pull, its back at z = 0.</summary>
    private static Model FilingCabinet()
    {
        const float Width = 0.46f, Height = 1.32f, Depth = 0.6f, Drawer = 0.3f;
        var steel = Enamel.Of(new(0.045f, 0.05f, 0.04f));
        var front = Outline.Rect(Width - 0.04f, Drawer - 0.02f, 0.008f).Extrude(0.012f, 0.004f).In(steel)
            + Outline.Rect(0.08f, 0.035f).Border(0.005f).Extrude(0.004f).At(0f, 0.06f).In(Metal.OldBrass)
            + Outline.Rect(0.07f, 0.025f).Face(0.002f).At(0f, 0.06f).In(Paper.Cream)
            + Handles.Pull(0.1f, Metal.OldBrass).At(0f, -0.02f, -0.012f);
        return Solid.Box(Width, Height, Depth, bevel: 0.01f).At(0f, Height / 2, -Depth / 2).In(steel)
            + front.Row(4, 0f, Drawer).At(0f, 0.07f + 2f * Drawer, -Depth);
    }

    /// <summary>A cork board in a frame on the wall at z = 0, with photographs and notes pinned to it and red thread between them.</summary>
    private static Model CaseBoard(float width, float height)
    {
        (float X, float Y, float Turn)[] papers = [(-0.45f, 0.22f, -4f), (-0.1f, 0.28f, 3f), (0.3f, 0.2f, -2f), (-0.35f, -0.18f, 5f),
            (0.05f, -0.1f, -6f), (0.42f, -0.22f, 2f)];
        var notes = Model.Merge(papers.Select((at, i) =>
            Solid.Box(i % 2 == 0 ? 0.14f : 0.17f, i % 2 == 0 ? 0.18f : 0.12f, 0.002f, bevel: 0f).Turned(z: at.Turn).At(at.X, at.Y, -0.017f)
                .In(i % 3 == 0 ? Paint.Of(new(0.2f, 0.19f, 0.17f)) : Paper.Cream)));
        var pins = Solid.Merge(papers.Select(at => Coarse.Sphere(0.008f).At(at.X, at.Y + 0.06f, -0.021f))).In(Paint.Red);
        var thread = Solid.Merge(papers.Zip(papers.Skip(1)).Select(pair =>
            Solid.Rod(new(pair.First.X, pair.First.Y + 0.06f, -0.024f), new(pair.Second.X, pair.Second.Y + 0.06f, -0.024f), 0.0015f)));
        return Outline.Rect(width, height).Extrude(0.015f, 0.003f).In(Paper.Cork)
            + Outline.Rect(width + 0.06f, height + 0.06f).Border(0.04f).Extrude(0.03f, 0.006f).In(Wood.Oak)
            + notes + pins + thread.In(Paint.Red);
    }

    /// <summary>A bentwood coat stand with a hat on one of its hooks and a coat on another, standing on the origin.</summary>
    private static Model CoatStand()
    {
        const float Height = 1.8f;
        var pole = Solid.Cylinder(0.02f, Height) + Coarse.Sphere(0.035f).Up(Height);
        var feet = Solid.Rod(new(0f, 0.25f, 0f), new(0.28f, 0f, 0f), 0.015f).Around(4);
        var hooks = Spine.Through((0f, Height - 0.12f, 0f), (0.12f, Height - 0.1f, 0f), (0.14f, Height - 0.02f, 0f)).Tube(0.01f).Around(4);
        var hat = Coarse.Lathe(Profile.From(0.17f).Up(0.008f).In(0.07f).Up(0.1f, -0.01f).Dome(0.02f)).Turned(z: -20f).At(0.15f, Height - 0.02f, 0f);
        var coat = Coarse.Lathe(Profile.From(0.22f).Through((0.16f, 0.5f), (0.1f, 0.85f), (0.05f, 0.95f))).Scaled(1f, 1f, 0.6f)
            .At(0f, Height - 1.05f, -0.15f);
        return (pole + feet + hooks).In(Wood.Walnut) + hat.In(Cloth.Woven(new(0.05f, 0.045f, 0.04f)))
            + coat.In(Cloth.Woven(new(0.035f, 0.028f, 0.02f)));
    }

    private static Model Blotter()
    {
        var pad = Borders.Cartouche(1.26f, 1.3f, 0.06f);
        var tooling = Borders.Lines(pad.Offset(-0.02f), 0.004f) + Scrollwork.Corners(1.1f, 1.14f, 0.13f);
        return (pad.Face(0.0004f).In(Leather.Of(new(0.004f, 0.02f, 0.012f))) + tooling.Face(0.0009f).In(Metal.OldBrass)).Flat();
    }

    private static Model CaseFile()
    {
        var sheet = Solid.Block(0.19f, 0.002f, 0.26f, bevel: 0f);
        var tape = Solid.Block(0.012f, 0.0122f, 0.282f, bevel: 0f) + Solid.Block(0.212f, 0.0124f, 0.012f, bevel: 0f);
        return (Solid.Block(0.21f, 0.002f, 0.28f) + Solid.Block(0.21f, 0.002f, 0.28f).Up(0.009f)).In(Leather.Tan)
            + Solid.Merge(Enumerable.Range(1, 3).Select(i => sheet.Turned(y: i * 7f - 12f).At(0.012f, 0.0022f * i))).In(Paper.Cream)
            + tape.In(Paint.Red) + Panels.Medallion(0.02f, Symbols.Eye, Enamel.Crimson, Enamel.Crimson).Flat().Up(0.0124f);
    }

    private static Model Pipe()
    {
        var bowl = Profile.From(0f).Through((0.019f, 0.016f), (0.017f, 0.046f)).In(0.006f).Down(0.012f).Lathe();
        var shank = Spine.Through((0.005f, 0.012f), (0.04f, 0.014f), (0.065f, 0.022f)).Tube(0.009f, 0.006f);
        var stem = Spine.Through((0.065f, 0.022f), (0.1f, 0.03f), (0.135f, 0.022f)).Tube(0.006f, 0.003f);
        return ((bowl + shank).In(Wood.Burl) + stem.In(Wood.Ebony)).Turned(x: 60f).Up(0.008f);
    }

    private static Model Fingerprints() => Props.Drawing(
        (Emblems.Fingerprint.Scaled(0.036f) + Outline.Rect(0.046f, 0.05f).Border(0.0008f)).Row(3, 0.048f).Row(2, 0f, 0.052f)
        + Emblems.Script(0.14f, lines: 4).At(0f, 0.085f));
}
