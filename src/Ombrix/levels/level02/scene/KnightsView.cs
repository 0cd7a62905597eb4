/*
 * Builds the roof puzzle: a cage that slides up from the roof and four turning knights on pillars
 * round it, returned as one KnightsView. Build derives the cage's lowered position from the view's
 * last limit, then gives Knight the travel at which each lance has to meet the eaves, and that
 * travel sets the pillar's height. Canopy and Horse supply the models, but their eaves and lance
 * share constants with that sum, so shapes and stops have to change together.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The roof: a cage sunk to its eaves, and at each corner a knight on a pillar whose lance lies over them.</summary>
internal static class Knights
{
    public const float CageWidth = 0.17f, CageRise = 0.18f;

    /// <summary>The eaves' height above the roof when the cage is down.</summary>
    public const float EavesHeight = 0.003f;

    private const float EavesReach = 0.096f, EavesThickness = 0.007f;
    private const float PillarDistance = 0.178f;
    private const float LanceHeight = 0.004f, Rise = 0.008f;

    public static KnightsView Build(Node roof)
    {
        // The slide has to end on the view's last limit, so it starts one full rise beneath it:
        // for a last limit L the cage runs from L - 0.18 to L.
        var cageDown = KnightsView.DefaultCageLimits[^1] - CageRise;
        var cage = roof.Pinned("Cage", new(0f, EavesHeight, 0f), local: new(0f, cageDown, 0f)).Show(Canopy())
            .Sliding(new Slider { reactionSize = 0.3f }, Axis.Up * CageRise)
            .Gripped(new Vector3(0.14f, 0.1f, 0.14f), at: new(0f, 0.05f, 0f)).Hinted(at: new(0f, 0.08f, 0f));
        // The brass bed is 0.204 wide under eaves about 0.192 wide, and as thick as EavesHeight,
        // so the lowered cage rests on its top.
        roof.Show(Outline.Rect(CageWidth + 0.034f, CageWidth + 0.034f).Extrude(EavesHeight).Flat(), Metal.OldBrass);

        // Turns a limit in the view's coordinates into travel from the lowered cage. Knights 1 and
        // 3 take the same limit, so their pillars are equally high.
        RotatorLegacy Guard(int index, float yaw, int stopsCageAt) =>
            Knight(roof.Side("Pillar", yaw, PillarDistance), index, KnightsView.DefaultCageLimits[stopsCageAt] - cageDown);
        var view = new KnightsView { cage = cage, knights = [Guard(0, 135f, 2), Guard(1, -135f, 1), Guard(2, -45f, 0), Guard(3, 45f, 1)] };

        // Both hints are derived from the puzzle's state: a knight's is on only while it snaps to
        // the guarding position, and the cage's only while autoComplete is set.
        roof.Following(_ =>
        {
            foreach (var knight in view.knights)
                knight.hintEnabled = knight.snapPosition == KnightsView.Guarding;
            cage.hintEnabled = cage.autoComplete;
        });
        return roof.View("Knights", view, at: new(0f, 0.06f, 0f))
            .SeenFrom(distance: 0.8f, yaw: 16f, pitch: 30f)
            .HotSpot(new(0.34f, 0.11f, 0.34f));
    }

    /// <summary>The pillar's own +z points at the cage.</summary>
    private static DragRotatorLegacy Knight(Node pillar, int index, float cageTravel)
    {
        // Puts the lance's axis 0.0022 above the top of the eaves once the cage has made this
        // travel. For a travel t the eaves' top is at 0.003 + 0.007 + t, the knight at 0.0082 + t,
        // and its lance LanceHeight higher, at 0.0122 + t.
        var height = EavesHeight + EavesThickness + cageTravel - LanceHeight + 0.0022f;
        var shaft = Profile.From(0.017f, 0.008f).Up(height - 0.014f, -0.002f).Fluted(12);
        var ends = Profile.From(0.024f).Up(0.003f).Cove(0.005f, -0.006f).Bead(0.002f).Lathe()
            + Profile.From(0.016f, height - 0.007f).Cove(0.005f, 0.005f).Up(0.002f).Lathe();
        pillar.Show(shaft, Pack.Lacquer).Show(ends, Pack.Gilt);

        // It stops short of a full turn either way, which would bring the lance back without counting as on guard.
        return pillar.Pinned($"Knight {index}", new(0f, height, 0f), local: new(0f, KnightsView.KnightRisen - Rise, 0f)).Show(Horse())
            .Turning(new DragRotatorLegacy(), Axis.Down, -270f, 270f, PartSounds.Dial()).Notched(0f, 90f, 180f, 270f)
            .Dragged(Drag.Right, degreesPerPixel: 0.6f).Gripped(radius: 0.038f, at: new(0f, 0.032f, 0f)).Hinted(at: new(0f, 0.04f, 0f));
    }

    private static Model Horse()
    {
        const float unit = 0.0056f, girth = 0.016f;
        var head = Outline.Svg("M-2.5 0 C-3.2 3 -3 6.5 -.8 8.5 L-.7 10.1 L.5 8.8 C1.7 8.5 2.3 7.6 4.4 5.7 C4.8 5.1 4.2 4 3.4 4.2"
            + " C2.6 4.8 1.9 5.2 .9 5.1 C.9 3.6 3 2.4 2.6 0 Z", unit);
        var mane = Outline.Svg("M-2 .4 L-3.5 1 L-3.1 1.9 L-3.8 2.8 L-3.2 3.6 L-3.7 4.8 L-2.9 5.4 L-3.1 6.7 L-2.2 7 L-2.1 8.3 L-1.2 8.3 L0 6 Z", unit);
        var bridle = (Outline.Stroke(0.35f, (3.3f, 6.3f), (2.6f, 5.1f)) + Outline.Stroke(0.3f, (2.8f, 5.6f), (0.1f, 5.9f), (-0.2f, 7.9f)))
            .Scaled(unit);
        var eye = Solid.Sphere(0.0016f).At(1.15f * unit, 7.3f * unit, 0.0008f - girth / 2f);
        var figure = head.Plate(girth, bevel: 0.004f).In(Pack.Ivory) + mane.Plate(0.006f).In(Pack.Gilt)
            + bridle.Extrude(0.002f).Raised(girth / 2f - 0.0016f).MirrorZ().In(Pack.Crimson) + eye.MirrorZ().In(Pack.Lacquer);

        // The thin stem reaches down by Rise, so it still fills the gap to the pillar when the
        // knight lifts from its built height to KnightRisen.
        var turntable = Profile.From(0.021f).Up(0.008f).Knurled(24) + Solid.Cylinder(0.008f, Rise).Up(-Rise);
        var lance = Profile.From(0.006f, 0.02f).Cove(0.007f, -0.0035f).Up(0.026f, -0.0003f).Out(0.002f).To(0f, 0.066f).Lathe()
            .Turned(x: 90f).Up(LanceHeight);
        return figure.Turned(y: -90f).Up(0.013f) + turntable.In(Pack.Gilt) + lance.In(Metal.Silver)
            + Profile.From(0.018f, 0.008f).Bead(0.004f).Cove(0.002f, -0.002f).Lathe().In(Pack.Crimson);
    }

    private static Model Canopy()
    {
        // The slope's points are pairs of distance from the axis and height. Ribs use the distance
        // for both x and z, to follow the tent's corners, while seams keep x at 0, to run down the
        // middle of each side.
        const float peak = 0.056f, reach = EavesReach - 0.008f;
        (float X, float Y)[] slope = [(0.062f, 0.016f), (0.032f, 0.03f), (0.008f, peak)];
        var tent = Profile.From(reach, EavesThickness).Through(slope).Faceted(4);
        var rib = Spine.Through([(reach, EavesThickness, reach), .. slope.Select(point => (point.X, point.Y, point.X))]).Tube(0.0022f);
        var seam = Spine.Through([(0f, EavesThickness, reach), .. slope.Select(point => (0f, point.Y, point.X))]).Tube(0.0012f);
        var eaves = Profile.From(EavesReach).Bead(EavesThickness, 0.0015f).Faceted(4);
        var ring = Profile.From(0.012f, peak - 0.003f).Bead(0.005f).Cove(0.006f, -0.006f).Dome(0.004f).Lathe()
            + Solid.Torus(0.016f, 0.0032f).Facing().Up(peak + 0.024f);
        var cresting = Model.Merge(Pack.Suits.Select((suit, i) =>
            suit.Sign.Scaled(0.016f).Plate(0.002f).At(0.034f * (i - 1.5f), 0.014f).In(Pack.Gilt)));
        return tent.In(Pack.Lacquer) + (eaves + ring + (rib + seam).Around(4)).In(Pack.Gilt) + cresting.Raised(EavesReach - 0.004f).Around(4);
    }
}
