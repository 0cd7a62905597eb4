/*
 * Gives shell tests a headless game on a temporary folder of their own. Start builds a game,
 * registers its scenes and boots it; calling it again replaces the game but keeps the folder,
 * which is how tests see what was saved. The levels are instances of Box, whose objects and
 * Counter components exercise saving and loading. Log messages go to a list that holds only those
 * of the latest start.
 */
using Microsoft.Extensions.Logging;

namespace Cavorin.Tests.Shell;

/// <summary>A game that can be started again and again on one data folder, with a small saved box in each of its levels.</summary>
public abstract class ShellFixture : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrix-");

    /// <summary>
    /// Null until the first Start, which is why Start and Dispose check it although its type does
    /// not say so.
    /// </summary>
    protected HeadlessGame Run { get; private set; } = null!;
    protected string Folder => folder.FullName;
    protected string GeneralFile => SaveSystem.GeneralPath(Folder);
    protected string ProfileFile => SaveSystem.ProfilePath(Folder, 0);
    protected List<string> Logged { get; } = [];

    protected static SaveSystem Saves => SaveSystem.Instance;
    /// <summary>
    /// The cast holds only while one of the boxes from Start is the loaded level.
    /// </summary>
    protected static Box Current => (Box)Level.instance;
    protected static int LastLevelToLoad => Saves.GetProfileVar<int>(SaveSystem.LAST_LEVEL_TO_LOAD);
    protected string LoadedScenes => string.Join(' ', Run.World.Scenes.All.Select(scene => scene.Name));

    public void Dispose()
    {
        // The game goes first, since it may still be using the folder that is deleted next.
        Run?.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>Cuts the power to the game that is running, if one is, and starts another.</summary>
    protected void Start(bool failsOnError = true, Settings? settings = null, double frameRate = 60)
    {
        Run?.Dispose();
        Logged.Clear();
        Run = new HeadlessGame(Folder, settings: settings) { FailsOnError = failsOnError, FrameRate = frameRate };
        // Set before Boot, so that messages from loading the saves are caught too.
        Run.World.Logger = new ListLogger(Logged);
        Run.AddScene(Main.MAIN_MENU_SCENE, _ => { });
        // Level 7 stays in the game's level list but has no scene, which gives the tests a level
        // that cannot be found.
        Run.World.Scenes.Catalogue = Without(Game.GetLevelSceneName(7), Run.World.Scenes.Catalogue);
        foreach (var id in (int[])[1, 2, 12, 201, 202, 203, 204, 205])
            Run.AddLevel(id, scene => Box.Build(id, scene));
        Run.Boot();
    }

    protected void Restart()
    {
        // Quitting lets the game save, unlike a bare Start. The new game gets the default settings
        // and fails on errors again.
        Run.Quit();
        Start();
    }

    /// <summary>
    /// Wraps the lookup: null means that there is no such scene, and other names go on to the old
    /// catalogue.
    /// </summary>
    private static Func<string, Action<Node>?> Without(string scene, Func<string, Action<Node>?> catalogue) =>
        name => name == scene ? null : catalogue(name);

    /// <summary>A level that saves one of everything: a number of its own, a lid with two counters, a peg and a lamp.</summary>
    protected sealed class Box : Level
    {
        public int[] pins = [0, 0];
        public required Node lid, peg;
        public required Counter first, second;
        public required Light lamp;

        public static Box Build(int id, Node scene)
        {
            var (lid, peg, lamp) = (scene.Child("Lid"), scene.Child("Peg"), scene.Child("Lamp").Add(new Light()));
            var box = new Box { id = id, lid = lid, peg = peg, lamp = lamp, first = lid.Add(new Counter()), second = lid.Add(new Counter()) };
            box.Equip(scene);
            box.DeclareItem("Hourglass", _ => { });
            // The lid carries two components of the same type, so their saved states must be told
            // apart by more than the type name.
            box.saveObjects = [new(peg), new(lid, box.first, box.second), new(lamp.Node, lamp)];
            return box;
        }

        public override void SaveState(StateTable state) => state["pins"] = pins;

        public override void LoadState(StateTable state) => pins = state.GetInts("pins");
    }

    protected sealed class Counter : Component, ISaveable, IPostLoadable
    {
        public int count;
        public bool hadItemAtPostLoad;

        public void SaveState(StateTable state) => state["count"] = count;

        public void LoadState(StateTable state) => count = state.GetInt("count");

        public void PostLoad()
        {
            // Throws on a count that no box saves by itself, so an altered file can also make a
            // level fail late in its loading.
            ArgumentOutOfRangeException.ThrowIfNegative(count);
            // Remembers whether the inventory was already filled when PostLoad ran, which lets a
            // test check the order of loading.
            hadItemAtPostLoad = Inventory.instance.HaveItemOfType("Hourglass");
        }
    }

    private sealed class ListLogger(List<string> lines) : ILogger
    {
        public IDisposable? BeginScope<T>(T state) where T : notnull => null;

        public bool IsEnabled(LogLevel level) => true;

        /// <summary>
        /// Keeps only the formatted message; the level and the exception are dropped unless the
        /// formatter puts them into the text.
        /// </summary>
        public void Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) =>
            lines.Add(format(state, error));
    }
}
