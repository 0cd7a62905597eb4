using System.Text;
using Microsoft.Extensions.Logging;

namespace Cavorin.Desktop;

/// <summary>The log file in the data folder. Where that cannot be written, it says so and moves to a temporary folder.</summary>
public sealed class FileLog : ILogger, IDisposable
{
    public const string FileName = "ombrix.log";

    /// <summary>A fault that recurs in every step must not fill the disk.</summary>
    private const int MostRepeats = 5;

    private readonly Dictionary<string, int> complaints = [];
    private readonly Lock gate = new();
    private readonly TextWriter console;
    private FileStream? file;

    public FileLog(string folder, TextWriter console)
    {
        this.console = console;
        if (TryOpen(() => Directory.CreateDirectory(folder)))
        {
            IsInDataFolder = true;
            return;
        }

        var sentence = $"The data folder {folder} cannot be written, so progress will not be saved";
        console.WriteLine(TryOpen(() => Directory.CreateTempSubdirectory("ombrix-")) ? $"{sentence}; the log is {FilePath}." : $"{sentence}.");
        Write(Line(LogLevel.Warning, $"{sentence}."));
    }

    /// <summary>The data folder could be written; otherwise the player has been told that progress will not be saved.</summary>
    public bool IsInDataFolder { get; }

    /// <summary>Null when there was nowhere to write.</summary>
    public string? FilePath => file?.Name;

    /// <summary>Every line goes to the console as well.</summary>
    public bool Echoes { get; init; }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var message = formatter(state, exception);
        lock (gate)
        {
            var repeats = logLevel >= LogLevel.Warning ? complaints[message] = complaints.GetValueOrDefault(message) + 1 : 0;
            if (repeats > MostRepeats) return;
            var line = Line(logLevel, $"{message}{(repeats == MostRepeats ? " (Further repeats are left out.)" : "")} {exception}");

            // On a full disk a fault would otherwise be lost with the line that tells of it.
            if ((!Write(line) && logLevel >= LogLevel.Warning) || Echoes) console.WriteLine(line);
        }
    }

    public void Dispose() => file?.Dispose();

    private static string Line(LogLevel level, string text) => $"{DateTime.Now:HH:mm:ss.fff} {level}: {text.TrimEnd()}";

    private bool TryOpen(Func<DirectoryInfo> makeFolder)
    {
        try
        {
            var path = Path.Combine(makeFolder().FullName, FileName);

            // Renaming keeps the last run's log, and shows that the folder allows what a save needs.
            if (File.Exists(path)) File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>False when the line could not be written, which must not stop the game.</summary>
    private bool Write(string line)
    {
        try
        {
            file?.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            return file is not null;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
