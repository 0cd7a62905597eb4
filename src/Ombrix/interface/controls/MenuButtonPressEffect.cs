/*
 * Extends the base class's blend to the lettering, whose resting colour it records in the same
 * Init.
 */
namespace Cavorin;

/// <summary>Lights a text button's lettering along with its background.</summary>
public sealed class MenuButtonPressEffect : ButtonPressEffect
{
    public required UiText text;
    public Color pressedTextColor = Palette.Gleam;

    private Color defaultTextColor;

    protected override void GetDefaultValues()
    {
        base.GetDefaultValues();
        defaultTextColor = text.Color;
    }

    protected override void UpdatePressEffect(float progress)
    {
        base.UpdatePressEffect(progress);
        // A disabled button's lettering keeps its colour, even while the background is still
        // fading out.
        if (isEnabled)
            text.Color = Color.Lerp(defaultTextColor, pressedTextColor, Maths.Clamp01(progress));
    }
}
