namespace Cavorin;

/// <summary>An item's model in the inspector: it turns with swipes, and may be a puzzle that turns it into another item.</summary>
public class InventoryItem3D : ComponentEventReceiver
{
    private const float LockTime = 5f;
    private const float OpeningScale = 0.93f;

    /// <summary>A step number for the item's own use.</summary>
    public int currentState;

    /// <summary>The parts of the item's puzzle. While any is enabled, hints point at the item and its solution is for sale.</summary>
    public List<BaseComponent> components = [];

    /// <summary>The body that is turned.</summary>
    public Node item = null!;
    public float scale = 1f;
    public InventoryItem inventoryItem = null!;
    public bool locked;
    public bool skipped;
    public bool unlockOnTransform = true;

    /// <summary>The type that the item becomes when it is solved; with none it just disappears.</summary>
    public string targetItem = "";

    /// <summary>The successor takes this very model over.</summary>
    public bool keep3D;
    public bool checkpoint = true;
    public bool isOpen;
    public bool ignoreDrag;
    public Vector3 velocity;

    /// <summary>The turn in degrees, x about <see cref="axisX"/> and y about <see cref="axisY"/>.</summary>
    public Vector2 rotation;

    /// <summary>Where <see cref="rotation"/> is heading; at first a three-quarter view from a little above.</summary>
    public Vector2 targetRotation = new(20f, -10f);

    public Space spaceX = Space.Self;
    public Vector3 axisX = Vector3.UnitY;

    /// <summary>Least and greatest turn; (0, 0) for no limit.</summary>
    public Vector2 limitsX;
    public Space spaceY = Space.World;
    public Vector3 axisY = Vector3.UnitX;
    public Vector2 limitsY = new(-45f, 45f);

    private Tween? zoomIn;

    public virtual void Init()
    {
        foreach (var part in components.Where(part => part.Exists()))
        {
            part.Init();
            part.mainCamera = Inventory3D.instance.camera;
        }
        item = Node.Children.Last(child => child.Get<Light>() is null);
        bool isTablet = ResolutionManager.screenRatio == ResolutionManager.RatioType.Tablet;
        item.LocalScale *= scale * (isTablet ? Settings.instance.adjustTablet3DItemSize : 1f);
        if (Node.Children.Count > 2)
        {
            Log.Warning($"<b> <color=red> Warning:  </color>  {Node.Name}</b> item has incorrect structure! "
                + "Every item must have only 2 objects: ItemLight and 3D Model reference");
        }
        TurnTo(targetRotation);
    }

    /// <summary>Starts the transformation. An override calls this, animates, and ends with <see cref="TransformComplete"/>.</summary>
    public virtual void TransformItem()
    {
        Lock(true, LockTime);
        Events.FireInventoryEvent(Events.InventoryEventType.Transform, inventoryItem);
    }

    public virtual void TransformComplete()
    {
        Lock(false, LockTime);
        Inventory.instance.TransformItem(inventoryItem, targetItem, keep3D);
    }

    public void Skip()
    {
        skipped = true;
        TransformItem();
    }

    public void Open(bool flag)
    {
        isOpen = flag;
        Node.Active = flag;
        Lock(false, LockTime);
        ActivateComponents(flag);
        if (!flag)
            return;
        zoomIn?.Cancel();
        Node.LocalScale = new(OpeningScale);
        zoomIn = Node.TweenScale(Vector3.One, 0.5f, Ease.OutQuad);
    }

    public void ActivateComponents(bool flag)
    {
        foreach (var part in components.Where(part => part.Exists()))
            part.Activate(flag);
    }

    /// <summary>Stops the turning and disables the bar, for <paramref name="duration"/> seconds at most.</summary>
    public void Lock(bool flag, float duration = LockTime)
    {
        locked = flag;
        if (flag || unlockOnTransform)
            Events.FireInventoryEvent(flag ? Events.InventoryEventType.Lock : Events.InventoryEventType.Unlock, null);
        Unschedule(LockTimeOut);
        if (flag)
            Schedule(LockTimeOut, duration);
    }

    public void OnDelta(float dx, float dy)
    {
        if (item is null || ignoreDrag)
            return;
        var turn = new Vector2(-dx, dy) * Settings.instance.inventorySpeed * ResolutionManager.resolutionMultiplier;
        targetRotation = new(Limit(targetRotation.X + turn.X, limitsX), Limit(targetRotation.Y + turn.Y, limitsY));
    }

    public void ResetVelocity()
    {
        rotation = targetRotation;
        velocity = Vector3.Zero;
    }

    public void SmoothRotation()
    {
        if (locked || rotation == targetRotation)
            return;

        // Uncapped, a long frame would carry the model past its target and the turning would never settle.
        var next = Vector2.Lerp(rotation, targetRotation, MathF.Min(Clock.Delta * Settings.instance.inventorySmoothing, 1f));
        TurnTo(Vector2.Distance(next, targetRotation) < 0.1f ? targetRotation : next);
    }

    public override void FrameStep() => SmoothRotation();

    private void TurnTo(Vector2 next)
    {
        var change = next - rotation;
        rotation = next;
        item.Turn(axisX, change.X, spaceX);
        item.Turn(axisY, change.Y, spaceY);
    }

    private void LockTimeOut() => Lock(false);

    private static float Limit(float angle, Vector2 limits) => limits == Vector2.Zero ? angle : Math.Clamp(angle, limits.X, limits.Y);
}
