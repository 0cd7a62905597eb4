/*
 * Builds the loading screen as a tree of UI nodes whose wheels and dial are drawn in code. Build
 * makes a canvas and a filling panel, then hands the parts to a Transition component; no state is
 * kept here. Icon adds two meshing wheels and starts their endless turn, while Banner lays out the
 * dial and the two chapter texts. Sprites are drawn white and get their colour from a tint.
 */
using SkiaSharp;

namespace Cavorin;

/// <summary>What the cover looks like: darkness, two brass wheels turning in it, and the chapter banner.</summary>
public static class TransitionLayout
{
    /// <summary>Above every canvas but that of the chapter-complete menu.</summary>
    public const int Order = 500;

    private const float ToothPitch = 2.3f;
    private const int LargeTeeth = 18, SmallTeeth = 11;
    private const float DialRadius = 490f;

    public static Transition Build(Node parent)
    {
        var canvas = UiCanvas.Create(parent, "Transition", Order);
        var screen = canvas.Panel("Loading screen").Filling().Catching();
        return canvas.Node.Add(new Transition
        {
            loadingScreen = screen,
            transitionImage = screen.Image("Cover", Color.Black).Filling(),
            banner = Banner(screen.Panel("Chapter complete").Filling()),
            icon = Icon(screen.Panel("Icon").Faded(0f)),
        });
    }

    private static UiRect Icon(UiRect icon)
    {
        const float Period = 9f;
        // Each wheel is offset by the other's radius: centres at -25.3 and 41.4 lie 66.7 apart,
        // the sum of the radii 41.4 and 25.3, so the rims just meet and the pair is centred on the
        // icon.
        var large = Wheel(icon, LargeTeeth).At(-SmallTeeth * ToothPitch, 0f);
        var small = Wheel(icon, SmallTeeth).At(LargeTeeth * ToothPitch, 0f);
        // One loop lasts 99 seconds, in which the large wheel makes 11 whole turns and the small
        // one 18 the other way. Whole turns for both keep the restart from showing as a jump.
        icon.Node.TweenValue(0f, 360f * SmallTeeth, Period * SmallTeeth, angle =>
        {
            large.Turned(-angle);
            small.Turned(angle * LargeTeeth / SmallTeeth);
        }).Loop();
        return icon;
    }

    private static UiImage Wheel(UiRect icon, int teeth)
    {
        var radius = teeth * ToothPitch;
        var half = radius + 3f * ToothPitch;
        return icon.Image("Wheel", new Sprite(2f * half, 2f * half, canvas =>
        {
            canvas.Translate(half, half);
            Clockwork.DrawWheel(canvas, radius, teeth, SKColors.White);
        })).Tinted(Palette.Brass);
    }

    private static ChapterBanner Banner(UiRect banner)
    {
        var dial = banner.Image("Dial", new Sprite(2f * DialRadius + 8f, 2f * DialRadius + 8f, canvas =>
        {
            canvas.Translate(DialRadius + 4f, DialRadius + 4f);
            Clockwork.DrawDial(canvas, DialRadius, SKColors.White);
        })).Tinted(Palette.Brass.WithAlpha(0.45f));
        var name = TypeStyles.Body with { Size = 78f, Italic = true };
        // Zero width and clipping keep the name hidden, although its text is laid out at full
        // width, until the mask is widened.
        var mask = banner.Panel("Name mask").Sized(0f, 130f).At(0f, 80f).Clipping();
        return banner.Node.Add(new ChapterBanner
        {
            chapterCircleGroup = dial,
            chapterCompleteText = banner.Text("Title", TypeStyles.Heading).Sized(ChapterBanner.NameWidth, 70f).At(0f, 190f),
            chapterNameMask = mask,
            chapterNameText = mask.Text("Name", name).Sized(ChapterBanner.NameWidth, 130f),
        });
    }
}
