// PENDING
namespace Cavorin;

public partial class Level : ComponentEventReceiver, ISaveable
{
    public enum LevelState { Init, Play, Complete }

    private static readonly WorldLocal<Level> current = new();
    public static Level instance { get => current.Value!; set => current.Value = value; }
    public bool isolatingLevel, inventoryOpened;
    public int id;
    public LevelState state;
    public List<SaveSystem.SaveObject> saveObjects = [];
    public List<View> views = [];
    public void Save(float delay) { }
    public void OpenView(int targetId, bool cutSceneEnd, bool instant) { }
    public virtual void DoPrewarm() { }
    public void SkipPrewarm() { }
    public virtual void SaveState(StateTable state) { }
    public virtual void LoadState(StateTable state) { }
}
