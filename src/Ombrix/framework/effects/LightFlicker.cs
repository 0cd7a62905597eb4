/*
 * Keeps a light wavering through a chain of tweens: OnStart calls Flicker once, and each tween
 * calls it again when it ends.
 */
namespace Cavorin;

/// <summary>Lets the light on its node waver like a flame.</summary>
public class LightFlicker : Component
{
    /// <summary>The seconds that a change across the whole range takes.</summary>
    public float flickerSpeed = 1f;

    public float maxIntensityMultiplier = 1.5f, minIntensityMultiplier = 0.8f;
    public Light? targetLight;
    public float initialIntensity;

    public void Flicker()
    {
        float range = (maxIntensityMultiplier - minIntensityMultiplier) * initialIntensity;
        // Ends the chain when the light is gone, and keeps a zero range out of the division below.
        if (!targetLight.Exists() || range == 0f)
            return;
        float target = initialIntensity * Chance.Range(minIntensityMultiplier, maxIntensityMultiplier);
        // With an initial intensity of 2 the range is 1.4, so going from 2 to 2.7 takes half of
        // flickerSpeed.
        float duration = flickerSpeed * MathF.Abs((target - targetLight.Intensity) / range);
        Node.TweenValue(targetLight.Intensity, target, duration, UpdateLightIntensity, Ease.InOutSine).Then(Flicker);
    }

    public void UpdateLightIntensity(float intensity) => targetLight?.Intensity = intensity;

    protected override void OnStart()
    {
        targetLight = Node.Get<Light>();
        initialIntensity = targetLight?.Intensity ?? 0f;
        Flicker();
    }
}
