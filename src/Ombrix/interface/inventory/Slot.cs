namespace Cavorin;

/// <summary>A place in the inventory bar: a backing that slides to its row, with its item in tow.</summary>
public sealed class Slot : Component
{
    public enum SlotState { Empty, Full, Selected }

    public required UiRect background;

    /// <summary>Marks the item that is in the inspector.</summary>
    public required UiRect selection;
    public SlotState state;
    public InventoryItem? item;
    public int id;

    /// <summary>The row, from 0 at the top; -1 without an item.</summary>
    public int position = -1;
    public bool inited;

    public void Init()
    {
        inited = true;
        UpdateState();
    }

    public void SetItem(InventoryItem held)
    {
        item = held;
        SetState(SlotState.Full);
        background.Turned(Chance.Range(0f, 360f));
    }

    public void SetState(SlotState newState)
    {
        state = newState;
        if (state == SlotState.Empty)
            item = null;
        UpdateState();
    }

    public void SetPosition(int row) => position = row;

    public void UpdateState()
    {
        background.Alpha = state == SlotState.Empty ? 0f : 1f;
        selection.Node.Active = state == SlotState.Selected;
    }

    public void SlideToPosition(Vector3 target, bool instant)
    {
        Node.CancelTweens();
        var start = Node.LocalPosition;
        if (instant)
            MoveTo(target);
        else
            Node.TweenValue(0f, 1f, 0.1f, progress => MoveTo(Vector3.Lerp(start, target, progress)), Ease.OutCubic);
        if (item is null)
            SetState(SlotState.Empty);
    }

    private void MoveTo(Vector3 place)
    {
        Node.LocalPosition = place;
        item?.Node.LocalPosition = place;
    }
}
