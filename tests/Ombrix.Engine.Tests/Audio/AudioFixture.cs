/*
 * Gives audio tests a world whose AudioManager holds short test tones, declared both for every
 * scene and for the scene "Attic". Each Tone recipe counts its own runs, so a test can tell
 * playing from synthesising.
 */
using Cavorin.Engine.Tests.Core;

namespace Cavorin.Engine.Tests.Audio;

/// <summary>A world with a few plain tones to play, and a count of how often one was synthesised.</summary>
public abstract class AudioFixture : CoreFixture
{
    private int synthesised;

    protected AudioFixture()
    {
        // Lets a scene of any name load, with nothing in it.
        World.Scenes.Catalogue = _ => _ => { };
        Audio = World.Shared<AudioManager>();
        Audio.Library = new SoundLibrary(
            new Sheet(null, ("beep", Tone(1f)), ("hum", Tone(0.5f).Looped()), ("Songs/a", Tone(4f)), ("Songs/b", Tone(4f))),
            new Sheet("Attic", ("beep", Tone(3f)), ("bat", Tone(1f))));
    }

    protected AudioManager Audio { get; }

    protected int Synthesised => synthesised;

    protected Recipe Tone(float seconds, float hertz = 440f) => new Recipe(seconds, ring: 0f, loudness: -9f, _ =>
    {
        // Recipes may run on other threads, so the count is raised atomically.
        Interlocked.Increment(ref synthesised);
        return Signal.Tone(seconds, _ => hertz);
    }).In(Acoustics.Dry);

    protected sealed class Sheet : SoundSheet
    {
        public Sheet(string? scene, params (string Id, Recipe Recipe)[] sounds) : base(scene)
        {
            foreach (var (id, recipe) in sounds) Add(id, recipe);
        }
    }
}
