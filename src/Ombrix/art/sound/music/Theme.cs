namespace Cavorin.Art;

/// <summary>A melody over a chord to a bar, with the instruments that play it, from which a chapter's pieces are arranged.</summary>
public sealed record Theme(Instrument Lead, Instrument Accompaniment, float Beat, string Melody, string Chords)
{
    private string[] Bars => Melody.Split('|');

    private string[] Harmony => Chords.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private float BarSeconds => Notation.Read(Bars[0]).Length * Beat;

    /// <summary>The theme in full: the melody, the chords broken under it, and a held sound under both.</summary>
    public Recipe Stated() => Foley.Tune(Lead, Melody, Beat).Louder(2f)
        .And(Foley.Tune(Accompaniment, string.Join(' ', Harmony.Select(Broken)), Beat).Quieter(3f))
        .And(Held().Quieter(4f))
        .In(Acoustics.Hall);

    /// <summary>The theme half remembered: every other bar of the melody, on the other instrument, over the held chords.</summary>
    public Recipe Recalled() => Foley.Tune(Accompaniment, string.Join(' ', Bars.Select((bar, i) => i % 2 == 0 ? bar : Rests(bar))), Beat)
        .Quieter(1f)
        .And(Held().Quieter(2f))
        .In(Acoustics.Hall);

    private Recipe Held() => Harmony.Select((chord, bar) => Foley.Drone(chord, BarSeconds * 1.3f, brightness: 0.3f).After(bar * BarSeconds))
        .Aggregate((all, next) => all.And(next));

    private string Broken(string chord)
    {
        var notes = chord.Split('+');
        return string.Join(' ', Enumerable.Range(0, Notation.Read(Bars[0]).Length).Select(beat => beat < notes.Length ? notes[beat] : "-"));
    }

    private static string Rests(string bar) => string.Join(' ', Notation.Read(bar).Select(_ => "-"));
}
