using SkiaSharp;
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>
/// Draws and builds what is seen through the mask: the rims of its eyeholes, their time bars, and the mark of what it has seen. The mark
/// closes in on its spot from all four corners, so that it says where and not which way; only at the screen's edge does an arrow point.
/// </summary>
public static class HintLayout
{
    // Rim and time bar are arcs about one point, this far in from the edge of the screen. The arc is wide and shallow, so that the eyeholes
    // leave the table in view and pass outside the corner buttons.
    private const float ArcCentre = 1500f;
    private const float RimRadius = 1400f;
    private const float BarRadius = RimRadius - 58f;
    private const float BarMargin = 8f;
    private static readonly float BarHeight = 2f * (BarRadius * Maths.Sin(HintFrame.Sweep / 2f) + BarMargin);

    // The leaves round the rim stop short of the corners, where the buttons lie on the plain dark.
    private const int Leaves = 80;
    private const float LeavesReach = 330f;

    private static readonly Sprite Rim = new(HintFrame.Width, Screen.Height, canvas =>
    {
        const float shade = RimRadius + 250f;
        // Within the rim the room darkens towards it, as round the edge of an eyehole; the box in the middle is untouched.
        SKColor[] shades = [0x00020506, 0x58020506, 0xB0020506, 0xFF10262B, 0xFF060C0F, 0xFF030405];
        float[] stops = [(RimRadius - 130f) / shade, (RimRadius - 50f) / shade, (RimRadius - 1f) / shade, RimRadius / shade, (RimRadius + 81f) / shade, 1f];
        canvas.Translate(ArcCentre, Screen.Height / 2f);
        canvas.Flood(SKShader.CreateRadialGradient(SKPoint.Empty, shade, shades, stops, SKShaderTileMode.Clamp));
        canvas.Ring(RimRadius, 7, Brass(-Screen.Height / 2f, Screen.Height / 2f));
        canvas.Ticks(720, RimRadius + 12, RimRadius + 20, 1.5f, Flat(0xFF7D6436));
        canvas.Ring(RimRadius + 27, 1.6f, Flat(0xFF7D6436));
        int leaf = 0;
        canvas.Around(Leaves, () =>
        {
            if (MathF.Abs((RimRadius + 58f) * Maths.Cos(360f * leaf++ / Leaves)) > LeavesReach)
                return;
            canvas.Stroke(FormattableString.Invariant($"M-57 {-RimRadius - 27}Q-46 {-RimRadius - 80} 0 {-RimRadius - 112}Q46 {-RimRadius - 80} 57 {-RimRadius - 27}"),
                1.6f, Flat(0x907D6436));
            canvas.Lozenge(5, 11, Flat(0xB0A98442), y: -RimRadius - 58f);
        });
    });

    private static readonly Sprite TimeBar = new(HintFrame.Width, BarHeight, canvas =>
    {
        canvas.Translate(ArcCentre, BarHeight / 2f);
        float x = -BarRadius * Maths.Cos(HintFrame.Sweep / 2f), y = BarHeight / 2f - BarMargin;
        string arc = FormattableString.Invariant($"M{x} {-y}A{BarRadius} {BarRadius} 0 0 0 {x} {y}");
        canvas.Stroke(arc, 14, Flat(0x306FE0DA));
        canvas.Stroke(arc, 6, Flat(0xFF8FF0EA));
    });

    private static readonly Sprite Arrow = Centred(96, 124, canvas =>
    {
        const string blade = "M0 58Q-10 24-34 6Q-16 10-6 17L-4-28H4L6 17Q16 10 34 6Q10 24 0 58Z";
        canvas.Stroke(blade, 9, Flat(0xC0041012));
        canvas.Disc(19, Flat(0xC0041012), y: -38);
        canvas.Fill(blade, Brass(-30, 90));
        canvas.Stroke(blade, 1.4f, Flat(0xFFFFF4D0));
        canvas.Disc(13, Flat(0xFF8FF0EA), y: -38);
        canvas.Ring(13, 4, Brass(-52, -20), y: -38);
    });

