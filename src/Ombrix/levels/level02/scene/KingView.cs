/*
 * Builds the side with the king, whose panel carries his bust in front and a diamond on its
 * reverse, and sets up the KingView that crowns him. The constructor cuts an arch and a window
 * into the wall, puts gears behind the window, and hangs everything that turns on the panel node.
 * The crown target and the view stay on the face, so they do not turn with the panel. Head and
 * Brow are measured from the panel's middle and tie together the portrait, the worn crown and the
 * target.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The king of diamonds: a bareheaded bust on a revolving panel, with the diamond behind his back.</summary>
internal sealed class King
{
    /// <summary>
    /// Bust and monstrance both stand at this height, and Shelf is built so that its top ends here.
    /// </summary>
    private const float ShelfLevel = -0.078f;
    private static readonly Vector3 Middle = new(0f, 0.026f, 0f);
    private static readonly Vector3 Head = new(0f, 0.008f, -0.026f);
    /// <summary>
    /// The skull reaches about 0.020 above Head, so a crown seated at 0.011 comes down over the top
    /// of it.
    /// </summary>
    private static readonly Vector3 Brow = Head + Axis.Up * 0.011f;

    public King(Node face)
    {
        var arch = Outline.Arch(0.124f, 0.176f);
        var window = Outline.Rect(0.116f, 0.04f, corner: 0.008f).At(0f, -0.097f);
        // The arch is drawn about its own middle and its recess has to be moved into place,
        // whereas the window's outline already holds its position. The panel's half-width of 0.061
        // swings inwards as it turns, so the arch's recess must stay deeper than that; it is
        // 0.066.
        face.Show(House.WholeSide(arch.At(Middle.XY()) + window, "K", Symbols.Diamond, Pack.Crimson))
            .Show(House.Recess(arch, 0.066f, Pack.Lacquer).At(Middle), House.Recess(window, 0.012f, Pack.Lacquer));

        // Each wheel meshes with the one before it, so moving or resizing the first shifts the
        // whole train. Twenty teeth of module 0.0016 make a pitch diameter of 0.032, which fits
        // the window's height of 0.04.
        var first = new Gear(Teeth: 20, Module: 0.0016f) { Centre = new(-0.037f, -0.097f) };
        var second = first.Meshing(teeth: 11, direction: -12f);
        var third = second.Meshing(teeth: 20, direction: 12f);
        Gears = House.Gears(face.Child("Works", new(0f, 0f, 0.007f)), first, second, third, third.Meshing(teeth: 13, direction: 4f));

        Panel = face.Child("Revolving Panel", Middle).Saved().Show(Backdrop(arch.Offset(-0.001f)), Bust());
        // Turned half round, so its contents are modelled facing forward like the rest and come
        // into view once the panel has made half a turn.
        var reverse = Panel.Child("Reverse", euler: new(0f, 180f, 0f)).Show(Monstrance(arch.Offset(-0.001f)));
        Diamond = reverse.Child("Diamond", new(0f, 0.008f, -0.022f)).Show(Level02Items.DiamondModel)
            .Pickup(Level02Items.Diamond).Gripped(radius: 0.032f).Off();

        // Pinned on the brow, where LocalZ equals CrownSeated, and hidden for now. The node's
        // scale of 0.001 makes the 26 added below a lift of 0.026, from which the crown can sink
        // into place.
        var crown = Panel.Pinned("Worn Crown", Brow, local: new(0f, 0f, KingView.CrownSeated), Frames.ZUp, scale: 0.001f).Hidden();
        crown.LocalZ += 26f;
        crown.Upright().Show(Level02Items.CrownModel);
        // The head is measured from the panel, but the target hangs on the face, so the panel's
        // own position has to be added.
        var target = face.Target("King's Head", Middle + Head, new(0.11f, 0.14f, 0.05f), Level02Items.Crown);
        target.soundId = Level02Sounds.Coronation;
        // The view lies 0.01 above the face's middle, which the first hot spot takes off again to
        // cover the whole side. Diamond must exist before this statement, because Holding receives
        // it.
        View = face.View("King", new KingView { crownTarget = target, usedCrown = crown }, at: new(0f, 0.01f, -0.02f))
            .SeenFrom(distance: 0.54f, yaw: 10f, pitch: 7f)
            .SeenFrom(distance: 0.42f, yaw: -8f, pitch: 7f, at: new(0f, 0.015f, 0f))
            .HotSpot(new(House.FaceWidth, House.FaceHeight, 0.03f), at: new(0f, -0.01f, 0f))
            .HotSpot(new(0.16f, 0.22f, 0.03f))
            .Holding(Diamond);
    }

    public KingView View { get; }
    public Node Panel { get; }
    public Pickable Diamond { get; }
    public IdleRotator[] Gears { get; }

    /// <summary>
    /// The profile starts 0.008 below ShelfLevel and rises by 0.005 and 0.003, so it ends level
    /// with it. It is only half round: each side of the panel adds its own, and the two make up the
    /// full shelf.
    /// </summary>
    private static Model Shelf => Profile.From(0.03f, ShelfLevel - 0.008f).Cove(0.005f, 0.02f).Bead(0.003f).Lathe(180f)
        .Scaled(1f, 1f, 0.95f).In(Pack.Gilt);

    /// <summary>The crown that he lacks is drawn in gold above his head.</summary>
    private static Model Backdrop(Outline panel)
    {
        var gilding = panel.Offset(-0.004f).Border(0.001f) + Symbols.Crown.Scaled(0.036f).Border(0.0013f).At(0f, 0.054f)
            + Symbols.Diamond.Scaled(0.011f).At(0.043f, 0.008f).Row(3, 0f, 0.022f).Mirror();
        // The gilding lies at 0.0023, a little beyond half the plate's thickness of 0.004.
        // Monstrance uses the same figure for the reverse, so a thicker plate means changing both.
        return panel.Plate(0.004f, bevel: 0f).In(Pack.Lacquer) + gilding.Face(0.0023f).In(Pack.Gilt) + Shelf;
    }

    private static Model Monstrance(Outline panel)
    {
        var rays = Outline.Star(24, 0.052f, 0.022f).Scaled(1f, 1.2f).At(0f, 0.008f);
        var stem = Columns.Baluster(0.008f, 0.062f).At(0f, ShelfLevel, -0.022f) + Solid.Cylinder(0.016f, 0.003f).At(0f, ShelfLevel, -0.022f);
        // The claws are raised by 0.022 to reach the diamond, which the constructor places at z
        // -0.022.
        var claws = Spine.Through((0f, -0.018f), (0.009f, -0.014f), (0.016f, -0.002f)).Tube(0.002f, 0.001f).Raised(0.022f).Mirror();
        return panel.Offset(-0.003f).Face(0.0023f).In(Cloth.RedVelvet) + (rays.Emboss(0.002f).Raised(0.0023f) + stem + claws).In(Pack.Gilt)
            + Pack.Lozenge(0.046f, 0.064f).At(0f, 0.008f).Extrude(0.0055f).In(Pack.Lacquer) + Shelf;
    }

    private static Model Bust()
    {
        // Squeezes a round, pleated profile to 0.48 of its depth and stands it on the shelf. Robe
        // and ermine share this, so the ermine lies evenly over the robe where their heights
        // overlap, from 0.036 to 0.048.
        static Solid Torso(Profile profile, int folds) => profile.Reeded(folds, 0.06f).Scaled(1f, 1f, 0.48f).At(0f, ShelfLevel, -0.024f);
        var robe = Torso(Profile.From(0.044f).Through((0.043f, 0.025f), (0.039f, 0.048f)), folds: 18);
        var ermine = Torso(Profile.From(0.04f, 0.036f).Through((0.045f, 0.041f), (0.041f, 0.056f), (0.026f, 0.067f), (0.009f, 0.072f)),
            folds: 10);
        // The tails follow the flattened outline of the ermine, with 0 degrees at the front: 32
        // gives x 0.023 and z -0.041. They turn by only half the angle, because a flattened body
        // faces further forward than a round one.
        var tails = Solid.Merge(new[] { -58f, -32f, 32f, 58f }.Select(angle =>
            Symbols.Drop.Scaled(0.007f).Extrude(0.002f).Turned(y: -0.5f * angle)
            .At(0.0435f * Maths.Sin(angle), ShelfLevel + 0.047f, -0.023f - 0.0212f * Maths.Cos(angle))));
        var order = Pack.Lozenge(0.018f, 0.024f).Extrude(0.003f).In(Pack.Gilt)
            + Pack.Lozenge(0.011f, 0.015f).Emboss(0.002f).Raised(0.003f).In(Glass.Ruby);
        // The sceptre is tilted about its foot before it is moved. At 0.018 up the stem, 9 degrees
        // shift it by 0.003 to x -0.033, where the first hand below holds it; changing the tilt
        // means moving that hand.
        var sceptre = (Solid.Cylinder(0.0016f, 0.062f) + Columns.Finial(0.02f).Up(0.06f)).Turned(z: 9f)
            .At(-0.03f, ShelfLevel + 0.002f, -0.045f)
            + Solid.Sphere(0.008f).At(0.028f, ShelfLevel + 0.02f, -0.044f)
            + Symbols.Cross.Scaled(0.009f).Plate(0.0015f).At(0.028f, ShelfLevel + 0.032f, -0.044f);
        // The second hand is flattened and lies under the orb, 0.009 below its middle.
        var hands = Solid.Sphere(0.006f).At(-0.033f, ShelfLevel + 0.02f, -0.044f)
            + Solid.Sphere(0.0065f).Scaled(1.2f, 0.7f, 1f).At(0.028f, ShelfLevel + 0.011f, -0.044f);
        return robe.In(Pack.Crimson) + (ermine + hands).In(Pack.Ivory) + tails.In(Pack.Lacquer) + sceptre.In(Pack.Gilt)
            + order.At(0f, ShelfLevel + 0.019f, -0.044f) + Portrait().At(Head);
    }

    private static Model Portrait()
    {
        // Coordinates in this method are measured from the middle of the head, and Bust moves the
        // result to Head.
        var skull = Solid.Sphere(0.0175f).Scaled(0.95f, 1.15f, 1f) + Solid.Sphere(0.0052f).At(0.0075f, -0.005f, -0.0108f).Mirror();
        var nose = Spine.Through((0f, 0.005f, -0.016f), (0f, -0.001f, -0.019f), (0f, -0.0042f, -0.0198f)).Tube(0.0013f, 0.002f, 0.003f)
            + Solid.Sphere(0.003f).At(0f, -0.0042f, -0.0192f);
        var eyes = Solid.Sphere(0.002f).Scaled(1.3f, 0.9f, 0.7f).At(0.0065f, 0.0028f, -0.0155f).Mirror();
        var brows = Spine.Through((0.0025f, 0.0062f, -0.0168f), (0.007f, 0.0078f, -0.015f), (0.012f, 0.0055f, -0.0118f))
            .Tube(0.0008f, 0.0014f, 0.0006f);
        // Only one half is drawn. It starts at x 0, so the two halves join under the nose when the
        // return statement mirrors it along with brows and locks.
        var moustache = Spine.Through((0f, -0.0078f, -0.019f), (0.006f, -0.0105f, -0.018f), (0.012f, -0.011f, -0.0155f),
            (0.0165f, -0.007f, -0.014f)).Tube(0.0016f, 0.0027f, 0.0018f, 0.0005f);
        // The profile runs upwards from a radius of 0, which gives the beard its point. It is
        // tilted before it is moved, so the tilt does not shift its place.
        var beard = Profile.From(0f, -0.042f).Through((0.007f, -0.034f), (0.0135f, -0.021f), (0.0145f, -0.011f)).Reeded(14, 0.16f)
            .Scaled(1f, 1f, 0.75f).Turned(x: 17f).At(0f, -0.002f, -0.002f);
        // The four strands stand at 8, -14, -36 and -58 degrees, from just before the ear round
        // towards the back; mirroring makes eight.
        var locks = Solid.Merge(Enumerable.Range(0, 4)
            .Select(i => Spine.Through((0.0145f, 0.009f), (0.018f, 0f), (0.0185f, -0.011f), (0.023f, -0.016f))
            .Tube(0.002f, 0.0038f, 0.0036f, 0.0026f).Turned(y: 8f - 22f * i)));
        return (skull + nose).In(Pack.Ivory) + eyes.In(Pack.Lacquer) + ((brows + moustache + locks).Mirror() + beard).In(Metal.Pewter);
    }
}
