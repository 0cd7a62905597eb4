/*
 * Pressing switches the button off and squashes it; letting go raises Action at once, while the
 * button takes presses again when the tween back to full size ends.
 */
namespace Cavorin;

/// <summary>The button of the circles, which acts as it is let go.</summary>
public sealed class CircleButton03 : BaseComponent
{
    public Vector3 originScale;

    public override void Init()
    {
        base.Init();
        originScale = Node.LocalScale;
    }

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        currentComponent = this;
        SwitchOff();
        Node.CancelTweens();
        // Measured from originScale, so repeated presses don't add up.
        Node.LocalScale = originScale - new Vector3(0f, 0.1f, 0.1f);
    }

    public override void PointerUp()
    {
        base.PointerUp();
        Node.CancelTweens();
        Node.TweenScale(originScale, 0.15f, Ease.OutQuad).Then(SwitchOn);
        DispatchEvent(ComponentEventType.Action);
    }
}
