namespace Cavorin;

/// <summary>One of the breaker box's indicator lamps.</summary>
public sealed class BreakerLightTower02 : Component
{
    public required MeshRenderer mat;
    public Color idleColor, activeColor, inactiveColor;

    /// <summary>The idle blink writes the glow rather than the lamp's own colour.</summary>
    public bool isEmissive = true;

    public void Init() => mat.Emissive = inactiveColor;

    public void FlashError()
    {
        mat.Emissive = inactiveColor;
        mat.FlickerTo(idleColor, 0.075f, passes: 6);
    }

    public void Activate(float delay) => mat.FlickerTo(activeColor, 0.05f, passes: 5, delay);
}
