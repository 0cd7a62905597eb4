/*
 * Builds the main menu as a hidden panel over the whole canvas, with its contents in one column
 * whose middle depends on the canvas width. `Build` lays the shade first, then the column with
 * logo, popup and profile texts, and finally gives the parts to the `MainMenu`. The order of the
 * buttons matters, since the first and the last are picked out by index.
 */
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>The main menu: the name, the buttons and the profile in a column on the left, clear of the box in the scene.</summary>
public static class MainMenuLayout
{
    private const float ColumnWidth = 620;

    /// <summary>
    /// The alpha falls slowly from E8 to B8 over four stops, then through 60 to nothing, so the
    /// words lie on the dark part and the scene shows without a hard edge.
    /// </summary>
    private static readonly Sprite Shade =
        new(256, 2, canvas => canvas.Flood(Across(0, 256, 0xE8000000, 0xE0000000, 0xD4000000, 0xB8000000, 0x60000000, 0x00000000)))
        { Soft = true };

    public static MainMenu Build(UiRect canvas)
    {
        var menu = canvas.Panel("MainMenu").Filling().Hidden();
        // The middle lies at 22% of the width, but no nearer the edge than 330, which keeps 20
        // units clear of the column's half of 310: a canvas 1920 wide gives 422.4, one 1400 wide
        // gives 330 instead of 308.
        var middle = MathF.Max(canvas.Width * 0.22f, ColumnWidth / 2 + 20);
        menu.Image("Shade", Shade).Sized(middle + ColumnWidth * 0.7f, canvas.Height).Anchored(Anchor.Left);

        var column = menu.Panel("Column").Anchored(Anchor.Left).At(middle, 0);
        column.Node.Add(new UIRatioScaler { ratioSettings = [new(ResolutionManager.RatioType.Tablet, scale: 0.88f)] });
        Logo(column.Panel("Logo").At(0, 312));
        var popup = column.Popup(ColumnWidth, height: 600);
        popup.rect.At(0, -112);
        var buttons = popup.Buttons(
            ("Play", "play"), ("Profile", "profiles"), ("Settings", "settings"),
            ("Achievements", "achievements"), ("Credits", "credits"), ("MoreGames", "moreGames"));
        (popup.layoutParent!.CellSize, popup.layoutParent.Spacing) = (new(560, 54), new(0, 22));
        // Only Play gets the larger type. `Single` throws unless the button has exactly one
        // `UiText` beneath it.
        buttons[0].Node.Below<UiText>(includeInactive: true).Single().Style = TypeStyles.Button with { Size = 60, LineHeight = 1 };

        return menu.Node.Add(new MainMenu
        {
            popup = popup,
            buttons = buttons,
            backButton = menu.CornerButton("Quit", Icons.Quit, Anchor.TopRight),
            playText = buttons[0].Node.Below<LocalizedText>(includeInactive: true).Single(),
            moreGames = buttons[^1].Node,
            profileNameText = column.Text("ProfileName", TypeStyles.Heading with { Size = 34 }).Sized(ColumnWidth, 44).At(0, -418).Localized(),
            profileChapterInfo = column.Text("Chapter", TypeStyles.Caption).Sized(ColumnWidth, 44).At(0, -460).Localized(),
        });
    }

    private static void Logo(UiRect logo)
    {
        logo.Image("Crest", Ornaments.Crest).At(0, 126);
        logo.Wordmark(size: 138);
        logo.Text("Motto", TypeStyles.Caption with { Size = 34 }).Sized(ColumnWidth, 44).At(0, -108).Localized("motto");

        var glint = logo.Image("Glint", Ornaments.Halo).Sized(150, 10).At(-250, -70).Tinted(Palette.Gleam);
        logo.Image("Underline", Ornaments.Hairline).Sized(560, 2).At(0, -70).Faded(0.5f);
        // The glint starts at x -250 and ends at 250, on the height of the underline, whose ends
        // are at -280 and 280; move one and the other must follow.
        glint.Node.Add(new ImageShine { endPos = new(250, -70), time = 2.2f, easing = Ease.InOutSine, repeatInterval = new(3, 7) });
    }
}
