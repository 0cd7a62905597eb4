using System.Diagnostics;

namespace Cavorin.Playtest;

/// <summary>One sitting at the real game: it is started from save files in a folder of its own, and played by walkthroughs.</summary>
public sealed class Playthrough : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("ombrix-walk-").FullName;
    private readonly Dictionary<string, Journal> journals = [];
    private readonly List<string> passedOver = [];
    private readonly HashSet<int> completed = [];
    private readonly HintAudit hints = new();
    private readonly string? firstScene;

    /// <summary>Starts before a scene, with everything that comes earlier solved; without a scene, from a new profile.</summary>
    public Playthrough(string? scene, PlayOptions options, SavedGame? checkpoint = null)
    {
        (firstScene, Options, IsResumed) = (scene, options, checkpoint is not null);
        if (checkpoint is not null)
        {
            checkpoint.WriteTo(dataFolder);
            journals[scene!] = checkpoint.Journal.Copy();
        }
        else if (scene is not null && Route.IdOf(scene) is { } levelId)
        {
            HeadlessGame.PrepareProfile(dataFolder, levelId);
        }
        else if (scene == Main.MAIN_MENU_SCENE)
        {
            // Its walkthrough looks into the first level, for the screens that only a level has, and meets the notice that
            // follows an update of the game first.
            HeadlessGame.PrepareProfile(dataFolder, levelId: 1, saveVersion: SaveSystem.saveVersion - 1);
        }

        Launch();
    }

    /// <summary>A level was saved; the scene's name comes with what the files would hold.</summary>
    public event Action<string, Func<SavedGame>>? Saved;

    /// <summary>Raised as each step begins. It may throw to end the playthrough there.</summary>
    public event Action<JournalEntry>? StepBegins;

    public PlayOptions Options { get; }

    public bool IsResumed { get; }

    public HeadlessGame Game { get; private set; } = null!;

    public Player Player { get; private set; } = null!;

    /// <summary>The scene whose walkthrough is being followed.</summary>
    public string Scene { get; private set; } = Main.MAIN_MENU_SCENE;

    public JournalEntry? Step { get; private set; }

    public List<string> Remarks { get; } = [];

    internal HashSet<Puzzle> Solvable { get; } = [];

    /// <summary>Clicks "Play" in the main menu, and waits for the level to which that leads.</summary>
    public void Enter() => Reporting(() =>
    {
        Player.Click("Play");
        Player.AwaitLevel();
    });

    /// <summary>Follows the walkthrough of the scene that is loaded to its end, through a hub's doors too.</summary>
    public void Finish() => Reporting(() =>
    {
        if (Level.instance is not { id: var id })
        {
            Follow(Main.MAIN_MENU_SCENE);
            return;
        }

        while (!completed.Contains(id))
        {
            var current = Level.instance.id;
            if (Follow(Cavorin.Game.GetLevelSceneName(current)))
                AwaitCompletion(current);
            if (!completed.Contains(id))
                GoOn(afterLevel: current != id);
        }
    });

    /// <summary>From a completed scene to the next one.</summary>
    public void GoOn() => Reporting(() => GoOn(afterLevel: true));

    /// <summary>After a reset the player starts afresh, except in a hub, which keeps part of what was done.</summary>
    public void ForgetLevel()
    {
        if (!Cavorin.Game.IsTowerLevel(Level.instance.id))
            journals.Remove(Scene);
    }

    public void Dispose()
    {
        Game.Dispose();
        if (Options.DataFolder is { } kept)
        {
            Directory.CreateDirectory(kept);
            foreach (var file in Directory.GetFiles(dataFolder))
                File.Copy(file, Path.Combine(kept, Path.GetFileName(file)), overwrite: true);
        }
        Directory.Delete(dataFolder, recursive: true);
    }

    /// <summary>Runs part of the playthrough, and adds to a failure where it happened.</summary>
    public void Reporting(Action play)
    {
        try
        {
            play();
        }
        catch (Exception error) when (error is not (OperationCanceledException or PlayFailure { IsPlaced: true }))
        {
            Tell(onlooker => onlooker.Failed());
            var what = error is PlayFailure or InvalidOperationException ? error.Message : error.ToString();
            var context = passedOver.Count > 0 ? $"\nTaken to be done already:\n  {string.Join("\n  ", passedOver.TakeLast(6))}" : "";
            var place = Step is null ? Scene : $"{Scene}, {Step}";
            throw new PlayFailure($"{place}: {what.TrimEnd('.')}.{LineOf(error)}{context}") { IsPlaced = true };
        }
    }

    internal void Begin(JournalEntry step, bool again = false)
    {
        Step = step;
        if (again)
            return;
        StepBegins?.Invoke(step);
        Tell(onlooker => onlooker.StepBegins(step));
    }

    internal void PassOver(JournalEntry step, string because) => passedOver.Add($"{step}: {because}");

    internal void Show(string caption) => Tell(onlooker => onlooker.Looking(caption));

    internal void BeforeUsing(object subject, bool mayAskForHint)
    {
        if (Options.Hints && mayAskForHint && Level.instance is not StandInLevel)
            hints.Ask(Player, Scene, Step!, Show);
        hints.NoteUse(subject);
    }

    private static string LineOf(Exception error) =>
        new StackTrace(error, fNeedFileInfo: true).GetFrames()
            .FirstOrDefault(frame => frame.GetFileName()?.Contains("walkthroughs") == true) is { } line
            ? $" ({Path.GetFileName(line.GetFileName())}:{line.GetFileLineNumber()})"
            : "";

    private void Launch()
    {
        Game = new HeadlessGame(dataFolder, Options.ScreenWidth, Options.Seed, platform: new() { SystemLanguage = Options.Language });
        foreach (var (name, build) in Options.Fixtures)
            Game.AddScene(name, build);
        foreach (var level in Route.Chapters.SelectMany(chapter => chapter.levels).Where(level => StandsIn(level.levelId)))
            Game.AddLevel(level.levelId, root => StandInLevel.Build(root, level.levelId));

        var hand = new Hand(Game, Options.Seed);
        Player = new Player(hand, Remarks) { IsPatient = Options.IsPatient };
        foreach (var onlooker in Options.Onlookers.Prepend(new LoopWatch()))
        {
            hand.Stepping += onlooker.Stepping;
            hand.Stepped += onlooker.Stepped;
            hand.Pressing += onlooker.Pressing;
            hand.Released += onlooker.Released;
            onlooker.Launched(this);
        }

        Reporting(() => hand.Step());
        SaveSystem.Instance.LevelSaved += _ => OnSaved();
        Events.OnSystemEvent += (type, data) =>
        {
            if (type == Events.SystemEventType.LevelCompleted)
                completed.Add((int)data!);
        };
    }

    private bool StandsIn(int levelId) =>
        !Cavorin.Game.IsTowerLevel(levelId) && Cavorin.Game.GetLevelSceneName(levelId) is var scene && scene != firstScene
        && firstScene != Main.MAIN_MENU_SCENE
        && (!Options.EntersLevels || Options.Walkthroughs(scene) is null);

    /// <summary>A hub saves as it starts, before its walkthrough has been taken up again.</summary>
    private void OnSaved()
    {
        var scene = Cavorin.Game.GetLevelSceneName(Level.instance.id);
        Saved?.Invoke(scene, () => SavedGame.Capture(JournalOf(scene), Step));
    }

    private Journal JournalOf(string scene) => journals.TryGetValue(scene, out var journal) ? journal : journals[scene] = new Journal();

    /// <summary>Answers false when the walkthrough went through a door.</summary>
    private bool Follow(string scene)
    {
        (Scene, Step) = (scene, null);
        passedOver.Clear();
        var walkthrough = Route.IdOf(scene) is { } id && StandsIn(id) ? StandInLevel.Steps : Options.Walkthroughs(scene);
        try
        {
            (walkthrough ?? throw new PlayFailure("it has no walkthrough")).Follow(this, JournalOf(scene));
            return true;
        }
        catch (Walkthrough.SceneLeft)
        {
            return false;
        }
    }

    private void AwaitCompletion(int levelId)
    {
        Step = null;
        var unskipped = Level.instance?.views.OfType<Puzzle>().FirstOrDefault(puzzle => puzzle.canSkip && !Solvable.Contains(puzzle));
        if (Options.Skips && unskipped is not null)
            throw new PlayFailure($"the puzzle {Player.NameOf(unskipped)} can be skipped, but the walkthrough has no Solve for it");
        if (!Player.Hand.WaitFor(() => completed.Contains(levelId), seconds: 120f))
            throw new PlayFailure("the walkthrough is at its end, but the level does not complete");
        hints.Conclude(Scene);
    }

    private void GoOn(bool afterLevel)
    {
        if (afterLevel && Options.Restarts)
        {
            Player.Hand.WaitFor(() => Transition.instance.active, seconds: 10f);
            Game.Quit();
            Game.Dispose();
            Launch();
            Player.Click("Play");
        }

        Player.AwaitLevel();
    }

    private void Tell(Action<IOnlooker> news)
    {
        foreach (var onlooker in Options.Onlookers)
            news(onlooker);
    }
}
