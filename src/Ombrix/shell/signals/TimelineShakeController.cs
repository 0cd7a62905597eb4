namespace Cavorin;

/// <summary>Lets a cut scene shake the camera.</summary>
public class TimelineShakeController : ComponentEventReceiver
{
    public float strength = 0.5f;
    public float duration = 0.5f;

    public void AddShake() => Level.instance?.Shake(strength, duration, vibrate: true);
}
