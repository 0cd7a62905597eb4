namespace Cavorin.Engine.Audio;

/// <summary>One take of a sound, and the stretch of it that is played.</summary>
public sealed class SoundVariation(int take, float length)
{
    public string Name { get; } = $"{take + 1}";

    public int Take => take;

    public float Length => length;

    public float StartPercent { get; set; }

    /// <summary>Voices that already play follow a change of this.</summary>
    public float EndPercent { get; set; } = 100f;
}
