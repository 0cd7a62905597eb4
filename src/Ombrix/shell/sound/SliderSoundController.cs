namespace Cavorin;

/// <summary>Plays as much of a sound as its slider has been pulled.</summary>
public class SliderSoundController : ComponentEventReceiver
{
    public required Slider slider;

    /// <summary>The part listened to; the one on the same node when none is given.</summary>
    public BaseComponent? component;

    public required string sound;
    public float startThreshold = 0.1f;
    public SoundVariation? variation;

    private float variationInitialLimit;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        if (evt != ComponentEventType.Update) return;
        var variationProgress = variationInitialLimit * slider.progress;
        variation?.EndPercent = variationProgress;
        if (slider.progress - slider.currentProgress <= startThreshold) return;
        if (!Sounds.IsPlaying(sound)) Sounds.PlaySound(sound, variation: variation?.Name);
        variation?.StartPercent = variationProgress;
    }

    protected override void OnCreate()
    {
        component ??= Node.Get<BaseComponent>();
        component?.AddListener(this);
        variation = Sounds.master.Group(sound)?.Variations[0];
        variationInitialLimit = variation?.EndPercent ?? 0f;
    }
}
