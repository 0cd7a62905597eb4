namespace Cavorin;

/// <summary>Makes a rotator of any family follow a circling hand, from whichever side it is seen.</summary>
internal sealed class HandFollower(RotatorBase part) : Component
{
    public override void LateStep()
    {
        // The parts of an item that are told so find their side by themselves.
        if (!part.isActivated || part.dragging || !part.mainCamera.Exists()
            || part is Rotator { inventory: true } or RotatorLegacy { inventoryItemComponent: true })
            return;
        var pointsAtCamera = Vector3.Dot(Node.DirectionToWorld(part.axis), part.mainCamera.Node.Position - Node.Position) > 0f;
        part.reverse = pointsAtCamera != part is RotatorPhysics;
    }
}
