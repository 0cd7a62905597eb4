using System.Collections.Concurrent;

namespace Cavorin.Engine.Modelling;

/// <summary>The process-wide store of immutable things that have been made, by the key of their recipe.</summary>
public static class Recipes
{
    static readonly ConcurrentDictionary<(RecipeKey, Type), Entry> Made = new();

    /// <summary>Answers what was made for this key, making it first if no thread has yet.</summary>
    public static T Once<T>(RecipeKey key, Func<T> make) where T : class
    {
        var entry = Made.GetOrAdd((key, typeof(T)), static (_, make) => new Entry(make), make);
        entry.WasUsed = true;
        return (T)entry.Value;
    }

    /// <summary>Forgets what nobody has asked for since the last sweep, so that a long game does not carry all its scenes along.</summary>
    public static void Sweep()
    {
        foreach (var (key, entry) in Made)
        {
            if (!entry.WasUsed)
                Made.TryRemove(key, out _);
            entry.WasUsed = false;
        }
    }

    sealed class Entry(Func<object> make) : Lazy<object>(make)
    {
        public bool WasUsed { get; set; }
    }
}
