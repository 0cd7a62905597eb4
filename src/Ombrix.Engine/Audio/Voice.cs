/*
 * Waits out a delay, then moves a position through one variation until it ends, is cut short or
 * fades out. Advance drives this from the seconds it is given, starting the channel once and later
 * passing it the current gain. Without a mixer the same timing runs with no channel.
 */
namespace Cavorin.Engine.Audio;

/// <summary>One playing of a sound, on the game's clock. With a mixer it also steers the channel that is heard.</summary>
internal sealed class Voice(SoundGroup group, SoundVariation variation, float volume, float delay, float pitch)
{
    /// <summary>
    /// A 4-second variation with StartPercent 25 begins at 1 second.
    /// </summary>
    private float position = variation.Length * variation.StartPercent / 100f;
    private float fade = 1f;
    private float fadePerSecond;
    private Channel? channel;

    public Sound Sound => group.Sound;

    public float Volume { get; set; } = volume;

    public float Gain => Volume * group.Volume * fade;

    public bool HasStarted { get; private set; }

    public bool IsFading => fadePerSecond > 0f;

    public bool IsOver { get; private set; }

    public float SecondsLeft => (variation.Length - position) / pitch;

    public void Advance(float seconds, Mixer? mixer)
    {
        if (IsOver) return;
        if (!HasStarted)
        {
            delay -= seconds;
            if (delay > 0f) return;
            HasStarted = true;
            channel = mixer?.Start(Sound, variation.Take, position, pitch, Gain);
            // The step that uses up the delay only starts playback; its surplus time does not move
            // position.
            return;
        }

        position += seconds * pitch;
        fade -= fadePerSecond * seconds;
        // With EndPercent at 100 nothing is cut, so a looping recipe can run past its length.
        var cutShort = variation.EndPercent < 100f && position >= variation.Length * variation.EndPercent / 100f;
        if (fade <= 0f || cutShort) Stop();
        else if (position >= variation.Length && !Sound.Recipe.Loops) IsOver = true;
        else channel?.Gain = Gain;
    }

    /// <summary>A fade that is under way may be hurried, but not drawn out.</summary>
    public void FadeOut(float seconds)
    {
        if (seconds <= 0f || !HasStarted) Stop();
        else fadePerSecond = MathF.Max(fadePerSecond, fade / seconds);
    }

    public void Stop()
    {
        IsOver = true;
        channel?.Stop();
    }
}
