namespace Cavorin.Art;

// Notes and tunes, in the notation of <see cref="Notation"/>. The tower's music rests on D, so notes of D minor always suit it.
public static partial class Foley
{
    /// <summary>One note or chord.</summary>
    public static Recipe Note(Instrument instrument, string note) => Tune(instrument, note, beat: 0.1f);

    /// <summary>A tune with this many seconds to a beat, played by a hand and not a clock.</summary>
    public static Recipe Tune(Instrument instrument, string notes, float beat = 0.3f)
    {
        const float ChordSpread = 0.04f;
        var beats = Notation.Read(notes);
        var ring = instrument.Decay(beats.SelectMany(chord => chord).Min());
        return new Recipe(beats.Length * beat, ring, -24f, take =>
        {
            var (tune, phrasing) = (new Signal(), take.Wander(0.3f, 0.18f));
            for (var i = 0; i < beats.Length; i++)
            {
                for (var voice = 0; voice < beats[i].Length; voice++)
                {
                    var at = beat * (i + voice * ChordSpread + (i == 0 ? 0f : take.Between(0f, 0.03f)));
                    tune.Mix(instrument.Play(beats[i][voice], phrasing(at) * take.Between(0.7f, 0.9f)), at: at);
                }
            }
            return tune;
        });
    }

    /// <summary>A quick run of bright notes, for something that has gone right.</summary>
    public static Recipe Chime(string notes = "D5 A5 D6") => Tune(Instrument.Glass, notes, beat: 0.09f).Quieter(4f).In(Acoustics.Hall);

    /// <summary>A glitter of tiny bells on the notes of a chord, for light and for things that appear or dissolve.</summary>
    public static Recipe Shimmer(float length = 1.5f, string chord = "D6+E6+A6+D7+E7+A7")
    {
        var notes = Notation.Read(chord)[0];
        var bells = Instrument.Glass with { Sustain = 1.5f };
        return new Recipe(length, 1f, -31f, take =>
        {
            var (glitter, swell) = (new Signal(), take.Swell(0.3f, 0.6f));
            foreach (var at in take.Beats(18f, looseness: 1f))
                glitter.Mix(bells.Play(notes[take.Random.Next(notes.Length)] * take.Between(0.998f, 1.002f), 1f), 0.1f + swell(at), at);
            return glitter;
        }).In(Acoustics.Hall);
    }

    /// <summary>A held chord that swells and breathes, like bowed glass or a distant organ.</summary>
    /// <param name="brightness">From 0 to 1, how much of each harmonic is left in the next.</param>
    public static Recipe Drone(string chord, float length = 4f, float brightness = 0.45f)
    {
        var notes = Notation.Read(chord)[0];
        var decay = MathF.Min(length, 6f);
        Mode[] modes = [.. notes.SelectMany(note => Enumerable.Range(1, 4).Select(n => new Mode(note * n, decay, MathF.Pow(brightness, n - 1))))];
        return new Recipe(length, decay, -28f, take =>
        {
            // Noise alone would leave each note's strength to luck; a faint tone under it holds the chord together.
            var bow = take.Noise();
            foreach (var note in notes) bow.Mix(Signal.Tone(length, _ => take.Fit(note)), 0.012f / MathF.Sqrt(decay));
            return bow.Shape(take.Swell(0.3f, 0.3f)).Ring(modes);
        }).In(Acoustics.Hall);
    }
}
