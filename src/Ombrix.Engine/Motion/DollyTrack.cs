namespace Cavorin.Engine.Motion;

/// <summary>A path in its node's frame, for dolly carts to run along: it moves, turns and scales with the node.</summary>
public sealed class DollyTrack : Component
{
    /// <summary>Where the path passes, in the node's frame, in order.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get;
        set => (field, path) = (value, null);
    } = [];

    /// <summary>Whether the path comes back round from its last point to its first.</summary>
    public bool IsClosed
    {
        get;
        set => (field, path) = (value, null);
    }

    /// <summary>The path in the node's frame.</summary>
    public SplinePath Path => path ??= SplinePath.Through(Points, IsClosed);

    private SplinePath? path;
}
