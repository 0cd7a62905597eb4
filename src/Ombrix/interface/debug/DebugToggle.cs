namespace Cavorin;

/// <summary>A switch of the debug panel, which shows its state by its colours.</summary>
public sealed class DebugToggle : Component
{
    public required UiGraphic toggleBg, toggleIcon;
    public Color bgOnColor = Palette.Brass, iconOnColor = Palette.Night;
    public Color bgOffColor, iconOffColor;
    public bool toggle;

    private bool knowsOffColors;

    public void Set(bool flag)
    {
        // The panel is folded away at first, so a switch can be set before it is created.
        if (!knowsOffColors)
            (bgOffColor, iconOffColor, knowsOffColors) = (toggleBg.Color, toggleIcon.Color, true);
        toggle = flag;
        (toggleBg.Color, toggleIcon.Color) = flag ? (bgOnColor, iconOnColor) : (bgOffColor, iconOffColor);
    }

    /// <summary>Answers the new state.</summary>
    public bool Toggle()
    {
        Set(!toggle);
        return toggle;
    }

    protected override void OnCreate() => Set(toggle);
}
