// PENDING
namespace Cavorin;

public class Inventory : Component
{
    public static Inventory instance => null!;
    public object? CollectItem(string type, bool openOnCollect, bool showPopup, int item3dHintOrder, bool loaded) => null;
    public void Clear() { }
    public void SetSlotState(bool fragment) { }
    public void SaveState(StateTable state) { }
    public void LoadState(StateTable state) { }
}
