namespace Cavorin;

// Where the items stand, and the highlight on a hinted one.
public sealed partial class Inventory
{
    private const int MostAtWideSpacing = 4;
    private const float SettleTime = 0.4f;

    public static float generalScale => Settings.instance.uiScale?.inventory ?? 1f;

    /// <summary>Fades the bar's background; hubs show none.</summary>
    public required UiRect group;
    public required Node background;
    public required UiImage activeItemBlob;
    public required Slot[] slots;
    public required Slot[] fragmentSlots;
    public Slot[]? activeSlots;
    public Vector3[] slotPositions = [];
    public float slotHeightWide = 210f;
    public float slotHeightTight = 175f;
    public float itemScale = 1f;
    public int fullSlotsCount;

    /// <summary>The background's vertical scale, by the number of items.</summary>
    public float[] backgroundHeight = [0f, 0.35f, 0.6f, 0.85f, 1.1f, 1.1f];

    /// <summary>Readies the bar for a new scene: empty, enabled, and with the slots of a hub or those of a level.</summary>
    public void SetSlotState(bool fragment)
    {
        Clear();
        itemPopup.Dismiss();
        studio?.Destroy();
        studio = null;

        // The last scene may have been left while its tutorial or an item had the bar locked.
        isEnabled = true;

        activeSlots = fragment ? fragmentSlots : slots;
        foreach (var slot in slots.Concat(fragmentSlots))
            slot.Node.Active = activeSlots.Contains(slot);
        group.Node.Active = !fragment;
        (slotHeightWide, slotHeightTight, itemScale) = fragment ? (250f, 232.75f, 1.1f) : (252f, 210f, 1f);
        items = new InventoryItem?[activeSlots.Length];
        ArrangeItems();
    }

    /// <summary>Makes an item pulse before a glow, for a hint, or stops that.</summary>
    public void ActivateItem(string? itemId, bool flag)
    {
        if (GetItemOfType(itemId) is not { } item || (flag && item == selectedItem))
            return;
        if (flag)
            ShowHighlight(item);
        item.Pulse(flag);
    }

    /// <summary>Puts the glow behind an item, or hides it.</summary>
    public void ShowHighlight(InventoryItem? item)
    {
        var glow = activeItemBlob.Node;
        glow.CancelTweens();
        activeItemBlob.Alpha = 0f;
        glow.Active = item is not null;
        if (item is null)
            return;
        glow.Position = item.Node.Position;
        glow.TweenValue(0f, 1f, item.scaleSpeed, alpha => activeItemBlob.Alpha = alpha);
        glow.TweenValue(1f, 0.5f, item.scaleSpeed, alpha => activeItemBlob.Alpha = alpha, Ease.InOutCubic).After(item.scaleSpeed).PingPong();
    }

    private static void InitSlots(Slot[] set)
    {
        for (int i = 0; i < set.Length; i++)
        {
            set[i].id = i;
            set[i].SetPosition(-1);
            set[i].Init();
        }
    }

    private void SetScale()
    {
        Node.LocalScale = new(generalScale);
        if (ResolutionManager.screenRatio is not (ResolutionManager.RatioType.HD or ResolutionManager.RatioType.Wide))
            return;
        var settings = Settings.instance;
        group.Size += new Vector2(settings.adjustAndroidInventoryPosition, 0f);
        foreach (var slot in slots)
            slot.Node.LocalX -= settings.adjustAndroidInventoryPosition;
        foreach (var slot in fragmentSlots)
            slot.Node.LocalX -= settings.adjustAndroidFragmentInventoryPosition;
    }

    /// <summary>Closes the gap that a removal leaves, keeping the order.</summary>
    private void CalculateSlotPositions()
    {
        Array.Clear(items);
        int row = 0;
        foreach (var slot in activeSlots!.OrderBy(slot => slot.position))
        {
            slot.SetPosition(slot.item is null ? -1 : row++);
            if (slot.item is not null)
                items[slot.position] = slot.item;
        }
    }

    private void ArrangeItems()
    {
        int count = Held.Count();
        float spacing = count > MostAtWideSpacing ? slotHeightTight : slotHeightWide;
        slotPositions = new Vector3[count];
        foreach (var item in Held)
        {
            int row = item.slot.position;
            slotPositions[row] = new(activeSlots![row].Node.LocalX, spacing * ((count - 1) * 0.5f - row), 0f);
            item.slot.SlideToPosition(slotPositions[row], instant: item.quantity == 0);
        }

        fullSlotsCount = Math.Min(count, backgroundHeight.Length - 1);
        background.CancelTweens();
        background.TweenScale(new Vector3(1f, backgroundHeight[fullSlotsCount], 1f), SettleTime, Ease.OutCirc);
        background.TweenValue(group.Alpha, count > 0 ? 1f : 0f, SettleTime, alpha => group.Alpha = alpha, Ease.OutCirc);
    }
}
