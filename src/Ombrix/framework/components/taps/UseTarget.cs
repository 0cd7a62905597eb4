namespace Cavorin;

/// <summary>A place that acts when one of its items is dropped on it, and not when it is tapped.</summary>
public class UseTarget : Touchable
{
    public string[] itemIds = [];

    /// <summary>The type of the last item used here.</summary>
    public string usedItem = "";

    /// <summary>The index of the item that hints point to; -1 for all of them.</summary>
    public int correctItemId = -1;
    public bool removeUsedItem = true;

    /// <summary>Save the level <see cref="delay"/> seconds after a drop. The item is gone by then, so its effect must be in place.</summary>
    public bool checkpoint = true;
    public float delay = 1f;

    /// <summary>A tap does nothing here, so the pointer does not invite one.</summary>
    public override bool TakesPress => false;

    public override void OnAction()
    {
    }

    public virtual void UseDroppedItem(string item)
    {
        usedItem = item;
        Act();
        if (checkpoint)
            Level.instance.Save(delay);
        AnalyticsManager.TrackLevelInteraction("UseItem", Node.Name, item);
    }
}
