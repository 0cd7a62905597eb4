// PENDING
namespace Cavorin;

public class LevelUI : Menu
{
    public (UiRect mask, int) gameCompleteBox => (Node.Get<UiRect>()!, 0);
    public override void Show(bool instant, float delay) => Shown();
    public override void Hide(bool instant) => Hidden();
    public static LevelUI instance => UIManager.instance.levelUi;
    public Popup fragmentCollected = new();
    public void ShowGameComplete() { }
    public void ShowInterface(bool flag) { }
    public void ShowIsolatePlane(bool flag, float delay) { }
    public void ShowHintFrame(bool flag, bool showTimer) { }
    public class Popup
    {
        public void Open(string id) { }
        public void Close() { }
    }
}
