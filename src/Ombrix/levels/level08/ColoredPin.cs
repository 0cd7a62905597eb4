namespace Cavorin;

/// <summary>A coloured pin: it slides between its outer slot (notch 0) and the disk (notch 1).</summary>
public sealed class ColoredPin : Component
{
    public ColoredSlot? currentSlot;
    public required SliderCustom slider;

    /// <summary>It stood pushed in as the disk began to turn, so it rides along.</summary>
    public bool isOnRotator;

    public bool IsOut => slider.snapPosition == 0;

    /// <summary>Lays the slide between the two ends, where it stands now, keeping its notch.</summary>
    public void SetSliderBounds(Node start, Node end)
    {
        slider.startPosition = start.LocalPosition;
        slider.endPosition = end.LocalPosition;
        slider.ReInit();
    }

    public void Enable(bool flag) => slider.Enable(flag, keepUpdating: true, 0f);

    /// <summary>Holds the pin where it is, and lets the disk carry it.</summary>
    public void Freeze() => slider.Enable(false, keepUpdating: false, 0f);
}
