/*
 * Builds the settings window from two kinds of row: `Choice` shows its value as a word, `Volume`
 * as a number and a slider. Both start from `Row`, which makes the name, the dividing line and the
 * two arrows, and both return the component that drives the row. The slider's drawings and the
 * knob's travel derive from the same `GrooveStart` and `GrooveEnd`, so that the knob keeps to the
 * painted groove.
 */
using SkiaSharp;
using static Cavorin.Linework;
using static Cavorin.IncrementalSliderSetting;

namespace Cavorin;

/// <summary>The settings window: four rows, each with its name on the left and its value between two arrows on the right.</summary>
public static class SettingsLayout
{
    private const float TrackWidth = 440, TrackHeight = 60;
    /// <summary>
    /// The arrows stand at 230 - 250 = -20 and 230 + 250 = 480, within the row's half width of 530.
    /// </summary>
    private const float ControlX = 230, ArrowReach = 250;
    private const float GrooveLeft = TrackWidth * GrooveStart, GrooveLength = TrackWidth * (GrooveEnd - GrooveStart);

    /// <summary>
    /// A bar 8 units high round y = 0. The invariant format keeps a decimal comma out of the path,
    /// where it would split one number into two. Static fields are set in the order of the text, so
    /// this stays above the sprites that paint with it.
    /// </summary>
    private static readonly string Groove = FormattableString.Invariant($"M0-4H{GrooveLength}V4H0Z");
    private static readonly Vector2 RowSize = new(1060, 100);
    private static readonly TextStyle NameStyle = TypeStyles.Heading with { Align = TextAlign.Left };

    private static readonly Sprite Scale = Track(canvas =>
    {
        for (var mark = 0; mark <= 20; mark++)
        {
            // Marks 0, 10 and 20 reach down to 17, the other even ones to 12 and the odd ones to
            // 9. As each starts at 7, their lengths are 10, 5 and 2.
            var reach = mark % 10 == 0 ? 17 : mark % 2 == 0 ? 12 : 9;
            canvas.Stroke(FormattableString.Invariant($"M{GrooveLength * mark / 20} 7V{reach}"), 1.4f, Flat(0xFF8A7040));
        }
        canvas.Stroke(Groove, 1.4f, Flat(0xFF8A7040));
    });

    private static readonly Sprite Level = Track(canvas => canvas.Fill(Groove, Brass(-4, 6)));

    private static readonly Sprite Knob = Centred(40, 40, canvas =>
    {
        // Painted from the widest disc inwards, since each covers the middle of the one before.
        // The ticks start at 13, under the edge of the 13.5 disc, so no gap shows.
        canvas.Disc(17, Flat(0xFF07080B));
        canvas.Ticks(20, 13, 15.5f, 2.2f, Brass(-16, 16));
        canvas.Disc(13.5f, Brass(-14, 14));
        canvas.Disc(7.5f, Flat(0xFF3A2A10));
        canvas.Disc(6, Outwards(6, 0xFFD8FFFB, 0xFF4FC8C4, 0xFF17646A));
    });

    public static SettingsWindow Build(UiRect windows)
    {
        var frame = new WindowFrame(windows, "Settings", "settings", width: 1200);
        // The rows serve as the popup's layout, and its height is matched to them; hence the frame
        // is given no height.
        var rows = frame.Content.Grid("Rows", RowSize, spacing: new(0, 28));
        (frame.Popup.layoutParent, frame.Popup.matchHeightToButtons) = (rows, true);
        // Made ahead of the others because two fields need it. The initializer then runs from top
        // to bottom, which puts Music, Sound and Language below; a row moved there moves on
        // screen, and `last` must stay with the lowest.
        var quality = Choice(rows, "Quality");
        return frame.Node.Add(new SettingsWindow
        {
            title = frame.Title,
            qualityOption = quality.Node,
            qualitySettings = quality,
            musicSettings = Volume(rows, "Music"),
            soundSettings = Volume(rows, "Sound"),
            languageSettings = Choice(rows, "Language", last: true),
        });
    }

    private static IncrementSetting Choice(UiRect rows, string name, bool last = false)
    {
        var (row, previous, next) = Row(rows, name, last);
        var label = row.Text("Value", TypeStyles.Button).Sized(400, 70).At(ControlX, 0).Localized();
        return row.Node.Add(new IncrementSetting { previous = previous, next = next, label = label });
    }

    private static IncrementalSliderSetting Volume(UiRect rows, string name)
    {
        var (row, previous, next) = Row(rows, name, last: false);
        // The groove need not be centred in the track, so the track shifts the other way to bring
        // the groove's middle to `ControlX`. With a groove from 0.1 to 0.8, say, its middle is at
        // 198 of 440, `offCentre` is -22 and the track goes to 252.
        var offCentre = (GrooveLeft + GrooveLength / 2) - TrackWidth / 2;
        var track = row.Panel("Slider").Sized(TrackWidth, TrackHeight).At(ControlX - offCentre, 0).Catching();
        track.Image("Scale", Scale);
        var fill = track.Image("Fill", Level);
        // `Travel` is given in fractions of the track's width, not in units.
        var slider = track.Node.Add(new UiSlider { Handle = track.Image("Knob", Knob), Travel = (GrooveStart, GrooveEnd) });

        // The arrows lie over the ends of the track.
        track.Node.SiblingIndex = 0;
        return row.Node.Add(new IncrementalSliderSetting
        {
            previous = previous,
            next = next,
            label = row.Text("Value", TypeStyles.Body with { Size = 36, Align = TextAlign.Right }).Sized(110, 60).At(-125, 0).Localized(),
            slider = slider,
            fill = fill,
            localizedOptions = false,
            clamp = true,
            incrementValue = 5,
        });
    }

    private static (UiRect Row, UiButton Previous, UiButton Next) Row(UiRect rows, string name, bool last)
    {
        var row = rows.Panel(name).Sized(RowSize.X, RowSize.Y);
        // The row's name is also its text id, so renaming a row needs a matching text.
        row.Text("Name", NameStyle).Sized(310, 70).Anchored(Anchor.Left).At(30, 0).Localized(name);
        // Fifteen units below the row is about the middle of the gap of 28; the last row has no
        // neighbour to be divided from.
        if (!last)
            row.Image("Line", Ornaments.Hairline).Spanning(2, level: 0).At(0, -15).Faded(0.16f);
        UiButton previous = row.IconButton("Previous", Icons.Previous), next = row.IconButton("Next", Icons.Next);
        previous.Rect.At(ControlX - ArrowReach, 0);
        next.Rect.At(ControlX + ArrowReach, 0);
        return (row, previous, next);
    }

    /// <summary>A drawing whose origin is the left end of the groove.</summary>
    private static Sprite Track(Action<SKCanvas> paint) => new(TrackWidth, TrackHeight, canvas =>
    {
        canvas.Translate(GrooveLeft, TrackHeight / 2);
        paint(canvas);
    });
}
