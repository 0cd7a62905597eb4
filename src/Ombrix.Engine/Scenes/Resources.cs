namespace Cavorin.Engine.Scenes;

/// <summary>Things that one part of the game provides under a path, and another asks for.</summary>
public static class Resources
{
    /// <summary>Replaces whatever of that type the path held.</summary>
    public static void Provide<T>(string path, T resource) where T : class => World.Current.Shared<Dictionary<string, T>>()[path] = resource;

    public static T? Load<T>(string path) where T : class => World.Current.Shared<Dictionary<string, T>>().GetValueOrDefault(path);

    /// <summary>The paths that begin with a prefix and hold something of a type.</summary>
    public static IEnumerable<string> Paths<T>(string prefix) where T : class =>
        World.Current.Shared<Dictionary<string, T>>().Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
}
