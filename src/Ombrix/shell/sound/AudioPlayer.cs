namespace Cavorin;

/// <summary>A developer's aid for trying a sound: F plays it forwards and R backwards.</summary>
public class AudioPlayer : Component
{
    public required Sound clip;

    private Sound? reversed;

    public void PlayAudio() => Sounds.master.Mixer?.Audition(clip);

    public void PlayReverseAudio() => Sounds.master.Mixer?.Audition(reversed ??= new Sound(clip.Id, clip.Recipe.Reversed()));

    public override void FrameStep()
    {
        if (Keyboard.WentDown(Key.F)) PlayAudio();
        if (Keyboard.WentDown(Key.R)) PlayReverseAudio();
    }
}
