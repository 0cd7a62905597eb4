/*
 * Shows one inventory item at a time on a separate stage and turns it with swipes. Open closes the
 * previous item before it takes the new one, and Close tells listeners, deselects the item and
 * puts its model away. Swipes reach the model through HandleTouchEvent, which Init subscribes.
 */
namespace Cavorin;

/// <summary>The inspector: a little stage of its own, with an orthographic camera, on which a selected item is turned about.</summary>
public sealed class Inventory3D : Component
{
    private static readonly WorldLocal<Inventory3D> current = new();

    public static Inventory3D instance => current.Value!;

    public required Camera camera;

    public InventoryItem? item;
    public bool canRotate;

    /// <summary>Half the height that the camera sees, on a screen 1080 high.</summary>
    public float baseCameraSize = 0.08f;

    public void Init()
    {
        current.Value = this;
        Events.OnTouchEvent += HandleTouchEvent;
        HandleScreenScale();
    }

    public void Open(InventoryItem opened)
    {
        if (item == opened)
            return;
        HandleScreenScale();
        // Must come before the lines below: Close reads the old item, switches the stage off and
        // clears canRotate.
        if (item is not null)
            Close();
        canRotate = true;
        BaseComponent.ResetComponent();
        Node.Active = true;
        item = opened;
        if (opened.item3D.Exists())
            opened.item3D.Open(true);
    }

    public void Close()
    {
        Node.Active = false;
        // With no item open, the stage is only switched off and no event is fired.
        if (item is not { } closed)
            return;
        Events.FireInventoryEvent(Events.InventoryEventType.Close, closed);
        canRotate = false;
        closed.Deselect(fireEvent: false);
        if (closed.item3D.Exists())
            closed.item3D.Open(false);
        // Cleared last, so listeners to the Close event still find the item here.
        item = null;
    }

    /// <summary>
    /// The view grows with the screen, so a model keeps its size in pixels: 0.08 at a height of
    /// 1080, 0.16 at 2160.
    /// </summary>
    public void HandleScreenScale() => camera.OrthographicSize = Screen.Height / ResolutionManager.defaultReferenceHeight * baseCameraSize;

    protected override void OnDestroy() => Events.OnTouchEvent -= HandleTouchEvent;

    private void HandleTouchEvent(Events.TouchEventType type, object? data)
    {
        if (type == Events.TouchEventType.Swipe && data is Vector2 delta && canRotate && Inventory.instance.isEnabled
            && BaseComponent.currentComponent is null && item?.item3D is { } model && model.Exists())
        {
            model.OnDelta(delta.X, delta.Y);
            World.PressTurnsView();
        }
    }
}
