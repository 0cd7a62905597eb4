namespace Cavorin;

/// <summary>The one place through which the game plays sound: effects by their ids, and the music of the menu and the chapters.</summary>
public partial class Sounds
{
    private static readonly Lazy<SoundLibrary> library = new(() => SoundLibrary.Of(typeof(Sounds).Assembly));

    /// <summary>The player's setting, from 0 to 1.</summary>
    public float sfxVolume = 1f;

    /// <summary>Every sound that the game declares, in any scene.</summary>
    public static SoundLibrary Library => library.Value;

    /// <summary>The current world's audio manager, which knows the game's sounds.</summary>
    public static AudioManager master
    {
        get
        {
            var manager = World.Current.Shared<AudioManager>();
            manager.Library = Library;
            return manager;
        }
    }

    /// <summary>Plays a sound. An id that nobody declared is an error; see docs/sound.md.</summary>
    public static void PlaySound(string id, float volume = 1f, float delay = 0f, float pitch = 1f, string? variation = null) =>
        master.Play(id, volume * (Instance?.sfxVolume ?? 1f), delay, pitch, variation);

    /// <summary>Starts a sound silent and swells its group to full volume, by a tween of `owner`'s.</summary>
    /// <remarks>The group is silenced first: the tween writes its first value only in the next step, and the sound starts in this one.</remarks>
    public static void PlayFadingIn(string id, Node owner, float seconds)
    {
        SetGroupVolume(id, 0f);
        PlaySound(id);
        owner.TweenValue(0f, 1f, seconds, volume => SetGroupVolume(id, volume), Ease.InQuad);
    }

    public static void StopSound(string id) => master.Stop(id);

    public static void FadeOutSound(string id, float time) => master.FadeOut(id, time);

    public static bool IsPlaying(string id) => master.IsPlaying(id);

    public static void SetGroupVolume(string id, float volume) => master.Group(id)?.Volume = Math.Clamp(volume, 0f, 1f);

    public void SetSfxVolume(float value) => sfxVolume = value;
}
