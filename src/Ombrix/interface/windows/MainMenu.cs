/*
 * Runs the first menu: button names pick a window to open or start play, and the texts follow the
 * current profile. Open leads through Show to the popup, whose last tween calls Shown and so
 * enables the buttons. Questions go to the shared confirmation window and come back to OnConfirm
 * under the id they were asked with. Events keep the texts and the fade current from Init until
 * OnDestroy.
 */
namespace Cavorin;

/// <summary>The first screen: starts or continues the game, and shows whose game it is.</summary>
public sealed class MainMenu : Menu, IConfirmationListener
{
    /// <summary>
    /// OnConfirm treats whatever is not quitGameId as a new game, so a third question needs a
    /// branch of its own there.
    /// </summary>
    public const int startNewGameId = 0, quitGameId = 1;

    private const float PopupDelay = 0.75f;

    public required MenuPopup popup;
    public required Node moreGames;
    public required LocalizedText profileNameText;
    public required LocalizedText profileChapterInfo;
    public required LocalizedText playText;

    public bool isOpen { get; private set; }

    private static SaveSystem Saves => SaveSystem.Instance;

    /// <summary>After the fourth or fifth hub there is nothing left to continue.</summary>
    private static bool IsStoryOver =>
        Game.instance.GetChapterFromTower(Saves.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL)) is 4 or 5;

    public override void Init(IUIParent owner)
    {
        base.Init(owner);
        popup.Init(this);
        UpdateState();
        // Both events are static and would go on calling a destroyed menu, so OnDestroy must take
        // these handlers off.
        Events.OnSystemEvent += HandleSystemEvent;
        Language.OnLanguageSet += UpdateProfileText;
    }

    public override void Open(bool instant, float delay)
    {
        base.Open(instant, delay);
        isOpen = true;
        UpdateState();
    }

    public override void Show(bool instant, float delay)
    {
        moreGames.Active = true;
        // The delay passed in goes unused. With the popup's timeScale at 1, the buttons answer
        // after 0.75 + 0.2 + 0.4 = 1.35.
        popup.Show(PopupDelay);
    }

    public override void Hide(bool instant)
    {
        Node.Active = false;
        // UIManager opens the waiting menu within this call, so the node is switched off before
        // it.
        Hidden();
        popup.Hide();
    }

    public override void Close(bool instant)
    {
        base.Close(instant);
        isOpen = false;
    }

    public override void HandleButtonClick(string buttonName)
    {
        switch (buttonName)
        {
            case "Play" when IsStoryOver:
                Ask(startNewGameId, "startNewGame", "newGamePrompt");
                break;
            case "Play":
                Play();
                break;
            case "Settings":
                Windows.instance.OpenWindow(Windows.WindowType.SETTINGS);
                break;
            case "Credits":
                Windows.instance.OpenWindow(Windows.WindowType.CREDITS);
                break;
            case "Profile":
                Windows.instance.OpenWindow(Windows.WindowType.PROFILE);
                break;
            case "MoreGames":
                Windows.instance.OpenWindow(Windows.WindowType.MORE_GAMES);
                break;
            case "Achievements":
                Achievements.ShowAchievements();
                break;
        }
    }

    public void AskToQuit() => Ask(quitGameId, "quit", "quitPrompt");

    public void OnConfirm(int confirmId)
    {
        if (confirmId == quitGameId)
        {
            World.Quit();
            return;
        }
        Saves.ResetProfile(Saves.currentProfile);
        Play();
    }

    public void UpdateState()
    {
        UpdateProfileText();
        // A stored level of 7 gives "continue" and -1 gives "play"; a finished story gives "play"
        // whatever is stored.
        playText.SetTextId(IsStoryOver || Saves.GetProfileVar<int>(SaveSystem.LAST_LEVEL_TO_LOAD) < 0 ? "play" : "continue");
    }

    protected override void OnDestroy()
    {
        Events.OnSystemEvent -= HandleSystemEvent;
        Language.OnLanguageSet -= UpdateProfileText;
    }

    private void Play()
    {
        Main.Instance.Play();
        // Stops a second click from starting play twice; Shown enables the buttons again at the
        // next opening.
        EnableButtons(false);
    }

    private void Ask(int id, string titleId, string promptId) =>
        UIManager.instance.OpenConfirmationWindow(this, id, Language.GetText(titleId), Language.GetText(promptId), clearWindowHistory: false);

    private void UpdateProfileText()
    {
        profileNameText.SetText(ProfileCard.NameOf(Saves.currentProfile));
        // Set on one line, the number and the name are parted by a dash rather than a hyphen.
        profileChapterInfo.SetText(Game.instance.GetChapterProgressString(Saves.currentProfile).Replace(" - ", " \u2013 "));
    }

    /// <summary>
    /// When one window replaces another, WindowClosed can arrive with the new one already current,
    /// so the fade is chosen from Windows.currentWindow and not from the event's type.
    /// </summary>
    private void HandleSystemEvent(Events.SystemEventType type, object? data)
    {
        if (type == Events.SystemEventType.ProfileUpdated)
            UpdateState();
        else if (type is Events.SystemEventType.WindowOpened or Events.SystemEventType.WindowClosed)
            FadeBehindWindows();
    }
}
