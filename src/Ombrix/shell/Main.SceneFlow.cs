/*
 * Moves the player between the main menu, level select, hubs and levels. A move records its
 * destination and starts a transition, and HandleSystemEvent does the real work once the
 * transition reports that the screen is covered. For a level, DoSceneLoad unloads the old scenes
 * and requests sceneToLoad, and OnSceneLoaded and OnLevelInited complete the arrival. A level that
 * is unknown or fails to load leads back to the main menu. The later steps decide by location and
 * oldLocation, so these must be set before the transition starts.
 */
using static Cavorin.Events.SystemEventType;
using static Cavorin.Transition.TransitionType;

namespace Cavorin;

// Every move covers the screen first; the transition's events then drive the swap of scenes.
public sealed partial class Main
{
    private const float ChapterBannerLead = 1f;

    /// <summary>
    /// Ids of levels already visited by this Main; it is not cleared when levels are unloaded.
    /// </summary>
    private readonly HashSet<int> prewarmedLevels = [];
    private string sceneToLoad = "";
    /// <summary>
    /// Unloading does not clear this reference, so check it with Exists before use.
    /// </summary>
    private Scene? currentLevelScene;
    private Scene? mainMenuScene;

    public static bool IsTowerScene(string sceneName) => sceneName.Contains("Tower");

    /// <summary>Continues the current profile, or starts it in the first hub.</summary>
    public void Play()
    {
        var level = saveSystem.GetProfileVar<int>(SaveSystem.LAST_LEVEL_TO_LOAD);
        // A measurement begun in the menu would otherwise run on into the loading of the level.
        quality.StopDetect();
        GotoLevel(level == SaveSystem.None ? game.settings.chapters[0].towerLevelId : level);
    }

    /// <summary>
    /// Entering a hub remembers the place being left; entering a level records a hub as the old
    /// location, wherever the player came from.
    /// </summary>
    public void GotoLevel(int level)
    {
        (oldLocation, location) = Game.IsTowerLevel(level) ? (location, Location.GAME_TOWER) : (Location.GAME_TOWER, Location.GAME_LEVEL);
        game.GotoLevel(level);
    }

    public void RestartLevel()
    {
        // Forgotten, so that restarting a hub is not taken for the step from one chapter to the next.
        currentLevelScene = null;
        GotoLevel(Level.instance.id);
    }

    public void LoadScene(string scene, float speed)
    {
        // Checked before the screen is covered, so that no transition starts for a scene that
        // cannot be built.
        if (World.Scenes.Catalogue(scene) is null)
        {
            Log.Warning($"There is no scene named {scene}.");
            FallBackToMainMenu();
            return;
        }

        // Kept in a field because loading starts only at TransitionInComplete, possibly after the
        // chapter banner's delay as well.
        sceneToLoad = scene;
        transition.StartTransition(Transition.TransitionType.LoadScene, speed: speed);
        Events.FireSystemEvent(Events.SystemEventType.GotoLevel);
    }

    /// <param name="menuId"><see cref="UIManager.MainMenuId"/> or <see cref="UIManager.LevelSelectId"/>.</param>
    public void GotoMenu(int menuId)
    {
        // Menu ids double as Location values, so MainMenuId must equal MAIN_MENU (0) and
        // LevelSelectId must equal LEVEL_SELECT (1).
        var destination = (Location)menuId;
        if (destination != location)
            ui.DisableButtons();
        (oldLocation, location) = (location, destination);
        if (destination == Location.MAIN_MENU)
            sounds.StopLevelSounds();
        transition.StartTransition(BackToMenu, hideIcon: true);
    }

    /// <summary>Leaves the chapter-complete menu for the hub that waits behind it.</summary>
    public void ContinueChapter()
    {
        ui.OpenMenu(UIManager.HudId);
        transition.TransitionOut();
    }

