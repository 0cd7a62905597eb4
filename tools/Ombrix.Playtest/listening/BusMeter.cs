namespace Cavorin.Playtest;

/// <summary>Adds up what each bus brings to the mix between two readings, and how loud each sound was in it.</summary>
public sealed class BusMeter : IMixMeter
{
    private readonly float[][] sums = [.. Buses.All.Select(_ => Array.Empty<float>())];
    private readonly double[] energies = new double[Buses.All.Length];
    private readonly float[] peaks = new float[Buses.All.Length];
    private readonly Dictionary<Sound, float> sounds = [];
    private int frames;

    /// <summary>The highest sample of the sum, before the limiter had its say.</summary>
    public float BeforeLimiter { get; private set; }

    /// <summary>The mean square of a bus's samples.</summary>
    public float Power(Bus bus) => frames == 0 ? 0f : (float)(energies[(int)bus] / frames);

    public float Peak(Bus bus) => peaks[(int)bus];

    /// <summary>The sounds that were heard, with the highest sample of each.</summary>
    public IReadOnlyDictionary<Sound, float> Sounds => sounds;

    public IEnumerable<string> Loudest(int count) => sounds.OrderByDescending(sound => sound.Value).Take(count)
        .Select(sound => $"{sound.Key.Id} ({Signal.Decibels(sound.Value):0})");

    public void Heard(Sound sound, ReadOnlySpan<float> mono)
    {
        ref var sum = ref sums[(int)Buses.Of(sound)];
        if (sum.Length < mono.Length)
            Array.Resize(ref sum, mono.Length);
        var peak = 0f;
        for (var i = 0; i < mono.Length; i++)
            (sum[i], peak) = (sum[i] + mono[i], MathF.Max(peak, MathF.Abs(mono[i])));
        sounds[sound] = MathF.Max(sounds.GetValueOrDefault(sound), peak);
    }

    public void Summed(ReadOnlySpan<float> stereo)
    {
        var length = stereo.Length / Mixer.Channels;
        foreach (var bus in Buses.All)
        {
            var sum = sums[(int)bus].AsSpan(0, Math.Min(length, sums[(int)bus].Length));
            foreach (var sample in sum)
                (energies[(int)bus], peaks[(int)bus]) = (energies[(int)bus] + sample * sample, MathF.Max(peaks[(int)bus], MathF.Abs(sample)));
            sum.Clear();
        }

        frames += length;
        foreach (var sample in stereo)
            BeforeLimiter = MathF.Max(BeforeLimiter, MathF.Abs(sample));
    }

    public void Clear()
    {
        Array.Clear(energies);
        Array.Clear(peaks);
        sounds.Clear();
        (frames, BeforeLimiter) = (0, 0f);
    }
}
