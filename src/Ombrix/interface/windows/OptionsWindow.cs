/*
 * Turns the button names of the in-level menu into commands: go to another menu, open a further
 * window, or restart the level after a question whose answer returns to OnConfirm.
 */
namespace Cavorin;

/// <summary>The menu within a level.</summary>
public sealed class OptionsWindow : Window, IConfirmationListener
{
    private const int ResetLevelId = 0;

    public override void HandleButtonClick(string buttonName)
    {
        switch (buttonName)
        {
            case "LevelSelect":
                Main.Instance.GotoMenu(UIManager.LevelSelectId);
                break;
            case "MainMenu":
                Main.Instance.GotoMenu(UIManager.MainMenuId);
                break;
            case "Settings":
                Windows.instance.OpenWindow(Windows.WindowType.SETTINGS);
                break;
            case "Notes":
                Windows.instance.OpenWindow(Windows.WindowType.NOTES);
                break;
            case "ResetLevel":
                var (question, prompt) = (Language.GetText("resetLevel"), Language.GetText("resetLevelPrompt"));
                // Clearing the history means that Back from the question closes the windows
                // instead of returning here.
                UIManager.instance.OpenConfirmationWindow(this, ResetLevelId, question, prompt, clearWindowHistory: true);
                break;
        }
    }

    public void OnConfirm(int confirmId)
    {
        if (confirmId != ResetLevelId)
            return;
        // The reset is noted in the save system first, while Level.instance is still the level
        // being left.
        SaveSystem.Instance.SetResetState(Level.instance);
        Main.Instance.RestartLevel();
    }
}
