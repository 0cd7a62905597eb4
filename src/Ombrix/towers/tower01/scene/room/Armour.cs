/*
 * Models the knight piece by piece, each piece already at its height above the floor or moved
 * there by Figure. He faces along negative Z, so a smaller Z lies further forward. Figure makes
 * one leg and one upper arm, mirrors them, and adds the single pieces and the forearm that holds
 * the halberd. Forearm can be called from outside as well, since Figure leaves the shield arm bare
 * below the elbow; Shoulder, Elbow and Plate are shared so that separately built parts meet.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The pieces of the knight's harness, in the frame of the place where he stands.</summary>
internal static class Armour
{
    public static Material Plate { get; } = Metal.Polished("Armour", new(0.5f, 0.52f, 0.56f), 0.36f);

    /// <summary>Of the arm on the viewer's right.</summary>
    public static Vector3 Shoulder { get; } = new(0.29f, 1.51f, -0.02f);

    /// <inheritdoc cref="Shoulder"/>
    public static Vector3 Elbow { get; } = new(0.35f, 1.24f, -0.08f);

    /// <summary>All of him but his chest and his shield arm from the elbow on.</summary>
    public static Model Figure()
    {
        var grip = new Vector3(-0.5f, 1.3f, -0.24f);
        // Forearm starts from its own origin, so it gets the vector from the mirrored elbow to the
        // grip: (-0.15, 0.06, -0.16). The halberd stands at the grip with Y set to 0, which brings
        // its staff up from the floor through the fist.
        var elbow = Elbow.WithX(-Elbow.X);
        return (Leg().Turned(y: -12f).At(0.125f, 0f) + UpperArm()).Mirror() + Skirt() + Helmet().At(0f, 1.6f, -0.02f) + Cloak()
            + Forearm(grip - elbow).At(elbow) + Halberd().At(grip.WithY(0f));
    }

    /// <summary>From the elbow, at the origin, to the middle of the fist.</summary>
    public static Model Forearm(Vector3 fist)
    {
        var length = fist.Length();
        // The cuff ends 0.14 short of the fist. For the halberd arm the length is about 0.227 and
        // the cuff sits at 0.087; a fist nearer than 0.14 would give a negative cuff and turn the
        // profile inside out.
        var cuff = length - 0.14f;
        var steel = Coarse.Lathe(Profile.From(0.045f).Through((0.054f, 0.3f * cuff), (0.042f, cuff + 0.03f)))
            + Coarse.Lathe(Profile.From(0.062f, cuff).Cove(0.085f, -0.024f))
            + Coarse.Sphere(0.046f).Scaled(0.8f, 1.15f, 1f).Up(length - 0.05f);
        var fingers = Coarse.Torus(0.026f, 0.012f).Row(4, 0f, 0.021f) + Coarse.Torus(0.02f, 0.012f).Turned(z: 14f).At(0.008f, 0.054f);
        // Only the steel and its band are turned towards the fist. The fingers are merely moved
        // there, so their rings stay level round an upright staff however the forearm slopes.
        return (steel.In(Plate) + Band(0.062f).Up(cuff)).Facing().Turned(Rotations.Looking(-fist)) + fingers.At(fist).In(Plate);
    }

    private static Model Band(float radius) => Coarse.Torus(radius, 0.006f).In(Metal.Gold);

    private static Model Leg()
    {
        var foot = Solid.Merge(Enumerable.Range(0, 4).Select(i =>
            Coarse.Sphere(0.058f - 0.007f * i).Scaled(1f, 1.25f - 0.16f * i, 1.5f).At(0f, 0.02f, -0.042f * i)));
        var greave = Coarse.Lathe(Profile.From(0.056f, 0.06f).Through((0.046f, 0.14f), (0.07f, 0.35f), (0.058f, 0.48f)));
        var cuisse = Coarse.Lathe(Profile.From(0.066f, 0.54f).Through((0.088f, 0.72f), (0.1f, 0.95f)));
        var knee = Coarse.Sphere(0.07f).Scaled(1f, 0.9f, 1.12f).At(0f, 0.51f, -0.012f);
        var wing = Coarse.Of(share => Scrollwork.Rosette(0.05f * share).Plate(0.008f * share)).Turned(y: -75f).At(0.072f, 0.51f, -0.01f);
        return (foot + greave + cuisse + knee).In(Plate) + wing.In(Metal.Gold) + Band(0.062f).Up(0.445f) + Band(0.072f).Up(0.58f)
            + Band(0.054f).Up(0.09f);
    }

    private static Model Skirt()
    {
        // Each lame is 0.075 high but sits only 0.06 below the last, and it narrows by 0.033
        // towards its top. The second one therefore ends at a radius of 0.174, tucked inside the
        // first one's lower edge of 0.185. A smaller taper or a larger step would open a gap.
        var lames = Model.Merge(Enumerable.Range(0, 3).Select(i =>
            (Coarse.Lathe(Profile.From(0.185f + 0.022f * i).Up(0.075f, -0.033f)).In(Plate) + Band(0.185f + 0.022f * i))
                .Up(1.04f - 0.06f * i)));
        var tasset = Symbols.Shield.Fitted(0.19f, 0.23f);
        var tassets = (tasset.Extrude(0.006f).In(Plate) + Coarse.Relief(tasset.Border(0.011f), 0.004f).Raised(0.006f).In(Metal.Gold))
            .Bent(0.16f).Turned(x: 8f, y: -22f).At(0.125f, 0.83f, -0.142f).Mirror();
        var belt = Solid.Cylinder(0.162f, 0.045f).Up(1.095f).In(Leather.Oxblood);
        // The round parts are flattened to 0.72 of their depth before the tassets and the rosette
        // are added, which would otherwise be squashed too. The belt's radius of 0.162 becomes
        // 0.117 in front, and that is where the rosette is placed.
        return (lames + belt + Solid.Cone(0.2f, 0.16f, 0.21f).Up(0.78f).In(Metal.Iron)).Scaled(1f, 1f, 0.72f) + tassets
            + Coarse.Relief(Scrollwork.Rosette(0.027f), 0.008f).At(0f, 1.115f, -0.117f).In(Metal.Gold);
    }

    private static Model UpperArm()
    {
        var pauldron = Model.Merge(Enumerable.Range(0, 3).Select(i =>
            (Coarse.Lathe(Profile.From(0.115f - 0.016f * i).Dome(0.1f)).In(Plate) + Band(0.115f - 0.016f * i)).Up(-0.048f * i)));
        // These are fixed coordinates, unlike the rod and the pauldron below, so the disc does not
        // follow when Shoulder is changed.
        var besagew = Coarse.Relief(Scrollwork.Rosette(0.04f), 0.008f).Turned(x: 25f, y: -12f).At(0.305f, 1.555f, -0.122f);
        return pauldron.Turned(z: -24f).At(Shoulder + new Vector3(0.01f, 0.01f, 0f)) + besagew.In(Metal.Gold)
            + (Solid.Rod(Shoulder, Elbow, 0.053f) + Coarse.Sphere(0.064f).At(Elbow)).In(Plate);
    }

    private static Model Helmet()
    {
        var gorget = Coarse.Lathe(Profile.From(0.135f, -0.03f).Cove(0.05f, -0.05f).Up(0.02f, -0.006f).Out(0.006f).Up(0.03f, -0.008f));
        var skull = Coarse.Lathe(Profile.From(0.085f, 0.055f).Through((0.108f, 0.12f), (0.114f, 0.2f), (0.09f, 0.285f), (0f, 0.33f)));

        // The visor is modelled round, and then drawn out into a beak.
        var breaths = Outline.Rect(0.007f, 0.04f, 0.003f).Row(4, 0.019f).At(0.05f, 0.135f).Mirror();
        var sight = Outline.Polygon((0.008f, 0.192f), (0.1f, 0.2f), (0.105f, 0.214f), (0.008f, 0.212f)).Mirror();
        // The half outline starts one unit beyond the centre line, so that the two mirrored halves
        // overlap and join without a seam.
        var mask = Outline.Svg("M-1 65C50 70 130 130 178 185V215C120 235 50 245-1 262Z", 0.001f).Mirror();
        // Everything on the visor is put together flat, then wrapped and deformed as one piece, so
        // slits, gilding and eyes keep their places on the curve. The wrapping radius of 0.116
        // just clears the skull, which is 0.114 at its widest.
        var visor = ((mask - breaths - sight).Extrude(0.006f).In(Plate) + mask.Offset(-0.01f).Face(0.001f).In(Paint.Void)
            + (mask.Border(0.009f) + Outline.Rect(0.009f, 0.185f).At(0f, 0.163f)).Emboss(0.004f).Raised(0.006f).In(Metal.Gold)
            + Outline.Ellipse(0.012f, 0.006f).At(0.042f, 0.204f).Mirror().Face(0.002f).In(Glow.Amber))
            .Wrapped(0.116f).Deformed(RecipeKey.Of("Visor's beak"), new(0f, 0.025f, 0f), Beak);
        var comb = Outline.Sector(0.135f, 25f, 160f, innerRadius: 0.09f).Plate(0.01f).Turned(y: 90f).Up(0.215f);
        return (gorget + skull).In(Plate) + visor + Band(0.135f).Up(-0.028f) + Band(0.088f).Up(0.058f)
            + (comb + Coarse.Sphere(0.017f).At(0.116f, 0.2f).Mirror()).In(Metal.Gold) + Plume().At(0f, 0.33f, 0.03f);
    }

    private static Vector3 Beak(Vector3 point)
    {
        // The ridge is 1 on the centre line and falls to 0 at 0.115 to either side. On the centre
        // line the push forward is 0.05 at a height of 0.165 and fades to nothing about 0.09 above
        // or below; past that it turns slightly negative, so the rims at 0.065 and 0.262 are drawn
        // back by a few thousandths.
        var ridge = MathF.Max(0f, 1f - MathF.Abs(point.X) / 0.115f);
        return point.WithZ(point.Z - ridge * (0.05f - 0.55f * MathF.Abs(point.Y - 0.165f)));
    }

    private static Model Plume()
    {
        // Drawn at a thirtieth of its size, so that it is turned in few sides.
        var feather = Spine.Through((0f, 0f, 0f), (0f, 0.007f, -0.0022f), (0f, 0.0047f, -0.0047f))
            .Tube(0.00027f, 0.0009f, 0.0013f, 0.0009f, 0.00013f).Scaled(30f);
        return (feather.Around(5) + feather.Scaled(0.7f, 1.3f, 0.5f)).In(Cloth.RedVelvet) + Solid.Cone(0.014f, 0.045f, 0.024f).In(Metal.Gold);
    }

    private static Model Cloak() => Solid.Sheet(RecipeKey.Of("Knight's cloak"), 40, 6, (across, up) =>
    {
        // The cloak is 0.92 wide at the hem and 0.54 at the shoulders. The squared term brings its
        // sides forward round the body, and the sine lays about six folds across, 0.03 deep at the
        // hem and 0.006 at the top. Forty steps leave fewer than seven to a fold, so a much
        // coarser sheet would lose them.
        var x = (2f * across - 1f) * Maths.Lerp(0.46f, 0.27f, up);
        return new(x, Maths.Lerp(0.12f, 1.58f, up), 0.15f - 0.45f * x * x + (0.03f - 0.024f * up) * MathF.Sin(38f * across));
    }).In(Cloth.RedVelvet with { TwoSided = true });

    private static Model Halberd()
    {
        var head = Outline.Svg(
            "M-2 0H2V5C8 6 12 2 14-5C21 3 21 17 14 25C12 18 8 14 2 15V24L4 29L0 50L-4 29L-2 24V14C-6 14-11 12-15 5C-10 8-6 7-2 6Z", 0.01f);
        return Solid.Cylinder(0.016f, 2.05f).In(Wood.Cherry) + Band(0.016f).Row(5, 0f, 0.4f).Up(1f)
            + (head - Symbols.Star.Scaled(0.055f).At(0.12f, 0.1f)).Plate(0.014f, 0.006f).Up(2.03f).In(Metal.Pewter)
            + Coarse.Lathe(Profile.From(0.02f, 1.94f).Bead(0.02f).Up(0.06f).Bead(0.02f)).In(Metal.Gold);
    }
}
