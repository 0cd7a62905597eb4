namespace Cavorin;

/// <summary>Starts every manager in its turn, and then moves the player between the main menu and one level at a time.</summary>
public sealed partial class Main : SceneSingleton<Main>
{
    public enum Location { MAIN_MENU, LEVEL_SELECT, GAME_LEVEL, GAME_TOWER }

    public const string MAIN_SCENE = "Main";
    public const string MAIN_MENU_SCENE = "MainMenu";

    public required IPlatform platform;
    public required Settings settings;
    public required Sounds sounds;
    public required Transition transition;
    public required TouchControls touch;
    public required Game game;
    public required UIManager ui;
    public required SaveSystem saveSystem;
    public required Quality quality;
    public required Promo promo;
    public required AppRating appRating;
    public bool debug;

    public Location location;
    public Location oldLocation;

    /// <summary>Asks for the more-games window once the main menu is back.</summary>
    public bool openMoreGames;

    private bool promoTextureLoaded;

    public void LoadPromoTexture()
    {
        if (promoTextureLoaded)
            return;
        promoTextureLoaded = true;
        promo.LoadPromoTexture();
    }

    public override void FrameStep()
    {
        if (Keyboard.WentDown(Key.Escape))
            HandleBackButton();
        if (Keyboard.WentDown(Key.SecondaryButton))
            Windows.instance.HandleBackButton();
    }

    // The settings window stores its values as it closes, and the pause may be the game's last moment.
    public override void OnPause(bool paused)
    {
        if (paused && Windows.instance?.currentWindow is SettingsWindow open)
            open.Store();
    }

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        Events.OnSystemEvent -= HandleSystemEvent;
        World.Scenes.Loaded -= OnSceneLoaded;
        World.Scenes.LoadFailed -= OnSceneLoadFailed;
    }

    private void Init()
    {
        Events.OnSystemEvent += HandleSystemEvent;
        World.Scenes.Loaded += OnSceneLoaded;
        World.Scenes.LoadFailed += OnSceneLoadFailed;

        Hints.Init();
        AnalyticsManager.Init();
        Language.Init();
        transition.Init();
        touch.Init();
        game.Init();
        saveSystem.Init();
        sounds.Init();
        ui.Init();
        quality.Init();
        promo.Init();

        // Nothing waits for the answer, and the game runs as well without one.
        _ = promo.GetRemoteConfig();
        LoadGame();
    }

    private void LoadGame()
    {
        Achievements.Init();
        World.Scenes.Unload(MAIN_MENU_SCENE);
        GotoMenu(UIManager.MainMenuId);
    }

    private void HandleBackButton()
    {
        if (!transition.active && !Windows.instance.HandleBackButton())
            ui.GoBack();
    }
}
