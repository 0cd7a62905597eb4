using System.Runtime.CompilerServices;

namespace Cavorin;

/// <summary>The real game without a window, on the calling thread, stepped by its caller.</summary>
/// <example><code>
/// using var game = new HeadlessGame();
/// game.AddLevel(1, root => ...);   // leave out to play the real scene
/// game.Play(1);
/// </code></example>
public sealed class HeadlessGame : IDisposable
{
    private readonly Dictionary<string, Action<Node>> fixtures = [];
    private readonly bool ownsDataFolder;

    /// <summary>Nothing has run yet when this returns: the game starts with the first step.</summary>
    /// <param name="dataFolder">Without one, the game gets an empty folder that goes with it.</param>
    public HeadlessGame(
        string? dataFolder = null, int screenWidth = 1920, int seed = 0, bool debug = false,
        HeadlessPlatform? platform = null, Settings? settings = null)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("ombrix-").FullName;
        Platform = platform ?? new();
        World = new World(screenWidth, seed);
        World.ErrorLogged += Errors.Add;
        Main = StartScene.Launch(World, new(DataFolder, Platform) { Debug = debug, Settings = settings ?? new() });
        World.Scenes.Catalogue = name => fixtures.GetValueOrDefault(name) ?? SceneTable.Find(name);
    }

    public World World { get; }
    public Main Main { get; }
    public string DataFolder { get; }
    public HeadlessPlatform Platform { get; }

    /// <summary>Every error logged so far. Clear it after one that was expected.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Whether a step throws when <see cref="Errors"/> is not empty.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>The rate at which the game believes that it is drawn.</summary>
    public double FrameRate { get; set; } = 60;

    /// <summary>A level has started and its cover has lifted, so that it takes input.</summary>
    public bool IsPlaying => Level.instance is { state: Level.LevelState.Play } && !Main.transition.active;

    public bool IsInMainMenu => World.Steps > 0 && Main.location == Main.Location.MAIN_MENU && !Main.transition.active;

    /// <summary>Writes the files of a player who has solved everything before a level or hub, and whose "Continue" leads into it.</summary>
    /// <param name="saveVersion">An older one than the game's makes it show the notice that follows an update.</param>
    public static void PrepareProfile(string dataFolder, int levelId, int saveVersion = SaveSystem.saveVersion)
    {
        var catalogue = new Levels();
        var progress = (catalogue.GetLevelById(levelId)?.chapter ?? 1) - 1;
        var lastCompleted = CompletedBefore(levelId, catalogue);

        var profile = new SaveProfile { data = new() { [SaveSystem.LAST_LEVEL_TO_LOAD] = levelId } };
        if (lastCompleted != SaveSystem.None)
            profile.data[SaveSystem.LAST_COMPLETED_LEVEL] = lastCompleted;
        if (catalogue.chapters.Find(chapter => chapter.Holds(levelId)) is { } home)
            profile.SaveLevel(SaveSystem.HubResetState(home.towerLevelId, progress));

        var general = SaveSystem.NewGeneralData();
        general[SaveSystem.SAVE_VERSION] = saveVersion;
        general[SaveSystem.PROFILES_PROGRESS] = new[] { progress, SaveSystem.None, SaveSystem.None };
        general[SaveSystem.PROFILES_LEVEL] = new[] { lastCompleted, SaveSystem.None, SaveSystem.None };
        AtomicFile.Write(SaveSystem.GeneralPath(dataFolder), SaveFileWriter.Write(general));
        AtomicFile.Write(SaveSystem.ProfilePath(dataFolder, profileId: 0), SaveFileWriter.Write(profile));
    }

    /// <summary>Puts a scene under a name, in place of any that the game has there.</summary>
    public void AddScene(string name, Action<Node> build) => fixtures[name] = build;

    /// <inheritdoc cref="AddScene"/>
    public void AddLevel(int levelId, Action<Node> build) => AddScene(Game.GetLevelSceneName(levelId), build);

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            World.Step();
            World.Shared<Display>().FrameDrawn(1 / FrameRate);
            if (FailsOnError && Errors.Count > 0)
                throw new InvalidOperationException($"The game logged an error at {World.Time:0.00} s:\n{string.Join('\n', Errors)}");
        }
    }

    public void Run(float seconds) => Step(Clock.StepsIn(seconds));

    /// <summary>Steps until a condition holds, and throws if that takes longer than so many seconds of play.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds / Clock.StepLength; !condition(); left--)
        {
            if (left <= 0f)
                throw new TimeoutException($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Runs the start-up, until the main menu is uncovered.</summary>
    public void Boot() => RunUntil(() => IsInMainMenu);

    /// <summary>Goes straight to a level or hub from wherever the game is, and runs until it takes input.</summary>
    public void Play(int levelId) => Enter(() => Main.GotoLevel(levelId));

    /// <summary>Does what the main menu's first button does, and runs until the level takes input.</summary>
    public void Continue() => Enter(Main.Play);

    /// <summary>Ends the game as closing its window does, which writes the profile. <see cref="Dispose"/> alone is a power cut.</summary>
    public void Quit() => World.Quit();

    public void Dispose()
    {
        World.Dispose();
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    // A hub is entered from the hub below it, and completed after its last level.
    private static int CompletedBefore(int levelId, Levels catalogue)
    {
        var route = catalogue.chapters
            .SelectMany(chapter => chapter.levels.Select(level => level.levelId).Append(chapter.towerLevelId))
            .Where(id => Game.IsTowerLevel(id) || !Game.IsTowerLevel(levelId))
            .ToList();
        return route.IndexOf(levelId) is > 0 and var place ? route[place - 1] : SaveSystem.None;
    }

    private void Enter(Action leave)
    {
        if (World.Steps == 0)
            Boot();
        leave();
        RunUntil(() => IsPlaying);
    }
}
