using System.Collections.Concurrent;

namespace Cavorin.Engine.Audio;

/// <summary>The samples of the sounds in use, each made once and never on the thread that asks for it.</summary>
public sealed class ClipCache
{
    private readonly ConcurrentDictionary<(Sound Sound, int Take), Lazy<float[]>> clips = [];
    private readonly Lock queue = new();
    private Task held = Task.CompletedTask, making = Task.CompletedTask;

    /// <summary>Never frees anything, so that mixers which share it make each clip once: for recordings, not for a player.</summary>
    public bool KeepsAll { get; init; }

    /// <summary>Makes these sounds ahead of need, one after another and after those asked for before, so as to take no more than one
    /// core from the game.</summary>
    public Task Prepare(IEnumerable<Sound> sounds)
    {
        var wanted = sounds.SelectMany(sound => Enumerable.Range(0, sound.Recipe.Takes).Select(take => (Sound: sound, Take: take)))
            .OrderBy(key => key.Take)
            .ToList();
        wanted.ForEach(key => Entry(key.Sound, key.Take));

        // A sound that has been freed while it waited is no longer wanted.
        void Make(Task before) => wanted.ForEach(key => _ = clips.TryGetValue(key, out var clip) ? clip.Value : null);
        lock (queue)
        {
            return making = making.ContinueWith(Make, CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
        }
    }

    /// <summary>Makes no clip until this has happened, such as the game's first frame, which has better uses for the processor.
    /// A sound that is played meanwhile starts late, or loses its beginning if it has run out of patience.</summary>
    public void HoldUntil(Task moment)
    {
        lock (queue) (held, making) = (Task.WhenAll(held, moment), Task.WhenAll(making, moment));
    }

    /// <summary>Frees the samples of these sounds. A channel that plays one keeps it to the end.</summary>
    public void Release(IEnumerable<Sound> sounds)
    {
        if (KeepsAll) return;
        foreach (var sound in sounds)
        {
            for (var take = 0; take < sound.Recipe.Takes; take++) clips.TryRemove((sound, take), out _);
        }
    }

    /// <summary>A clip that is wanted now: one that is not ready jumps the queue.</summary>
    internal Lazy<float[]> Demand(Sound sound, int take)
    {
        var clip = Entry(sound, take);
        if (!clip.IsValueCreated) held.ContinueWith(_ => clip.Value, TaskScheduler.Default);
        return clip;
    }

    private Lazy<float[]> Entry(Sound sound, int take) => clips.GetOrAdd((sound, take), key => new(() => key.Sound.Synthesise(key.Take)));
}
