/*
 * Builds the chest as a hollow shell with a train of gears inside and two hinged leaves in front.
 * The running gear idles from the start and the standing gear does not. The loose gear rides on a
 * lever that slides it in between them, and it and the following gear turn only while the standing
 * gear's doIdle is set. Build hands the leaves, the slider and the two gears to the
 * KnightInnerView, and nothing here starts the standing gear.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>A breastplate in two leaves. Behind it one gear runs and one stands, until a third is pushed between them.</summary>
internal static class KnightChest
{
    private const float Top = 0.2f, Bottom = -0.22f, Widest = 0.2f;
    /// <summary>
    /// Depths run towards the viewer as they grow more negative: the back wall, then the gears,
    /// then the rim on which the leaves are hung.
    /// </summary>
    private const float Backplate = 0f, GearPlane = -0.03f, Front = -0.08f;
    private const float Travel = 0.1f, Speed = 50f;

    /// <summary>
    /// This centre is where the loose gear ends up, not where it starts. The two gears beside it
    /// are placed by meshing with it there, and the lever and its slot are measured from it, so
    /// moving it moves the whole puzzle.
    /// </summary>
    private static readonly Gear Idler = new(Teeth: 16, Module: 0.0045f) { Centre = new(-0.005f, -0.025f) };
    private static readonly Gear Driver = Idler.Meshing(teeth: 26, direction: 122f);
    private static readonly Gear Driven = Idler.Meshing(teeth: 20, direction: 250f);

    /// <summary>Dark wheels that fill the chest behind the three that matter.</summary>
    private static readonly Gear Great = new(Teeth: 34, Module: 0.004f) { Centre = new(0.085f, 0.095f) };
    private static readonly Gear[] Trains = [Great, Great.Meshing(teeth: 14, direction: 160f)];

    /// <summary>Turned by the standing gear, so that the works run on once it is driven.</summary>
    private static readonly Gear Follower = Driven.Meshing(teeth: 16, direction: -30f);

    /// <summary>
    /// One half of the plate: fifteen points up the curved side, closed by two points just past the
    /// centre line so that the mirrored halves overlap.
    /// </summary>
    private static Outline Breastplate => Outline.Polygon(Enumerable.Range(0, 15).Select(i => Maths.Lerp(Bottom, Top, i / 14f))
        .Select(y => new Vector2(HalfWidth(y), y)).Concat([new(-0.001f, Top), new(-0.001f, Bottom)]));

    public static KnightInnerView Build(Node chest)
    {
        var works = chest.Show(Cuirass()).Child("Works").Show(Works());
        var driver = Wheel(works, "Running Gear", Driver, Metal.Brass);
        var driven = Wheel(works, "Standing Gear", Driven, Metal.Copper);
        // Only this gear is started; the other keeps still until something outside this method
        // sets it going.
        driver.StartIdle();
        works.Child("Following Gear", new(Follower.Centre, GearPlane))
            .Show(Follower.Wheel(Metal.BluedSteel, thickness: 0.009f)).Shadowless()
            .Following(gear => gear.Turn(Axis.Forward, driven.doIdle ? Speed * Follower.Ratio * Clock.Delta : 0f));

        // Behind shut doors a running gear would only have the picture drawn anew.
        var (left, right) = (Door(chest, "Left Breastplate", side: -1f), Door(chest, "Right Breastplate", side: 1f));
        chest.Following(_ => works.Active = left.currentAngle > 0f || right.currentAngle > 0f);
        return new KnightInnerView
        {
            rotLeft = left,
            rotRight = right,
            gearSlider = Lever(chest, driven),
            gearRotators = [driver, driven],
        };
    }

    /// <summary>
    /// Two parabolas that meet at 0.06, where both give the full 0.2, so the side has no step. The
    /// width falls to about 0.11 at the bottom and 0.169 at the top.
    /// </summary>
    private static float HalfWidth(float y) => Widest - (y < 0.06f ? 1.15f : 1.6f) * (y - 0.06f) * (y - 0.06f);

    private static Model Cuirass()
    {
        var body = Breastplate.Mirror().Offset(0.04f, round: true);
        var opening = Breastplate.Mirror().Offset(-0.016f);
        var back = Solid.SmoothLoft((body, 0f), (body.Scaled(0.93f), 0.06f), (body.Scaled(0.6f), 0.11f)).Turned(y: 180f).At(0f, 0f, 0.01f);
        // The rim is 0.09 deep and starts at 0.01, which brings its front edge to Front. The
        // opening is 0.016 smaller than the breastplate all round, so the closed leaves cover its
        // edge.
        return (back + (body - opening).Extrude(0.01f - Front, 0.025f).At(0f, 0f, 0.01f)).In(Armour.Plate)
            + opening.Face().At(0f, 0f, Backplate).In(Enamel.Midnight);
    }

    private static Model Works()
    {
        var heart = Symbols.Heart.Scaled(0.075f);
        var setting = heart.Emboss(0.018f, 0.025f).In(Glow.Of(new(1f, 0.05f, 0.03f), 1.2f))
            + heart.Offset(0.006f).Border(0.007f).Extrude(0.01f).In(Metal.Gold);
        var veins = Spine.Through((0.075f, 0.12f, -0.008f), (0.05f, 0.165f, -0.012f), (-0.04f, 0.168f, -0.012f), (-0.135f, 0.15f, -0.012f),
            (-0.155f, 0.02f, -0.012f), (-0.115f, -0.1f, -0.012f), (-0.07f, -0.19f, -0.008f)).Tube(0.005f);
        var arrow = Symbols.Arrow.Turned(90f).Fitted(0.06f, 0.024f).Emboss(0.002f).At(0.06f, -0.088f);
        var arbors = Solid.Merge(new[] { Driver, Driven, Follower }.Select(gear => Solid.Disc(0.008f, -GearPlane).At(gear.Centre)));
        var train = Model.Merge(Trains.Select(gear => gear.Wheel(Metal.BluedSteel).At(gear.Centre, -0.006f)));
        // The slot is centred half of Travel to the right of the meshing position, so it spans
        // exactly the path of the lever.
        return train + setting.At(0.085f, 0.095f, -0.008f) + veins.In(Metal.Copper) + (arrow + arbors).In(Metal.Gold)
            + Handles.Slot(Travel, 0.016f).At(Idler.Centre + new Vector2(Travel / 2f, 0f), -0.001f);
    }

    private static IdleRotator Wheel(Node chest, string name, Gear gear, Material metal) =>
        chest.Child(name, new(gear.Centre, GearPlane)).Show(gear.Wheel(metal, thickness: 0.009f)).Shadowless()
            .Add(new IdleRotator { rotAxis = Axis.Forward, rotSpeed = Speed * gear.Ratio });

    private static Slider Lever(Node chest, IdleRotator driven)
    {
        // The lever starts a full Travel to the right of the meshing position, at 0.095, and
        // slides back to -0.005. It counts as completed past 0.75 of the way.
        var lever = chest.Child("Gear Lever", new(Idler.Centre + new Vector2(Travel, 0f), GearPlane))
            .Show(Solid.Disc(0.007f, 0.04f).At(0f, 0f, -GearPlane).In(Metal.Steel), Handles.Knob(0.017f, Ivory.Polished).Raised(0.01f));
        // The gear is a child of the lever, so it travels with it but spins alone, without turning
        // the knob. It turns at plain Speed, as the other gears' ratios are taken against it.
        lever.Child("Idle Gear").Show(Idler.Wheel(Metal.Silver, thickness: 0.009f)).Shadowless()
            .Following(gear => gear.Turn(Axis.Forward, driven.doIdle ? Speed * Clock.Delta : 0f));
        return lever.Sliding(new Slider(), new(-Travel, 0f, 0f)).Completing(past: 0.75f);
    }

    private static DragRotatorLegacy Door(Node chest, string name, float side)
    {
        var leaf = Breastplate - Outline.Rect(0.0006f, 1f);
        var gilding = leaf.Border(0.009f) + leaf.Offset(-0.015f).Border(0.002f)
            + Scrollwork.Corner(0.13f).Scaled(-1f, 1f).At(0.025f, Top - 0.025f)
            + Scrollwork.Corner(0.085f).Scaled(-1f, -1f).At(0.025f, Bottom + 0.025f)
            + Outline.Union(Enumerable.Range(0, 4).Select(i =>
                Spine.Through((0.05f + 0.012f * i, -0.12f), (0.06f + 0.026f * i, -0.04f), (0.065f + 0.032f * i, 0.06f))
                    .Stroke(0.001f, 0.004f, 0.001f)));
        var plate = (leaf.Plate(0.005f).Inlaid(Armour.Plate, gilding, Metal.Gold, 2f * Widest, -2f * Bottom)
            + Handles.Knob(0.014f, Metal.Gold).At(0.035f, -0.02f, -0.002f))
            .Deformed(RecipeKey.Of("Breastplate's swell"), new(0.02f, 0.025f, 0f), Swell);
        var hinge = new Vector3(side * Widest, 0.06f, Front - 0.003f);
        chest.Show(Fasteners.HingePin(0.09f, Metal.Gold).At(hinge));
        // The leaf is modelled once, for the right side. Moving it by -Widest puts its outer edge
        // on the hinge, and a side of -1 then mirrors it about that edge for the left. The hinge
        // axis flips with the side too, so both leaves open outwards with a positive angle.
        return chest.Child(name, hinge).Show(plate.At(-Widest, -hinge.Y).Scaled(side, 1f, 1f))
            .Hinge(new DragRotatorLegacy(), Axis.Down * side, opensTo: 112f).Dragged(side < 0f ? Drag.Left : Drag.Right)
            .Completing(past: 0.4f)
            .Hinted(at: new(-side * 0.165f, -0.08f, -0.08f));
    }

    /// <summary>Domes the flat plate into a keel, and leaves its edges where they are.</summary>
    private static Vector3 Swell(Vector3 point)
    {
        // Both factors reach 0 at the plate's edges: across is 1 at the side, where 1 - 0.55 -
        // 0.45 vanishes, and along is -1 or 1 at the bottom and top. The swell is greatest, 0.09,
        // on the centre line at half height. The linear term in across makes a crease there; a
        // square alone would give a round belly.
        var across = MathF.Min(1f, MathF.Abs(point.X) / HalfWidth(point.Y));
        var along = 2f * Maths.InverseLerp(Bottom, Top, point.Y) - 1f;
        return point.WithZ(point.Z - 0.09f * (1f - 0.55f * across - 0.45f * across * across) * (1f - along * along));
    }
}
