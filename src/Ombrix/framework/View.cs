// PENDING
namespace Cavorin;

public class View : ComponentEventReceiver, ISaveable
{
    public int id;
    public virtual void SaveState(StateTable state) { }
    public virtual void LoadState(StateTable state) { }
    public virtual void PostLoadState(StateTable state) { }
}
