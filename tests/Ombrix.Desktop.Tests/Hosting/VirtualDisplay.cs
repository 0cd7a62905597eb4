using System.Buffers.Binary;

namespace Cavorin.Desktop.Tests.Hosting;

/// <summary>An X server of this test's own, on whichever display number is free, with a hand to work it and an eye to watch it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess server;
    private readonly string picture;

    public VirtualDisplay(string folder, params string[] options)
    {
        picture = Path.Combine(folder, "Xvfb_screen0");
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

    /// <summary>The brightest colour value, from 0 to 255, in a band of rows from the screen's left edge.</summary>
    public int Brightest(int top, int bottom, int width)
    {
        // The server keeps its screen in the file format of xwd: a header, a table of colours, and four bytes to a pixel.
        var file = File.ReadAllBytes(picture);
        var (pixels, stride) = (Field(0) + 12 * Field(19), Field(12));
        return Enumerable.Range(top, bottom - top)
            .Max(row => file.Skip(pixels + row * stride).Take(width * 4).Where((_, i) => i % 4 != 3).Max());

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
    }

    public void Dispose() => server.Dispose();

    private static bool IsNumber(string line) => int.TryParse(line, out _);
}
