namespace Cavorin;

/// <summary>A clamp whose jaws open as it is slid towards its contact, and bite with a spark when it gets there.</summary>
public sealed class ElectricClamp : Component
{
    public const float Bite = 5f;

    /// <summary>The first jaw opens one way, the others the other way.</summary>
    public required Node[] clamps;
    public Vector3[] startRotations = [];

    /// <summary>Degrees at the end of the slide.</summary>
    public float openAmount = 15f;
    public bool isHooked;
    public ParticleEffect? electroCharge;

    public void Init() => startRotations = [.. clamps.Select(jaw => jaw.LocalEuler)];

    public void UpdateAngle(float value)
    {
        if (isHooked)
            return;
        for (var i = 0; i < clamps.Length; i++)
            clamps[i].LocalEuler = startRotations[i] with { Z = startRotations[i].Z + (i == 0 ? -openAmount : openAmount) * value };
    }

    public void DoHooking()
    {
        isHooked = true;
        for (var i = 0; i < clamps.Length; i++)
            clamps[i].TweenTurn(Axis.Forward, i == 0 ? Bite : -Bite, 0.075f);
        electroCharge?.Play();
    }
}
