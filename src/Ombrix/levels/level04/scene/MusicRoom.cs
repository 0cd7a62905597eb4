using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The parlour round the console, its light, and what a listener has left lying there.</summary>
internal static class MusicRoom
{
    public static void Build(Node room)
    {
        var rig = Lighting.Rig(room, size: 0.95f, centre: new(0f, 0.16f, 0f));

        // There is a puzzle on every side.
        rig.Fill.Intensity *= 2f;
        Lighting.Spot(room, "Back Light", new(-0.85f, 0.95f, 1.15f), new(0f, 0.26f, 0.1f), Lighting.Warm, intensity: 2.7f, angle: 36f);
        Parlour(room);
        room.Child("Clutter").Show(
            Sleeve().Turned(y: 168f).At(0.33f, 0f, 0.375f),
            Record().At(0.43f, 0.002f, 0.35f),
            Props.Drawing(Score()).Turned(y: 155f).At(-0.3f, 0f, 0.39f),
            Metronome().Turned(y: 40f).At(-0.49f, 0f, 0.35f));
    }

    /// <summary>The amber of a lamp behind a parchment shade.</summary>
    private static readonly Color Shaded = new(1f, 0.62f, 0.3f);

    /// <summary>
    /// A radio parlour: sunburst paper over walnut panels and a parquet floor; a tall loudspeaker cabinet and a record cabinet
    /// under a concert bill on the wall behind the box; a standard lamp in the corner; a window with its blind down and a door.
    /// </summary>
    private static void Parlour(Node room)
    {
        const float Size = 5.6f;
        var paper = Paper.Of(new(0.03f, 0.045f, 0.032f))
            .Patterned(Deco.Sunburst(0.16f, rays: 9, degrees: 9f) + Outline.Rect(0.004f, 0.5f).At(0.25f, 0f),
                Paint.Of(new(0.11f, 0.065f, 0.02f)), 0.5f, 0.5f);
        Room.Around(room, Size)
            .Walls((width, height) => Rooms.Wall(width, height, paper, Wood.Walnut))
            .Floor(Rooms.Floor(Size, Size, Wood.Polished("Parquet", new(0.1f, 0.05f, 0.022f))))
            .Against(Side.Back, Loudspeaker(), along: -0.9f)
            .Against(Side.Back, Rooms.Sideboard(1.3f, 0.8f, 0.42f, Wood.Walnut) + Sleeves().At(0f, 0.8f, -0.2f), along: 0.55f)
            .Against(Side.Back, Bill(0.6f, 0.85f).Up(1.75f), along: 0.55f)
            .Lamp(Side.Back, along: 1.75f, up: 1.55f, Shaded, Rooms.StandardLamp(1.55f, Shaded).At(0f, 0f, -0.35f), intensity: 1.3f,
                range: 1.8f, @out: 0.35f)
            .Against(Side.Left, Rooms.Sash(1.2f, 1.8f, Wood.Walnut, across: 2, up: 2).Up(0.85f)
                + Rooms.Blind(1.3f, 1.5f).Up(2.85f), along: 0.3f)
            .Against(Side.Right, Rooms.Door(1f, 2.2f, Wood.Walnut), along: 0.5f);
    }

    /// <summary>A cabinet loudspeaker as tall as a man's chest: a stepped walnut case and a round grille of cloth behind chrome bars.</summary>
    private static Model Loudspeaker()
    {
        const float Width = 0.56f, Height = 1.1f, Depth = 0.34f;
        var steps = Outline.Rect(Width - 0.08f, Height - 0.12f, 0.05f).Border(0.018f).Extrude(0.012f);
        var grille = Outline.Circle(0.19f).Face(0f).In(Deco.SpeakerCloth)
            + (Outline.Rect(0.012f, 0.38f).Row(5, 0.06f) & Outline.Circle(0.19f)).Extrude(0.01f).In(Deco.Chrome);
        return Solid.Box(Width, Height, Depth, bevel: 0.02f).At(0f, Height / 2, -Depth / 2).In(Wood.Walnut)
            + steps.At(0f, Height / 2, -Depth).In(Wood.Burl) + grille.At(0f, 0.68f, -Depth - 0.004f)
            + Deco.Rayed(0.07f).At(0f, 0.3f, -Depth - 0.002f);
    }

    /// <summary>A row of record sleeves leaning on a chrome rack, standing on the origin.</summary>
    private static Model Sleeves() => Model.Merge(Enumerable.Range(0, 5).Select(i =>
        Solid.Box(0.2f, 0.2f, 0.004f).Turned(x: -12f + 2f * i).At(-0.25f + 0.018f * i, 0.1f, 0.01f * i)
            .In(i % 2 == 0 ? Paper.Cream : Paint.Green)))
        + Solid.Rod(new(-0.3f, 0.06f, -0.04f), new(-0.15f, 0.06f, -0.04f), 0.004f).In(Deco.Chrome);

