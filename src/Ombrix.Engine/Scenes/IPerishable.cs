using System.Diagnostics.CodeAnalysis;

namespace Cavorin.Engine.Scenes;

/// <summary>A node, component or scene: something that may be gone while it is still referred to.</summary>
public interface IPerishable
{
    bool IsDestroyed { get; }

    internal void Perish();
}

/// <summary>Reads what has been destroyed as absent.</summary>
public static class Perishables
{
    public static bool Exists([NotNullWhen(true)] this IPerishable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, IPerishable => thing.Exists() ? thing : null;
}
