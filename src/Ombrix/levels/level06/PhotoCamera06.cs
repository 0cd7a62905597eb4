/*
 * Lets the film be taken once the back is open, and then transforms the camera with Film06 as the
 * target item. Init keeps the film switched off until a touch of the back door has set it free.
 */
namespace Cavorin;

/// <summary>The photo camera, whose back opens on a film.</summary>
public sealed class PhotoCamera06 : InventoryItem3D
{
    public const float FilmOut = 0.05f;

    public required Node backDoor;
    public required Touchable backDoorTrigger;
    public required Touchable filmPickable;

    public override void Init()
    {
        base.Init();
        filmPickable.SwitchOff();
        targetItem = Level06.Film;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == backDoorTrigger)
        {
            backDoor.TweenTurn(Axis.Forward, -180f, 0.75f, Ease.OutSine);
            // The swing starts fast, so at 0.35 s the door has gone about 120 of its 180 degrees.
            Schedule(EnablePickup, 0.35f);
            Sounds.PlaySound("open-cameraback");
        }
        else if (component == filmPickable)
        {
            TransformItem();
        }
    }

    public void EnablePickup() => filmPickable.SwitchOn();

    public override void TransformItem()
    {
        base.TransformItem();
        // TransformComplete waits until the film has slid out.
        filmPickable.Node.TweenLocalY(FilmOut, 0.6f, Ease.OutQuad).Then(TransformComplete);
    }
}
