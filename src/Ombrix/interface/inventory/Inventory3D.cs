// PENDING
namespace Cavorin;

public class Inventory3D : Component
{
    public static Inventory3D instance => null!;
    public Camera camera = null!;
    public void Close() { }
}
