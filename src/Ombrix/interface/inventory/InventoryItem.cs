namespace Cavorin;

/// <summary>An entry of the inventory bar: a click inspects it, and a drag carries it to a target in the scene.</summary>
public sealed partial class InventoryItem : Component, IPointerTarget
{
    public required UiImage image;

    /// <summary>The copy that follows the pointer.</summary>
    public required UiImage dragImage;

    /// <summary>The copy that stays to shake where a drop was refused.</summary>
    public required UiImage refusal;
    public Vector2 imageSize = new(210f);
    public string type = "";
    public int quantity;
    public Slot slot = null!;
    public Inventory inventory = null!;
    public Texture sprite = null!;

    /// <summary>The model, made when it is first needed.</summary>
    public InventoryItem3D? item3D;
    public int item3dHintOrder;

    /// <summary>The hint pulse runs.</summary>
    public bool active;
    public float scale = 1.5f;
    public float scaleSpeed = 0.4f;

    /// <summary>Despite its name: when set, the item ignores the pointer.</summary>
    public bool selectable;
    public bool selected;

    public void Init(Inventory bar, string itemType, Slot place, Texture picture)
    {
        (inventory, type, slot, sprite) = (bar, itemType, place, picture);
        image.Texture = dragImage.Texture = refusal.Texture = picture;
        image.Size = dragImage.Size = refusal.Size = imageSize;
        image.Node.Active = dragImage.Node.Active = refusal.Node.Active = false;
        Node.LocalPosition = place.Node.LocalPosition;
    }

    public void Add() => quantity = Math.Clamp(quantity + 1, 0, 1);

    public void ReduceAmount()
    {
        if (--quantity <= 0)
            inventory.RemoveItemOfType(type);
    }

    public void Select()
    {
        selected = true;
        slot.SetState(Slot.SlotState.Selected);
        if (!item3D.Exists())
            Create3DItem();
        Sounds.PlaySound("open_item_temp_3");
        Events.FireInventoryEvent(Events.InventoryEventType.Select, this);
    }

    public void Deselect(bool fireEvent)
    {
        selected = false;
        if (slot.item == this)
            slot.SetState(Slot.SlotState.Full);
        if (fireEvent)
            Events.FireInventoryEvent(Events.InventoryEventType.Deselect, this);
    }

    public void Create3DItem()
    {
        string path = Items.ModelPath(Level.instance.id, type);
        Log.Info($"Item path {path}");
        item3D = Resources.Load<ItemDesign>(path)?.Build(Inventory3D.instance.Node);
        if (item3D is null)
        {
            Log.Warning($"Item {type} doesn't have an InventoryItem3D script");
            return;
        }
        item3D.Node.LocalPosition = new(0f, -Settings.instance.itemSpawnYOffset, 0f);
        item3D.inventoryItem = this;
        item3D.Init();
    }

    /// <summary>Whether the item's own puzzle is still unsolved; builds the model, hidden, to find out.</summary>
    public bool HasComponents()
    {
        if (!item3D.Exists())
        {
            Create3DItem();
            item3D?.Node.Active = false;
        }
        return item3D is not null && item3D.components.Exists(part => part.Exists() && part.isEnabled);
    }

    /// <summary>Starts or stops the swelling that draws the eye to a hinted item.</summary>
    public void Pulse(bool flag)
    {
        if (active == flag)
            return;
        active = flag;
        image.Node.CancelTweens();
        if (flag)
        {
            ZoomIn();
            return;
        }
        ZoomOut();
        inventory.ShowHighlight(null);
    }

    private void ZoomIn() => image.Node.TweenScale(new Vector3(scale), scaleSpeed, Ease.OutCubic).Then(ZoomOut);

    private void ZoomOut()
    {
        var shrink = image.Node.TweenScale(Vector3.One, scaleSpeed, Ease.OutCubic);
        if (!active)
            return;
        slot.SetState(Slot.SlotState.Full);
        shrink.Then(ZoomIn);
    }
}
