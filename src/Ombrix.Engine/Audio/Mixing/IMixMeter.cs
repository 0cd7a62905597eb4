namespace Cavorin.Engine.Audio;

/// <summary>Listens in on the mixer, on the device's thread, without changing what is heard.</summary>
public interface IMixMeter
{
    /// <summary>A channel's share of the block, mono, with its gain but before any reverberation.</summary>
    void Heard(Sound sound, ReadOnlySpan<float> mono);

    /// <summary>The whole block in stereo, reverberation and all, before the limiter has kept it from clipping.</summary>
    void Summed(ReadOnlySpan<float> stereo);
}
