using System.Collections.Concurrent;

namespace Cavorin.Engine.Modelling;

/// <summary>The process-wide store of immutable things that have been made, by the key of their recipe.</summary>
public static class Recipes
{
    /// <summary>Answers what was made for this key, making it first if no thread has yet.</summary>
    public static T Once<T>(RecipeKey key, Func<T> make) => Made<T>.All.GetOrAdd(key, static (_, make) => new Lazy<T>(make), make).Value;

    static class Made<T>
    {
        public static readonly ConcurrentDictionary<RecipeKey, Lazy<T>> All = new();
    }
}
