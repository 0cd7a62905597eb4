/*
 * Keeps at most one window open and swaps windows by closing the old one first. OpenWindow and
 * GoBack put the next type in targetWindowType and call CloseWindow; the closing window reports to
 * ChildClosed, which shows the target, or hides the backdrop if there is none. oldWindowType is
 * the whole history, one step deep. Init must run before anything opens, since it fills the
 * dictionary that ShowWindow reads.
 */
namespace Cavorin;

/// <summary>Shows one window at a time on a shared backdrop, and remembers one to go back to.</summary>
public sealed class Windows : Component, IUIParent
{
    public enum WindowType
    {
        /// <summary>
        /// Zero, so the type fields start out meaning no window.
        /// </summary>
        NONE,
        OPTIONS,
        SETTINGS,
        CONFIRMATION,
        HELP,
        PROFILE,
        CREDITS,
        NOTIFICATION,
        NOTES,
        LEVEL_SELECT,
        MORE_GAMES = 11,
        ACHIEVEMENTS,
    }

    // So that the second click of a double click does not close what the first one opened.
    private const float BackDelay = 0.5f;

    private static readonly WorldLocal<Windows> current = new();

    /// <summary>A click on it means Back.</summary>
    public required UiButton background;

    public required UiButton backButton;
    public required OptionsWindow options;
    public required SettingsWindow settings;
    public required ConfirmationWindow confirmation;
    public required HelpWindow help;
    public required ProfilesWindow profiles;
    public required Window credits;
    public required NotificationWindow notification;
    public required NotesWindow notes;
    public required LevelSelectWindow levelSelect;
    public required MoreGamesWindow moreGames;
    public required AchievementsWindow achievements;

    private OrderedDictionary<WindowType, Window> windows = [];
    /// <summary>
    /// Where Back leads; NONE means that Back closes the windows altogether.
    /// </summary>
    private WindowType oldWindowType;
    /// <summary>
    /// What ChildClosed shows next; it is used up there.
    /// </summary>
    private WindowType targetWindowType;
    /// <summary>
    /// True from the start of a closing until a window reports itself opened or closed; Back is
    /// refused meanwhile.
    /// </summary>
    private bool busy;
    private bool canBack;
    private bool backgroundActive;

    public static Windows instance => current.Value!;

    public WindowType currentWindowType { get; private set; }
    public Window? currentWindow { get; private set; }

    public void Init()
    {
        current.Value = this;
        windows = new()
        {
            [WindowType.OPTIONS] = options,
            [WindowType.SETTINGS] = settings,
            [WindowType.CONFIRMATION] = confirmation,
            [WindowType.HELP] = help,
            [WindowType.PROFILE] = profiles,
            [WindowType.CREDITS] = credits,
            [WindowType.NOTIFICATION] = notification,
            [WindowType.NOTES] = notes,
            [WindowType.LEVEL_SELECT] = levelSelect,
            [WindowType.MORE_GAMES] = moreGames,
            [WindowType.ACHIEVEMENTS] = achievements,
        };
        foreach (var window in windows.Values)
        {
            window.Init(this);
            // Each window starts hidden. Its closing also reaches ChildClosed, which finds no
            // target and hides this node as well.
            window.Close(instant: false);
        }
        background.Clicked += GoBack;
        backButton.Clicked += GoBack;
        backButton.Node.Get<CustomButton>()!.Init(owner: null);
    }

    /// <summary>Opens a window in place of the open one, to which Back returns unless the history is cleared.</summary>
    public void OpenWindow(WindowType type, bool clearHistory = false)
    {
        oldWindowType = currentWindowType;
        if (currentWindow is null)
        {
            (currentWindowType, canBack) = (type, false);
            ShowWindow();
        }
        else
        {
            targetWindowType = type;
            // Passing true here would wipe the target set just above, so the history is cleared
            // afterwards.
            CloseWindow(clearHistory: false);
        }
        if (clearHistory)
            oldWindowType = WindowType.NONE;
        Events.FireSystemEvent(Events.SystemEventType.WindowOpened, type);
    }

