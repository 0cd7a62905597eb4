using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The room round the console, its light, and what a listener has left lying there.</summary>
internal static class MusicRoom
{
    public static void Build(Node room)
    {
        var rig = Lighting.Rig(room, size: 0.95f, centre: new(0f, 0.16f, 0f));

        // There is a puzzle on every side.
        rig.Fill.Intensity *= 2f;
        Lighting.Spot(room, "Back Light", new(-0.85f, 0.95f, 1.15f), new(0f, 0.26f, 0.1f), Lighting.Warm, intensity: 2.7f, angle: 36f);
        Rooms.Study(room, Rooms.RedPaper, size: 5.6f);
        room.Child("Clutter").Show(
            Sleeve().Turned(y: 168f).At(0.33f, 0f, 0.375f),
            Record().At(0.43f, 0.002f, 0.35f),
            Props.Drawing(Score()).Turned(y: 155f).At(-0.3f, 0f, 0.39f),
            Metronome().Turned(y: 40f).At(-0.49f, 0f, 0.35f));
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
