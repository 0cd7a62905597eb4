/*
 * Takes the parent as target on waking and turns the node to it each frame.
 */
namespace Cavorin;

/// <summary>Keeps its node facing its parent.</summary>
public sealed class LookAtPoint : Component
{
    public Vector3 lookAtPoint;
    public Node? lookAtTarget;

    public override void FrameStep()
    {
        // Without a target, the last point stays.
        lookAtPoint = lookAtTarget?.Position ?? lookAtPoint;
        Node.LookAt(lookAtPoint);
    }

    protected override void OnWake() => lookAtTarget = Node.Parent;
}
