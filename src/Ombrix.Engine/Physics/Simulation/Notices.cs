namespace Cavorin.Engine.Physics;

/// <summary>Delivers the news of a meeting.</summary>
internal static class Notices
{
    /// <summary>Components that are off or hidden hear it too, so that every enter is matched by an exit.</summary>
    public static void Tell(this Node node, Collider other, Action<Component, Collider> message)
    {
        foreach (var component in node.Components.ToArray())
            component.Guarded(listener => message(listener, other));
    }
}
