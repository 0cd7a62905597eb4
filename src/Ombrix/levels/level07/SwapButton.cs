namespace Cavorin;

/// <summary>The button of one swap arm, which acts the moment it is pressed.</summary>
public sealed class SwapButton : BaseComponent
{
    public const float Pressed = 0.011f;

    public required TableActivationView main;
    public required SwapArm swapArm;

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        base.PointerDown();
        main.Swap(this);
        Node.TweenLocalZ(Pressed, 0.15f).PingPong(2);
        Sounds.PlaySound("clickPuzzleA");
    }
}
