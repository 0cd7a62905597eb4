namespace Cavorin.Art;

// Notes and tunes, written as Notation reads them. The tower's music rests on D, so notes of D minor always suit it.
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
            var (tune, phrasing) = (new Signal(take.Duration + ring), take.Wander(0.3f, 0.18f));
            var sounds = beats.SelectMany(chord => chord).Distinct().ToDictionary(note => note, instrument.Play);
            for (var i = 0; i < beats.Length; i++)
            {
                for (var voice = 0; voice < beats[i].Length; voice++)
                {
                    var at = beat * (i + voice * ChordSpread + (i == 0 ? 0f : take.Between(0f, 0.03f)));
                    tune.Mix(sounds[beats[i][voice]], phrasing(at) * take.Between(0.7f, 1f), at);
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
                glitter.Mix(bells.Play(notes[take.Random.Next(notes.Length)] * take.Between(0.998f, 1.002f)), 0.1f + swell(at), at);
            return glitter;
        }).In(Acoustics.Hall);
    }

    /// <summary>A held chord that swells and breathes, like bowed glass or a distant organ.</summary>
    /// <param name="brightness">From 0 to 1, how much of each harmonic is left in the next.</param>
    public static Recipe Drone(string chord, float length = 4f, float brightness = 0.45f)
    {
        var notes = Notation.Read(chord)[0];
        return new Recipe(length, 0.05f, -28f, take =>
        {
            // Each harmonic has two weaker neighbours a hair out of tune, whose slow beating is the breath.
            var partials = from note in notes
                           from harmonic in Enumerable.Range(1, 5)
                           from side in (int[])[-1, 0, 1]
                           let hertz = note * harmonic * (1f + side * take.Between(0.0008f, 0.003f))
                           select (take.Fit(hertz), MathF.Pow(brightness, harmonic - 1) * (side == 0 ? 1f : 0.4f));
            return Signal.Tones(length, partials, take.Random).Shape(take.Swell(0.3f, 0.35f));
        }).In(Acoustics.Hall);
    }
}
