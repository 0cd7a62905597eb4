namespace Cavorin.Engine.Audio;

/// <summary>One performance of a recipe: its own chance, and whether it has to run steadily because it is part of a loop.</summary>
public sealed class Take(Random random, float duration, bool steady)
{
    public Random Random => random;

    /// <summary>Seconds of action, without the ringing that follows.</summary>
    public float Duration => duration;

    public bool Steady => steady;

    public float Between(float least, float most) => least + (most - least) * random.NextSingle();

    public Signal Noise() => Signal.Noise(duration, random);

    /// <summary>The nearest rate that fits a whole number of times into a loop; unchanged outside one.</summary>
    public float Fit(float perSecond) => steady ? MathF.Max(1f, MathF.Round(perSecond * duration)) / duration : perSecond;

    /// <summary>An envelope that gets going and comes to rest over these shares of the action; in a loop it stays at 1.</summary>
    public Func<float, float> Swell(float rise = 0.2f, float fall = 0.3f) =>
        steady ? _ => 1f : time => Smooth(time / (duration * rise)) * Smooth((duration - time) / (duration * fall));

    /// <summary>A curve that wanders about 1, by up to <paramref name="depth"/> and about this often, and ends where it began.</summary>
    public Func<float, float> Wander(float perSecond, float depth)
    {
        var knots = new float[Math.Max(2, (int)(perSecond * duration))];
        foreach (ref var knot in knots.AsSpan()) knot = 1f + Between(-depth, depth);
        return time =>
        {
            var place = time / duration * knots.Length;
            var index = (int)place;
            return float.Lerp(knots[index % knots.Length], knots[(index + 1) % knots.Length], Smooth(place - index));
        };
    }

    /// <summary>The moments of a run of events at this rate, each late by up to <paramref name="looseness"/> of an interval.</summary>
    public IEnumerable<float> Beats(float perSecond, float looseness = 0f)
    {
        var beats = Math.Max(1, (int)MathF.Round(perSecond * duration));
        for (var beat = 0; beat < beats; beat++) yield return (beat + Between(0f, looseness)) / beats * duration;
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
