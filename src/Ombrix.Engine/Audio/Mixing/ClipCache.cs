using System.Collections.Concurrent;

namespace Cavorin.Engine.Audio;

/// <summary>The samples of the sounds in use, each made once and never on the thread that asks for it.</summary>
public sealed class ClipCache
{
    private readonly ConcurrentDictionary<(Sound Sound, int Take), Lazy<float[]>> clips = [];

    /// <summary>Never frees anything, so that mixers which share it make each clip once: for recordings, not for a player.</summary>
    public bool KeepsAll { get; init; }

    /// <summary>Makes these sounds ahead of need, one after another, so as to take no more than one core from the game.</summary>
    public Task Prepare(IEnumerable<Sound> sounds)
    {
        var wanted = sounds.SelectMany(sound => Enumerable.Range(0, sound.Recipe.Takes).Select(take => (take, Clip: Entry(sound, take))))
            .OrderBy(entry => entry.take)
            .ToList();
        return Task.Factory.StartNew(() => wanted.ForEach(entry => _ = entry.Clip.Value), TaskCreationOptions.LongRunning);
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
        if (!clip.IsValueCreated) Task.Run(() => clip.Value);
        return clip;
    }

    private Lazy<float[]> Entry(Sound sound, int take) => clips.GetOrAdd((sound, take), key => new(() => key.Sound.Synthesise(key.Take)));
}
