/*
 * Keeps the log in the current world's shared state, so the text belongs to whichever world is
 * current at the call.
 */
namespace Cavorin;

/// <summary>A text log that is kept in memory, for reports from testers.</summary>
public static class Loggr
{
    public const string startText = "*** Log Start";
    public const string separator = "---";

    private sealed class State
    {
        public string Text = startText;
    }

    public static string logText
    {
        get => World.Current.Shared<State>().Text;
        private set => World.Current.Shared<State>().Text = value;
    }

    /// <summary>
    /// After Clear, Log("a") gives "*** Log Start---a"; each entry is preceded by the separator.
    /// </summary>
    public static void Log(string text) => logText += separator + text;

    public static string GetLogs() => logText;

    public static void Clear() => logText = startText;

    public static string GetState() => "Add data to state dump...";
}
