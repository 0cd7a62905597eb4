using SkiaSharp;

namespace Cavorin;

/// <summary>What the cover looks like: darkness, two brass wheels turning in it, and the chapter banner.</summary>
public static class TransitionLayout
{
    /// <summary>Above every canvas but that of the chapter-complete menu.</summary>
    public const int Order = 500;

    const float ToothPitch = 2.3f;
    const int LargeTeeth = 18, SmallTeeth = 11;
    const float DialRadius = 480f;

    static readonly Color Ivory = Color.Hex(0xEFE6D2), Brass = Color.Hex(0xC9A25C);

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

    static UiRect Icon(UiRect icon)
    {
        const float Period = 9f;
        var large = Wheel(icon, LargeTeeth).At(-SmallTeeth * ToothPitch, 0f);
        var small = Wheel(icon, SmallTeeth).At(LargeTeeth * ToothPitch, 0f);
        icon.Node.TweenValue(0f, 360f * SmallTeeth, Period * SmallTeeth, angle =>
        {
            large.Turned(-angle);
            small.Turned(angle * LargeTeeth / SmallTeeth);
        }).Loop();
        return icon;
    }

    static UiImage Wheel(UiRect icon, int teeth)
    {
        var radius = teeth * ToothPitch;
        var half = radius + 3f * ToothPitch;
        return icon.Image("Wheel", new Sprite(2f * half, 2f * half, canvas =>
        {
            canvas.Translate(half, half);
            Clockwork.DrawWheel(canvas, radius, teeth, SKColors.White);
        })).Tinted(Brass);
    }

    static ChapterBanner Banner(UiRect banner)
    {
        var dial = banner.Image("Dial", new Sprite(2f * DialRadius + 8f, 2f * DialRadius + 8f, canvas =>
        {
            canvas.Translate(DialRadius + 4f, DialRadius + 4f);
            Clockwork.DrawDial(canvas, DialRadius, SKColors.White);
        })).Tinted(Brass.WithAlpha(0.45f));
        var title = new TextStyle(42f) { Color = Brass, SmallCaps = true, Tracking = 0.14f };
        var name = new TextStyle(70f) { Color = Ivory, Italic = true };
        var mask = banner.Panel("Name mask").Sized(0f, 130f).At(0f, 30f).Clipping();
        return banner.Node.Add(new ChapterBanner
        {
            chapterCircleGroup = dial,
            chapterCompleteText = banner.Text("Title", title).Sized(ChapterBanner.NameWidth, 70f).At(0f, 130f),
            chapterNameMask = mask,
            chapterNameText = mask.Text("Name", name).Sized(ChapterBanner.NameWidth, 130f),
        });
    }
}
