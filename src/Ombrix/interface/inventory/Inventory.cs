// PENDING
namespace Cavorin;

public class Inventory : Component
{
    public static Inventory instance => World.Current.Shared<Inventory>();
    public bool isEnabled = true;
    public LevelUI.Popup itemPopup = new();
    public void Open(InventoryItem item) { }
    public void Close() { }
    public object? CollectItem(string type, bool openOnCollect, bool showPopup, int item3dHintOrder, bool loaded) => null;
    public void Clear() { }
    public void SetSlotState(bool fragment) { }
    public void SaveState(StateTable state) { }
    public void LoadState(StateTable state) { }
}
