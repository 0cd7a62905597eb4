/*
 * Hands a callback the number interpolated by a beat's progress.
 */
namespace Cavorin.Engine.Animation;

/// <summary>One change of a number.</summary>
internal sealed class ValueTrack(float from, float to, Action<float> write, Beat beat) : ITrack
{
    public void Write(float time)
    {
        // Before the beat starts nothing is written, leaving earlier values alone.
        if (time >= beat.Start)
            write(float.Lerp(from, to, beat.ProgressAt(time)));
    }
}
