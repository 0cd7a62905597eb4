/*
 * Runs one session of the game and turns its end into an exit code: 0 when the loop stops, 1 when
 * an exception escapes it. The using declarations are released in reverse order, so the speaker's
 * thread ends before the world and window go, and the folder lock outlasts the log. A failure
 * before the try block passes to the caller, which is how a StartupException reaches
 * LaunchCommand.
 */
using Microsoft.Extensions.Logging;

namespace Cavorin.Desktop;

/// <summary>Puts the game, its window and its sound together, and runs them until it ends.</summary>
public static class Application
{
    public static int Run(LaunchOptions options)
    {
        LaunchProfile.Start();
        using var signals = new QuitSignals();
        var folder = Path.GetFullPath(options.DataFolder ?? DesktopPlatform.UsualDataFolder);
        // Claimed before the log is opened, because FileLog renames the existing log and starts a
        // new one, which would take it from a game still running.
        using var claim = new FolderLock(folder);
        using var log = new FileLog(folder, Console.Error) { Echoes = options.Debug };
        using var window = new GameWindow(options);
        log.LogInformation("Drawing with {Graphics}.", window.GraphicsDescription);

        using var world = new World(window.ScreenWidth, seed: Random.Shared.Next()) { Logger = log };
        using var speaker = Speaker.TryOpen();
        speaker?.Mixer.Clips.HoldUntil(window.FirstShown);
        window.Follow(world);
        world.Shared<AudioManager>().Mixer = speaker?.Mixer;
        world.Scenes.Loaded += scene => Log.Info($"Loaded the scene {scene}.");
        if (options.Debug) world.Hook(StepPhase.Input, InputTrace.Write);

        try
        {
            var platform = new DesktopPlatform(Console.Error) { HasToldOfUnwritableFolder = !log.IsInDataFolder };
            StartScene.Launch(world, new GameOptions(folder, platform) { Debug = options.Debug });
            new GameLoop(world, window, speaker).Run(until: () => signals.Received || DisplayLoss.Happened);
            // A lost display ends the loop like a quit signal does, so it still returns 0.
            if (DisplayLoss.Happened)
                Log.Warning("The display closed the window.");
            return 0;
        }
        catch (Exception error)
        {
            Log.Error("The game cannot go on.", error);
            Console.Error.WriteLine($"Ombrix had to stop because of an error; see {log.FilePath ?? "the console, with --debug"}.");
            return 1;
        }
        finally
        {
            // However the game ends, it is paused first, and that writes the profile.
            world.Quit();
        }
    }
}
