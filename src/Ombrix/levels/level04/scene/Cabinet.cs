/*
 * Cuts the case out of one silhouette and sets up the frames in which its four sides are
 * furnished. The constructor fills Node first, because the side frames are made from it. Shell
 * joins two extruded halves back to back at the wall between the chambers, and the openings it
 * cuts are the public outlines, so parts shaped by them follow a change of size. The outlines and
 * models are computed anew at each read.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The case: one round-shouldered sweep of veneer, open at front and back, with valves on its shoulders.</summary>
internal sealed class Cabinet
{
    public const float Top = 0.44f;
    public const float HalfWidth = 0.19f;
    public const float HalfDepth = 0.13f;

    /// <summary>The height of the middle of the front opening, and of the side panels.</summary>
    public const float FrontMiddle = 0.235f, SideMiddle = 0.2f;

    /// <summary>From the back face to the wall between the two chambers.</summary>
    public const float BackChamber = 0.115f;

    /// <summary>Where the valves and the antenna stand on the shoulders.</summary>
    public static readonly Vector3 Shoulder = new(0.128f, 0.444f, 0f);

    /// <summary>Where a pilaster stands, in the frame of the right side.</summary>
    public static readonly Vector3 PilasterFoot = new(-0.118f, Bottom - SideMiddle, 0f);

    /// <summary>
    /// Both the plinth's height and the silhouette's lower edge, so that the shell stands on the
    /// plinth without a gap.
    /// </summary>
    private const float Bottom = 0.04f;
    /// <summary>
    /// Half takes this burl layer off the walnut behind it, so the total depth stays as asked.
    /// </summary>
    private const float Facing = 0.01f;

    public Cabinet(Node room)
    {
        Node = room.Child("Cabinet").Show(Plinth(), Shell(), Valves(), Pilaster.Turned(y: 90f).At(-HalfWidth, Bottom, -0.088f));
        Front = Node.Side("Front", yaw: 0f, HalfDepth, FrontMiddle).Show(FrontTrim());
        Back = Node.Side("Back", yaw: 180f, HalfDepth);
        Left = Node.Side("Left", yaw: 90f, HalfWidth, SideMiddle).Child("Left Panel", new(-0.03f, 0f, 0f));
        // Both panels sit 0.03 towards the back to clear the pilasters. PilasterFoot's x of -0.118
        // plus this 0.03 gives -0.088, the z of the left pilaster, so these numbers must change
        // together.
        Right = Node.Side("Right", yaw: -90f, HalfWidth, SideMiddle).Child("Right Panel", new(0.03f, 0f, 0f));
    }

    public Node Node { get; }
    public Node Front { get; }
    public Node Back { get; }
    public Node Left { get; }
    public Node Right { get; }

    /// <summary>About its own middle.</summary>
    public static Outline FrontOpening => Shouldered(0.27f, 0.32f, 0.06f);

    /// <summary>
    /// Measured from the cabinet's origin, unlike FrontOpening: it spans heights 0.085 to 0.275.
    /// </summary>
    public static Outline BackOpening => Outline.Rect(0.28f, 0.19f, 0.008f).At(0f, 0.18f);

    /// <summary>
    /// Centred at SideMiddle it reaches from 0.06 to 0.34, just where the shoulder's curve of
    /// radius 0.1 begins.
    /// </summary>
    public static Outline SidePanel => Outline.Rect(0.17f, 0.28f, 0.012f);

    /// <summary>A reeded half column, standing against z = 0. The right one sheathes the slot machine's handle.</summary>
    public static Model Pilaster
    {
        get
        {
            var foot = Profile.From(0.028f).Up(0.012f).Bead(0.005f).Lathe();
            var head = Profile.From(0.027f, 0.25f).Bead(0.005f).Bead(0.005f).Bead(0.005f).In(0.002f).Dome(0.026f).Lathe();
            // The axis stands 0.008 before the wall and the shaft's radius is 0.026, so the rear
            // of the column lies behind z = 0. The head's profile starts at 0.25, the shaft's
            // length.
            return (Profile.From(0.026f).Up(0.25f).Reeded(14).In(Wood.Ebony) + (foot + head).In(Deco.Chrome)).Raised(0.008f);
        }
    }

    private static Outline Silhouette => Shouldered(2f * HalfWidth, Top - Bottom, 0.1f).At(0f, (Top + Bottom) / 2f);

    /// <summary>
    /// The plain rectangle covers the lower half and squares off its two rounded corners, which
    /// leaves only the shoulders round.
    /// </summary>
    private static Outline Shouldered(float width, float height, float radius) =>
        Outline.Rect(width, height, radius) + Outline.Rect(width, height / 2f).At(0f, -height / 4f);

    private static Model Plinth()
    {
        var plan = Outline.Rect(0.47f, 0.3f, 0.04f);
        // All three layers start from the same plane, and the wider ones are lower, so each shows
        // as a step: ebony to 0.014, chrome to 0.019, walnut to Bottom.
        return (plan.Offset(0.008f).Extrude(0.014f).In(Wood.Ebony) + plan.Offset(0.004f).Extrude(0.019f).In(Deco.Chrome)
            + plan.Extrude(Bottom, 0.006f).In(Wood.Walnut)).Flat();
    }

    private static Model Shell()
    {
        // The wall lies at z = 0.13 - 0.115 = 0.015. The front half is 0.145 deep and the back one
        // 0.115, which together make 2 * HalfDepth.
        const float partition = HalfDepth - BackChamber;
        var front = Half(FrontOpening.At(0f, FrontMiddle), HalfDepth + partition).At(0f, 0f, partition);
        var back = Half(BackOpening, BackChamber).Turned(y: 180f).At(0f, 0f, partition);
        // The rectangle keeps only what is above 0.345, so the ribs hug the rounded top. They
        // stand at z = ±0.0375, between the valves.
        var ribs = (Silhouette.Offset(0.0015f).Border(0.004f) & Outline.Rect(1f, 0.2f).At(0f, 0.445f)).Plate(0.004f).Row(2, stepZ: 0.075f);
        // Lies level with the sill of the front opening: 0.235 - 0.16 = 0.075.
        var drop = Outline.Rect(0.27f, 0.05f).Face().Flat().At(0f, FrontMiddle - 0.16f, -0.086f);
        return front + back + ribs.In(Deco.Chrome)
            + (drop + Silhouette.Offset(-0.01f).Plate(0.001f).At(0f, 0f, partition - 0.001f)).In(Paint.Void);
    }

    private static Model Half(Outline opening, float depth) =>
        (Silhouette - opening).Extrude(depth - Facing, bevel: 0f).In(Wood.Walnut)
        + ((Silhouette - opening).Extrude(Facing, bevel: 0f).In(Wood.Burl)
            + Silhouette.Offset(0.005f).Border(0.012f).Extrude(Facing + 0.004f, 0.004f).In(Wood.Ebony)
            + Silhouette.Offset(-0.008f).Border(0.003f).Emboss(0.0018f).Raised(Facing).In(Deco.Chrome)).Raised(depth - Facing);

    private static Model FrontTrim()
    {
        // Each streak is 0.035 shorter than the last and its middle 0.0175 lower, so all end at
        // -0.175 while their tops step down.
        var streaks = Outline.Union(Enumerable.Range(0, 3).Select(i =>
            Outline.Rect(0.0036f, 0.24f - 0.035f * i, 0.0018f).At(0.154f + 0.008f * i, -0.055f - 0.0175f * i))).Mirror();
        // The layers share a lower edge at 0.168 and grow narrower as they rise, which gives a
        // stepped pyramid just above the opening's top at 0.16.
        var keystone = Outline.Union(Enumerable.Range(0, 3)
            .Select(i => Outline.Rect(0.09f - 0.03f * i, 0.008f + 0.008f * i).At(0f, 0.172f + 0.004f * i)));
        return (FrontOpening.Frame(Profile.From(0.009f).Up(0.003f).Ovolo(0.004f, -0.004f).Ovolo(-0.004f, -0.005f).Down(0.003f))
                + streaks.Emboss(0.002f)).In(Deco.Chrome)
            + Deco.Plate(keystone, 0.004f) + Panels.Plaque("NOCTURNE", 0.11f, 0.018f, Deco.Chrome).At(0f, -0.18f, -0.002f);
    }

    private static Model Valves()
    {
        var bulb = Profile.From(0.012f, 0.012f)
            .Through((0.0135f, 0.025f), (0.018f, 0.046f), (0.012f, 0.062f), (0.003f, 0.068f), (0f, 0.074f)).Lathe();
        // The two discs stand at 0.019 and 0.049 and close off the helix, which runs from 0.022 to
        // 0.048.
        var grid = Spine.Helix(0.006f, 0.026f, turns: 5f).Tube(0.0006f).Up(0.022f)
            + Solid.Cylinder(0.008f, 0.0015f).Row(2, stepY: 0.03f).Up(0.034f);
        var valve = Holder + Solid.Cylinder(0.0135f, 0.013f).In(Enamel.Black) + grid.In(Metal.Steel)
            + Solid.Cylinder(0.0036f, 0.036f).Up(0.013f).In(Glow.Of(Lighting.Candle, strength: 6f))
            + bulb.In(Glass.Tinted(new(1f, 0.6f, 0.25f, 0.2f)));
        // Rows are centred: the left valves stand at z = -0.075, 0 and 0.075, the right ones at 0
        // and 0.075, which leaves the front right place without a valve.
        return valve.Row(3, stepZ: 0.075f).At(Shoulder.WithX(-Shoulder.X)) + valve.Row(2, stepZ: 0.075f).At(Shoulder.WithZ(0.0375f));
    }

    /// <summary>The chrome cup of a valve or the antenna, reaching down to the shoulder from y = 0.</summary>
    public static Model Holder => Profile.From(0.019f, -0.03f).Up(0.024f).Bead(0.004f).In(0.002f).Up(0.002f).Lathe().In(Deco.Chrome);
}