    // Four corners of a square about the spot, each an L in brass on a dark rim.
    private static readonly Sprite Corners = Centred(132, 132, canvas => canvas.Quartered(() =>
    {
        const string corner = "M34 54H54V34";
        canvas.Stroke(corner, 12, Flat(0xC0041012));
        canvas.Stroke(corner, 6, Brass(-54, 54));
        canvas.Stroke(corner, 1.4f, Flat(0xFFFFF4D0));
    }));

    private static readonly Sprite Ripple = Centred(160, 160, canvas =>
    {
        canvas.Ring(72, 9, Flat(0x50041012));
        canvas.Ring(72, 4, Flat(0xFFB8FFF8));
    });

    public static HintFrame Frame(UiRect hud)
    {
        var frame = hud.Panel("HintFrame").Filling().Hidden();
        var (left, right) = (Side(frame, "Left", Anchor.Left), Side(frame, "Right", Anchor.Right));
        right.Frame.Node.LocalScale = new(-1f, 1f, 1f);
        return frame.Node.Add(new HintFrame
        {
            leftFrame = left.Frame,
            rightFrame = right.Frame,
            progressBarLeft = left.Bar,
            progressBarRight = right.Bar,
            tracerLeft = left.Tracer,
            tracerRight = right.Tracer,
        });
    }

    public static HintArrow Pointer(UiRect hud)
    {
        const float beat = 1.1f;
        var arrow = hud.Panel("HintArrow").Hidden();
        var here = arrow.Panel("Here");
        var ripple = here.Image("Ripple", Ripple);
        ripple.Node.TweenValue(0f, 1f, beat, age => ripple.Faded(1f - age).Node.LocalScale = new(0.3f + 0.7f * age), Ease.OutQuad).Loop();
        var corners = here.Image("Corners", Corners);
        corners.Node.TweenScale(new(0.78f, 0.78f, 1f), beat / 2f, Ease.InOutQuad).PingPong();

        var pointer = arrow.Panel("Pointer").Sized(96f, 190f).Anchored(Anchor.Centre, pivot: Anchor.Bottom).Hidden();
        var blade = pointer.Image("Blade", Arrow).At(0f, 26f);
        blade.Node.TweenLocalY(blade.Node.LocalY - 26f, beat / 2f, Ease.InOutQuad).PingPong();
        return arrow.Node.Add(new HintArrow { mark = here, pointer = pointer });
    }

    /// <summary>The mark that stays: the same corners, smaller, fainter and slower, without the ripple that calls for the eye.</summary>
    public static HintTrace Trace(UiRect hud)
    {
        const float breath = 2.4f;
        var trace = hud.Panel("HintTrace").Hidden();
        var here = trace.Panel("Here");
        var corners = here.Image("Corners", Corners).Faded(0.8f);
        corners.Node.LocalScale = new(0.86f, 0.86f, 1f);
        corners.Node.TweenScale(new(0.74f, 0.74f, 1f), breath / 2f, Ease.InOutQuad).PingPong();
        return trace.Node.Add(new HintTrace { mark = here });
    }

    private static (UiRect Frame, UiImage Bar, UiRect Tracer) Side(UiRect parent, string name, Vector2 edge)
    {
        var rim = parent.Image(name, Rim).Anchored(edge, pivot: Anchor.Left);
        var bar = rim.Image("TimeBar", TimeBar);
        bar.FillFrom = Anchor.Bottom;
        bar.Image("Track", TimeBar).Faded(0.18f);

        var tracer = rim.Panel("Tracer").Anchored(Anchor.Left, pivot: Anchor.Centre).At(ArcCentre, 0f);
        var top = Vectors.Polar(BarRadius, 180f - HintFrame.Sweep / 2f);
        tracer.Image("Glow", Ornaments.Halo).Sized(64f, 64f).Tinted(Palette.Glow).At(top.X, top.Y);
        tracer.Image("Bead", Ornaments.Halo).Sized(28f, 28f).At(top.X, top.Y);
        return (rim, bar, tracer);
    }
}
