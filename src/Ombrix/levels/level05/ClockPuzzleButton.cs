namespace Cavorin;

/// <summary>The button that swings the hammer, at the press and not at the release.</summary>
public sealed class ClockPuzzleButton : BaseComponent
{
    public const float Rest = 0.013f;

    /// <summary>Set by the puzzle.</summary>
    public MechanismController mechanismController = null!;

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        base.PointerDown();
        mechanismController.SwingArm();
        MoveTo(0.018f);
    }

    public override void PointerUp()
    {
        base.PointerUp();
        MoveTo(Rest);
    }

    private void MoveTo(float y)
    {
        Node.CancelTweens();
        Node.TweenLocalY(y, 0.15f, Ease.OutQuad);
    }
}
