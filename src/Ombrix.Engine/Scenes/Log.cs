using Microsoft.Extensions.Logging;

namespace Cavorin.Engine.Scenes;

/// <summary>The current world's log. An error is a fault of the game, and fails a test; a warning is a mishap that it copes with.</summary>
public static class Log
{
    public static void Info(string message) => World.CurrentOrNull?.Logger.LogInformation("{Message}", message);

    public static void Warning(string message) => World.CurrentOrNull?.Logger.LogWarning("{Message}", message);

    public static void Error(string message, Exception? error = null)
    {
        var text = error is null ? message : $"{message} {error}";
        if (World.CurrentOrNull is not { } world)
        {
            Console.Error.WriteLine(text);
            return;
        }
        world.Logger.LogError(error, "{Message}", message);
        world.ReportError(text);
    }
}
