namespace Cavorin;

/// <summary>An object that goes into the inventory when it is tapped.</summary>
public class Pickable : Touchable
{
    public string itemId = "";
    public bool openOnCollect;

    /// <summary>The hint order of the item's own puzzle.</summary>
    public int item3dHintOrder;

    /// <summary>Save the level as soon as the item is in the bar and the listeners have run.</summary>
    public bool checkpoint = true;

    public override void OnAction()
    {
        if (itemId.Length == 0)
        {
            Log.Error($"{Node.Name} has no item assigned");
            return;
        }

        // Vanishing without arriving in the bar would leave the level without a solution.
        if (Inventory.instance.CollectItem(itemId, openOnCollect, showPopup: true, item3dHintOrder, loaded: false) is null)
        {
            Log.Error($"{Node.Name} could not put {itemId} into the inventory");
            return;
        }

        base.OnAction();
        if (checkpoint)
            Level.instance.Save(0f);
    }
}
