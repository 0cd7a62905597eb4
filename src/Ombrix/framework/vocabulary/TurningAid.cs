namespace Cavorin;

/// <summary>Makes every family of rotator follow a circling hand from whichever side it is seen, and be heard while it turns.</summary>
internal sealed class TurningAid(RotatorBase part) : Component
{
    private const float AudibleStep = 0.15f;
    private const float SilentStep = 0.03f;

    private bool isHeard;

    public override void LateStep()
    {
        if (part is { isActivated: true, dragging: false } and not (IStraightDrag or RotatorLegacy { inventoryItemComponent: true }))
            FaceTheCamera();

        // The legacy family tells its sound controller by itself.
        if (part is not RotatorLegacy)
            ReportMotion();
    }

    private void FaceTheCamera()
    {
        if (!part.mainCamera.Exists() || part is Rotator { inventory: true })
            return;
        var pointsAtCamera = Vector3.Dot(Node.DirectionToWorld(part.axis), part.mainCamera.Node.Position - Node.Position) > 0f;
        part.reverse = pointsAtCamera != part is RotatorPhysics;
    }

    private void ReportMotion()
    {
        if (MathF.Abs(part.angleDelta) > (isHeard ? SilentStep : AudibleStep) == isHeard)
            return;
        isHeard = !isHeard;
        var change = isHeard ? ComponentEventType.StartDragging : ComponentEventType.StopDragging;
        Node.Get<ComponentSoundController>()?.ReceiveComponentEvent(part, change, null);
    }
}
