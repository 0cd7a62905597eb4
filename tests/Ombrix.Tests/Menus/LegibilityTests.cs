/*
 * Gathers the texts that are untranslated, shrunk or cut off by the screen, in three languages at
 * three widths. Faults sees only the foremost menu, so the test calls it again after each change
 * of menu or window and expects the joined list to be empty.
 */
namespace Cavorin.Tests.Menus;

public sealed class LegibilityTests : MenuFixture
{
    [Theory]
    [InlineData("English", 2520)]
    [InlineData("German", 1440)]
    [InlineData("Spanish", 1350)]
    public void No_text_of_any_menu_is_missing_squeezed_or_off_the_screen(string language, int screenWidth)
    {
        Start(screenWidth, language);
        // ToList runs the query now, while this menu is still in front.
        var faults = Faults().ToList();
        Escape();
        faults.AddRange(Faults());

        Game.Play(1);
        foreach (var window in Enum.GetValues<Windows.WindowType>().Except([Windows.WindowType.NONE, Windows.WindowType.NOTES]))
        {
            Windows.instance.OpenWindow(window);
            Game.Run(1.5f);
            faults.AddRange(Faults());
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// A text of style size 40 passes at 30 and is reported at 29.
    /// </summary>
    private static IEnumerable<string> Faults() =>
        from text in Front.Node.Below<UiText>()
        where text.Text == Language.NULL_TEXT
            || text.Layout.FontSize < text.Style.Size * 0.75f
            || text.ScreenArea.Within(UIManager.instance.canvas.ScreenArea) != text.ScreenArea
        select $"{text.Node}: {text.Text}";
}
