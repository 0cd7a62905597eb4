namespace Cavorin;

/// <summary>The conductor's hat in the inspector: a tap on the disk in its crown lifts it out, and the hat becomes the disk.</summary>
public sealed class ConductorHat : InventoryItem3D
{
    public const string Disk = "PuzzlePiece08";
    public const float LiftedDisk = 0.05f;

    public required Touchable diskPickup;

    public override void Init()
    {
        base.Init();
        targetItem = Disk;
    }

    public override void ReceiveComponentEvent(BaseComponent component, BaseComponent.ComponentEventType evt, object? value)
    {
        if (component == diskPickup)
            TransformItem();
    }

    public override void TransformItem()
    {
        base.TransformItem();
        diskPickup.Node.TweenLocalY(LiftedDisk, 0.6f, Ease.OutQuad).Then(TransformComplete);
    }
}
