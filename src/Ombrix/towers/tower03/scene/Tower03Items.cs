using Cavorin.Art;

namespace Cavorin.Tower03Scenery;

/// <summary>What the four levels of the chapter bring back, each built about its middle, upright and facing -z.</summary>
internal static class Tower03Items
{
    public const string PianoPart = "PianoPart", FilmReel = "FilmReel", RemoteControl = "RemoteControl", Watch = "Watch";

    /// <summary>The digits that the piano's rollers must show, engraved on the part.</summary>
    public const string PianoAnswer = "3456";

    public static void Declare(Level hub)
    {
        hub.DeclareItem(PianoPart, BuildPianoPart);
        hub.DeclareItem(FilmReel, BuildFilmReel);
        hub.DeclareItem(RemoteControl, BuildRemote);
        hub.DeclareItem(Watch, BuildWatch);
    }

    /// <summary>The fallboard of a small keyboard: an ebony rail with four ivory keys and the answer engraved in gold along its top.</summary>
    public static void BuildPianoPart(Node node)
    {
        node.Show(PianoRail(), Wood.Ebony)
            .Show(Outline.Text(PianoAnswer, 0.035f, spacing: 0.6f).Emboss(0.002f).At(0f, 0.035f, -0.026f), Metal.Gold);
        foreach (var i in Enumerable.Range(0, 4))
            node.Show(PianoKey().At(KeyX(i), -0.03f, -0.03f), Ivory.Polished);
    }

    /// <summary>The rail of the piano part, without its keys: the scene's keys are parts of their own.</summary>
    public static Solid PianoRail() => Solid.Box(0.26f, 0.1f, 0.05f, bevel: 0.006f);

    public static Solid PianoKey() => Solid.Box(0.05f, 0.018f, 0.09f, bevel: 0.003f).At(0f, 0f, -0.045f);

    public static float KeyX(int i) => (i - 1.5f) * 0.058f;

    /// <summary>A steel reel with six spokes, wound with amber film.</summary>
    public static void BuildFilmReel(Node node) => node
        .Show(Reel(), Metal.Steel)
        .Show(Solid.Cylinder(0.055f, 0.016f).Turned(x: 90f).At(0f, 0f, -0.008f), Glass.Amber);

    public static Solid Reel()
    {
        var rim = Solid.Torus(0.075f, 0.004f).Facing();
        var flange = Outline.Circle(0.078f) - Enumerable.Range(0, 6).Select(i => Outline.Circle(0.018f).At(0.045f, 0f).Turned(i * 60f))
            .Aggregate((a, b) => a + b);
        var hub = Solid.Cylinder(0.012f, 0.026f).Turned(x: 90f).At(0f, 0f, -0.013f);
        return (flange.Extrude(0.002f).At(0f, 0f, -0.012f) + flange.Extrude(0.002f).At(0f, 0f, 0.012f) + rim + hub);
    }

    /// <summary>The remote control, as the card-suit box's joker hands it over.</summary>
    public static void BuildRemote(Node node) => Art.RemoteControl.Build(node);

    /// <summary>A gold hunter watch, open on its white face.</summary>
    public static void BuildWatch(Node node) => node
        .Show(Solid.Cylinder(0.045f, 0.014f).Turned(x: 90f).At(0f, 0f, 0.007f), Metal.Gold)
        .Show(Solid.Cylinder(0.039f, 0.002f).Turned(x: 90f).At(0f, 0f, -0.0075f), Enamel.White)
        .Show(Solid.Box(0.002f, 0.03f, 0.001f).At(0f, 0.012f, -0.009f) + Solid.Box(0.022f, 0.002f, 0.001f).At(0.009f, 0f, -0.009f), Enamel.Black)
        .Show(Solid.Torus(0.008f, 0.0025f).At(0f, 0.054f, 0f) + Solid.Cylinder(0.005f, 0.008f).Up(0.044f), Metal.Gold);
}
