/*
 * Moves the player between levels and hubs, and answers questions about the catalogue in Levels.
 * GotoLevel loads a scene and records its chapter in chapterIndex; ContinueGame later uses that
 * index to choose the hub that follows. Init subscribes to system and hint events and fills the
 * hint account, so Settings must be in place before it. When a hub or level is completed,
 * HandleSystemEvent starts either the closing transition or the end of the game.
 */
namespace Cavorin;

/// <summary>Knows where the player stands in the catalogue, and leads from a finished level to the right hub.</summary>
public sealed partial class Game : Component
{
    private const int LastNumberedLevelId = 200;
    private const int FinalChapter = 5;

    private static readonly WorldLocal<Game> current = new();

    public int chapterIndex;
    public bool updateTabletCamerasOnOpen;

    public static Game instance => current.Value!;

    public Levels settings => Levels.instance;
    public List<Levels.LevelItem> levels => settings.levels;

    /// <summary>
    /// Ids up to 200 are levels and higher ones are hubs, so a new level must stay within 200.
    /// </summary>
    public static bool IsTowerLevel(int levelId) => levelId > LastNumberedLevelId;

    /// <summary>
    /// 203 becomes "Tower03" and 7 becomes "Level07". Only a hub's last digit counts, so two hubs
    /// must not share one.
    /// </summary>
    public static string GetLevelSceneName(int levelId) => IsTowerLevel(levelId) ? $"Tower0{levelId % 10}" : $"Level{levelId:00}";

    /// <summary>
    /// Call it once per instance: a second call would subscribe the handlers again, while OnDestroy
    /// removes them once.
    /// </summary>
    public void Init()
    {
        current.Value = this;
        updateTabletCamerasOnOpen = false;
        maxHintPoints = currentHintPoints = Settings.instance.maxHintPoints;
        Events.OnSystemEvent += HandleSystemEvent;
        Hints.OnHint += OnHint;
        Hints.OnPuzzleSkip += OnPuzzleSkip;
        Hints.OnHintComplete += OnHintComplte;
    }

    /// <summary>
    /// An id that is in no chapter sets chapterIndex to -1, which ContinueGame relies on.
    /// </summary>
    public void GotoLevel(int levelId)
    {
        chapterIndex = settings.chapters.FindIndex(chapter => chapter.towerLevelId == levelId || chapter.Holds(levelId));
        Main.Instance.LoadScene(GetLevelSceneName(levelId), speed: 1.25f);
        SaveSystem.Instance.SetProfileVar(SaveSystem.LAST_LEVEL_TO_LOAD, levelId, save: false);
    }

    /// <summary>A finished level leads back to its hub, and a finished hub on to the next.</summary>
    public void ContinueGame()
    {
        var main = Main.Instance;
        if (IsTowerLevel(SaveSystem.Instance.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL)))
        {
            main.oldLocation = Main.Location.GAME_TOWER;
            // Finishing hub 201 moves the index from 0 to 1 and so leads to hub 202; the remainder
            // takes the last chapter back to the first.
            chapterIndex = (chapterIndex + 1) % settings.chapters.Count;
        }

        // The index is still -1 here when the level belongs to no chapter and no hub was completed
        // last; the main menu is then the way out.
        if (chapterIndex >= 0)
            main.GotoLevel(settings.chapters[chapterIndex].towerLevelId);
        else
            main.GotoMenu(UIManager.MainMenuId);
    }

    public void OnLevelLoaded()
    {
        Inventory.instance?.Clear();
        Inventory3D.instance?.Close();
    }

    /// <summary>The chapter's number, counted from 1, or -1 when the id is not a hub's.</summary>
    public int GetChapterFromTower(int towerId) => GetTowerSettings(towerId) is { } chapter ? settings.chapters.IndexOf(chapter) + 1 : -1;

    /// <summary>
    /// Level 19 gives 202. A hub's own id gives -1, because Holds looks only at the levels behind
    /// the doors.
    /// </summary>
    public int GetTowerIdFromLevel(int levelId) => settings.chapters.Find(chapter => chapter.Holds(levelId))?.towerLevelId ?? -1;

    public Levels.Chapter? GetTowerSettings(int towerLevelId) => settings.chapters.Find(chapter => chapter.towerLevelId == towerLevelId);

    /// <summary>
    /// This can differ from the place in the list of chapters: level 12 stands behind hub 204, at
    /// index 3, but counts as chapter 5. An unknown id gives 0.
    /// </summary>
    public int GetLevelChapter(int levelId) => settings.GetLevelById(levelId)?.chapter ?? 0;

    public string GetFragmentId(int levelId) =>
        settings.chapters.SelectMany(chapter => chapter.levels).FirstOrDefault(level => level.levelId == levelId)?.fragmentId ?? "";

    /// <summary>
    /// GetLevelOrder gives 0 for an unknown id, so such a level gets the orbits of the first entry,
    /// hub 201. The array is new, but the settings in it are shared with the catalogue.
    /// </summary>
    public OrbitSettings[] GetOrbitSettings(int id) => [.. levels[settings.GetLevelOrder(id)].orbitSettings];

    public string GetChapterProgressString(int profile)
    {
        var progress = SaveSystem.Instance.GetProfileProgress(profile);
        if (progress == SaveSystem.None)
            return Language.GetText("empty");

        // A progress of 2 shows chapter III, and anything above 4 shows chapter V. None has to be
        // handled before this, since the clamp turns any number into a chapter.
        var chapter = Math.Clamp(progress, 0, FinalChapter - 1) + 1;
        return $"{Language.GetText("chapter")} {Utils.ToRomanNumber(chapter)} - {Language.GetText($"chapter{chapter}Name")}";
    }

    protected override void OnDestroy()
    {
        Events.OnSystemEvent -= HandleSystemEvent;
        Hints.OnHint -= OnHint;
        Hints.OnPuzzleSkip -= OnPuzzleSkip;
        Hints.OnHintComplete -= OnHintComplte;
    }

    private void HandleSystemEvent(Events.SystemEventType type, object? data)
    {
        if (type != Events.SystemEventType.LevelCompleted)
            return;

        // The data is cast only after the type check, as other events may carry something else. An
        // ordinary level gives -1 and so gets the plain transition.
        var chapter = GetChapterFromTower((int)data!);
        if (chapter == 1)
            Main.Instance.appRating.Init();

        if (chapter == FinalChapter)
            ShowGameComplete();
        else
            Transition.instance.StartTransition(Transition.TransitionType.LevelComplete, speed: 2f, hideIcon: chapter == 4);
    }

    private static void ShowGameComplete()
    {
        var ui = UIManager.instance;
        ui.OpenMenu(UIManager.ChapterCompleteId);
        ui.levelUi.ShowGameComplete();
        ui.chapterCompleteMenu.UpdatePosition();
        Achievements.AwardAchievement(Achievements.GameComplete);
    }
}
