/*
 * Builds the front of the wardrobe and hands its moving parts to the OwlWardrobePuzzle script. The
 * dark glass comes first, because the lens and the hidden clue both hang on it; the four sliders
 * and the owl's perch hang on the panel itself. The clue is drawn in layers that test a stencil,
 * and the disc that travels with the lens opens the window in it, so moving the lens decides which
 * figure can be read. Signs, sliders and answers are matched by index throughout.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The wardrobe's front: the owl lights four signs on a dark glass, and a lens shows under each the figure of its scale
/// at which that sign's slider must stand.</summary>
internal static class OwlPanel
{
    /// <summary>
    /// Eleven stops make a scale from 0 to 10, with ten gaps of 0.42 / 10 = 0.042 between them.
    /// </summary>
    private const int Stops = 11;
    private const float Travel = 0.42f;
    private const float Column = 0.25f, LensRadius = 0.1f, LensHeight = -0.05f;
    private const float NicheDepth = 0.12f, OwlSize = 2.3f;

    private static readonly Vector3 GlassCentre = new(0f, 0f, -0.004f);
    private static readonly Vector2 NicheCentre = new(0f, 0.375f);
    private static readonly Outline Niche = Outline.Arch(0.2f, 0.29f);
    /// <summary>
    /// The order matters: index i picks the sign's column on the glass, its slider's place and the
    /// entry of OwlWardrobePuzzle.Answer that is written under it. Reordering the signs alone would
    /// pair them with other answers.
    /// </summary>
    private static readonly Outline[] Signs = [Symbols.Moon, Symbols.Star, Symbols.Leaf, Symbols.Drop];
    private static readonly Color Moonlight = new(0.35f, 0.8f, 1f);

    /// <summary>A sign's place on the glass is above its slider's side of the panel.</summary>
    private static readonly Vector2[] SliderPlaces =
        [new(-0.375f, -0.305f), new(-0.375f, -0.465f), new(0.375f, -0.305f), new(0.375f, -0.465f)];

    public static OwlWardrobePuzzle Build(Node panel, Vector2 size)
    {
        panel.Show(Field(size), Perch().At(NicheCentre));
        var glass = panel.Child("Dark Glass", GlassCentre).Show(DarkGlass());
        var visor = Visor(glass);
        Slider[] sliders = [.. Signs.Select((sign, i) =>
            SignSlider(panel.Child($"Scale {i + 1}", new(SliderPlaces[i], 0f)), sign, $"Slider {i + 1}"))];

        // The owl is placed by its middle, so half of its enlarged height is added to the height
        // of the perch. A change of OwlSize keeps its feet at the same level.
        var seat = new Vector3(0f, NicheCentre.Y - 0.145f + OwlSize * Owl.Height / 2f + 0.012f, 0.035f);
        var owl = panel.Pinned("Owl", seat, axes: Frames.ZOut, scale: 0.11f).Saved();
        Owl.Build(owl.Upright().Resized(OwlSize));

        // The target is on only during a drag, so hints must not wait for that. Its checkpoint falls as soon as the owl is home.
        var perch = panel.Target("Perch", new(NicheCentre, 0f), new(0.4f, 0.36f, 0.1f), nameof(Owl));
        (perch.hintWhenDisabled, perch.checkpoint, perch.delay) = (true, true, 0.7f);
        // The sound controllers are read from the sliders' nodes, in the same order as the
        // sliders, and each node is expected to have one.
        return new OwlWardrobePuzzle
        {
            owlTarget = perch,
            owlFigure = owl,
            revealerMask = LensLight(visor.Node),
            sideSliders = sliders,
            visor = visor,
            dissolveEffect = Clue(glass),
            soundControllers = [.. sliders.Select(slider => slider.Node.Get<ComponentSoundController>()!)],
        };
    }

    private static Model Field(Vector2 size)
    {
        var edge = Outline.Rect(size.X, size.Y);
        // The niche and the lever's opening are cut right through the board, since the perch and
        // the lever lie behind its face. The lever's outline and place come from WardrobeLever, so
        // the hole follows them.
        var field = (edge - Niche.At(NicheCentre) - WardrobeLever.Opening.At(WardrobeLever.Place.XY()))
            .Extrude(0.02f, bevel: 0f).At(0f, 0f, 0.02f);
        var bough = Coarse.Relief(Scrollwork.Running(0.46f, 0.13f), 0.004f).At(0.385f, 0.37f);
        return field.In(Enamel.Teal) + edge.Offset(-0.008f).Frame(Mouldings.Frame(0.035f, 0.022f)).In(Wood.Ebony)
            + (edge.Offset(-0.008f).Border(0.007f).Extrude(0.007f) + bough.Mirror()).In(Metal.Brass);
    }

    /// <summary>
    /// The socket is cut from the owl's silhouette at the same OwlSize as the figure, so the two
    /// stay matched when the size changes.
    /// </summary>
    private static Model Perch() =>
        (Niche.Offset(0.01f) - Niche).Extrude(NicheDepth - 0.02f, bevel: 0f).At(0f, 0f, NicheDepth).In(Wood.Ebony)
        + (Niche.Face().In(Cloth.RedVelvet) + Keys.Socket(Owl.Silhouette.Scaled(OwlSize), 0.005f, Metal.Gold).Raised(0.001f))
            .At(0f, 0f, NicheDepth - 0.025f)
        + (Niche.Frame(Mouldings.Frame(0.02f, 0.014f))
            + Profile.From(0.05f, -0.147f).Cove(0.008f, 0.01f).Up(0.006f).Lathe().At(0f, 0f, 0.035f)).In(Metal.Brass);

    private static Model DarkGlass()
    {
        // The pane is four columns wide with a margin of 0.02 at either end, which makes 1.04.
        var pane = Outline.Rect(4f * Column + 0.04f, 0.34f, corner: 0.03f);
        var rail = Solid.Rod(new(-0.5f, 0f, -0.026f), new(0.5f, 0f, -0.026f), 0.005f) + Solid.Disc(0.012f, 0.036f).At(0.5f, 0f).Mirror();
        // Night-blue glass with a silvered rule inside its frame: dark, but plainly a pane that something will show in.
        var rule = Borders.Lines(pane.Offset(-0.014f), 0.0015f);
        // Under each sign a seat for the lens, to say that each sign has something to show there.
        var seats = Outline.Ring(LensRadius + 0.004f, LensRadius + 0.0015f).Row(Signs.Length, Column).At(0f, LensHeight);
        return pane.Face().In(Enamel.Midnight with { Roughness = 0.08f }) + (rule + seats).Face(0.0006f).In(Metal.Silver)
            + pane.Frame(Mouldings.Frame(0.022f, 0.014f)).In(Metal.Brass)
            + rail.Up(-0.182f).In(Metal.Steel);
    }

    /// <summary>
    /// The columns are centred on the glass: 1.5 is the middle of indices 0 to 3, so they fall at
    /// -0.375, -0.125, 0.125 and 0.375.
    /// </summary>
    private static float ColumnX(int index) => (index - 1.5f) * Column;

    /// <summary>
    /// All three layers are shown on one node, so the single renderer returned here lets the puzzle
    /// dissolve them together. The signs have no stencil and do not depend on the lens. The figures
    /// are drawn only through its window, and the faint spirals only outside it, so a figure takes
    /// the place of its spiral as the lens arrives.
    /// </summary>
    private static MeshRenderer Clue(Node glass)
    {
        var light = new Material
        {
            Name = "Owl's sight",
            Color = Color.Black,
            Emission = Moonlight * 1.6f,
            Unlit = true,
            Dissolve = new(Whole: OwlWardrobePuzzle.ClueShown, Gone: 0f) { Edge = Moonlight * 5f },
        };
        var signs = Outline.Union(Signs.Select((sign, i) => sign.Scaled(0.075f).At(ColumnX(i), 0.115f)));
        // An answer of 7 at index 2, say, would write "7" at x = 0.125, right under the leaf, and
        // would be the stop for the third slider.
        var numbers = Outline.Union(OwlWardrobePuzzle.Answer.Select((stop, i) =>
            Outline.Text($"{stop}", 0.062f).At(ColumnX(i), LensHeight)));
        var haze = Spine.Spiral(0.006f, 0.06f, turns: 2.5f).Stroke(0.004f, 0.002f).Row(4, Column).At(0f, LensHeight);
        return glass.Child("Clue", new(0f, 0f, -0.002f))
            .Show(signs.Face(), light)
            .Show(numbers.Face(), light with { Stencil = Stencil.Through() })
            .Show(haze.Face(), light with { Emission = Moonlight * 0.2f, Stencil = Stencil.Outside() })
            .Shadowless().Get<MeshRenderer>()!;
    }

    private static Slider Visor(Node glass)
    {
        // Arrows either side of the grip: it runs along the glass.
        var arrows = Outline.Polygon((0.06f, -0.016f), (0.06f, 0.016f), (0.088f, 0f)).Mirror().Emboss(0.004f).Raised(0.008f)
            .In(Metal.Gold);
        var carriage = (Handles.Grip(0.1f, 0.04f, Metal.Gold) + arrows).At(0f, -0.132f, -0.012f);
        var lens = Dials.Bezel(LensRadius, 0.014f, Metal.Gold) + Outline.Circle(LensRadius).Face().In(Glass.Clear);
        // The lens starts over the first column and travels 3 * 0.25 = 0.75, with one notch for
        // each sign, so every notch rests exactly over a column.
        return glass.Child("Lens", new(ColumnX(0), LensHeight, -0.016f)).Show(lens, carriage)
            .Sliding(new Slider(), new(3f * Column, 0f, 0f), notches: Signs.Length).Unhinted();
    }

    /// <summary>
    /// The first disc only marks the stencil that the clue's layers test; the second adds a weak
    /// glow, so that the lens looks lit even where there is nothing to read. Both are children of
    /// the lens and move with it.
    /// </summary>
    private static Node LensLight(Node visor)
    {
        var glow = new Material { Color = Color.Black, Emission = Moonlight * 0.035f, Unlit = true, Blend = Blend.Additive };
        var disc = Outline.Circle(LensRadius).Face();
        return visor.Child("Lens Light").Show(disc, new Material { Stencil = Stencil.Window() })
            .Show(disc.Raised(0.001f), glow).Shadowless();
    }

    private static Slider SignSlider(Node scale, Outline sign, string name)
    {
        const float width = 0.5f, height = 0.14f, track = -0.028f;
        var plate = Borders.Cartouche(width, height, 0.012f);
        scale.Show(plate.Face(0.004f).Mapped(width, height), Painting.Of("Wardrobe's scale", width, height, PaintScale))
            .Show(plate.Offset(0.004f).Border(0.006f).Extrude(0.008f), Metal.Brass)
            .Show(Handles.Slot(Travel, 0.012f).At(0f, track, -0.005f));
        // The red pointer's tip is 0.056 above the grip's centre. With the track at -0.028, it
        // ends at 0.028 on the plate, between the tick marks and the figures.
        var grip = Panels.Medallion(0.036f, sign, Enamel.Midnight, Metal.Silver).Raised(0.012f)
            + Solid.Disc(0.035f, 0.012f).In(Metal.Silver)
            + Outline.Polygon((-0.012f, 0.03f), (0.012f, 0.03f), (0f, 0.056f)).Extrude(0.006f).In(Enamel.Crimson);
        // The grip starts at the left end, at -Travel / 2, so stop 0 lies under the figure 0 and
        // the last stop at +Travel / 2.
        var slider = scale.Child(name, new(-Travel / 2f, track, -0.008f)).Show(grip)
            .Sliding(new Slider(), new(Travel, 0f, 0f), Stops).Gripped(new Vector3(0.11f, 0.12f, 0.03f)).Unhinted();

        // The stops lie close together, and a glide would carry it past the one that was meant.
        slider.inertiaSpeed = 0f;
        slider.reactionSize = 0.04f;
        return slider;
    }

    private static void PaintScale(Brush brush)
    {
        // Figures and ticks use the same Travel and Stops as the slider, which keeps them in line
        // with its grip. Stop 7 is at 7 * 0.042 - 0.21 = 0.084 in both.
        const float step = Travel / (Stops - 1);
        var figures = Enumerable.Range(0, Stops).Select(stop => Outline.Text($"{stop}", 0.027f).At(stop * step - Travel / 2f, 0.045f));
        brush.Fill(Outline.Rect(1f, 1f), new(0.55f, 0.47f, 0.33f))
            .Fill(Outline.Union(figures) + Outline.Rect(0.003f, 0.03f).Row(Stops, step).At(0f, 0.003f), new(0.008f, 0.006f, 0.005f));
    }
}
