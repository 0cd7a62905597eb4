using System.Buffers.Binary;

namespace Cavorin.Playtest;

/// <summary>The screen of a virtual X server, which keeps it in a file in the format of xwd: a header, a table of colours, four bytes to a pixel.</summary>
public sealed class ScreenFile(string folder)
{
    private readonly string path = Path.Combine(folder, "Xvfb_screen0");

    /// <summary>The brightest colour value, from 0 to 255, in a band of rows from the screen's left edge.</summary>
    public int Brightest(int top, int bottom, int width)
    {
        var (file, pixels, stride) = Read();
        return Enumerable.Range(top, bottom - top)
            .Max(row => file.Skip(pixels + row * stride).Take(width * 4).Where((_, i) => i % 4 != 3).Max());
    }

    /// <summary>The pixels of the whole screen in which some colour value exceeds the threshold.</summary>
    public int Lit(int threshold)
    {
        var (file, pixels, stride) = Read();
        var (width, height) = (Field(file, 4), Field(file, 5));
        var count = 0;
        for (var y = 0; y < height; y++)
        {
            for (int x = 0, i = pixels + y * stride; x < width; x++, i += 4)
                count += file[i] > threshold || file[i + 1] > threshold || file[i + 2] > threshold ? 1 : 0;
        }
        return count;
    }

    private (byte[] File, int Pixels, int Stride) Read()
    {
        var file = File.ReadAllBytes(path);
        return (file, Field(file, 0) + 12 * Field(file, 19), Field(file, 12));
    }

    private static int Field(byte[] file, int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
}
