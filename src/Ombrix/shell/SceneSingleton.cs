namespace Cavorin;

/// <summary>Base of a component of which the loaded scenes hold exactly one.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static readonly WorldLocal<T> cached = new();

    /// <summary>Null while there is none, or more than one.</summary>
    public static T Instance => (cached.Value ??= World.Current.All<T>() is [var only] ? only : null)!;
}
