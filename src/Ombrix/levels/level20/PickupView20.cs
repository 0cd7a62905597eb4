namespace Cavorin;

/// <summary>A close-up of a thing left lying once the box has opened out, seen from whichever side the player stands.</summary>
public abstract class PickupView20 : View
{
    /// <summary>The main camera, filled at set-up when the scene names none.</summary>
    public Node? mainCamTransform;

    protected abstract Pickable Pickup { get; }

    /// <summary>Camera 1 serves the front half of the orbit, camera 0 the back.</summary>
    public static int CameraFor(float yaw)
    {
        var turn = Maths.Wrap360(yaw);
        return turn <= 90f || turn >= 270f ? 1 : 0;
    }

    public override void Init()
    {
        base.Init();
        mainCamTransform ??= level.gameCamera.mainCamera.Node;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == Pickup)
            level.EnableView(id, false);
    }

    public override void Open()
    {
        SetCamera(CameraFor(mainCamTransform!.WorldEuler.Y));
        base.Open();
    }
}
