namespace Cavorin.Playtest;

/// <summary>What can be told about a clip without ears. Levels are in decibels below full scale.</summary>
public sealed class ClipMeasure
{
    private const float Faintest = -50f, HighestPeak = -1f, Inaudible = 0.002f;
    private static readonly int Window = Signal.Frames(0.05f);

    public ClipMeasure(float[] clip, bool loops)
    {
        float peak = 0f, loudest = 0f;
        for (var start = 0; start < clip.Length; start += Window)
        {
            var power = 0f;
            foreach (var sample in clip.AsSpan(start, Math.Min(Window, clip.Length - start)))
                (peak, power) = (MathF.Max(peak, MathF.Abs(sample)), power + sample * sample);
            loudest = MathF.Max(loudest, power / Window);
        }

        (Peak, Loudness) = (Signal.Decibels(peak), Signal.DecibelsOfPower(loudest));
        Fault = float.IsNaN(Peak) ? "holds samples that are no numbers"
            : Loudness < Faintest ? "is silent"
            : Peak > HighestPeak ? "peaks too high"
            : loops && HasSeam(clip) ? "clicks where it joins"
            : !loops && MathF.Abs(clip[^1]) > Inaudible ? "is cut off"
            : null;
    }

    public float Peak { get; }

    /// <summary>The mean power of its loudest twentieth of a second.</summary>
    public float Loudness { get; }

    /// <summary>What is wrong with the clip, or null.</summary>
    public string? Fault { get; }

    /// <summary>A seam is a bend at the join much sharper than any in the 10 ms on either side of it.</summary>
    private static bool HasSeam(float[] clip)
    {
        var nearby = Enumerable.Range(2, Signal.Frames(0.01f)).Max(distance => MathF.Max(Bend(distance - 1), Bend(-distance)));
        return MathF.Max(Bend(-1), Bend(0)) > 2.5f * nearby + 1e-4f;

        float Bend(int index) => MathF.Abs(At(index - 1) - 2f * At(index) + At(index + 1));

        float At(int index) => clip[(index % clip.Length + clip.Length) % clip.Length];
    }
}
