/*
 * Throws off the two shell halves on timers counted from StartCutScene: the front at 3.75 seconds
 * and the back at 7.25. Each is destroyed 5 seconds after its drop, so at 8.75 and 12.25.
 */
namespace Cavorin;

/// <summary>The lever is home and the springs push: the carriage's two shell halves are thrown off, the front one first.</summary>
public sealed class RemoveShellCutScene : View
{
    public const float FrontDrop = 3.75f, BackDrop = 7.25f, Lifetime = 5f;

    public required Node shellFront, shellBack;
    public Vector3 throwForce1, throwForce2, torqueForce1, torqueForce2;

    public override void Init()
    {
        base.Init();
        SwitchCollider(shellFront, false);
        SwitchCollider(shellBack, false);
    }

    public void StartCutScene()
    {
        Schedule(DropFront, FrontDrop);
        Schedule(DropBack, BackDrop);
    }

    public void DropFront() => Drop(shellFront, throwForce1, torqueForce1);

    public void DropBack() => Drop(shellBack, throwForce2, torqueForce2);

    private void Drop(Node shell, Vector3 force, Vector3 torque)
    {
        // A half that is already gone is passed over, with no shake.
        if (!shell.Exists())
            return;
        SwitchCollider(shell, true);
        // A shell must carry a RigidBody, while its BoxCollider may be missing.
        var body = shell.Get<RigidBody>()!;
        // A kinematic body does not answer to forces, so this comes before they are added.
        body.IsKinematic = false;
        body.AddForce(force, ForceKind.Acceleration);
        body.AddTorque(torque, ForceKind.Acceleration);
        shell.Destroy(Lifetime);
        level.Shake(1f, 1f, true);
    }

    private static void SwitchCollider(Node shell, bool on)
    {
        if (shell.Get<BoxCollider>() is { } box)
            box.IsOn = on;
    }
}
