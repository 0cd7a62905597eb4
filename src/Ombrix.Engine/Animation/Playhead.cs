namespace Cavorin.Engine.Animation;

/// <summary>One playing of a clip: it poses the clip, raises its events, loops it, and falls silent at its end.</summary>
internal sealed class Playhead(Clip clip, float time = 0f)
{
    public Clip Clip => clip;

    public float Time => time;

    public bool Finished { get; private set; }

    public void Advance(float seconds)
    {
        if (Finished)
            return;
        float from = time, until = time + seconds;
        if (clip.Loops && clip.Length > 0f)
        {
            time = until % clip.Length;
            clip.Sample(time);
            for (; until >= clip.Length; until -= clip.Length, from = 0f)
                clip.RaiseEvents(from, float.PositiveInfinity);
        }
        else
        {
            Finished = until >= clip.Length;
            time = MathF.Min(until, clip.Length);
            clip.Sample(time);
        }

        // A clip that was jumped to its end has passed no event, not even one that lies right there.
        clip.RaiseEvents(from, Finished && (from < clip.Length || clip.Length == 0f) ? float.PositiveInfinity : time);
    }
}
