namespace Cavorin;

/// <summary>A menu with nothing in it but the way back. It opens and closes at once.</summary>
public sealed class LevelSelect : Menu
{
    public override void Show(bool instant, float delay) => Shown();

    public override void Hide(bool instant)
    {
        Node.Active = false;
        Hidden();
    }
}
