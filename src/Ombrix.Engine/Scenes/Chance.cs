namespace Cavorin.Engine.Scenes;

/// <summary>The current world's seeded random numbers.</summary>
public static class Chance
{
    /// <summary>In [0, 1).</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From the first number up to, but never, the second; the first when they are equal.</summary>
    public static int Range(int min, int end) => end > min ? World.Current.Random.Next(min, end) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Vector3 Direction()
    {
        var height = Range(-1f, 1f);
        return new(Vectors.Polar(MathF.Sqrt(1f - height * height), Range(0f, 360f)), height);
    }
}
