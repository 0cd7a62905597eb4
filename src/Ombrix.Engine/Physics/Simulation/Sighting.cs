namespace Cavorin.Engine.Physics;

/// <summary>A collider as the triggers last saw it.</summary>
internal struct Sighting
{
    private (int Pose, int Wakings, int Layer, bool IsTrigger, Bounds Local) state;

    /// <summary>In the world; empty for a collider that has no size.</summary>
    public Bounds Bounds { get; private set; }

    public bool HasChanged { get; private set; }

    /// <summary>Looks again, and answers whether anything has changed.</summary>
    public bool Update(Collider collider)
    {
        var now = (collider.Node.PoseVersion, collider.Wakings, collider.Node.Layer, collider.IsTrigger, collider.LocalBounds);
        HasChanged = now != state;
        if (HasChanged)
            (state, Bounds) = (now, collider.WorldBounds is var bounds && bounds.Size != Vector3.Zero ? bounds : Bounds.Empty);
        return HasChanged;
    }
}
