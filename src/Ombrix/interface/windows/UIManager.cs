/*
 * Keeps one full-screen menu current and switches in two steps: OpenMenu notes the target and
 * closes the old menu, and that menu's ChildClosed call shows the new one. Each change of menu
 * also closes whatever window is open. A confirmation is held here as a listener and an id until
 * Confirm or Deny settles it.
 */
namespace Cavorin;

/// <summary>Switches between the four full-screen menus, routes Back to the current one, and carries the one open question.</summary>
public sealed partial class UIManager : Component, IUIParent
{
    public const int MainMenuId = 0, LevelSelectId = 1, HudId = 2, ChapterCompleteId = 3;

    private const int None = -1;

    private static readonly WorldLocal<UIManager> current = new();

    public required UiCanvas canvas;

    /// <summary>Lies between the level and whatever is lifted out of it.</summary>
    public required UiCanvas screenSpaceCanvas;

    public required MainMenu mainMenu;
    public required LevelSelect levelSelect;
    public required LevelUI levelUi;
    public required ChapterCompleteMenu chapterCompleteMenu;
    public required Windows windows;

    private Menu[] menus = [];
    /// <summary>
    /// None unless a switch is under way; it tells ChildClosed whether a menu is waiting to be
    /// shown.
    /// </summary>
    private int targetMenuId = None;
    private IConfirmationListener? confirmationListener;
    private int promptId = None;

    public static UIManager instance => current.Value!;

    public Menu? currentMenu { get; private set; }

    private static Main main => Main.Instance;

    public void Init()
    {
        current.Value = this;
        // The order must match the id constants above, which serve as indexes here.
        menus = [mainMenu, levelSelect, levelUi, chapterCompleteMenu];
        foreach (var menu in menus)
            menu.Init(this);
        windows.Init();
        foreach (var scaler in Node.Below<UIRatioScaler>(includeInactive: true))
            scaler.Init();
    }

    public void OpenMenu(int menuId)
    {
        if (currentMenu is null)
        {
            ShowMenu(menuId);
        }
        else if (currentMenu != menus[menuId])
        {
            // Set before Close, because a menu such as MainMenu reports itself closed within that
            // call.
            targetMenuId = menuId;
            currentMenu.Close(instant: menuId == HudId);
        }
    }

    public void CloseAll()
    {
        foreach (var menu in menus)
            menu.Close(instant: false);
        // With no current menu, the next OpenMenu shows its menu at once instead of waiting for
        // another to close.
        currentMenu = null;
    }

    public bool CanBack() => currentMenu == levelUi && windows.currentWindow is null;

    public void GoBack()
    {
        switch (currentMenu)
        {
            case MainMenu:
                mainMenu.AskToQuit();
                break;
            // The level select was reached from a level, so Back returns there; otherwise the next
            // case leads to the main menu.
            case LevelSelect when main.oldLocation == Main.Location.GAME_LEVEL:
                OpenMenu(HudId);
                main.location = Main.Location.GAME_LEVEL;
                Events.FireSystemEvent(Events.SystemEventType.BackToGame);
                break;
            case LevelSelect:
                main.GotoMenu(MainMenuId);
                break;
            case LevelUI:
                GoBackInLevel();
                break;
            case ChapterCompleteMenu:
                CloseAll();
                main.GotoMenu(MainMenuId);
                break;
        }
    }

    public void DisableButtons()
    {
        // The buttons stay off until the menu's next Shown or a call to EnableButtons.
        currentMenu?.EnableButtons(false);
        windows.CloseWindow(clearHistory: true);
    }

    public void OpenConfirmationWindow(IConfirmationListener listener, int id, string title, string prompt, bool clearWindowHistory)
    {
        (confirmationListener, promptId) = (listener, id);
        windows.confirmation.SetPrompt(title, prompt);
        windows.OpenWindow(Windows.WindowType.CONFIRMATION, clearWindowHistory);
    }

    public void OpenMessageWindow(string titleId, string messageId)
    {
        windows.notification.SetMessage(titleId, messageId);
        windows.OpenWindow(Windows.WindowType.NOTIFICATION, clearHistory: true);
    }

    public void Confirm() => Answer(yes: true);

    /// <summary>
    /// Windows.CloseWindow calls this whenever the confirmation window closes, so leaving the
    /// question by Back counts as No. After a Yes the listener is already gone and nothing happens.
    /// </summary>
    public void Deny() => Answer(yes: false);

    public void ChildOpened(Menu menu) { }

    public void ChildClosed(Menu menu)
    {
        if (targetMenuId != None)
            ShowMenu(targetMenuId);
    }

    private void Answer(bool yes)
    {
        // Settled first: a listener that closes the window would otherwise hear No after its Yes.
        var (listener, id) = (confirmationListener, promptId);
        (confirmationListener, promptId) = (null, None);
        if (yes)
            listener?.OnConfirm(id);
        else
            listener?.OnDeny(id);
    }

    private void ShowMenu(int menuId)
    {
        // Cleared before opening, or the next menu to close would bring this one back.
        targetMenuId = None;
        currentMenu = menus[menuId];
        currentMenu.Open(instant: false, delay: 0);
        windows.OnMenuChange();
    }

    private void GoBackInLevel()
    {
        // Back is ignored without a level, and while the level is locked, in a cut scene or moving
        // its mask.
        if (Level.instance is not { locked: false, isInCutScene: false, animatingMask: false } level)
            return;

        // Whatever the player is in or holds up is left first; only from the bare orbit does Back lead to the options.
        if (level.currentView is not null || level.inventoryOpened || level.shownCard is not null || level.maskOn)
            level.GoBack();
        else
            windows.OpenWindow(Windows.WindowType.OPTIONS);
    }
}
