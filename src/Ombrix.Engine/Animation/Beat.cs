namespace Cavorin.Engine.Animation;

/// <summary>When one change happens, and how it eases.</summary>
internal readonly record struct Beat(float Start, float Length, Ease Ease)
{
    public float End => Start + Length;

    public float ProgressAt(float time) => time >= End ? 1f : time <= Start ? 0f : Ease.At((time - Start) / Length);
}
