namespace Cavorin.Engine.Audio;

/// <summary>Plays one playlist at a time at a volume of its own, which can fade.</summary>
public sealed class PlaylistPlayer
{
    private const float RestartFade = 1.5f;

    private readonly List<Voice> voices = [];
    private Playlist? playlist;
    private Voice? current;
    private int next;
    private float volume;
    private Fade? fade;

    internal PlaylistPlayer(float volume) => this.volume = volume;

    /// <summary>Setting it ends a fade, as if that had run its course.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            var then = fade?.Then;
            (volume, fade) = (value, null);
            then?.Invoke();
        }
    }

    public bool IsPlaying => playlist != null;

    public Sound? Song => current?.Sound;

    /// <summary>Starts at the list's first song; whatever was playing fades away under it.</summary>
    public void Start(Playlist list)
    {
        foreach (var voice in voices) voice.FadeOut(RestartFade);
        (playlist, current, next) = (list.Songs.Count > 0 ? list : null, null, 0);
    }

    public void Stop()
    {
        foreach (var voice in voices) voice.Stop();
        (playlist, current) = (null, null);
    }

    /// <summary>Replaces a fade that is under way, whose <paramref name="then"/> is never called.</summary>
    public void FadeTo(float target, float seconds, Action? then = null) => fade = new Fade(target, seconds, then);

    internal void Advance(float seconds, Mixer? mixer)
    {
        if (fade is { } running)
        {
            if (running.SecondsLeft <= seconds) Volume = running.Target;
            else
            {
                volume += (running.Target - volume) * seconds / running.SecondsLeft;
                fade = running with { SecondsLeft = running.SecondsLeft - seconds };
            }
        }

        if (playlist is { Songs.Count: > 0 } && (current == null || current.SecondsLeft <= playlist.Overlap))
        {
            var group = new SoundGroup(playlist.Songs[next++ % playlist.Songs.Count]);
            voices.Add(current = new Voice(group, group.Variations[0], volume, delay: 0f, pitch: 1f));
        }

        foreach (var voice in voices)
        {
            voice.Volume = volume;
            voice.Advance(seconds, mixer);
        }
        voices.RemoveAll(voice => voice.IsOver);
    }

    private readonly record struct Fade(float Target, float SecondsLeft, Action? Then);
}
