namespace Cavorin;

/// <summary>The two small full-screen menus.</summary>
public static class MenuLayouts
{
    public static LevelSelect LevelSelect(UiRect canvas)
    {
        var menu = canvas.Panel("LevelSelect").Filling().Hidden();
        return menu.Node.Add(new LevelSelect { backButton = menu.CornerButton("Back", Icons.Back, Anchor.TopLeft) });
    }

    public static ChapterCompleteMenu ChapterComplete(UiRect canvas)
    {
        var menu = canvas.Panel("ChapterCompleteMenu").Filling().Hidden();
        var popup = menu.Popup(width: 600, height: 200);

        // At the end of the game there is a lit scene behind it.
        popup.content.Image("Shade", Ornaments.Halo).Sized(1000, 320).Tinted(Color.Black.WithAlpha(0.85f));
        var buttons = popup.Buttons(("Continue", "continue"), ("MainMenu", "mainMenu"));
        return menu.Node.Add(new ChapterCompleteMenu { popup = popup, buttons = buttons, continueButton = buttons[0].Node });
    }
}
