using Microsoft.Extensions.Logging;

namespace Cavorin.Desktop;

/// <summary>The log file in the data folder. Where that cannot be written, warnings and errors go to the console.</summary>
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
        FilePath = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Renaming keeps the last run's log, and shows that the folder takes what a save needs.
            if (File.Exists(FilePath)) File.Move(FilePath, Path.ChangeExtension(FilePath, "previous.log"), overwrite: true);
            file = Open(FileMode.Create);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var sentence = $"The data folder {folder} cannot be written, so progress will not be saved.";
            console.WriteLine(sentence);
            TryAppendToOldLog(sentence);
        }
    }

    public string FilePath { get; }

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
            if (!TryWrite(line) && logLevel >= LogLevel.Error || Echoes) console.WriteLine(line);
        }
    }

    public void Dispose() => file?.Dispose();

    private static string Line(LogLevel level, string text) => $"{DateTime.Now:HH:mm:ss.fff} {level}: {text.TrimEnd()}";

    private FileStream Open(FileMode mode) => new(FilePath, mode, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private void TryAppendToOldLog(string sentence)
    {
        try
        {
            file = Open(FileMode.Append);
            TryWrite(Line(LogLevel.Warning, sentence));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is no log to be had; the console has been told.
        }
    }

    private bool TryWrite(string line)
    {
        try
        {
            file?.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
            return file != null;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
