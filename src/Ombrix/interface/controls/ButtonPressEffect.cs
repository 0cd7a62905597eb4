/*
 * Keeps the light of a button as one progress from 0 to 1. Hover and Toggle tween it, and
 * UpdatePressEffect turns each value into a colour. Init comes first, as it records the resting
 * colours from which the blend starts.
 */
namespace Cavorin;

/// <summary>Lights a button: part of the way under the pointer, and fully while it is pressed.</summary>
public class ButtonPressEffect : Component
{
    private const float HoverProgress = 0.65f;
    private const float FadeTime = 0.1f;
    private const float ReleaseDelay = 0.05f;

    public required UiImage pressBackground;
    public Color pressedBackgroundColor = Color.White;
    public UiGraphic? disabledGraphic;
    public Color disabledColor = Palette.Disabled;
    public bool isEnabled = true;

    private Color defaultBackgroundColor;
    private Color enabledColor;
    private float currentPressProgress;
    private Tween? pressTween;
    private bool hovered;
    private bool inited;

    public void Init()
    {
        GetDefaultValues();
        UpdatePressEffect(0);
        inited = true;
    }

    public void Hover(bool over)
    {
        hovered = over;
        Toggle(false);
    }

    public void Toggle(bool pressed)
    {
        if (!IsLive || (pressed && !isEnabled))
            return;
        // A press gives 1, a pointer resting on an enabled button 0.65, anything else 0.
        var target = pressed ? 1 : hovered && isEnabled ? HoverProgress : 0;
        pressTween?.Cancel();
        // Starts from the progress reached so far, so an interrupted fade doesn't jump. Only
        // dimming waits: a release under the pointer holds for 0.05, then falls from 1 to 0.65.
        pressTween = Node.TweenValue(currentPressProgress, target, FadeTime, UpdatePressEffect)
            .After(target < currentPressProgress ? ReleaseDelay : 0);
    }

    public void Enable(bool flag)
    {
        if (flag == isEnabled)
            return;
        isEnabled = flag;
        disabledGraphic?.Color = flag ? enabledColor : disabledColor;
        Toggle(false);
    }

    protected virtual void GetDefaultValues()
    {
        defaultBackgroundColor = pressBackground.Color;
        enabledColor = disabledGraphic?.Color ?? default;
    }

    protected virtual void UpdatePressEffect(float progress)
    {
        currentPressProgress = progress;
        pressBackground.Color = Color.Lerp(defaultBackgroundColor, pressedBackgroundColor, Maths.Clamp01(progress));
    }

    protected override void OnSleep()
    {
        // Before Init the resting colour is unknown, and painting it would overwrite the image's
        // own.
        if (!inited)
            return;
        hovered = false;
        pressTween?.Cancel();
        UpdatePressEffect(0);
    }
}
