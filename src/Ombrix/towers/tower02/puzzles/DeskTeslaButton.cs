namespace Cavorin;

/// <summary>One of the desk's three push buttons: 1 turns the drum forwards, -1 back, 2 cycles the window's bulbs.</summary>
public sealed class DeskTeslaButton : BaseComponent
{
    public const int Forwards = 1, Backwards = -1, Cycle = 2;

    public DeskTeslaPuzzle main = null!;
    public int id;

    /// <summary>Its local z when pressed, and at rest.</summary>
    public float pressedPos, unpressedPos;

    public void Init(DeskTeslaPuzzle puzzle)
    {
        Init();
        main = puzzle;
        unpressedPos = Node.LocalZ;
    }

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        base.PointerDown();
        Node.CancelTweens();
        Node.TweenLocalZ(pressedPos, 0.1f, Ease.OutQuad).Then(() => Node.TweenLocalZ(unpressedPos, 0.1f, Ease.OutQuad));
        main.OnButtonPress(id);
    }
}
