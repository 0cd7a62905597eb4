namespace Cavorin;

/// <summary>A direction button of the wagon's board: a press pushes every wheel one step that way.</summary>
public sealed class WagonDoorButton : WagonBoardButton
{
    public const float Pressed = -0.0018f, Rest = -0.00234f;

    /// <summary>0 left, 1 up, 2 down, 3 right.</summary>
    public int id;

    protected override float PressedY => Pressed;

    protected override float RestY => Rest;

    protected override void Act()
    {
        main.OnButtonPress(id);
        Sounds.PlaySound("3discs-pressbutton", volume: 0.5f);
    }
}
