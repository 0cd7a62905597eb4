using NAudio.Dsp;

namespace Cavorin.Engine.Audio;

/// <summary>A clip on its way to the device. The game's thread sets its gain or stops it; the device's thread reads it.</summary>
internal sealed class Channel(Sound sound, Lazy<float[]> clip, float start, float pitch, float gain)
{
    /// <summary>The share of a change of gain that is made in each sample: some 5 ms in all, so that nothing clicks.</summary>
    private const float Glide = 0.005f;

    private InterpolatingSampleReader? reader;
    private volatile float target = gain;
    private volatile bool stopping;
    private float heard = gain;
    private int framesWaited;

    public Sound Sound => sound;

    public Acoustics Acoustics => sound.Recipe.Acoustics;

    public float Gain
    {
        set => target = value;
    }

    /// <summary>A clip that is not ready may start this many seconds late; beyond that it loses its beginning.</summary>
    private float Patience => MathF.Max(0.15f, sound.Length * 0.05f);

    public void Stop() => stopping = true;

    /// <summary>Fills a cleared block with the next mono samples, and answers whether any more will follow.</summary>
    /// <param name="waits">Makes the clip here and now if it is not ready, rather than let it start late.</param>
    public bool Read(Span<float> block, bool waits = false)
    {
        if (reader == null)
        {
            var from = start + MathF.Max(0f, (float)framesWaited / Signal.Rate - Patience) * pitch;
            if (stopping || (from >= sound.Length && !sound.Recipe.Loops)) return false;
            framesWaited += block.Length;
            if (!clip.IsValueCreated && !waits) return true;
            reader = Open(clip.Value, from);
        }

        reader.Read(block, pitch);
        var wanted = stopping ? 0f : target;
        foreach (ref var sample in block) sample *= heard += (wanted - heard) * Glide;
        if (MathF.Abs(wanted - heard) < 1e-4f) heard = wanted;
        return !reader.Ended && !(stopping && heard == 0f);
    }

    private InterpolatingSampleReader Open(float[] samples, float from)
    {
        var (first, loops) = (Signal.Frames(from) % samples.Length, sound.Recipe.Loops);
        if (loops) first = 0;
        if (loops || first > 0) heard = 0f;
        return new InterpolatingSampleReader(new SampleSource(samples, Signal.Rate, loops ? LoopMode.Continuous : LoopMode.None, first));
    }
}
