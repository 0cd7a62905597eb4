namespace Cavorin;

/// <summary>The brass button that sinks the pads to try the cards.</summary>
public sealed class CardPuzzleButton : BaseComponent
{
    public const float Pressed = -0.0075f;

    public CardsPuzzle main = null!;

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        base.PointerDown();
        main.OnButtonPress();
        AnimateButton();
    }

    public void AnimateButton() => Node.TweenLocalY(Pressed, 0.15f).PingPong(2);
}
