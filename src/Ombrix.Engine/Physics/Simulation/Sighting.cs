namespace Cavorin.Engine.Physics;

/// <summary>A collider as the triggers last saw it.</summary>
internal struct Sighting
{
    private (int Pose, int Wakings, int Layer, bool IsTrigger, Bounds Local) state;

    /// <summary>In the world, with the way that it came; empty for a collider that has no size.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>How far a falling body moved in the last physics step; zero for anything else.</summary>
    public Vector3 Travel { get; private set; }

    public bool HasChanged { get; private set; }

    /// <summary>Looks again, and answers whether anything has changed.</summary>
    public bool Update(Collider collider)
    {
        var now = (collider.Node.PoseVersion, collider.Wakings, collider.Node.Layer, collider.IsTrigger, collider.LocalBounds);
        var isMoved = now != state;

        // A body that has come to rest is looked at once more, without the way behind it.
        HasChanged = isMoved || Travel != Vector3.Zero;
        if (!HasChanged)
            return false;
        state = now;
        Travel = isMoved && collider.Node.Above<RigidBody>() is { IsLoose: true } body ? body.Velocity * Clock.PhysicsDelta : Vector3.Zero;
        var bounds = collider.WorldBounds;
        Bounds = bounds.Size == Vector3.Zero ? Bounds.Empty : bounds.With(new Bounds(bounds.Min - Travel, bounds.Max - Travel));
        return true;
    }
}
