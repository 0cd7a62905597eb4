namespace Cavorin;

/// <summary>A span of values and the mapping between it and 0..1. <c>min</c> may lie above <c>max</c>.</summary>
public readonly record struct Range(float min, float max)
{
    /// <summary>Where the value lies in the span, from 0 to 1; 0 when the span is empty.</summary>
    public float Normalize(float value) => min == max ? 0f : CameraMathUtility.Clamp01((value - min) / (max - min));

    public float Evaluate(float t) => min + CameraMathUtility.Clamp01(t) * (max - min);
}
