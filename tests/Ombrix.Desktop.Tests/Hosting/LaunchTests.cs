/*
 * Checks how a command line becomes LaunchOptions or a complaint, and how FileLog copes with a
 * blocked folder, a second run and a flood of errors. LaunchCommand.Run and FileLog both complain
 * to one StringWriter, which the tests read back through ConsoleLines. Each test has a temporary
 * folder of its own, deleted by Dispose.
 */
using Microsoft.Extensions.Logging;

namespace Cavorin.Desktop.Tests.Hosting;

public sealed class LaunchTests : IDisposable
{
    private readonly StringWriter console = new();
    private readonly string folder = Directory.CreateTempSubdirectory("ombrix-").FullName;

    private string[] ConsoleLines => console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OptionsReachTheGame()
    {
        Assert.Equal(new LaunchOptions(null, 1280, 720, FullScreen: false, Debug: false), Parse(""));
        Assert.Equal(
            new LaunchOptions("@here", 800, 600, FullScreen: true, Debug: true),
            Parse("--size 800x600 --data @here --debug --fullscreen"));
    }

    /// <summary>
    /// Covers a value that is no size, a zero side, a side beyond the range of an int, a missing
    /// value, an option standing where a value belongs, and two unknown options that must still
    /// give one line.
    /// </summary>
    [Theory]
    [InlineData("--size big", "--size")]
    [InlineData("--size 0x600", "--size")]
    [InlineData("--size 800x99999999999", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--data", "--data")]
    [InlineData("--data --dbug", "--data")]
    [InlineData("--loud --louder", "--loud")]
    public void ABadOptionGetsOneSentence(string line, string culprit)
    {
        Assert.Equal(LaunchCommand.BadOption, LaunchCommand.Run(line.Split(' '), _ => 0, console));
        Assert.Contains(culprit, Assert.Single(ConsoleLines));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsMentionedOnce()
    {
        // A plain file stands where the parent folder would be, so the data folder cannot be
        // created whatever the user's permissions.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        var log = new FileLog(Path.Combine(folder, "file", "data"), console);
        log.LogError("The profile was not stored.");
        log.Dispose();
        var logged = File.ReadAllText(log.FilePath!);
        // The log went to a folder outside this test's own, so it is deleted here, before a
        // failing assert could leave it behind.
        Directory.Delete(Path.GetDirectoryName(log.FilePath)!, recursive: true);
        Assert.Contains("cannot be written", Assert.Single(ConsoleLines));
        Assert.Contains("cannot be written", logged);
    }

    [Fact]
    public void TheLogKeepsTheLastRunAndIsNotFloodedByOneFault()
    {
        using (var first = new FileLog(folder, console)) first.LogInformation("Yesterday.");
        using (var second = new FileLog(folder, console))
        {
            for (var step = 0; step < 1000; step++) second.LogError("Again.");
        }
        Assert.Contains("Yesterday.", File.ReadAllText(Path.Combine(folder, "ombrix.previous.log")));
        Assert.InRange(File.ReadAllLines(Path.Combine(folder, FileLog.FileName)).Length, 1, 10);
        Assert.Empty(ConsoleLines);
    }

    private LaunchOptions? Parse(string line)
    {
        // Stays null when Run rejects the line without calling back.
        LaunchOptions? given = null;
        LaunchCommand.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), options => (given = options).Width, console);
        return given;
    }
}
