using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>Where the cabinet stands: a partners' desk, with the papers of an unfinished case.</summary>
internal static class Office
{
    private const float DeskWidth = 2.2f, DeskDepth = 1.6f;

    public static Lighting Build(Node desk)
    {
        var lighting = Lighting.Rig(desk, size: 1.05f, centre: new(0f, 0.25f, 0f));
        lighting.Fill.Intensity = 1.3f;
        Lighting.Spot(desk, "Back light", new(-0.45f, 0.85f, 1.15f), new(0f, 0.27f, 0.26f), Lighting.Warm, 3.4f, angle: 44f).Range = 2.2f;
        Rooms.Study(desk, Rooms.RedPaper, size: 6.4f);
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
        Props.Candle(desk, new(-0.78f, 0.146f, 0.48f), givesLight: false);
        return lighting;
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
