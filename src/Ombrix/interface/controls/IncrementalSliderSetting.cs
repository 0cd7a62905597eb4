namespace Cavorin;

/// <summary>A row of the settings that runs from 0 to 100 percent, by its arrows or by its slider.</summary>
public sealed class IncrementalSliderSetting : IncrementSetting
{
    public const int Full = 100;

    /// <summary>The shares of the track's width at which its groove begins and ends.</summary>
    public const float GrooveStart = 0.1f, GrooveEnd = 0.93f;

    public required UiSlider slider;
    public required UiImage fill;

    public override void Init(Menu owner)
    {
        base.Init(owner);
        (slider.Min, slider.Max, slider.WholeNumbers) = (0, Full, true);
        for (var percent = 0; percent <= Full; percent++)
            AddOption($"{percent}%");
        slider.Changed += percent => SetOption((int)percent, notify: true);
        SetOption(Full, notify: true);
        fill.Node.SiblingIndex = 0;
    }

    public override void ValueChanged(bool notify)
    {
        base.ValueChanged(notify: true);
        slider.Value = value;
        fill.Fill = float.Lerp(GrooveStart, GrooveEnd, slider.Value / Full);
    }
}
