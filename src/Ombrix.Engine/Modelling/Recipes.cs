using System.Collections.Concurrent;

namespace Cavorin.Engine.Modelling;

/// <summary>The process-wide store of immutable things that have been made, by the key of their recipe.</summary>
public static class Recipes
{
    static readonly ConcurrentDictionary<(RecipeKey, Type), Lazy<object>> Made = new();

    /// <summary>Answers what was made for this key, making it first if no thread has yet.</summary>
    public static T Once<T>(RecipeKey key, Func<T> make) where T : class =>
        (T)Made.GetOrAdd((key, typeof(T)), static (_, make) => new Lazy<object>(make), make).Value;

    /// <summary>A scene that is built holds on to its own meshes; what they were made from need not stay in memory.</summary>
    public static void Forget() => Made.Clear();
}