    /// <summary>A bill for an evening of music on the air, pasted in a thin frame, on the wall at z = 0.</summary>
    private static Model Bill(float width, float height)
    {
        var design = Deco.Sunburst(0.5f * width, rays: 13, degrees: 6f).At(0f, 0.1f * height) - Outline.Circle(0.14f * width).At(0f, 0.1f * height)
            + Deco.Lyre.Scaled(0.16f * width).At(0f, 0.1f * height)
            + Outline.Text("NOCTURNE", 0.07f * width, spacing: 0.2f).At(0f, -0.28f * height)
            + Outline.Text("TONIGHT AT NINE", 0.035f * width, spacing: 0.2f).At(0f, -0.38f * height);
        var sheet = Outline.Rect(width, height).Face(0f).Inlaid(Paper.Cream, design & Outline.Rect(width - 0.04f, height - 0.04f), Paint.Green,
            width, height);
        return sheet.Raised(0.004f) + Panels.PictureFrame(width, height, Metal.Silver);
    }

    private static Model Record()
    {
        var grooves = Outline.Union(Enumerable.Range(0, 5).Select(i => Outline.Circle(0.042f + 0.012f * i).Border(0.0005f)));
        var label = Outline.Ring(0.032f, 0.003f).Face().In(Paint.Red)
            + (Deco.Lyre.Scaled(0.02f).At(0f, 0.016f) + Outline.Ring(0.03f, 0.029f)).Face(0.0004f).In(Metal.Gold);
        return Solid.Cylinder(0.095f, 0.002f).In(Enamel.Black) + (label + grooves.Face().In(Metal.Pewter)).Flat().Up(0.002f);
    }

    private static Model Sleeve()
    {
        var card = Outline.Rect(0.2f, 0.2f, 0.003f);
        var print = card.Offset(-0.008f).Border(0.002f) + Outline.Text("NOCTURNE", 0.014f, spacing: 0.15f).At(0f, -0.068f)
            + ((Deco.Sunburst(0.2f, rays: 11, degrees: 7f) - Outline.Circle(0.03f)).At(0f, -0.048f) & card.Offset(-0.014f));
        return (card.Extrude(0.0015f, bevel: 0f).In(Paper.Parchment) + print.Face(0.0018f).In(Paint.Green)).Flat();
    }

    private static Outline Score() => Outline.Union(Enumerable.Range(0, 4).Select(line =>
        (Deco.Stave(1f, 0.035f, 0.005f) + Outline.Union(Enumerable.Range(0, 7).Select(beat =>
            Symbols.Note.Scaled(0.13f).At(-0.42f + 0.14f * beat, 0.02f * ((beat * 3 + line * 2) % 5) - 0.02f)))).At(0f, 0.3f * line)));

    private static Model Metronome()
    {
        const float foot = 0.016f, lean = 11f;
        var body = Profile.From(0.036f, foot).Up(0.118f, -0.023f).Out(0.003f).Up(0.003f).To(0f, 0.148f).Faceted(4);
        var plinth = Profile.From(0.041f, 0.005f).Up(0.006f).Cove(0.005f, -0.004f).Faceted(4);
        var well = Outline.Polygon((-0.021f, 0.03f), (0.021f, 0.03f), (0.008f, 0.112f), (-0.008f, 0.112f));
        var tempi = Outline.Rect(0.008f, 0.0006f).Row(15, 0f, 0.005f).At(0f, 0.071f);
        var weight = Outline.Polygon((-0.004f, 0.066f), (0.004f, 0.066f), (0.0065f, 0.078f), (-0.0065f, 0.078f));
        var arm = (Outline.Rect(0.0018f, 0.098f).At(0f, 0.049f).Extrude(0.001f, bevel: 0f) + (weight + Outline.Circle(0.005f)).Extrude(0.003f))
            .Turned(z: 13f).At(0f, 0.017f, -0.002f) + Solid.Disc(0.002f, 0.002f).Up(0.017f);
        var face = Keys.Socket(well, 0.0012f, Metal.Brass, Enamel.Black) + arm.In(Metal.Brass) + tempi.Face(0.0012f).In(Paint.Ink)
            + Outline.Rect(0.011f, 0.078f).At(0f, 0.071f).Face(0.0009f).In(Ivory.Polished);
        return body.In(Wood.Mahogany) + plinth.In(Wood.Ebony) + face.Turned(x: lean).At(0f, foot, -0.0362f)
            + Solid.Sphere(0.004f).At(0.033f, 0.003f, 0.033f).Mirror().MirrorZ().In(Metal.Brass);
    }
}
