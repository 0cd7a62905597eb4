/*
 * Builds a stamp on an arm, the sheet under it, and a magnifier that shows a larger sheet through
 * its glass, and joins them to a StampView06 script. The print on the paper has specks where the
 * larger copy has symbols taken from the safe's own combination. Lens draws a stencil window and
 * Enlargement draws through it, moving with the lens. Lens must therefore run first, since
 * Enlargement needs its node. Form, Print and Sheet feed both the plain and the enlarged picture,
 * which keeps them alike.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The desk stamp over a sheet of paper. Its print has four specks, which the magnifier shows to be the safe's symbols.</summary>
internal static class Stamp
{
    private const float Bed = 0.016f;
    private const float Stroke = 0.03f;
    private const float Magnification = 2.3f;
    private const float LensHeight = 0.02f;
    private const float SpeckPitch = 0.0082f, SpeckRow = -0.011f;
    private static readonly Vector3 Hinge = new(0.155f, 0.06f, 0f);
    private static readonly Outline Sheet = Outline.Rect(0.21f, 0.15f);
    private static readonly Material Ink = Paper.Of(new(0.05f, 0.002f, 0.006f));

    public static StampView06 Build(Node desk)
    {
        var press = desk.Child("Stamp Press", new(-0.76f, 0f, -0.26f), new(0f, 24f, 0f)).Show(Base());
        var paper = press.Child("Paper", Axis.Up * Bed)
            .Show(Sheet.Face().In(Paper.Cream).Flat(), Form().Face(0.0004f).In(Paint.Ink).Flat());
        var arm = press.Child("Stamp Arm", Hinge).Show(Arm()).Saved();
        // Subtracting Hinge undoes the arm's offset, so the die hangs over the middle of the
        // paper, 0.03 above the bed. Lowering local y to StampDown takes up that Stroke and brings
        // the die down to the bed.
        var plunger = arm.Pinned("Stamp", Axis.Up * (Bed + Stroke) - Hinge, local: Axis.Up * (StampView06.StampDown + Stroke))
            .Show(Plunger());
        var lens = Lens(paper);

        // The specks use the pitch and row of the window frames in Print, so one falls in each
        // frame.
        var specks = Outline.Circle(0.0016f).Row(4, SpeckPitch).At(0f, SpeckRow);
        var view = new StampView06
        {
            stamp = arm,
            stampTouchable = plunger.Button(sound: "", once: true).Hinted(order: 3, at: Axis.Up * 0.12f),
            stampedText = paper.Child("Print").Show((Print() + specks).Face(0.0005f).Flat(), Ink).Hidden(),
            magnifierItem = paper.Target("Print Target", Vector3.Zero, new(0.26f, 0.004f, 0.2f), Level06.Magnifier).Off(),
            usedMagnifier = lens,
            enteringMagnifier = paper.Child("Magnifier Entry", new(-0.1f, 0.06f, -0.2f)),
            hintComboRenderer = Enlargement(paper, lens.Node),
        };
        (view.magnifierItem.removeUsedItem, view.magnifierItem.disableAfterAction) = (false, false);
        return press.View("Stamp View", view, Axis.Up * Bed)
            .SeenFrom(distance: 0.62f, yaw: 8f, pitch: 24f, at: new(0.03f, 0.065f, 0f))
            .SeenFrom(distance: 0.38f, pitch: 68f, at: new(0.008f, 0f, -0.004f))
            .HotSpot(new(0.32f, 0.2f, 0.2f), at: new(0.03f, 0.08f, 0f), fromAnySide: true);
    }

    private static Model Base()
    {
        // The two posts stand at z = 0.015 and -0.015, which leaves room between them for the arm,
        // 0.02 thick. The axle passes through Hinge, where the arm has its origin.
        var post = Outline.Arch(0.034f, Hinge.Y + 0.005f).Plate(0.008f).At(Hinge.X, Hinge.Y / 2f + 0.014f, 0.015f).MirrorZ();
        var axle = Solid.Rod(Hinge + Axis.Back * 0.024f, Hinge + Axis.Forward * 0.024f, 0.006f);
        // The clips overlap the corners of the sheet: they start 0.003 outside its corner at
        // (0.105, 0.075) and run 0.024 along both sides.
        var clips = Outline.Polygon((0.108f, 0.078f), (0.084f, 0.078f), (0.108f, 0.054f)).Quartered().Extrude(0.0016f).Flat().Up(Bed);
        return Outline.Rect(0.31f, 0.17f, 0.012f).Mould(Mouldings.Edge(Bed)).Flat().At(0.032f, 0f).In(Cabinet.Oak)
            + post.In(Enamel.Black) + (axle + clips).In(Metal.Brass);
    }

    private static Model Arm()
    {
        // Drawn from the hinge as origin. The bow ends 0.008 short of -Hinge.X, where it meets the
        // sleeve that stands over the middle of the paper.
        var bow = Spine.Through((0f, 0f), (-0.02f, 0.04f), (-0.075f, 0.056f), (-0.12f, 0.036f), (-Hinge.X + 0.008f, 0.03f));
        var gilding = bow.Stroke(0.004f, 0.002f, 0.001f) + Scrollwork.Rosette(0.009f).At(-0.02f, 0.04f);
        var sleeve = Profile.From(0.013f, 0.016f).Bead(0.004f).Up(0.02f).Bead(0.004f).Lathe().At(-Hinge.X, 0f);
        return bow.Stroke(0.028f, 0.026f, 0.016f).Plate(0.02f).In(Enamel.Black)
            + (gilding.Emboss(0.001f).Raised(0.01f).MirrorZ() + sleeve).In(Metal.Brass);
    }

    private static Model Plunger()
    {
        // The die is 0.002 wider and higher than the outer frame of Print, so the print fits on
        // its face.
        var die = Outline.Rect(0.08f, 0.046f, 0.008f);
        var knob = Profile.From(0.007f, 0.106f).Bead(0.005f)
            .Through((0.008f, 0.116f), (0.022f, 0.134f), (0.016f, 0.148f), (0f, 0.152f)).Lathe();
        return die.Extrude(0.003f).Flat().In(Ink)
            + die.Mould(Profile.From(0.002f, 0.003f).Up(0.005f).Cove(0.008f, -0.014f)).Flat().In(Metal.Brass)
            + Solid.Cylinder(0.005f, 0.1f).Up(0.01f).In(Metal.Steel) + knob.In(Enamel.Crimson);
    }

    /// <summary>What is on the sheet before it is stamped: a printed form of the Keeper's office, its blanks left for the stamp.</summary>
    private static Outline Form()
    {
        // The label is centred on x and the rule starts 0.012 to its right. For "Caller" the rule
        // runs from -0.062 to 0.078.
        static Outline Field(string label, float x, float y, float length) =>
            Outline.Text(label, 0.0042f, bold: false).At(x, y) + Outline.Rect(length, 0.0005f).At(x + 0.012f + length / 2f, y - 0.0022f);
        return Outline.Text("OFFICE OF THE KEEPER", 0.0058f, spacing: 0.2f).At(0f, 0.059f)
            + Outline.Rect(0.1f, 0.0005f).Row(2, 0f, 0.0016f).At(0f, 0.0515f)
            + Field("Caller", -0.074f, 0.037f, 0.14f) + Field("Errand", -0.074f, 0.025f, 0.14f)
            + Field("Seen", -0.074f, -0.046f, 0.06f) + Field("Filed", -0.074f, -0.058f, 0.06f)
            + Outline.Ring(0.011f, 0.0104f).At(0.064f, -0.05f) + Outline.Text("No. 6", 0.0036f).At(0.064f, -0.051f)
            + Sheet.Offset(-0.007f).Border(0.0005f);
    }

    /// <summary>The print without its symbols. It has the key hole and the four windows of the safe.</summary>
    private static Outline Print() =>
        Borders.Lines(Outline.Rect(0.078f, 0.044f, 0.007f), 0.0013f) + Outline.Text("VIDI", 0.011f, spacing: 0.25f).At(0f, 0.006f)
        + Keys.Hole(0.008f).At(0.027f, -0.008f).Mirror()
        + Outline.Rect(0.0074f, 0.0084f, 0.001f).Border(0.0003f).Row(4, SpeckPitch).At(0f, SpeckRow);

    private static Draggable Lens(Node paper)
    {
        // The glass marks the stencil through which the enlarged sheet is drawn. Without it the
        // copy would have no window to be seen in.
        var pane = Outline.Circle(Level06Items.LensRadius).Face(0f).In(Paint.Ink with { Stencil = Stencil.Window() });
        var reach = new Vector3(0.065f, LensHeight, 0.045f);
        var lens = paper.Child("Used Magnifier", new(-0.022f, LensHeight, -0.012f))
            .Show((Level06Items.Magnifier.Turned(z: -95f) + pane).Flat()).Hidden();
        var sounds = lens.Add(PartSounds.WoodSlide());
        (sounds.startSound, sounds.moveSound, sounds.movementEndSound, sounds.autoCompleteSound) = (Level06Sounds.LensTouch, Level06Sounds.LensSlide, "", "");
        // Both limits have the same y, so the lens slides at a fixed height of 0.02. A plain
        // negative of reach would let it sink through the paper.
        return lens.Add(new Draggable { restrictionsMin = (-reach).WithY(LensHeight), restrictionsMax = reach }).Unhinted();
    }

    /// <summary>A larger copy of the sheet, seen only through the lens. It moves to keep the same spot under the middle.</summary>
    private static MeshRenderer Enlargement(Node paper, Node lens)
    {
        // The outline is scaled about the middle of the sheet, which the following step relies on.
        // The lift keeps the ink clear of the paper it is drawn on.
        static Model Magnified(Outline shape, float lift, Material material) =>
            shape.Scaled(Magnification).Face(lift).Flat().In(material with { Stencil = Stencil.Through() });

        // Takes the symbols from the combination that the safe's script holds, so a change there
        // also changes the clue. The offset of 1.5 centres four digits on the four frames; another
        // count would not fit them.
        var symbols = SafeLockDoorPuzzle06.correctComboPositive
            .Select((digit, i) => Emblems.Digits[digit].Scaled(0.0058f).At((i - 1.5f) * SpeckPitch, SpeckRow));
        // A spot p appears at lens * (1 - 2.3) + 2.3 * p, which gives back the lens position when
        // p lies under its middle. With the lens at x = 0.05 the copy moves to -0.065, and the
        // spot at 0.05 is drawn at 0.115 - 0.065 = 0.05. The copy includes the print from the
        // start, so the lens has to stay hidden until the sheet is stamped.
        var copy = paper.Child("Enlargement")
            .Show(Magnified(Sheet, 0f, Paper.Cream), Magnified(Form(), 0.0003f, Paint.Ink),
                Magnified(Print() + Outline.Union(symbols), 0.0003f, Ink))
            .Following(sheet => sheet.LocalPosition = (lens.LocalPosition * (1f - Magnification)).WithY(LensHeight - 0.006f));
        return copy.Get<MeshRenderer>()!;
    }
}
