namespace Cavorin;

/// <summary>The button that turns the lid's middle strip over.</summary>
public sealed class FlipButton03 : BaseComponent
{
    public const float PressedZ = 0.0027f;

    /// <summary>Set by the puzzle.</summary>
    public TopDoorUnlockPuzzle main = null!;

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        currentComponent = this;
        main.FlipBlocks();
        SwitchOff();
        Node.TweenLocalZ(PressedZ, 0.12f, Ease.OutQuad).PingPong(2);
        Node.TweenScale(Node.LocalScale * 0.95f, 0.12f, Ease.OutQuad).PingPong(2);
        Sounds.PlaySound("clickPuzzleA");
    }
}
