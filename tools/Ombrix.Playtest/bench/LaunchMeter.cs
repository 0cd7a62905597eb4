using System.Diagnostics;
using Cavorin.Desktop;

namespace Cavorin.Playtest;

/// <summary>Times the real program, started as a player starts it, in its window on a display of its own, from its start to the first
/// frame that shows the game.</summary>
internal static class LaunchMeter
{
    // The game is shown once a fiftieth of its window is brighter than the cover, which is black, and more than the pointer covers.
    private const int Width = 640, Height = 360, Dark = 24, ShownShare = 50;
    private const string Server = "Xvfb";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static bool CanMeasure => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, Server)));

    /// <summary>The script that players start the game with, and the arguments before the game's own; or the program itself, where the
    /// tool runs outside its source tree.</summary>
    private static (string Program, string[] Arguments) Game => Starter() is { } script
        ? (script, [])
        : ("dotnet", [typeof(LaunchCommand).Assembly.Location]);

    /// <summary>Starts the game once and lets it go, so that what the script does only the first time is not counted.</summary>
    public static void Prepare()
    {
        using var starter = Start(Game.Program, [.. Game.Arguments, "--help"], Path.GetTempPath());
        starter.BeginOutputReadLine();
        starter.BeginErrorReadLine();
        starter.WaitForExit();
    }

    public static double Measure()
    {
        var folder = Directory.CreateTempSubdirectory("ombrix-launch-").FullName;
        Process? server = null, game = null;
        try
        {
            server = Start(Server, ["-displayfd", "1", "-screen", "0", "800x600x24", "-fbdir", folder, "-noreset", "-br"], folder);

            // Its warnings are read and dropped, so that a full pipe never stalls it.
            server.BeginErrorReadLine();
            var display = ":" + server.StandardOutput.ReadLine();
            var screen = new ScreenFile(folder);
            var started = Stopwatch.StartNew();
            game = Start(Game.Program, [.. Game.Arguments, "--data", Path.Combine(folder, "data"), "--size", $"{Width}x{Height}"], folder, ("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "dummy"));
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            while (screen.Lit(Dark) * ShownShare < Width * Height)
            {
                if (game.HasExited || started.Elapsed > Patience)
                    throw new PlayFailure($"The game showed nothing in its window {(game.HasExited ? $"and ended with {game.ExitCode}" : $"within {Patience}")}.");
                Thread.Sleep(2);
            }
            return started.Elapsed.TotalMilliseconds;
        }
        finally
        {
            foreach (var process in new[] { game, server }.OfType<Process>())
            {
                if (!process.HasExited)
                    process.Kill();
                process.WaitForExit();
                process.Dispose();
            }
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string? Starter()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Ombrix.slnx")))
                return File.Exists(Path.Combine(folder.FullName, "play")) ? Path.Combine(folder.FullName, "play") : null;
        }
        return null;
    }

    private static Process Start(string program, string[] arguments, string folder, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
