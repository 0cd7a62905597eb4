namespace Cavorin;

/// <summary>Puts every wheel of the wagon's board back where it started.</summary>
public sealed class WagonResetButton : WagonBoardButton
{
    public const float Pressed = -0.00225f, Rest = -0.00275f;

    protected override float PressedY => Pressed;

    protected override float RestY => Rest;

    protected override void Act() => main.ResetPuzzle();
}
