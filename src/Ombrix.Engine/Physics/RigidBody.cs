// PENDING
namespace Cavorin.Engine.Physics;

public enum ForceKind { Force, Impulse, Acceleration }

public sealed class RigidBody : Component
{
    public bool IsKinematic { get; set; }
    public float MaxAngularVelocity { get; set; }
    public void AddForce(Vector3 force, ForceKind kind, Space space) { }
    public void AddTorque(Vector3 torque, ForceKind kind, Space space) { }
}
