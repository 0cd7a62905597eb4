namespace Cavorin;

/// <summary>Lets a cut scene play a sound.</summary>
public class TimelineSoundController : ComponentEventReceiver
{
    public void PlaySound(string? soundName)
    {
        if (!string.IsNullOrEmpty(soundName)) Sounds.PlaySound(soundName);
    }
}
