namespace Cavorin.Engine.Physics;

/// <summary>Lets its node fall, roll and collide. Its shape is that of the colliders on the node and below it.</summary>
public sealed class RigidBody : Component
{
    // Pushes wait for the next physics step, because the body's inertia is not known before.
    private Vector3 impulse, velocityChange, angularImpulse, spinChange;

    /// <summary>A kinematic body is moved only through its node, and stands in the way of others like any collider.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = impulse = velocityChange = angularImpulse = spinChange = Vector3.Zero;
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>The share of its velocity that the body loses in a second, for small values.</summary>
    public float Drag { get; set; }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set; } = 0.05f;

    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0, which lands dead, to 1.</summary>
    public float Bounciness { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>In radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    /// <summary>Within <see cref="Component.CollisionEnter"/>: how fast the two met, in metres a second.</summary>
    public float ImpactSpeed { get; internal set; }

    internal bool IsLoose => IsLive && !IsKinematic;

    /// <summary>Pushes the body through its centre of mass. A kinematic body takes no notice.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force, Space space = Space.World) =>
        Add(force, kind, space, ref impulse, ref velocityChange);

    /// <summary>Twists the body about the given axis. A kinematic body takes no notice.</summary>
    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force, Space space = Space.World) =>
        Add(torque, kind, space, ref angularImpulse, ref spinChange);

    /// <summary>Pushes the body away from a blast whose strength falls to nothing at its radius.</summary>
    /// <param name="upwards">The blast seems to come from so much lower, which throws things up.</param>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float upwards = 0f, ForceKind kind = ForceKind.Force)
    {
        var offset = Node.Position - centre;
        var strength = radius > 0f ? Maths.Clamp01(1f - offset.Length() / radius) : 1f;
        AddForce((offset + Axis.Up * upwards).Normalized() * force * strength, kind);
    }

    /// <summary>Lets the two bodies pass through each other.</summary>
    public void Ignore(RigidBody other)
    {
        foreach (var mine in Node.Below<Collider>(includeInactive: true))
        {
            foreach (var theirs in other.Node.Below<Collider>(includeInactive: true))
                mine.Ignore(theirs);
        }
    }

    /// <summary>The body's velocities once the waiting pushes have acted.</summary>
    /// <param name="inertia">About each of the node's own axes.</param>
    internal (Vector3 Linear, Vector3 Angular) TakePushes(Vector3 inertia)
    {
        var linear = Velocity + velocityChange + impulse / Mass;
        var angular = AngularVelocity + spinChange + Node.DirectionToWorld(Node.DirectionToLocal(angularImpulse) / inertia);
        impulse = velocityChange = angularImpulse = spinChange = Vector3.Zero;
        return (linear, angular);
    }

    // A world has no simulation until its first body asks for it.
    protected override void OnWake() => World.Shared<Dynamics>();

    private void Add(Vector3 amount, ForceKind kind, Space space, ref Vector3 byMass, ref Vector3 direct)
    {
        if (IsKinematic)
            return;
        if (space == Space.Self)
            amount = Node.DirectionToWorld(amount);
        if (kind is ForceKind.Force or ForceKind.Acceleration)
            amount *= Clock.PhysicsDelta;
        if (kind is ForceKind.Force or ForceKind.Impulse)
            byMass += amount;
        else
            direct += amount;
    }
}
