namespace Cavorin;

/// <summary>A view camera's depth of field, as factors on its distance and on the level's aperture. The orbit's values are absolute.</summary>
public readonly record struct DofSetting(float distanceMultiplier, float apertureMultiplier)
{
    public static DofSetting Neutral => new(1f, 1f);
}
