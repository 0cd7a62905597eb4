using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Cavorin.Desktop.Rendering;

namespace Cavorin.Playtest;

/// <summary>Measures a scene over its walkthrough, and holds the figures against the budget.</summary>
public sealed class BenchCommand : Command
{
    private const int Width = 1280, Height = 720, IdleObjects = 2000, Loads = 20, LoadsToSettle = 4, Launches = 3;
    private const double Megabyte = 1024 * 1024;

    public BenchCommand() : base("bench", "Prints a scene's frame, step, load and memory figures; the last line is JSON.")
    {
        var scene = new Argument<string>("SCENE").AcceptOnlyFromAmong([.. Walkthrough.Scenes]);
        Add(scene);
        SetAction(given =>
        {
            try
            {
                Measure(given.GetValue(scene)!);
                return 0;
            }
            catch (PlayFailure failure)
            {
                Console.Error.WriteLine($"FAILED: {failure.Message}");
                return 1;
            }
        });
    }

    private static void Measure(string scene)
    {
        using var studio = new Offscreen(Width, Height);
        using var floorFrame = studio.NewFloorFrame();
        var (frames, steps) = (new FrameMeter(scene, studio, floorFrame), new StepMeter(scene));

        // First, and with a renderer of its own that goes with it, so that the process holds nothing of another game, as a player's
        // does: a game that is dropped without leaving its scenes leaves their copies in the renderer that drew them.
        var doors = DoorsPeak(scene);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        PeakMemory.Reset();
        Trials.Walk(scene, new() { Onlookers = [frames], IsPatient = true });
        var peakMb = PeakMemory.Megabytes;
        Trials.Walk(scene, new() { Onlookers = [steps] });
        var growthMb = GrowthOverLoads(scene, studio);
        var idle = StepMeter.Idle(IdleObjects);
        double? launchMs = null;
        if (LaunchMeter.CanMeasure)
        {
            LaunchMeter.Prepare();
            launchMs = Enumerable.Range(0, Launches).Select(_ => LaunchMeter.Measure()).Order().ElementAt(Launches / 2);
        }

        var floor = Cost.Median(frames.Floors);
        var views = frames.Views.Where(view => view.Value.Low.Count > 0).ToDictionary(view => view.Key, view => Cost.Median(view.Value.Low));
        var low = Cost.Median([.. frames.Views.Values.SelectMany(view => view.Low)]);
        var high = Cost.Median([.. frames.Views.Values.SelectMany(view => view.High)]);
        var (worstView, worst) = views.Select(view => (Name: view.Key, view.Value.Wall)).DefaultIfEmpty((Name: "none", Wall: 0.0)).MaxBy(view => view.Wall);

        Console.WriteLine("Low, by view                  ms   x floor   processor ms (steadier on a busy machine)   the drawing thread's");
        foreach (var (name, cost) in views.Append(new("(High, all views)", high)).Append(new("(the floor)", floor)))
            Console.WriteLine($"{name,-25} {cost.Wall,6:0.0} {cost.Wall / floor.Wall,9:0.0} {cost.Processor,14:0} {cost.Thread,42:0.0}");
        Console.WriteLine();
        Report("Low, median frame", low.Wall / floor.Wall, budget: 15, "x floor");
        Report("Low, worst view", worst / floor.Wall, budget: 22, "x floor", worstView);
        Report("High, median frame", high.Wall / floor.Wall, budget: 35, "x floor");
        Report("Logic step", steps.MeanMs, budget: 0.1, "ms");
        Report($"Idle step, {IdleObjects} objects", idle.Ms, budget: 0.1, "ms");
        Report("  its allocations", idle.Bytes, budget: 0, "bytes");
        Report("First load", frames.LoadMs!.Value, budget: 2000, "ms");
        Report("Peak memory", peakMb, budget: 600, "MB");
        Report("  through the doors", doors.Peak, budget: 600, "MB", doors.Route);
        Report($"Growth over {Loads} loads", growthMb, budget: 2, "MB");
        if (launchMs is { } launch)
            Report("Launch to first frame", launch, budget: 2000, "ms");
        else
            Console.WriteLine("Launch to first frame     not measured without Xvfb");

        var figures = new Dictionary<string, double>
        {
            ["floorMs"] = floor.Wall,
            ["lowMs"] = low.Wall,
            ["lowWorstMs"] = worst,
            ["highMs"] = high.Wall,
            ["stepMs"] = steps.MeanMs,
            ["loadMs"] = frames.LoadMs.Value,
            ["peakMb"] = peakMb,
            ["doorsPeakMb"] = doors.Peak,
            ["growthMb"] = growthMb,
            ["idleStepMs"] = idle.Ms,
        };
        if (launchMs is { } launchFigure)
            figures["launchMs"] = launchFigure;
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 4))));
    }

    private static void Report(string what, double value, double budget, string unit, string? which = null) =>
        Console.WriteLine($"{what,-25} {value,10:0.###} {unit,-8} of {budget,-5} {(value <= budget ? "" : "OVER")} {which}".TrimEnd());

    /// <summary>The most that the process holds as the player goes from the scene's hub through each of its doors and back, and in
    /// which of those goings it was: each scene must let go of its copies before the next is built. A level goes through its own door.
    /// </summary>
    private static (double Peak, string Route) DoorsPeak(string scene)
    {
        using var studio = new Offscreen(Width, Height);
        var id = Route.IdOf(scene) ?? Route.Chapters[0].towerLevelId;
        var chapter = Route.Chapters.First(chapter => chapter.towerLevelId == id || chapter.Holds(id));
        var hub = chapter.towerLevelId;
        var levels = Game.IsTowerLevel(id) ? chapter.levels.ConvertAll(level => level.levelId) : [id];
        using var game = new HeadlessGame();

        // A level whose hub is not built yet is entered from the main menu.
        var hubBuilt = SceneTable.Find(Game.GetLevelSceneName(hub)) is not null;
        if (hubBuilt)
            game.Enter(Game.GetLevelSceneName(hub));
        else
            game.Boot();
        game.World.Shared<GraphicsQuality>().High = false;
        studio.Draw(game.World);
        var (worst, during, from) = (0.0, "", hub);
        foreach (var next in levels.SelectMany(level => hubBuilt ? (int[])[level, hub] : [level]))
        {
            var isReset = PeakMemory.Reset();

            // As the window does: a frame for every step, through the cover, the unloading and the building.
            game.Main.GotoLevel(next);
            for (var step = 0; step < Clock.StepsIn(30f) && (step < 2 || !game.IsPlaying); step++)
            {
                game.Step();
                studio.Draw(game.World);
            }
            if (PeakMemory.Megabytes > worst)
            {
                (worst, during) = (PeakMemory.Megabytes, $"{(hubBuilt || from != hub ? Game.GetLevelSceneName(from) : Main.MAIN_MENU_SCENE)} to {Game.GetLevelSceneName(next)}");
                during += isReset ? "" : ", since the start: the peak could not be set back";
            }
            from = next;
        }
        return (worst, during);
    }

    // The renderer finds its copies by the meshes and textures themselves, so what it failed to free would show on the heap as well.
    private static double GrowthOverLoads(string scene, Offscreen studio)
    {
        using var game = new HeadlessGame();
        long settled = 0;
        for (var load = 1; load <= LoadsToSettle + Loads; load++)
        {
            game.Enter(scene);
            game.World.Shared<GraphicsQuality>().High = false;
            studio.Draw(game.World);
            if (load == LoadsToSettle)
                settled = GC.GetTotalMemory(forceFullCollection: true);
        }
        return (GC.GetTotalMemory(forceFullCollection: true) - settled) / Megabyte;
    }
}
