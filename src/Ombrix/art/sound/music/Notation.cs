namespace Cavorin.Art;

/// <summary>Reads tunes written a beat to a word: "D5" or "F#4" or "Bb3" is a note, "D4+A4" a chord, "-" a rest and "|" a bar line.</summary>
public static class Notation
{
    /// <summary>The frequencies that start on each beat.</summary>
    public static float[][] Read(string tune) =>
    [
        .. tune.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .Where(word => word != "|")
            .Select(word => word == "-" ? [] : word.Split('+').Select(Hertz).ToArray()),
    ];

    public static float Hertz(string note)
    {
        int? semitone = note switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '8'] => 0,
            [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => 1,
            [>= 'A' and <= 'G', 'b', >= '0' and <= '8'] => -1,
            _ => null,
        };
        if (semitone == null) throw new FormatException($"\"{note}\" is not a note; write one as D5, F#4 or Bb3.");
        var aboveC0 = 12 * (note[^1] - '0') + "C D EF G A B".IndexOf(note[0]) + semitone.Value;
        return 440f * MathF.Pow(2f, (aboveC0 - 57) / 12f);
    }
}
