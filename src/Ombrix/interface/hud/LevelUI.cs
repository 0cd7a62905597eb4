// PENDING
namespace Cavorin;

public class LevelUI
{
    public static LevelUI instance => UIManager.instance.levelUi;
    public Popup fragmentCollected = new();
    public void ShowGameComplete() { }
    public void EnableButtons(bool flag) { }
    public void ShowInterface(bool flag) { }
    public void ShowIsolatePlane(bool flag, float delay) { }
    public void ShowHintFrame(bool flag, bool showTimer) { }
    public class Popup
    {
        public void Open(string id) { }
        public void Close() { }
    }
}
