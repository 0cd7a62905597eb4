/*
 * Assembles the window's nodes and passes them to HelpWindow, which does all the moving, filling
 * and blinking. The three sprites are drawn once and shared by the points. Each point nests its
 * parts: a setting holds a bar, and the bar holds the red overlay and the spark, so bars, redBars
 * and sliders match index by index.
 */
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>Builds the help window: two offers, and under them the mask with its row of hint points.</summary>
public static class HelpWindowLayout
{
    /// <summary>
    /// Has to agree with HelpWindow.barSizeX, by which the spark is moved along the fill.
    /// </summary>
    private const float BarWidth = 105.3f;
    private const float BarPitch = 140f;
    /// <summary>
    /// Half of this, 17.94, is HelpWindow.sliderOffset, which centres the left-anchored spark on
    /// the edge of the fill.
    /// </summary>
    private const float SparkSize = 35.88f;
    /// <summary>
    /// Used both to place the mask and as the window's heightOffset, which HelpWindow.Init
    /// subtracts from the mask's height again; the two uses must share one value.
    /// </summary>
    private const float HeightOffset = -150f;
    private const string Capsule = "M-52.6 0L-41-11H41L52.6 0L41 11H-41Z";

    private static readonly Sprite Setting = Centred(132, 44, canvas =>
    {
        canvas.Fill("M-62 0L-44-17H44L62 0L44 17H-44Z", Flat(0xFF050A0C));
        canvas.Stroke("M-62 0L-44-17H44L62 0L44 17H-44Z", 2.4f, Brass(-17, 17));
    });

    private static readonly Sprite Charge = Centred(BarWidth, 24, canvas =>
    {
        canvas.Fill(Capsule, Across(-52, 52, 0xFF1E9A9C, 0xFF7FF0E6, 0xFF1E9A9C));
        canvas.Fill("M-50-2L-40-10H40L50-2Z", Flat(0x58FFFFFF));
    });

    private static readonly Sprite Lack = Centred(BarWidth, 24, canvas => canvas.Fill(Capsule, Flat(0xFFE8563A)));

    public static HelpWindow Build(UiRect windows)
    {
        var frame = new WindowFrame(windows, "Help", "help", height: 300f);
        var hint = frame.Content.TextButton(HelpWindow.SHOW_HINT, "showHint");
        var skip = frame.Content.TextButton(HelpWindow.SKIP_PUZZLE, "skipPuzzle");
        hint.Rect.Sized(680f, Widgets.ButtonSize.Y).At(0f, 72f);
        skip.Rect.Sized(680f, Widgets.ButtonSize.Y).At(0f, -14f);

        var row = frame.Root.Panel("HintBar");
        // Between the lower divider and the row of points, clear of both.
        var mask = row.Image("Mask", Color.White).Sized(176f, 176f).At(0f, HeightOffset - 117f);
        mask.Texture = MaskPortrait(windows.World.Root);
        // The size set here is the one that HelpWindow.Init records as fully open; the window
        // starts narrower and widens to it, and the clipping uncovers the row.
        var barMask = row.Panel("BarMask").Sized(1100f, 150f).At(0f, -272f).Clipping();
        var about = barMask.Label("About", TypeStyles.Caption, "helpAbout");
        about.Rect.Sized(1080f, 50f).At(0f, -30f);

        int count = (int)Settings.instance.maxHintPoints;
        // Centres the row: three points stand at -140, 0 and 140. The query is lazy and creates an
        // image each time it is enumerated, so it may be run only once, by the next line.
        var settings = Enumerable.Range(0, count).Select(i => barMask.Image($"Point{i}", Setting).At((i - (count - 1) / 2f) * BarPitch, 36f));
        // Stored as an array because the overlays and sparks below both go through it and must
        // land on the same bars.
        UiImage[] bars = [.. settings.Select(setting => setting.Image("Bar", Charge))];
        return frame.Node.Add(new HelpWindow
        {
            title = frame.Title,
            buttons = [hint, skip],
            heightOffset = HeightOffset,
            showHint = hint.Node.Get<CustomButton>()!,
            skipPuzzle = skip.Node.Get<CustomButton>()!,
            skipPuzzleText = skip.Node.Below<LocalizedText>(includeInactive: true).Single(),
            about = about,
            hintBar = row.Node,
            hintBarMask = barMask,
            mask = mask,
            bars = bars,
            redBars = [.. bars.Select(bar => bar.Image("Lack", Lack))],
            sliders = [.. bars.Select(bar => bar.Image("Spark", Ornaments.Halo).Sized(SparkSize, SparkSize).Anchored(Anchor.Left))],
        });
    }

    private static Portrait MaskPortrait(Node parent)
    {
        var sitter = parent.Child("MaskSitter");
        // Switched off before the mask is built beneath it, so that the model is not active in the
        // world while it is put together.
        sitter.Active = false;
        Art.KeeperMask.Build(sitter);
        return new Portrait(sitter, size: 512) { Pose = Vector3.Zero, Fill = 0.98f };
    }
}
