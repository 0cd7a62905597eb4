namespace Cavorin;

public sealed partial class UIManager
{
    /// <summary>Cameras of an order between these two draw above the dimmed level and below the menus.</summary>
    public const int ScreenSpaceOrder = 0, CanvasOrder = 100;

    /// <summary>Builds the whole interface, hindmost first.</summary>
    public static UIManager Create(Node parent)
    {
        var root = parent.Child("Interface");
        var screenSpaceCanvas = UiCanvas.Create(root, "ScreenSpaceCanvas", ScreenSpaceOrder);
        var canvas = UiCanvas.Create(root, "Canvas", CanvasOrder);
        return root.Add(new UIManager
        {
            screenSpaceCanvas = screenSpaceCanvas,
            canvas = canvas,
            mainMenu = MainMenuLayout.Build(canvas),
            levelSelect = MenuLayouts.LevelSelect(canvas),
            levelUi = LevelUILayout.Build(canvas, screenSpaceCanvas),
            windows = WindowsLayout.Build(canvas),
            chapterCompleteMenu = MenuLayouts.ChapterComplete(UiCanvas.Create(root, "AboveTransition", TransitionLayout.Order + 1)),
        });
    }
}
