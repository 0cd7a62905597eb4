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

    /// <summary>
    /// The fallboard of a small keyboard: an ebony rail with four ivory keys, and along its top a little counter plate like the
    /// piano's own, each window showing the digit its roller must show and an arrow pointing up to it.
    /// </summary>
    public static void BuildPianoPart(Node node)
    {
        node.Show(PianoRail(), Wood.Ebony).Show(PianoCounters());
        foreach (var i in Enumerable.Range(0, 4))
            node.Show(PianoKey().At(KeyX(i), -0.03f, -0.03f), Ivory.Polished);
    }

    /// <summary>The counter plate on the part's front, over the keys: four ivory windows in a gilt frame, each over its key.</summary>
    public static Model PianoCounters()
    {
        var panes = Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Rect(0.04f, 0.03f, 0.003f).At(KeyX(i), 0f)));
        var digits = Outline.Union(PianoAnswer.Select((digit, i) => Outline.Text($"{digit}", 0.02f, bold: true).At(KeyX(i), 0f)));
        var arrows = Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Polygon((-0.005f, 0f), (0f, 0.006f), (0.005f, 0f)).At(KeyX(i), 0.019f)));
        return (Outline.Rect(0.24f, 0.05f, 0.006f).Plate(0.003f, 0.001f).At(0f, 0f, -0.0265f).In(Metal.OldBrass)
                + (panes.Offset(0.003f) - panes).Emboss(0.0012f).At(0f, 0f, -0.028f).In(Metal.Gold).Handled(0.4f)
                + panes.Face(0.0002f).At(0f, 0f, -0.028f).In(Ivory.Bone)
                + digits.Face(0.0004f).At(0f, 0f, -0.028f).In(Enamel.Black)
                + arrows.Emboss(0.0008f).At(0f, 0f, -0.028f).In(Metal.Gold))
            .At(0f, 0.022f, 0f);
    }

    /// <summary>The rail of the piano part, without its keys: the scene's keys are parts of their own.</summary>
    public static Solid PianoRail() => Solid.Box(0.26f, 0.1f, 0.05f, bevel: 0.006f);

    public static Solid PianoKey() => Solid.Box(0.05f, 0.018f, 0.09f, bevel: 0.003f).At(0f, 0f, -0.045f);

    public static float KeyX(int i) => (i - 1.5f) * 0.058f;

    /// <summary>The reel of film that the globe cabinet gives up, at the size of the projector's arms.</summary>
    public static void BuildFilmReel(Node node) => node.Show(Art.FilmReel.Model.Scaled(0.078f / Art.FilmReel.Radius));

    /// <summary>Two spoked flanges on a hub, with a beaded rim to each, about z.</summary>
    public static Solid Reel()
    {
        var spokes = Outline.Union(Enumerable.Range(0, 6).Select(i => Outline.Stroke(0.008f, (0f, 0.016f), (0f, 0.07f)).Turned(i * 60f)));
        var flange = Outline.Ring(0.078f, 0.068f) + spokes + Outline.Ring(0.022f, 0.006f);
        var rim = Solid.Torus(0.077f, 0.0028f).Facing();
        var hub = Solid.Cylinder(0.012f, 0.03f).Turned(x: 90f).At(0f, 0f, -0.015f);
        var core = Solid.Cylinder(0.02f, 0.022f).Turned(x: 90f).At(0f, 0f, -0.011f);
        return flange.Extrude(0.003f, 0.001f).At(0f, 0f, -0.011f) + flange.Extrude(0.003f, 0.001f).At(0f, 0f, 0.014f)
            + rim.At(0f, 0f, -0.0125f) + rim.At(0f, 0f, 0.0125f) + hub + core;
    }

    /// <summary>The remote control, as the card-suit box's joker hands it over.</summary>
    public static void BuildRemote(Node node) => Art.RemoteControl.Build(node);

    /// <summary>The gold pocket watch that the station's box gives up, at the size of the deer's slot.</summary>
    public static void BuildWatch(Node node) => node.Show(Art.Watch.Model.Scaled(0.045f / Art.Watch.Radius));
}
