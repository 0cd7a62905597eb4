using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>A key with a watch case for a bow. The winder on its back runs a rod out of the shank, and two ears out of the rod.</summary>
internal static class FoldingKey
{
    private const float BowHeight = 0.038f, BowRadius = 0.022f, BowThickness = 0.008f;
    private const float EarHeight = -0.048f, Tip = -0.054f;
    private static readonly float[] CollarHeights = [0.004f, -0.007f];
    private static readonly Vector3 WinderPlace = new(0f, BowHeight, BowThickness / 2f);

    /// <summary>The winder faces the player in either pose that the tutorial may leave the key in.</summary>
    private static readonly Vector3 Upright = new(0f, 24f, 0f);

    /// <summary>
    /// The tutorial finishes the player's turn by the sign of a quaternion. After a whole turn that sign carries it on to the key's back,
    /// and not home to its front.
    /// </summary>
    private static readonly Vector2 FirstTurn = new(360f, -6f);

    public static Model Folded => Fixed + Rod.Up(-TutorialKey.RodRetracted);

    public static Model Unfolded => Fixed + Rod + (Ear(0) + Ear(1)).Up(EarHeight);

    /// <summary>The hole that the unfolded key passes through, with its ears upright.</summary>
    public static Outline Hole => Outline.Circle(0.0068f) + Outline.Rect(0.0046f, 0.034f, 0.001f);

    private static Model Fixed => Case + Winder.At(WinderPlace) + Model.Merge(CollarHeights.Select(Collar.Up));

    private static Model Case
    {
        get
        {
            var shank = Profile.From(0.004f, -0.023f).Bead(0.004f, 0.0022f).Out(0.0012f).Up(0.029f).Bead(0.003f).Cove(0.005f, -0.001f).Lathe();
            var scrolls = Scrollwork.Crest(0.03f).Plate(0.003f).Up(BowHeight + BowRadius - 0.002f);
            var face = Panels.Medallion(BowRadius - 0.004f, Symbols.Tower, Enamel.Teal, Metal.Gold).Raised(BowThickness / 2f);
            var back = Dials.Bezel(BowRadius - 0.003f, 0.0025f, Metal.Gold).Raised(BowThickness / 2f).Turned(y: 180f);
            return (shank + scrolls).In(Metal.Brass)
                + (Outline.Circle(BowRadius).Plate(BowThickness, 0.002f).In(Metal.Brass) + face + back).Up(BowHeight);
        }
    }

    private static Model Winder
    {
        get
        {
            var arrow = Symbols.ArcArrow(0.0115f, from: 150f, to: 50f, width: 0.0016f, head: 0.003f, leans: 25f);
            var wheel = Profile.From(0.0178f).Up(0.004f).Knurled(36).Facing().In(Metal.Silver)
                + Outline.Circle(0.0158f).Face(0.0043f).In(Enamel.Midnight);
            var wing = (Outline.Ellipse(0.0145f, 0.0024f) + Outline.Circle(0.004f)).Extrude(0.005f, 0.0015f).In(Metal.Silver)
                + Fasteners.Jewel(0.0026f, Glass.Ruby).Raised(0.005f);
            return (wheel + (arrow.Around(2).Emboss(0.0006f).In(Metal.Gold) + wing).Raised(0.0043f)).Turned(y: 180f);
        }
    }

    private static Model Collar =>
        Solid.Cylinder(0.0066f, 0.009f).Up(-0.0045f).In(Enamel.Teal) + Solid.Torus(0.0066f, 0.0009f).Up(0.0042f).MirrorY().In(Metal.Gold)
        + Fasteners.Jewel(0.0018f, Glow.Aqua, Metal.Gold).At(0f, 0f, -0.0064f);

    private static Model Rod => Profile.From(0f, Tip).Ovolo(0.003f, 0.0034f).Up(0.033f).Lathe().In(Metal.Steel);

    public static void Declare(Level level)
    {
        level.DeclareItem(Tutorial.KEY_ITEM, Puzzle, Upright, picture: node => node.Show(Folded.Turned(y: -Upright.Y - 15f)));
        level.DeclareItem(Tutorial.KEY_ITEM_TRANSFORMED, Puzzle, Upright, picture: node => node.Show(Unfolded.Turned(y: -Upright.Y - 15f)));
    }

    private static Model Ear(int index) =>
        (Outline.Rect(0.0145f, 0.0058f, 0.0008f).At(0.00525f, 0f) - Outline.Rect(0.0022f, 0.004f).At(0.0088f, 0.0026f))
        .Plate(0.0022f).Turned(y: 180f * index).In(Metal.Gold);

    private static TutorialKey Puzzle(Node node)
    {
        node.Show(Case);
        var winder = node.Child("Winder", WinderPlace).Show(Winder);

        // The rod's y runs down the shank, and a collar's x along it.
        var rod = node.Pinned("Rod", Vector3.Zero, axes: new(0f, 0f, 180f));
        var tip = rod.Upright().Show(Rod);
        var collars = CollarHeights.Select(height => node.Pinned("Collar", Axis.Up * height, axes: new(0f, 180f, 90f))).ToList();
        collars.ForEach(collar => collar.Upright().Show(Collar.Turned(y: 180f)));
        return new()
        {
            keyRot = winder.Hinge(new RotatorLegacy(), Axis.Forward, opensTo: 270f, PartSounds.Key())
                .Gripped(new Vector3(0.05f, 0.05f, 0.012f)),
            extendableRod = rod,
            cylinders = [.. collars],
            keyEars = [.. Enumerable.Range(0, 2).Select(index => tip.Child("Ear", Axis.Up * EarHeight).Show(Ear(index)))],
            decorationElements = [],
            tutorialArrows =
            [
                Arrow(node, () => Gesture.Swipe(0.7f, 0.3f, height: 0.45f)),
                Arrow(node, () => Gesture.Circle(winder.Position, 0.013f, from: -60f, sweep: 260f)),
            ],
            targetRotation = FirstTurn,

            // The tutorial keeps the bar switched off until the letter has been read.
            unlockOnTransform = false,
        };
    }

    private static Node Arrow(Node parent, Func<Gesture> gesture)
    {
        var arrow = parent.Child("Arrow");
        arrow.Active = false;
        arrow.Add(new TutorialPointer(gesture));
        return arrow;
    }
}
