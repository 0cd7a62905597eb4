/*
 * Knocks a piece loose when it is tapped. Init finds the body, OnAction pushes and spins it, and
 * the base action then calls Kill if destroyAfterAction is set.
 */
namespace Cavorin;

/// <summary>A loose piece that a tap knocks away.</summary>
public class AddForce : Touchable
{
    /// <summary>In the body's own axes, as is <see cref="torqueToAdd"/>.</summary>
    public Vector3 forceToAdd;
    public Vector3 torqueToAdd;
    public bool forceModeImpulse;
    public float maxAngularVelocity = 10f;
    public float destroyDelay = 10f;
    public RigidBody? rigidbody;

    public override void Init()
    {
        base.Init();
        rigidbody = Node.Get<RigidBody>();
        rigidbody?.MaxAngularVelocity = maxAngularVelocity;
    }

    public override void OnAction()
    {
        if (rigidbody is null)
        {
            Log.Error($"{Node.Name} has no Rigidbody attached");
            return;
        }

        // Comes before the pushes, because forces do not move a kinematic body.
        rigidbody.IsKinematic = false;
        rigidbody.AddForce(forceToAdd, forceModeImpulse ? ForceKind.Impulse : ForceKind.Force, Space.Self);
        rigidbody.AddTorque(torqueToAdd, forceModeImpulse ? ForceKind.Impulse : ForceKind.Acceleration, Space.Self);
        base.OnAction();
    }

    /// <summary>
    /// Switches the piece off at once but delays its removal by destroyDelay, which leaves it time
    /// to fly.
    /// </summary>
    public override void Kill()
    {
        SwitchOff();
        Node.Destroy(destroyDelay);
    }
}
