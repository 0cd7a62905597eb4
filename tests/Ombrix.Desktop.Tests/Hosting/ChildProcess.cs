using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Cavorin.Desktop.Tests.Hosting;

/// <summary>A program that a test started and reads. Every wait is for something to happen, so a busy machine only makes it slower.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly Thread[] readers;
    private int linesSeen;

    /// <param name="environment">A variable whose value is null is taken away.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;

        // Threads of their own, because other tests may keep the pool busy.
        readers = [Collect(process.StandardOutput), Collect(process.StandardError)];
    }

    public int Id => process.Id;

    public string[] Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    /// <summary>Waits for a line that contains the text, after the last one that was waited for, and answers it.</summary>
    public string Await(string text)
    {
        var found = -1;
        Until(() => (found = Array.FindIndex(Lines, linesSeen, line => line.Contains(text))) >= 0, $"a line with \"{text}\"");
        linesSeen = found + 1;
        return Lines[found];
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(30))
        {
            var tooLate = waited.Elapsed > Patience || !readers.Any(reader => reader.IsAlive);
            if (condition()) return;
            Assert.False(tooLate, $"Waited in vain for {what}. {process.StartInfo.FileName} wrote:\n{string.Join('\n', Lines)}");
        }
    }

    public int ExitCode()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        foreach (var reader in readers) reader.Join();
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM.</summary>
    public void Terminate()
    {
        using var shell = Process.Start("sh", ["-c", $"kill {Id}"]);
        shell.WaitForExit();
    }

    /// <summary>Ends it as a crash would, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Terminate();
        if (!process.WaitForExit(TimeSpan.FromSeconds(10))) process.Kill();
        process.Dispose();
    }

    private Thread Collect(StreamReader output)
    {
        var reader = new Thread(() =>
        {
            while (output.ReadLine() is { } line)
            {
                lock (lines) lines.Add(line);
            }
        })
        { IsBackground = true };
        reader.Start();
        return reader;
    }
}
