using NAudio.Dsp;

namespace Cavorin.Engine.Audio;

/// <summary>A stretch of mono sound on the workbench: operations change it in place and answer it, so that they chain.</summary>
public sealed class Signal(float seconds = 0f)
{
    public const int Rate = 44100;

    /// <summary>Envelopes and sweeps are read once in this many samples.</summary>
    private const int ControlStep = 32;

    /// <summary>A filter is given this long to die away, so that what is folded into a loop joins exactly.</summary>
    private const float FilterTail = 0.08f;

    private const float Highest = Rate * 0.45f;

    /// <summary>Keeps feedback out of the denormal numbers, which are very slow.</summary>
    private const float Whisper = 1e-18f;

    // With room for the tails of a few filters, so that filtering a long signal does not copy it.
    private float[] buffer = new float[Frames(seconds > 1f ? seconds + 4f * FilterTail : seconds)];
    private int count = Frames(seconds);

    public Span<float> Samples => buffer.AsSpan(0, count);

    public float Seconds => (float)count / Rate;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples) peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    /// <summary>The level of a gain or a sample, in decibels: the inverse of <see cref="Gain"/>.</summary>
    public static float Decibels(float gain) => 20f * MathF.Log10(gain);

    /// <summary>The mean square of samples at a level in decibels: the square of <see cref="Gain"/>.</summary>
    public static float Power(float decibels) => MathF.Pow(10f, decibels / 10f);

    /// <summary>The level of a mean square of samples, in decibels: the inverse of <see cref="Power"/>.</summary>
    public static float DecibelsOfPower(float power) => 10f * MathF.Log10(power);

    public static Signal Noise(float seconds, Random random)
    {
        var noise = new Signal(seconds);
        var state = (uint)random.Next() | 1;
        foreach (ref var sample in noise.Samples)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            sample = (int)state / (float)int.MaxValue;
        }
        return noise;
    }

    /// <summary>A sine whose frequency is a function of the time in seconds.</summary>
    public static Signal Tone(float seconds, Func<float, float> hertz)
    {
        var tone = new Signal(seconds);
        double phase = 0, step = 0;
        for (var i = 0; i < tone.count; i++)
        {
            if (i % ControlStep == 0) step = hertz((float)i / Rate) / (double)Rate;
            tone.buffer[i] = float.SinPi(2f * (float)phase);
            phase += step;
            if (phase >= 1) phase--;
        }
        return tone;
    }

    /// <summary>Many steady sines at once, each with its own gain and a phase left to chance.</summary>
    public static Signal Tones(float seconds, IEnumerable<(float Hertz, float Gain)> partials, Random random)
    {
        const int Stretch = 1024;
        var (tones, width) = (new Signal(seconds), Vector<float>.Count);
        Span<float> reals = stackalloc float[width], imaginaries = stackalloc float[width];
        foreach (var (hertz, gain) in partials)
        {
            // A vector holds neighbouring samples and is turned on a vector at a time; each stretch starts afresh, so no error builds up.
            var (phase, step) = (random.NextDouble() * Math.Tau, Math.Tau * hertz / Rate);
            var (sin, cos) = ((float)Math.Sin(step * width), (float)Math.Cos(step * width));
            for (var start = 0; start < tones.count; start += Stretch)
            {
                for (var i = 0; i < width; i++)
                {
                    var (sine, cosine) = Math.SinCos(phase + step * (start + i));
                    (imaginaries[i], reals[i]) = ((float)sine * gain, (float)cosine * gain);
                }

                Vector<float> x = new(reals), y = new(imaginaries);
                var rest = tones.Samples[start..Math.Min(start + Stretch, tones.count)];
                for (; rest.Length >= width; rest = rest[width..])
                {
                    (new Vector<float>(rest) + y).CopyTo(rest);
                    (x, y) = (x * cos - y * sin, x * sin + y * cos);
                }
                for (var i = 0; i < rest.Length; i++) rest[i] += y[i];
            }
        }
        return tones;
    }

    /// <summary>Adds one blow. The longer the contact, the softer the hammer and the duller what it strikes.</summary>
    public Signal Blow(float at, float strength, float contact)
    {
        int start = Frames(at), width = Math.Max(1, Frames(contact));
        Reach(start + width);
        for (var i = 0; i < width; i++) buffer[start + i] += strength * float.SinPi((i + 0.5f) / width) / width;
        return this;
    }

    public Signal Mix(Signal other, float gain = 1f, float at = 0f)
    {
        var start = Frames(at);
        Reach(start + other.count);
        var source = other.Samples;
        var target = buffer.AsSpan(start, source.Length);
        for (var i = 0; i < source.Length; i++) target[i] += source[i] * gain;
        return this;
    }

    public Signal Copy() => new Signal().Mix(this);

    public Signal Scale(float gain)
    {
        foreach (ref var sample in Samples) sample *= gain;
        return this;
    }

    /// <summary>Multiplies by an envelope, a function of the time in seconds.</summary>
    public Signal Shape(Func<float, float> envelope)
    {
        var from = envelope(0f);
        for (var start = 0; start < count; start += ControlStep)
        {
            var to = envelope((float)(start + ControlStep) / Rate);
            var block = buffer.AsSpan(start, Math.Min(ControlStep, count - start));
            for (var i = 0; i < block.Length; i++) block[i] *= from + (to - from) * i / ControlStep;
            from = to;
        }
        return this;
    }

    public Signal LowPass(float hertz, float q = 0.7f) => Filter(BiQuadFilter.LowPassFilter(Rate, MathF.Min(hertz, Highest), q));

    public Signal HighPass(float hertz, float q = 0.7f) => Filter(BiQuadFilter.HighPassFilter(Rate, MathF.Min(hertz, Highest), q));

    public Signal BandPass(float hertz, float q) => Filter(BiQuadFilter.BandPassFilterConstantPeakGain(Rate, MathF.Min(hertz, Highest), q));

    /// <summary>A band pass whose centre is a function of the time in seconds.</summary>
    public Signal Sweep(Func<float, float> hertz, float q)
    {
        Reach(count + Frames(FilterTail));
        var filter = BiQuadFilter.BandPassFilterConstantPeakGain(Rate, 1000f, q);
        for (var i = 0; i < count; i++)
        {
            if (i % ControlStep == 0) filter.UpdateBandPassFilter(Rate, Math.Clamp(hertz((float)i / Rate), 20f, Highest), q);
            buffer[i] = filter.Transform(buffer[i] + Whisper);
        }
        return this;
    }

    /// <summary>What a body with these modes gives off when this signal drives it; a new signal.</summary>
    public Signal Ring(params ReadOnlySpan<Mode> modes)
    {
        var rung = new Signal();
        var width = Vector<float>.Count;
        for (var first = 0; first < modes.Length; first += width) rung.AddRinging(Samples, modes[first..Math.Min(first + width, modes.Length)]);
        return rung;
    }

    /// <summary>Scales so that the loudest moment, about as the ear averages it, has this many decibels below full scale.</summary>
    public Signal Level(float decibels = 0f)
    {
        const float Averaging = 1f / (0.06f * Rate), Bass = MathF.Tau * 90f / Rate;
        float low = 0f, power = 0f, loudest = 0f;
        foreach (var sample in Samples)
        {
            low += (sample - low) * Bass + Whisper;
            power += ((sample - low) * (sample - low) - power) * Averaging + Whisper;
            if (power > loudest) loudest = power;
        }
        return loudest > 0f ? Scale(Gain(decibels) / MathF.Sqrt(loudest)) : this;
    }

    /// <summary>Cuts or pads to a length, fading the end so that the cut is not heard.</summary>
    public Signal Trim(float length)
    {
        Reach(Frames(length));
        count = Frames(length);
        var fade = Math.Min(count / 5, Frames(0.25f));
        for (var i = 0; i < fade; i++) buffer[count - 1 - i] *= (float)i / fade;
        return this;
    }

    /// <summary>Wraps whatever rings past a length round to the start, which makes a loop with no seam.</summary>
    public Signal Fold(float length)
    {
        var period = Frames(length);
        Reach(period);
        for (var i = period; i < count; i++) buffer[i % period] += buffer[i];
        count = period;
        return this;
    }

    /// <summary>The same sound a whole number of times as fast and as high; a new signal.</summary>
    public Signal Hasten(int factor)
    {
        var limit = Highest * 0.7f / factor;
        LowPass(limit).LowPass(limit);
        var quick = new Signal(Seconds / factor);
        for (var i = 0; i < quick.count && i * factor < count; i++) quick.buffer[i] = buffer[i * factor];
        return quick;
    }

    private Signal Filter(BiQuadFilter filter)
    {
        Reach(count + Frames(FilterTail));
        foreach (ref var sample in Samples) sample = filter.Transform(sample + Whisper);
        return this;
    }

    // Each mode is a point that spirals in towards the origin; a vector turns several at once.
    private void AddRinging(ReadOnlySpan<float> drive, ReadOnlySpan<Mode> modes)
    {
        var width = Vector<float>.Count;
        Span<float> cosines = stackalloc float[width], sines = stackalloc float[width], gains = stackalloc float[width];
        var longest = 0f;
        for (var i = 0; i < modes.Length; i++)
        {
            if (modes[i].Hertz > Highest) continue;
            var shrink = Math.Pow(0.001, 1.0 / (modes[i].Decay * Rate));
            var (sine, cosine) = Math.SinCos(Math.Tau * modes[i].Hertz / Rate);
            (cosines[i], sines[i], gains[i]) = ((float)(shrink * cosine), (float)(shrink * sine), modes[i].Gain);
            longest = MathF.Max(longest, modes[i].Decay);
        }

        var end = drive.Length + Frames(longest * 1.2f);
        Reach(end);
        Vector<float> cos = new(cosines), sin = new(sines), gain = new(gains), x = default, y = default;
        var output = buffer.AsSpan(0, end);
        for (var i = 0; i < output.Length; i++)
        {
            var push = new Vector<float>(i < drive.Length ? drive[i] + Whisper : Whisper);
            (x, y) = (x * cos - y * sin + push, x * sin + y * cos);
            output[i] += Vector.Sum(y * gain);
        }
    }

    private void Reach(int frames)
    {
        if (frames <= count) return;
        if (frames > buffer.Length) Array.Resize(ref buffer, Math.Max(frames, buffer.Length + buffer.Length / 2));
        buffer.AsSpan(count, frames - count).Clear();
        count = frames;
    }
}
