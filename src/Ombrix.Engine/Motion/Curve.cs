/*
 * Evaluates a cubic Hermite curve through keys that must be in ascending time, working out the
 * slopes at the two surrounding keys on each call.
 */
namespace Cavorin.Engine.Motion;

/// <summary>A smooth function through a few points, which never overshoots them and is level beyond the first and the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0f, 0f), (1f, 1f));

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        // Before the first key next is 0, and from the last key's time on it is the length; both
        // hold that end's value.
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bulge = t * (1f - t) * span * (SlopeAt(next - 1) * (1f - t) - SlopeAt(next) * t);
        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + bulge;
    }

    private float SlopeAt(int key)
    {
        var before = SlopeAfter(Math.Max(key - 1, 0));
        var after = SlopeAfter(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the flatter side, so 1 and 3 give 1.5; a peak, dip or flat
        // side gives 0, which prevents overshoot.
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }

    private float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
