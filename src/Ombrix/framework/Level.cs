// PENDING
namespace Cavorin;

public partial class Level : ComponentEventReceiver
{
    private static readonly WorldLocal<Level> current = new();
    public static Level instance { get => current.Value!; set => current.Value = value; }
    public bool isolatingLevel, inventoryOpened;
    public void Save(float delay) { }
    public void OpenView(int targetId, bool cutSceneEnd, bool instant) { }
}
