namespace Cavorin;

/// <summary>The bar of found things at the side of the screen: what it holds, and what is saved of that.</summary>
public sealed partial class Inventory : Component
{
    private static readonly WorldLocal<Inventory> current = new();

    public static Inventory instance => current.Value!;

    public required ItemCollectedPopup itemPopup;
    public required ItemNameBox itemNameBox;

    /// <summary>Makes the entry for a new item.</summary>
    public required Func<InventoryItem> itemTemplate;

    /// <summary>One cell for each slot in use, by row.</summary>
    public InventoryItem?[] items = [];

    /// <summary>The item that is being dragged or used.</summary>
    public InventoryItem? selectedItem;
    public bool isEnabled = true;
    public bool canDrag = true;
    public string? itemOnFocus;

    // Holds the copies that sit for the items' pictures, which are drawn only when they are first seen.
    private Node? studio;

    /// <summary>The items from top to bottom.</summary>
    public IEnumerable<InventoryItem> Held => items.OfType<InventoryItem>();

    public void Init()
    {
        current.Value = this;
        Items.DeclareToken();
        itemPopup.Init();
        itemNameBox.Init();
        Node.Active = true;
        SetScale();
        InitSlots(slots);
        InitSlots(fragmentSlots);
        Events.OnInventoryEvent += HandleInventoryEvent;
    }

    /// <summary>Adds an item to the bar. Answers null, and changes nothing, if its type was not declared or the bar is full.</summary>
    /// <param name="loaded">The item comes from a saved game, so there is no sound and no event.</param>
    public InventoryItem? CollectItem(
        string type, bool openOnCollect = false, bool showPopup = true, int item3dHintOrder = 0, bool loaded = false)
    {
        if ((GetItemOfType(type) ?? CreateItem(type, item3dHintOrder)) is not { } item)
            return null;

        item.image.Node.Active = true;
        item.Add();
        if (showPopup)
            itemPopup.Open(item);
        if (openOnCollect)
            item.Select();
        if (loaded)
            return item;

        // Fired even with no item: this is what closes the inspector after a transformation.
        if (!openOnCollect)
            Events.FireInventoryEvent(Events.InventoryEventType.Deselect, selectedItem);
        Sounds.PlaySound("ui_itempickup_valtrane");
        Events.FireInventoryEvent(Events.InventoryEventType.Collect, item);
        return item;
    }

    public void RemoveItemOfType(string type, bool keep3D = false)
    {
        if (GetItemOfType(type) is not { } item)
            return;
        RemoveItem(item, keep3D);
        CalculateSlotPositions();
        ArrangeItems();
    }

    /// <summary>Replaces a solved item by its successor, if it has one, which goes to the bottom of the bar.</summary>
    public InventoryItem? TransformItem(InventoryItem item, string targetItem, bool keep3D)
    {
        var model = item.item3D;
        Events.FireInventoryEvent(Events.InventoryEventType.Complete, item);
        RemoveItemOfType(item.type, keep3D);
        if (string.IsNullOrEmpty(targetItem))
            return null;

        var successor = CollectItem(targetItem);
        if (successor is not null && model.Exists() && keep3D)
        {
            successor.item3D = model;
            model.inventoryItem = successor;
        }
        return successor;
    }

    public void Clear()
    {
        if (activeSlots is null)
            return;
        foreach (var item in Held.ToList())
            RemoveItem(item, keep3D: false);
        CalculateSlotPositions();
        ArrangeItems();
        UnFocus();
    }

    public InventoryItem? GetItemOfType(string? type) => Array.Find(items, item => item is not null && item.type == type);

    public bool HaveItemOfType(string? type) => GetItemOfType(type) is not null;

    public string GetSelectedItemType() => selectedItem?.type ?? "none";

    public void DeselectItem()
    {
        if (selectedItem is null)
            return;
        Events.FireInventoryEvent(Events.InventoryEventType.Deselect, selectedItem);
        selectedItem = null;
    }

    public void Enable(bool flag) => isEnabled = flag;

    public void CollectionComplete(InventoryItem item) => Events.FireInventoryEvent(Events.InventoryEventType.CollectComplete, item);

    public void FocusOnItem(string itemId, bool deselect)
    {
        if (GetItemOfType(itemId) is not { } item)
            return;
        itemOnFocus = itemId;
        canDrag = false;
        item.Pulse(true);
        if (deselect)
            DeselectItem();
    }

    public void UnFocus()
    {
        itemOnFocus = null;
        canDrag = true;
    }

    public void ItemClicked(InventoryItem item) { }

    /// <summary>Shows the caption of the item in the inspector.</summary>
    public void Open(InventoryItem item) => itemNameBox.Show(item.type);

    public void Close() => itemNameBox.Hide();

    public void SaveState(StateTable table)
    {
        foreach (var item in Held)
            table[item.type] = item.quantity;
    }

    public void LoadState(StateTable table)
    {
        foreach (string type in table.Keys)
        {
            if (table[type] is int quantity)
                CollectItem(type, showPopup: false, loaded: true)?.quantity = quantity;
        }
    }

    protected override void OnDestroy() => Events.OnInventoryEvent -= HandleInventoryEvent;

    private InventoryItem? CreateItem(string type, int item3dHintOrder)
    {
        if (Level.instance is not { } level || Resources.Load<ItemDesign>(Items.ImagePath(level.id, type)) is not { } design)
            return null;
        if (activeSlots?.FirstOrDefault(slot => slot is { item: null, state: Slot.SlotState.Empty }) is not { } free)
        {
            Loggr.Log("No Free slots found");
            return null;
        }

        free.SetPosition(activeSlots.Max(slot => slot.position) + 1);
        var item = items[free.position] = itemTemplate();
        item.item3dHintOrder = item3dHintOrder;
        item.Node.LocalScale = new(itemScale);
        item.Init(this, type, free, design.Portray(studio ??= NewStudio()));
        free.SetItem(item);
        ArrangeItems();
        return item;
    }

    private Node NewStudio()
    {
        var room = Inventory3D.instance.Node.Child("Studio");
        room.Active = false;
        return room;
    }

    private void RemoveItem(InventoryItem item, bool keep3D)
    {
        DeselectItem();
        items[item.slot.position] = null;
        item.slot.SetState(Slot.SlotState.Empty);
        ShowHighlight(null);
        if (!keep3D && item.item3D.Exists())
            item.item3D.Node.Destroy();
        item.Node.Destroy();
    }

    private void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        if (type is Events.InventoryEventType.Lock or Events.InventoryEventType.Unlock)
            isEnabled = type == Events.InventoryEventType.Unlock;
    }
}
