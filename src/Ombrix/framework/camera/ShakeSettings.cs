namespace Cavorin;

/// <summary>How the rig shakes.</summary>
public record struct ShakeSettings()
{
    /// <summary>How fast the noise runs.</summary>
    public float YawRate = 25f, PitchRate = 25f, RollRate = 25f;

    /// <summary>The swing at full trauma.</summary>
    public float YawDegrees = 1f, PitchDegrees = 1f, RollDegrees = 1f;

    public float TraumaPower = 2f;

    /// <summary>The trauma does not fall below this while a shake is sustained.</summary>
    public float TraumaSustain = 0.5f;

    /// <summary>The seconds that a full trauma takes to die away.</summary>
    public float DecayTime = 1f;

    /// <summary>How far the eye moves to keep the look target centred, from 0 to 1.</summary>
    public float Parallax = 0.75f;

    /// <summary>Carries the shake to a cut scene's camera, which the rig does not pose.</summary>
    public CameraNoise noiseSettings = new(Degrees: Vector3.Zero, Frequency: 1f, Regular: true, Gain: 2f);
}
