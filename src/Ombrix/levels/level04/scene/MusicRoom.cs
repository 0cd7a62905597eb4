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
            Record(Paint.Cream).At(0.43f, 0f, 0.37f),
            Record(Paint.Red).At(0.39f, 0.002f, 0.39f),
            Props.Drawing(Score()).Turned(y: 155f).At(-0.3f, 0f, 0.39f),
            Metronome().Turned(y: 40f).At(-0.49f, 0f, 0.35f));
    }

    private static Model Record(Material label) =>
        Solid.Cylinder(0.1f, 0.002f).In(Enamel.Black)
        + (Outline.Ring(0.034f, 0.003f).Face().In(label) + Deco.Lyre.Scaled(0.022f).At(0f, 0.017f).Face(0.0004f).In(Metal.Gold)
            + Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Circle(0.046f + 0.015f * i).Border(0.008f))).Face().In(Paint.Ink))
        .Flat().Up(0.002f);

    private static Outline Score() => Outline.Union(Enumerable.Range(0, 4).Select(line =>
        (Deco.Stave(1f, 0.035f, 0.005f) + Outline.Union(Enumerable.Range(0, 7).Select(beat =>
            Symbols.Note.Scaled(0.13f).At(-0.42f + 0.14f * beat, 0.02f * ((beat * 3 + line * 2) % 5) - 0.02f)))).At(0f, 0.3f * line)));

    private static Model Metronome()
    {
        var arm = (Solid.Block(0.002f, 0.1f, 0.001f) + Solid.Box(0.012f, 0.012f, 0.004f).Up(0.07f)).Turned(x: 10f, z: 14f)
            .At(0f, 0.025f, -0.036f);
        var scale = Outline.Rect(0.012f, 0.085f).Face().At(0f, 0.05f).Turned(x: 10.9f).At(0f, 0.012f, -0.0355f);
        return Profile.From(0.038f).Up(0.012f).In(0.003f).Up(0.12f, -0.023f).To(0f, 0.142f).Faceted(4).In(Wood.Mahogany)
            + arm.In(Metal.Brass) + scale.In(Ivory.Polished);
    }
}
