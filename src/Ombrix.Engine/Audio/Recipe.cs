namespace Cavorin.Engine.Audio;

/// <summary>How to make a sound. Its length is known at once; its samples are made only when someone listens.</summary>
public sealed record Recipe
{
    /// <summary>No clip peaks above this many decibels, which leaves room for the reverberation.</summary>
    private const float Ceiling = -3f;

    private readonly int? takes;

    /// <param name="duration">Seconds of action.</param>
    /// <param name="ring">Seconds for which it rings on afterwards.</param>
    /// <param name="loudness">Decibels below full scale at its loudest; about -24 for an ordinary mechanism.</param>
    /// <param name="perform">Makes the samples, at any level.</param>
    public Recipe(float duration, float ring, float loudness, Func<Take, Signal> perform)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        Layers = [new Layer(0f, duration, ring, loudness, perform)];
    }

    /// <summary>Seconds of action: where <see cref="Then"/> goes on, and the period of a loop.</summary>
    public float Duration => Layers.Max(layer => layer.At + layer.Duration);

    /// <summary>Seconds from the first sample to the last.</summary>
    public float Length => Loops ? Duration : Layers.Max(layer => layer.At + layer.Duration + layer.Ring);

    public bool Loops { get; private init; }

    public Acoustics Acoustics { get; private init; } = Acoustics.Room;

    /// <summary>How many different performances there are. Short sounds are heard most often, so they get the most.</summary>
    public int Takes
    {
        get => takes ?? (Loops || Length > 1.5f ? 1 : Length > 0.6f ? 2 : 4);
        init => takes = value;
    }

    private Layer[] Layers { get; init; }

    /// <summary>Adds another sound, starting this many seconds after this one starts.</summary>
    public Recipe And(Recipe other, float at = 0f) =>
        this with { Layers = [.. Layers, .. other.Layers.Select(layer => layer with { At = layer.At + at })] };

    /// <summary>Adds another sound when the action of this one is over, after a pause.</summary>
    public Recipe Then(Recipe other, float after = 0f) => And(other, Duration + after);

    /// <summary>Repeats the sound, a little differently each time.</summary>
    public Recipe Times(int count, float every) => Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all.And(this, i * every));

    /// <summary>Starts with silence, to meet a moment of an animation.</summary>
    public Recipe After(float seconds) => this with { Layers = [.. Layers.Select(layer => layer with { At = layer.At + seconds })] };

    public Recipe Louder(float decibels) =>
        this with { Layers = [.. Layers.Select(layer => layer with { Loudness = layer.Loudness + decibels })] };

    public Recipe Quieter(float decibels) => Louder(-decibels);

    /// <summary>As heard through a wall or from inside a box: little above this frequency is left.</summary>
    public Recipe Muffled(float hertz = 900f) =>
        this with { Layers = [.. Layers.Select(layer => layer with { Perform = take => layer.Perform(take).LowPass(hertz) })] };

    public Recipe In(Acoustics acoustics) => this with { Acoustics = acoustics };

    /// <summary>Plays round and round until stopped. Layers that last the whole round run steadily; shorter ones recur.</summary>
    public Recipe Looped() => this with { Loops = true };

    /// <summary>For a sound that is always played at a pitch of 1 / <paramref name="factor"/>: it then comes out as written.</summary>
    public Recipe Hastened(int factor) => Reworked(Length / factor, signal => signal.Hasten(factor));

    /// <summary>Played backwards: a blow becomes a swell that is cut off.</summary>
    public Recipe Reversed() => Reworked(Length, signal =>
    {
        signal.Samples.Reverse();
        return signal;
    });

    /// <summary>Makes the samples; the same seed gives the same ones.</summary>
    public float[] Synthesise(int seed)
    {
        var signal = Perform(new Random(seed));
        return signal.Scale(MathF.Min(1f, Signal.Gain(Ceiling) / signal.Peak)).Samples.ToArray();
    }

    private Recipe Reworked(float length, Func<Signal, Signal> rework) =>
        new(length, 0f, Layers.Max(layer => layer.Loudness), take => rework(Perform(take.Random))) { Acoustics = Acoustics };

    private Signal Perform(Random random)
    {
        var whole = new Signal(Length);
        var period = Duration;
        foreach (var layer in Layers)
        {
            var steady = Loops && layer.Duration >= period;
            var part = layer.Perform(new Take(random, layer.Duration, steady));
            whole.Mix((steady ? part.Fold(period) : part.Trim(layer.Duration + layer.Ring)).Level(layer.Loudness), at: layer.At);
        }
        return Loops ? whole.Fold(period) : whole;
    }

    private sealed record Layer(float At, float Duration, float Ring, float Loudness, Func<Take, Signal> Perform);
}
