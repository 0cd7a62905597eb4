namespace Cavorin;

/// <summary>The game's own signals for a timeline or a clip.</summary>
public static class TimelineCues
{
    public static Timeline Sound(this Timeline timeline, float at, string soundId) => timeline.Signal(at, () => Sounds.PlaySound(soundId));

    public static Clip Sound(this Clip clip, float at, string soundId) => clip.Event(at, () => Sounds.PlaySound(soundId));

    /// <inheritdoc cref="Level.Shake"/>
    public static Timeline Shake(this Timeline timeline, float at, float size = 0.5f, float time = 0.5f) =>
        timeline.Signal(at, () => Level.instance.Shake(size, time));
}
