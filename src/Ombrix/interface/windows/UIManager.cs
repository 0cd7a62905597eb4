// PENDING (with what the shell calls of the other interface classes)
namespace Cavorin;

public class UIManager : Component
{
    public static UIManager instance => World.Current.Find<UIManager>()!;
    public LevelUI levelUi = new();
    public ChapterCompleteMenu chapterCompleteMenu = new();
    public static UIManager Create(Node parent) => parent.Child("Interface").Add(new UIManager());
    public void Init() { }
    public void OpenMenu(int menuId) { }
    public void GoBack() { }
    public void CloseAll() { }
    public void DisableButtons() { }
    public void OpenMessageWindow(string titleId, string messageId) { }
}

public class Windows
{
    public enum WindowType { NONE, OPTIONS, SETTINGS, CONFIRMATION, HELP, PROFILE, CREDITS, NOTIFICATION, NOTES, LEVEL_SELECT, MORE_GAMES = 11 }

    public static Windows instance => World.Current.Shared<Windows>();
    public object? currentWindow;
    public SettingsWindow settings = new();
    public MoreGamesWindow moreGames = new();
    public bool HandleBackButton() => false;
    public void OpenWindow(WindowType type, bool clearHistory) { }
}

public class SettingsWindow
{
    public void Store() { }
    public void UpdateQualityOption() { }
}

public class MoreGamesWindow
{
    public void SetState(Texture texture, string url) { }
}

public class ChapterCompleteMenu
{
    public void UpdatePosition() { }
}

public class LevelSelectController : SceneSingleton<LevelSelectController>
{
    public void ActivateContent(bool flag) { }
}

public static class MainMenuScene
{
    public static void Build(Node root) { }
}

public class LocalizedText
{
    public UiText text = null!;
    public string textId = "";
    public int fontId = -1;
}
