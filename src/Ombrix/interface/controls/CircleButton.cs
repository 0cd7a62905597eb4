namespace Cavorin;

/// <summary>A round button, whose size follows the screen's shape.</summary>
public sealed class CircleButton : CustomButton
{
    public override void Init(Menu? owner)
    {
        base.Init(owner);
        Node.LocalScale = new(Settings.instance.uiScale.circleButton);
    }
}
