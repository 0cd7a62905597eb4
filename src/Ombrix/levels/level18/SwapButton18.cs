namespace Cavorin;

/// <summary>A button that sets one hub of the plate lock turning; it acts as it goes down.</summary>
public sealed class SwapButton18 : BaseComponent
{
    public const float Down = -0.0002f;
    public const float Up = -0.00195f;

    public required PinsLockPuzzle main;

    /// <summary>The index of its hub.</summary>
    public int id;

    public override void PointerDown()
    {
        if (!CanInteract())
            return;

        currentComponent = this;
        main.EnableButtons(false);
        main.DoSwap(id);
        PressButton();
        Sounds.PlaySound(Level18Sounds.PressButton);
    }

    public void PressButton()
    {
        Node.CancelTweens();
        Node.TweenLocalY(Down, 0.15f).Then(UnpressButton);
    }

    public void UnpressButton()
    {
        Node.CancelTweens();
        Node.TweenLocalY(Up, 0.15f);
    }
}
