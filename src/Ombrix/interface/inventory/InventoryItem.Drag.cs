namespace Cavorin;

// Carrying an item from the bar: a press lifts a copy of its picture, a release over a target that takes it uses it there, and
// anywhere else the copy flies back to its slot. A release that barely moved selects or deselects the item instead.
public sealed partial class InventoryItem
{
    public const float dragImageAlpha = 0.7f;
    public const float distanceNorm = 1000f;
    public const float selectThreshold = 18f;
    private const float LiftedScale = 1.2f;
    private const float Reach = 100f;
    private const string RefusedSound = "ui_itemrefused";

    // A refused item shakes its head where it was dropped, three times, less each time, while it fades.
    private const float ShakeTime = 0.42f, ShakeWidth = 16f, Shakes = 3f;

    /// <summary>A hot-spot's box may lie just behind the part that stopped the drop, within it.</summary>
    private const float HotSpotSlack = 0.05f;

    public bool canDrag = true;
    public bool isDragging;
    public bool moved;
    public Vector2 dragOffset;
    public Vector2 dragStartPosition;
    public UseTarget? useTarget;

    private Vector2 DragPoint => Pointer.Position + dragOffset;

    bool IPointerTarget.TakesPress => CanLift;

    CursorKind? IPointerTarget.HeldCursor => isDragging ? CursorKind.Grip : null;

    private bool CanLift => canDrag && !isDragging && !selectable && !LevelUI.instance.locked && inventory.isEnabled
        && Level.instance is { locked: false, animatingMask: false, isInCutScene: false };

    void IPointerTarget.OnPress()
    {
        if (!CanLift)
            return;

        dragStartPosition = Node.Position.XY();
        dragOffset = dragStartPosition - Pointer.Position;
        (canDrag, isDragging, moved) = (false, true, false);
        inventory.selectedItem = this;
        dragImage.Alpha = 1f;
        dragImage.Node.Active = true;
        dragImage.Node.Position = new(dragStartPosition, 0f);
        dragImage.Node.LocalScale = new(LiftedScale);
        Events.FireInventoryEvent(Events.InventoryEventType.StartDrag, this);
        image.Alpha = dragImageAlpha;
        Pulse(false);
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
    }

    void IPointerTarget.OnRelease()
    {
        if (!isDragging)
            return;
        if (!inventory.isEnabled || !Node.ActiveInHierarchy)
        {
            FlyBack();
            return;
        }

        DoDrag();
        Drop();
        bool usedUp = inventory.GetItemOfType(type) != this;
        if (moved || usedUp || !inventory.isEnabled || Level.instance is not { locked: false, isInCutScene: false })
            return;
        if (selected)
            Deselect(fireEvent: true);
        else
            Select();
    }

    /// <summary>Ends a drag: uses the item on what lies under the middle of its picture, or sends it back.</summary>
    public void Drop()
    {
        isDragging = false;
        var camera = Level.instance is { inventoryOpened: true } ? Inventory3D.instance.camera : Camera.Main;
        var ray = camera?.ScreenRay(DragPoint);
        var landed = ray is { } cast && Rays.Cast(cast, out var hit, Reach, camera!.CullingMask) ? hit : (RayHit?)null;
        if (landed?.Collider.Node.Get<UseTarget>() is { isEnabled: true } target && target.itemIds.Contains(type))
        {
            UseOnTarget(target);
            return;
        }

        FlyBack();
        if (moved && ray is { } missed)
            Missed(missed, landed?.Distance ?? Reach);
    }

    /// <summary>
    /// A drop that finds no place is answered: the picture flies home with a sound, and where it fell on the hot-spot of a close-up
    /// in which the item has a place, even one that is only seen from here, that close-up opens, so that the player sees where it goes.
    /// </summary>
    private void Missed(Ray ray, float landedAt)
    {
        Refuse();
        if (Level.instance is { state: Level.LevelState.Play, locked: false, isolatingLevel: false, inventoryOpened: false } level
            && level.CloseUpWithPlaceFor(type, ray, within: landedAt + HotSpotSlack) is { } view && view != level.currentView)
            level.OpenView(view.id);
    }

    /// <summary>Where a drop found no place, a copy of the picture says no there, with a dull knock, while the item flies home.</summary>
    private void Refuse()
    {
        Sounds.PlaySound(RefusedSound);
        var at = dragImage.Node.Position;
        var ghost = refusal.Node;
        ghost.CancelTweens();
        ghost.Active = true;
        ghost.LocalScale = new(LiftedScale);
        ghost.TweenValue(0f, 1f, ShakeTime, share =>
        {
            var swing = ShakeWidth * (1f - share) * MathF.Sin(share * Shakes * MathF.Tau);
            ghost.Position = at + new Vector3(swing, 0f, 0f);
            refusal.Alpha = 1f - share * share;
        }).Then(() => ghost.Active = false);
    }

    public void UseOnTarget(UseTarget target)
    {
        useTarget = target;
        UseAnimationComplete();
    }

    public void UseAnimationComplete()
    {
        inventory.selectedItem = this;
        useTarget?.usedItem = type;
        useTarget?.UseDroppedItem(type);
        inventory.selectedItem = null;
        DropComplete();
        if (useTarget is { removeUsedItem: true })
            ReduceAmount();
    }

    public void DropComplete()
    {
        dragImage.Node.Active = false;
        dragImage.Node.LocalScale = Vector3.One;
        image.Alpha = 1f;
        canDrag = true;
        Events.FireInventoryEvent(Events.InventoryEventType.Drop, this);
    }

    public override void FrameStep()
    {
        if (isDragging)
            DoDrag();
    }

    private void DoDrag()
    {
        dragImage.Node.Position = new(DragPoint, 0f);
        if (moved || Vector2.Distance(DragPoint, dragStartPosition) < selectThreshold)
            return;
        moved = true;
        if (selected)
            Deselect(fireEvent: true);
    }

    private void FlyBack()
    {
        isDragging = false;
        inventory.selectedItem = null;
        dragImage.Node.LocalScale = Vector3.One;
        float time = Vector3.Distance(dragImage.Node.Position, slot.Node.Position) / distanceNorm * Settings.instance.inventoryItemReturnTime;
        dragImage.Node.TweenLocalPosition(Vector3.Zero, time, Ease.OutCubic).Then(DropComplete);
    }
}
