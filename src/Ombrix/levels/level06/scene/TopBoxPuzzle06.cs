/*
 * Builds the lock on the roof: trim that never moves is drawn on the roof node itself, while the
 * key, the two leaves and the two jaws become nodes of their own. Build is the way in; it makes
 * both leaves first, because the jaws are pinned to the left leaf's node, then gathers all the
 * parts into a TopBoxPuzzle06 and mounts it at the roof's position. Leaf and Jaw each serve two
 * mirrored parts through a side of -1 or 1.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The roof: a key hole on its ledge, and two leaves over the letters, held together by a pair of jaws.</summary>
internal static class TopLock
{
    private const float LeafWidth = 0.134f, LeafLength = 0.268f;
    private const float Curb = 0.02f;
    private const float Thickness = 0.006f;
    /// <summary>
    /// Greater than LeafWidth by 0.018, so a leaf at full travel has moved by more than its own
    /// width.
    /// </summary>
    private const float Travel = 0.152f;
    /// <summary>
    /// Shared by the escutcheon, the key's target and the seated key, so the three move together.
    /// </summary>
    private static readonly Vector3 KeyHole = new(0f, 0f, -0.138f);

    /// <summary>The axes in which the script folds the leaves down: x to the left, z up.</summary>
    private static readonly Vector3 LeafAxes = new(-90f, 180f, 0f);

    public static TopBoxPuzzle06 Build(Top top)
    {
        var roof = top.Roof;
        var rail = Solid.Block(2f * Top.Half + 0.02f, Curb, 0.006f).At(0f, 0f, LeafLength / 2f - 0.003f).MirrorZ();
        // Shorter than a leaf by 0.012, the depth of two rails, so it fits between them.
        var side = Solid.Block(0.004f, Curb - 0.001f, LeafLength - 0.012f).At(LeafWidth - 0.002f, 0f).Mirror();
        var ledge = Keys.Escutcheon(0.044f, Metal.Gold)
            + Borders.Laurel(0.11f, 0.016f).Emboss(0.0012f).At(0.085f, -0.002f).Mirror().In(Metal.Brass);
        var fret = Borders.Fret(2f * Top.Half, 0.011f).Face().At(0f, Curb / 2f, -LeafLength / 2f).MirrorZ();
        roof.Show(((rail + side).In(Wood.Ebony) + fret.In(Metal.Brass)).At(Top.Well), ledge.Flat().At(KeyHole));

        var (left, right) = (Leaf(roof, "Left Leaf", side: -1f), Leaf(roof, "Right Leaf", side: 1f));
        var view = new TopBoxPuzzle06
        {
            keyTarget = roof.Target("Key Hole", KeyHole, new(0.14f, 0.07f, 0.08f), Level06Items.Key),
            usedKey = Key(roof),
            leftHindge = left,
            rightHindge = right,
            stoper1 = Jaw(left.Node, side: -1f),
            stoper2 = Jaw(left.Node, side: 1f),
        };
        return top.Mount("Top Lock", view, roof.Position, hotSpot: new(0.3f, 0.05f, 0.3f))
            .SeenFrom(distance: 0.68f, yaw: 22f, pitch: 46f, at: new(0f, 0f, -0.025f));
    }

    private static RotatorLegacy Key(Node roof)
    {
        var key = roof.Pinned("Seated Key", KeyHole, axes: Frames.ZUp);
        key.Upright().Show(Level06Items.KeyModel.Turned(y: 30f).Up(0.022f));
        return key.Hinge(new RotatorLegacy(), Axis.Forward, opensTo: 90f, PartSounds.Key())
            .Gripped(radius: 0.048f, at: Axis.Forward * 0.03f).Hinted(at: Axis.Forward * 0.05f);
    }

    private static Slider Leaf(Node roof, string name, float side)
    {
        var slab = Outline.Rect(LeafWidth - 0.001f, LeafLength, 0.003f);
        // Drawn once for the right leaf; scaling x by side mirrors it for the left one.
        var strap = Spine.Lines((-0.058f, 0f), (0.035f, 0f)).Stroke(0.016f, 0.009f)
            + Symbols.Lily.Turned(-90f).Fitted(0.032f, 0.032f).At(0.042f, 0f);
        var fittings = strap.Scaled(side, 1f).Extrude(0.0025f).In(Metal.Brass)
            + Fasteners.Rivet(0.003f, Metal.Steel).Row(3, 0.032f).At(-side * 0.02f, 0f, -0.0025f);
        var arrow = Symbols.Arrow.Turned(-90f * side).Scaled(0.034f, 0.012f).Emboss(0.001f)
            .At(side * 0.022f, 0.036f).MirrorY().In(Metal.Gold);
        var face = slab.Offset(-0.009f).Face().In(Cabinet.Hide) + slab.Offset(-0.008f).Border(0.002f).Emboss(0.001f).In(Metal.Brass)
            + fittings.Up(0.088f).MirrorY() + arrow + Handles.Grip(0.03f, 0.036f, Metal.Silver).At(side * 0.03f, 0f);
        var model = (slab.Plate(Thickness).In(Cabinet.Oak) + face.Raised(Thickness / 2f)).At(side * LeafWidth / 2f, 0f);
        var stud = Profile.From(0.004f).Up(0.007f).Out(0.002f).Dome(0.004f).Lathe().At(0.018f, Thickness / 2f).In(Metal.Gold);

        // The slab is centred on its node, so half its thickness on top of the curb, 0.02 + 0.003
        // = 0.023, rests its underside on the curb.
        var leaf = roof.Pinned(name, Top.Well + Axis.Up * (Curb + Thickness / 2f), axes: LeafAxes);
        leaf.Upright().Show(model.Flat(), side > 0f ? stud : Model.Empty);
        // The sign is opposite to the model's offset because the leaf's own x runs to the left:
        // for the right leaf the model stands at +0.067 and this point at -0.067, which is the
        // same place.
        var middle = new Vector3(-side * LeafWidth / 2f, 0f, 0f);
        // With x running left, Axis.Left times side carries each leaf outward, away from the
        // other.
        return leaf.Sliding(new Slider(), Axis.Left * (side * Travel), sounds: PartSounds.WoodSlide()).Completing(past: 0.7f)
            .Gripped(new Vector3(LeafWidth, LeafLength, 0.02f), at: middle).Hinted(at: middle).Off();
    }

    /// <summary>Half of the claw that reaches over from the left leaf, round the stud on the right one.</summary>
    private static Node Jaw(Node leaf, float side)
    {
        const float scale = 1.6f;
        // In the left leaf's axes -0.018 lies to the right, which centres the half ring on the
        // right leaf's stud at 0.018.
        var claw = Outline.Rect(0.05f, 0.007f).At(0.014f, 0.0037f) + Outline.Sector(0.012f, 0f, 180f, 0.0045f).At(-0.018f, 0f);
        var jaw = leaf.Pinned("Jaw", Axis.Forward * (Thickness / 2f + 0.001f), scale: scale).Saved();
        // Dividing by the node's scale of 1.6 cancels it, so the claw is drawn at the sizes given
        // above.
        return jaw.Show(claw.Scaled(1f, side).Plate(0.004f).At(0f, 0f, 0.002f).Scaled(1f / scale), Metal.Silver);
    }
}