    public void CloseWindow(bool clearHistory)
    {
        if (currentWindow is not { } window)
            return;
        busy = true;
        // Asked before the window closes, so the listener hears No while the question is still
        // current.
        if (window == confirmation)
            UIManager.instance.Deny();
        if (clearHistory)
            oldWindowType = targetWindowType = WindowType.NONE;
        window.Close(instant: false);
        Events.FireSystemEvent(Events.SystemEventType.WindowClosed, currentWindowType);
    }

    public void OnMenuChange() => CloseWindow(clearHistory: true);

    /// <summary>
    /// The pattern accepts either no window or one that has finished opening and is not busy; both
    /// flags apply in either case. At a popup timeScale of 1, opening takes 0.2 + 0.4 = 0.6, a
    /// little longer than BackDelay.
    /// </summary>
    public bool CanBack() => !busy && canBack && currentWindow is null or { buttonsEnabled: true, busy: false };

    public void GoBack()
    {
        if (!CanBack())
            return;
        (targetWindowType, oldWindowType) = (oldWindowType, WindowType.NONE);
        // Going from OPTIONS to SETTINGS leaves OPTIONS as the old type. The first Back makes it
        // the target and empties the history; the second finds NONE and hides the backdrop.
        CloseWindow(clearHistory: false);
    }

    /// <summary>Answers whether there was a window to take the key.</summary>
    public bool HandleBackButton()
    {
        if (currentWindow is null)
            return false;
        // The key counts as taken even if GoBack refuses, so a press during an animation does not
        // fall through to the menu behind.
        GoBack();
        return true;
    }

    public void ChildOpened(Menu menu)
    {
        busy = false;
        currentWindow?.EnableButtons(true);
    }

    public void ChildClosed(Menu menu)
    {
        (currentWindow, busy) = (null, false);
        (currentWindowType, targetWindowType) = (targetWindowType, WindowType.NONE);
        // The target was moved into the current type and cleared above, so a later plain close
        // does not show the same window again.
        if (currentWindowType == WindowType.NONE)
            HideBackground();
        else
            ShowWindow();
    }

    private void ShowWindow()
    {
        if (!windows.TryGetValue(currentWindowType, out var window))
        {
            Log.Warning($"{currentWindowType} not added to windows dictionary or not assigned in inspector");
            // A type without a window ends as if nothing had been opened, with the backdrop
            // hidden.
            currentWindowType = WindowType.NONE;
            HideBackground();
            return;
        }
        currentWindow = window;
        Node.Active = true;
        window.Open(instant: false, delay: 0);
        ShowBackground(window);
    }

    private void ShowBackground(Window window)
    {
        Reschedule(EnableBackground, BackDelay);
        var fadeTime = window.showTime;
        background.Node.CancelTweens();
        if (backgroundActive)
        {
            // On a swap the fade lasts in proportion to the change left: from 0.5 to 0.985 with a
            // showTime of 0.6 it takes 0.485 * 0.6 = 0.291, and between equal values no time.
            fadeTime *= MathF.Abs(background.Rect.Alpha - window.backgroundAlpha);
        }
        else
        {
            backgroundActive = true;
            background.Rect.Alpha = backButton.Rect.Alpha = 0;
            backButton.Node.CancelTweens();
            backButton.Rect.TweenAlpha(1, fadeTime, Ease.InCubic);
        }
        background.Rect.TweenAlpha(window.backgroundAlpha, fadeTime, Ease.InCubic);
    }

    private void EnableBackground() => canBack = true;

    /// <summary>
    /// Resetting backgroundActive makes the next window fade the backdrop and back button in from
    /// zero.
    /// </summary>
    private void HideBackground() => Node.Active = backgroundActive = canBack = false;
}
