namespace Cavorin.Engine.Cameras;

/// <summary>A trembling of a virtual camera about its own axes: a hand-held drift or, when regular, a plain sway.</summary>
/// <param name="Degrees">The whole swing in pitch, yaw and roll.</param>
public readonly record struct CameraNoise(Vector3 Degrees, float Frequency = 1f, bool Regular = false, float Gain = 1f)
{
    public Quaternion TurnAt(float time)
    {
        float phase = time * Frequency;
        var swing = Regular
            ? new Vector3(MathF.Cos(phase * MathF.Tau) / 2f)
            : new Vector3(Noise.Perlin(phase, 0.5f), Noise.Perlin(phase, 7.5f), Noise.Perlin(phase, 19.5f)) - new Vector3(0.5f);
        return Euler.ToRotation(Degrees * swing * Gain);
    }
}
