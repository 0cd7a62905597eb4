namespace Cavorin;

/// <summary>The spades answered, the box's side lights blink while the joker sinks away.</summary>
public sealed class RevealToken22CutScene : View
{
    public const float LightsAt = 2.75f;

    /// <summary>Its checkpoint, a second after its end, must find the final item free to take.</summary>
    public const float ShortestLength = FialItemView22.PickupAt - 1f;

    public required EmissiveObject22[] sideLights;
    public required SliderCustom cageSlider;

    public override void Init()
    {
        base.Init();
        foreach (var light in sideLights)
            light.Init();
    }

    public void StartCutScene()
    {
        cageSlider.IsOn = false;
        Schedule(ActivateLights, LightsAt);
    }

    public void ActivateLights()
    {
        foreach (var light in sideLights)
            light.Activate();
    }
}
