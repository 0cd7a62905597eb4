namespace Cavorin;

/// <summary>The inspector: a little stage of its own, with an orthographic camera, on which a selected item is turned about.</summary>
public sealed class Inventory3D : Component
{
    private static readonly WorldLocal<Inventory3D> current = new();

    public static Inventory3D instance => current.Value!;

    public required Camera camera;

    /// <summary>Holds the backdrop and the models.</summary>
    public required Node stage;
    public InventoryItem? item;
    public bool canRotate;

    /// <summary>Half the height that the camera sees, on a screen 1080 high.</summary>
    public float baseCameraSize = 0.08f;

    /// <summary>Puts a model on the stage, where only the inspector's camera sees it and its lamp lights nothing else.</summary>
    public static void Adopt(Node model, Node stage)
    {
        model.SetParent(stage, keepWorldPose: false);
        model.SetLayerBelow(stage.Layer);
        foreach (var lamp in model.Below<Light>())
            lamp.CullingMask = 1 << stage.Layer;
    }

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
        if (item is not { } closed)
            return;
        Events.FireInventoryEvent(Events.InventoryEventType.Close, closed);
        canRotate = false;
        closed.Deselect(fireEvent: false);
        if (closed.item3D.Exists())
            closed.item3D.Open(false);
        item = null;
    }

    /// <summary>Camera and stage grow with the screen, so that a model fills the same share of it at any height.</summary>
    public void HandleScreenScale()
    {
        float factor = Screen.Height / ResolutionManager.defaultReferenceHeight;
        camera.OrthographicSize = factor * baseCameraSize;
        stage.LocalScale = new(factor);
    }

    protected override void OnDestroy() => Events.OnTouchEvent -= HandleTouchEvent;

    private void HandleTouchEvent(Events.TouchEventType type, object? data)
    {
        if (type == Events.TouchEventType.Swipe && data is Vector2 delta && canRotate && Inventory.instance.isEnabled
            && BaseComponent.currentComponent is null && item?.item3D is { } model && model.Exists())
        {
            model.OnDelta(delta.X, delta.Y);
        }
    }
}
