using Cavorin.Playtest;

namespace Cavorin.Desktop.Tests.Hosting;

/// <summary>An X server of this test's own, on whichever display number is free, with a hand to work it and an eye to watch it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess server;
    private readonly ScreenFile screen;

    public VirtualDisplay(string folder, params string[] options)
    {
        screen = new(folder);
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "800x600x24", "-fbdir", folder, "-noreset", .. options]);
        server.Until(() => server.Lines.Any(IsNumber));
        Name = ":" + server.Lines.First(IsNumber);
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and answers what it prints.</summary>
    public string Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), ("DISPLAY", Name));
        Assert.True(tool.ExitCode() == 0, $"xdotool {command}: {string.Join(' ', tool.Lines)}");
        return string.Join('\n', tool.Lines);
    }

    /// <inheritdoc cref="ScreenFile.Brightest"/>
    public int Brightest(int top, int bottom, int width) => screen.Brightest(top, bottom, width);

    public void Dispose() => server.Dispose();

    private static bool IsNumber(string line) => int.TryParse(line, out _);
}
