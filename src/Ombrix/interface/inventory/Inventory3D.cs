// PENDING
namespace Cavorin;

public class Inventory3D : Component
{
    public static Inventory3D instance => World.Current.Shared<Inventory3D>();
    public void Open(InventoryItem item) { }
    public Camera camera = null!;
    public void Close() { }
}
