/*
 * Makes a button usable once its cap has slid fully aside, then passes the press on through
 * OnAction. Input is held at the press and not released here, so what follows the action has to
 * release it.
 */
namespace Cavorin;

/// <summary>The station's top: a cap slides aside from a button, and the button opens the tubes on the screwdriver.</summary>
public sealed class HiddenButtonView : View
{
    public const float PressedButton = 0.10204f;

    public required Slider coverSlider;
    public required Touchable hiddenButton;

    public override void Init()
    {
        base.Init();
        hiddenButton.SwitchOff();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == coverSlider && evt == ComponentEventType.AutoComplete)
        {
            hiddenButton.SwitchOn();
            Sounds.PlaySound("cap-slide");
            AnalyticsManager.TrackCustomLevelEvent("HIDDEN_BUTTON_ON_TOP_FOUND");
        }
        else if (component == hiddenButton)
            Press();
    }

    private void Press()
    {
        HoldInput();
        var button = hiddenButton.Node;
        // Read before the first tween changes it, so that the button returns to where it began,
        // 0.25 s after the press. OnAction does not wait for that.
        var rest = button.LocalZ;
        button.TweenLocalZ(PressedButton, 0.125f, Ease.OutQuad).Then(() => button.TweenLocalZ(rest, 0.125f, Ease.OutQuad));
        Sounds.PlaySound("capbutton-press");
        AnalyticsManager.TrackCustomLevelEvent("HIDDEN_BUTTON_ON_TOP_PRESSED");
        OnAction();
    }
}
