/*
 * Builds the wardrobe that waits under the floor, together with the painted hole and the lid it
 * rises through. The constructor puts the well and its trim on the bay, and makes the lid and the
 * body children of the bay. Doors, panel, lever recess and taps hang from the body and travel with
 * it, while the two views are set in the bay, where the panel stands once raised. The body is put
 * down by Drop at the end, and raising it is left to the holder of Node.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The walnut press that rises over the shelf, with the owl's puzzle above and the table's cupboard below.</summary>
internal sealed class Wardrobe
{
    /// <summary>How far below the floor it waits.</summary>
    public const float Drop = 2.9f;

    public const float Front = -0.7f;

    private const float Width = 1.56f, Height = 2.32f, Back = -0.05f, Board = 0.024f;
    private const float CupboardWidth = 0.72f, CupboardHeight = 0.98f;
    private static readonly Vector2 PanelSize = new(1.3f, 1.12f);
    private static readonly Vector3 PanelCentre = new(0f, 1.68f, Front);
    private static readonly Vector2 Hole = new(1.76f, 0.8f);
    /// <summary>
    /// Static fields are set in the order they are written, so Hole must stay above this line;
    /// below it, the footprint would be made from a zero size.
    /// </summary>
    private static readonly Outline Footprint = Outline.Rect(Hole.X, Hole.Y).At(0f, -0.44f);

    public Wardrobe(Node bay)
    {
        Bay = bay.Show(Well())
            .Show(Footprint.Offset(0.035f).Border(0.035f).Extrude(0.014f).Flat(), FloorPlan.Trim);
        Trap = bay.Child("Trap").Show(TrapLid()).Saved();
        Node = bay.Child("Wardrobe").Show(Carcass(), Ornaments()).Saved();
        // Door hangs its leaf on Node, so the body has to exist by now.
        Doors = [Door(side: -1f), Door(side: 1f)];

        var panel = Node.Child("Panel", PanelCentre);
        Puzzle = bay.View("Wardrobe Sliders", OwlPanel.Build(panel, PanelSize), PanelCentre)
            .SeenFrom(distance: 2.2f, pitch: 1f, at: new(0f, -0.01f, 0f));
        // Set back by the thickness of the front board, so the recess starts just behind the
        // panel.
        var recess = panel.Child("Lever Recess", WardrobeLever.Place.WithZ(Board));
        Lever = bay.View("Wardrobe Lever", WardrobeLever.Build(recess), PanelCentre + WardrobeLever.Place)
            .SeenFrom(distance: 1.6f, pitch: 5f, at: new(0f, 0.08f, 0f))
            .SeenFrom(distance: 0.95f, yaw: -6f, pitch: 8f);
        // Both taps fill the same box over the whole panel, so the place touched does not tell
        // which view is meant.
        PuzzleTap = panel.Opener("Sliders Tap", at: default, new(PanelSize, 0.1f), Puzzle);
        LeverTap = panel.Opener("Lever Tap", at: default, new(PanelSize, 0.1f), Lever);
        // The pediment tops out at 2.44 + 0.33 = 2.77, so a drop of 2.9 leaves it 0.13 below the
        // floor.
        Node.LocalY = -Drop;
    }

    public Node Bay { get; }
    public Node Node { get; }

    /// <summary>The lid of the hole in the floor.</summary>
    public Node Trap { get; }

    /// <summary>The cupboard's left door and its right one.</summary>
    public Node[] Doors { get; }

    public OwlWardrobePuzzle Puzzle { get; }
    public WardrobeLeverView Lever { get; }
    public OpenView PuzzleTap { get; }
    public OpenView LeverTap { get; }

    // The floor has no hole, so the shaft under the lid is painted: its far wall and sides of dark boards, lit from the room and
    // going black with depth. v runs to the wall and u to the right, as seen from the room.
    private static readonly Texture Shaft = Texture.Shaded("Wardrobe's shaft", 256, 128, uv =>
    {
        const float Far = 0.8f, Side = 0.1f;
        // The nearer of the far wall and a side decides. 0 is the rim and 1 is full dark, reached
        // 0.8 of the way from the wall or 0.1 in from a side.
        var depth = MathF.Min((1f - uv.Y) / Far, MathF.Min(uv.X, 1f - uv.X) / Side);
        // Dark seams fall where a sine crosses zero, every π/40 of u and every π/60 of v.
        var boards = MathF.Abs(MathF.Sin(uv.X * 40f)) < 0.08f || MathF.Abs(MathF.Sin(uv.Y * 60f)) < 0.06f ? 0.55f : 1f;

        // Two brass guides run down the far wall for the wardrobe's back to ride on, and catch the light longest.
        var guide = MathF.Abs(MathF.Abs(uv.X - 0.5f) - 0.28f) < 0.012f ? 2.4f : 1f;
        // Depth can pass 1, and a negative base with this exponent gives NaN, hence the clamp. At
        // u 0.5, v 0.6 the depth is 0.5, and 0.5 to the power 1.4 gives about 0.38 of the full
        // colour.
        return new Color(0.5f, 0.27f, 0.13f) * (boards * guide * MathF.Pow(Maths.Clamp01(1f - depth), 1.4f) + 0.004f);
    });

    private static Model Well()
    {
        // Black, unlit and emissive, so only the painted light shows and the room's lamps add
        // none.
        var paint = new Material { Name = "Shaft", Color = Color.Black, Emission = Color.White, EmissionMap = Shaft, Unlit = true };
        // Lies 0.003 above the floor, under the lid at 0.008 and under the carcass's own base at
        // 0.009, which hides the paint once the wardrobe is up.
        return Outline.Rect(Hole.X, Hole.Y).Face(0.003f).Mapped(Hole.X, Hole.Y).At(0f, -0.44f).Flat().In(paint);
    }

    private static Model TrapLid()
    {
        var inlay = Borders.Lines(Footprint.Offset(-0.06f), 0.012f) + Symbols.Compass.Scaled(0.42f).At(0f, -0.44f);
        return (Footprint.Extrude(0.008f).In(Wood.Walnut) + inlay.Face(0.01f).In(FloorPlan.Trim)).Flat();
    }

    private static Model Carcass()
    {
        const float depth = Back - Front, centre = (Back + Front) / 2f;
        // Twice the height because the outline is centred on the floor line: the upper half cuts
        // the doorway, and the lower half falls outside the face.
        var cupboard = Outline.Rect(CupboardWidth, 2f * CupboardHeight);
        var face = Outline.Rect(Width, Height).At(0f, Height / 2f) - cupboard - Outline.Rect(PanelSize.X, PanelSize.Y).At(PanelCentre.XY());
        // Runs from the wall side only to -0.676, where the front board's back begins, so the two
        // do not overlap.
        var side = Solid.Block(Board, Height, depth - Board).At(Width / 2f - Board / 2f, 0f, centre + Board / 2f)
            + (Panels.Fielded(0.5f, 1.05f, Wood.Walnut).Up(1.68f) + Panels.Fielded(0.5f, 0.75f, Wood.Walnut).Up(0.58f))
                .Shape.Turned(y: -90f).At(Width / 2f, 0f, centre);

        // The notch lets the top pass the shelf.
        var plan = Outline.Rect(Width, depth + 0.02f).At(0f, centre - 0.01f);
        // Centred on the wall line, so only its front half bites into the plan, to ShelfDepth +
        // 0.12.
        var top = (plan - Outline.Rect(FloorPlan.ShelfWidth + 0.22f, 2f * FloorPlan.ShelfDepth + 0.24f))
            .Mould(Mouldings.Cornice(0.13f, 0.08f));
        // The cut runs right through from front to back and leaves two separate feet, with 0.82
        // clear for the cupboard doors.
        var feet = (plan - Outline.Rect(CupboardWidth + 0.1f, 2f)).Mould(Mouldings.Plinth(0.15f, 0.05f));
        var waist = Outline.Rect(Width, 0.1f).At(0f, Front + 0.04f).Mould(Mouldings.Cornice(0.07f, 0.06f));
        var lining = Solid.Block(CupboardWidth + 0.02f, CupboardHeight + 0.02f, depth - Board).InsideOut().Shaded(0.6f)
            .At(0f, 0f, centre + Board / 2f);
        // These mouldings are made as floor plans, so they are raised before Flat turns that rise
        // into height.
        var joinery = face.Extrude(Board).At(0f, 0f, Front + Board) + side.Mirror() + lining
            + (top.Raised(Height - 0.01f) + feet + waist.Raised(CupboardHeight + 0.02f) + Footprint.Face(0.009f)).Flat();
        return joinery.In(Wood.Walnut);
    }

    private static Model Ornaments()
    {
        // Half the outline, begun at -0.01 so that it overlaps its mirror image and leaves no seam
        // in the middle.
        var pediment = Outline.Svg("M-1 0H70V5C50 6 38 12 28 22C20 30 10 33-1 33Z", 0.01f).Mirror();
        var crown = pediment.Extrude(0.04f, 0.01f).In(Wood.Walnut) + pediment.Border(0.018f).Extrude(0.055f).In(Wood.Ebony)
            + Coarse.Relief(Scrollwork.Crest(0.62f), 0.008f).At(0f, 0.04f, -0.04f).In(Metal.Brass);
        var pilaster = Coarse.Column(0.026f, 1.24f, Wood.Ebony).At(0.735f, CupboardHeight + 0.09f, Front - 0.025f)
            + Coarse.Finial(0.2f).At(0.77f, Height + 0.12f, Front).In(Metal.Brass)
            + Panels.Framed(0.3f, 0.72f, Wood.Ebony, Wood.Burl, scrolls: false).At(0.575f, 0.58f, Front);
        return crown.At(0f, Height + 0.12f, Front + 0.02f) + pilaster.Mirror();
    }

    private Node Door(float side)
    {
        const float width = CupboardWidth / 2f - 0.002f, height = CupboardHeight - 0.02f;
        var leaf = Solid.Box(width, height, Board).At(0f, 0f, Board / 2f).In(Wood.Walnut)
            + Panels.Framed(width - 0.05f, height - 0.1f, Wood.Ebony, Wood.Burl, scrolls: false)
            + Symbols.Lily.Scaled(0.14f).Emboss(0.004f).Raised(Panels.FieldHeight).In(Metal.Brass);
        // The node stands on the outer edge, where the hinge is, and the leaf is moved back toward
        // the centre. Each leaf is 0.358 wide in a half of 0.36, so 0.004 stays open between the
        // doors.
        return Node.Child("Cupboard Door", new(side * CupboardWidth / 2f, height / 2f + 0.015f, Front))
            .Show(leaf.At(-side * width / 2f, 0f), Coarse.Of(share => Fasteners.HingePin(0.09f * share)).Up(0.3f).MirrorY());
    }
}
