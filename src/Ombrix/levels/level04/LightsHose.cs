namespace Cavorin;

/// <summary>A row of lamps that come on one after another, and go out together.</summary>
public sealed class LightsHose : Component
{
    public required MeshRenderer[] lights;
    public Color activeColor, inactiveColor;

    public void TurnOn(bool turnOn, float masterDelay, bool playSound)
    {
        var step = turnOn ? 0.12f : 0f;
        foreach (var (i, lamp) in lights.Index())
        {
            var delay = masterDelay + i * step;
            lamp.Relight(turnOn ? activeColor : inactiveColor, step).After(delay);
            if (playSound && turnOn)
                Schedule(PlayLightUpSound, delay);
        }
    }

    public void PlayLightUpSound() => Sounds.PlaySound("singlelamp-lightsup");
}