    private void HandleSystemEvent(Events.SystemEventType type, object? data)
    {
        switch (type, data)
        {
            case (LevelInited, int levelId):
                OnLevelInited(levelId);
                break;
            case (TransitionInComplete, Transition.TransitionType.LoadScene):
                DoSceneLoad();
                break;
            case (TransitionInComplete, LevelComplete):
                game.ContinueGame();
                break;
            case (TransitionInComplete, BackToMenu):
                ArriveInMenu();
                break;
            case (TransitionOutComplete, BackToMenu) when location == Location.MAIN_MENU && openMoreGames:
                // Cleared before the window opens, so one request opens it once.
                openMoreGames = false;
                Windows.instance.OpenWindow(Windows.WindowType.MORE_GAMES, clearHistory: false);
                break;
        }
    }

    private void ArriveInMenu()
    {
        OpenMenu((int)location);
        // The cover lifts at once if the menu scene is still loaded or the target is level select,
        // which needs no scene. Otherwise OnSceneLoaded or OnSceneLoadFailed lifts it.
        if (mainMenuScene.Exists() || location != Location.MAIN_MENU)
            transition.TransitionOut();
        else
            World.Scenes.Load(MAIN_MENU_SCENE);
    }

    private void OpenMenu(int menuId)
    {
        if (menuId == UIManager.MainMenuId)
        {
            UnloadLevels();
            Events.FireSystemEvent(MainSceneOpened);
        }
        else if (oldLocation == Location.GAME_LEVEL)
        {
            Events.FireSystemEvent(BackToLevelSelect);
        }
        else
        {
            sounds.StartMainMusic();
        }
        ui.OpenMenu(menuId);
    }

    private void DoSceneLoad()
    {
        // Must be worked out before UnloadLevels, after which the current scene no longer counts
        // as existing. Tower01 to Tower02 gives true and delays the load for the banner; Level03
        // to Tower01 gives false and loads at once.
        var hubToHub = IsTowerScene(sceneToLoad) && currentLevelScene.Exists() && IsTowerScene(currentLevelScene.Name);
        transition.TransitionReady(chapterComplete: hubToHub);
        UnloadLevels();
        if (hubToHub)
            Schedule(DelayedSceneLoad, ChapterBannerLead);
        else
            World.Scenes.Load(sceneToLoad);
    }

    private void DelayedSceneLoad() => World.Scenes.Load(sceneToLoad);

    /// <summary>
    /// Expects location to hold the destination already: the menu scene survives only on the way to
    /// the main menu. A delayed load is cancelled too, or it would bring in a scene after the
    /// player had turned elsewhere.
    /// </summary>
    private void UnloadLevels()
    {
        saveSystem.StopRecording();
        Unschedule(DelayedSceneLoad);
        foreach (var scene in World.Scenes.All.Where(scene => scene.Name != MAIN_MENU_SCENE || location != Location.MAIN_MENU))
            World.Scenes.Unload(scene);
    }

    /// <summary>
    /// Only the menu scene lifts the cover here; a level carries on through its LevelInited event.
    /// </summary>
    private void OnSceneLoaded(Scene scene)
    {
        var isMenu = scene.Name == MAIN_MENU_SCENE;
        LevelSelectController.Instance?.ActivateContent(isMenu);
        if (isMenu)
        {
            mainMenuScene = scene;
            transition.TransitionOut();
            if (saveSystem.VersionUpdate())
                ui.OpenMessageWindow("gameUpdateTitle", "gameUpdateMessage");
        }
        else
        {
            currentLevelScene = scene;
            Inventory.instance?.SetSlotState(IsTowerScene(scene.Name));
        }
        World.Scenes.Active = scene;
    }

    private void OnSceneLoadFailed(string scene)
    {
        // The menu works without its backdrop.
        if (scene == MAIN_MENU_SCENE)
            transition.TransitionOut();
        else
            FallBackToMainMenu();
    }

    private void OnLevelInited(int levelId)
    {
        game.OnLevelLoaded();
        // Add returns true only for an id not seen before, so the prewarm runs on the first visit
        // and is skipped on later ones, restarts included.
        if (prewarmedLevels.Add(levelId))
            Level.instance.DoPrewarm();
        else
            Level.instance.SkipPrewarm();
        ui.OpenMenu(UIManager.HudId);
    }

    // Closed first: a main menu that stayed open would keep the buttons that it switched off for the journey.
    private void FallBackToMainMenu()
    {
        ui.CloseAll();
        GotoMenu(UIManager.MainMenuId);
    }
}
