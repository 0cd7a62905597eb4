using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The hollow book, standing with its cover towards the viewer: a turn-piece lies across the tip of its clasp.</summary>
internal static class LockedBook
{
    public const float Thickness = 0.04f;

    private const float Width = 0.14f, Height = 0.18f, Board = 0.005f;
    private const float Front = -Thickness / 2f;

    /// <summary>What it covers, lying shut on its back, its spine included.</summary>
    public static Outline Footprint => Outline.Rect(Width + 0.01f, Height + 0.004f, 0.004f).At(-0.005f, 0f);

    public static void Shut(Node node) => Pieces(node);

    public static PuzzleBook05 Puzzle(Node node)
    {
        var (cover, blocker, clasp, tip, acorn) = Pieces(node);
        return new()
        {
            joint2 = tip,
            blockerRot = blocker.Turning(new RotatorLegacy(), Axis.Back, from: -90f, to: 90f, PartSounds.Dial()).Gripped(radius: 0.036f)
                .Hinted(at: new(0.02f, 0f, 0f)),
            latchRot = clasp.Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: -130f, PartSounds.Lever())
                .Dragged(Drag.Left, degreesPerPixel: 0.5f).Completing(past: 0.4f)
                .Gripped(new Vector3(0.06f, 0.04f, 0.014f), at: new(-0.024f, 0f, 0f)),
            coverRot = cover.Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: 140f).Dragged(Drag.Left, degreesPerPixel: 0.3f)
                .Completing(past: 0.4f)
                .Gripped(new Vector3(Width, Height, 0.01f), at: new(Width / 2f, 0f, -Board)).Hinted(at: new(0.9f * Width, -0.04f, 0f)),
            handlePickup = acorn.Button(sound: "", once: true).Gripped(radius: 0.04f),
        };
    }

    private static Model Endpaper()
    {
        var bookplate = Borders.Lines(Borders.Cartouche(0.09f, 0.13f, 0.008f), 0.0012f) + Outline.Text("EX LIBRIS", 0.008f).At(0f, -0.042f)
            + (Carving.LeafShape - Carving.Veins).Scaled(0.075f).At(0f, -0.026f);
        return Outline.Rect(Width - 0.012f, Height - 0.012f).Face().In(Paper.Parchment) + bookplate.Face(0.0005f).In(Paint.Green);
    }

    private static (Node Cover, Node Blocker, Node Clasp, Node Tip, Node Acorn) Pieces(Node node)
    {
        var board = Outline.Rect(Width, Height, 0.003f);
        var hollow = Outline.Ellipse(0.03f, 0.048f);
        var spine = Profile.From(Thickness / 2f, -Height / 2f).Up(Height).Lathe().In(Leather.Oxblood)
            + Solid.Torus(Thickness / 2f, 0.0018f).Row(5, stepY: 0.036f).In(Metal.Brass);
        node.Show(
            board.Plate(Board).At(0f, 0f, -Front - Board / 2f).In(Leather.Oxblood),
            spine.Scaled(0.5f, 1f, 1f).At(-Width / 2f, 0f),
            (board.Offset(-0.004f) - hollow).Plate(Thickness - 2f * Board, 0.0004f).In(Paper.Parchment),
            hollow.Face().At(0f, 0f, 0.013f).In(Cloth.Baize),
            Solid.Box(0.003f, 0.022f, Thickness).At(Width / 2f + 0.0015f, 0f).In(Metal.Brass));

        var tooling = (Scrollwork.Corners(Width - 0.014f, Height - 0.014f, 0.036f) + board.Offset(-0.003f).Border(0.0015f)).Emboss(0.001f)
            .In(Metal.Brass)
            + Carving.Leaf(0.04f, Metal.Brass).Up(0.038f).MirrorY() + Outline.Ring(0.0335f, 0.032f).Face().In(Metal.Brass);
        var cover = node.Child("Cover", new(-Width / 2f, 0f, Front + Board))
            .Show((board.Plate(Board).Raised(Board / 2f).In(Leather.Oxblood) + tooling.Raised(Board) + Endpaper().Turned(y: 180f))
                .At(Width / 2f, 0f));

        var bar = (Outline.Circle(0.012f) + Outline.Rect(0.062f, 0.012f, 0.006f)).Filleted(0.008f).Extrude(0.003f).Raised(0.004f)
            + Solid.Disc(0.006f, 0.004f);
        var blocker = cover.Child("Turn-piece", new(Width / 2f, 0f, -Board))
            .Show(bar.In(Metal.Silver), Fasteners.Jewel(0.006f, Glass.Emerald).Raised(0.007f));

        var clasp = node.Child("Clasp", new(Width / 2f + 0.002f, 0f, Front - 0.002f))
            .Show(Fasteners.HingePin(0.022f), Outline.Rect(0.024f, 0.02f).At(-0.012f, 0f).Plate(0.0025f).In(Metal.Brass));
        var tip = clasp.Pinned("Clasp Tip", new(-0.024f, 0f, 0f), axes: Frames.ZUp);
        tip.Upright().Show(Fasteners.HingePin(0.018f),
            Symbols.Shield.Turned(-90f).Fitted(0.028f, 0.024f).At(-0.014f, 0f).Plate(0.0025f).In(Metal.Gold));

        var acorn = node.Pinned("Acorn", Vector3.Zero, axes: Frames.ZOut);
        acorn.Upright().Show(Level05Items.Acorn(Ivory.Polished).Flat().Up(-0.013f).Scaled(1.7f, 1.7f, 1.1f));
        return (cover, blocker, clasp, tip, acorn);
    }
}
