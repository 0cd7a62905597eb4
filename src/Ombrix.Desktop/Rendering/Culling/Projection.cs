namespace Cavorin.Desktop.Rendering;

/// <summary>Where boxes fall in a picture.</summary>
internal static class Projection
{
    /// <summary>The share of the picture that a box may touch: empty when it is out of sight, all when it reaches behind the eye.</summary>
    public static Area Share(Bounds box, in Matrix4x4 toClip)
    {
        Vector4 origin = Vector4.Transform(box.Min, toClip), x = toClip.X * box.Size.X, y = toClip.Y * box.Size.Y, z = toClip.Z * box.Size.Z;
        Vector4 above = new(float.PositiveInfinity), below = -above, min = above, max = below;
        var reachesBehind = false;
        foreach (var corner in (ReadOnlySpan<Vector4>)[default, x, y, x + y, z, z + x, z + y, z + x + y])
        {
            Vector4 clip = origin + corner, w = new(clip.W);
            (above, below) = (Vector4.MinNative(above, clip - w), Vector4.MaxNative(below, clip + w));
            (min, max) = (Vector4.MinNative(min, clip / w), Vector4.MaxNative(max, clip / w));
            reachesBehind |= clip.W <= 1e-6f;
        }
        if (Vector4.GreaterThanAny(above, Vector4.Zero) || Vector4.LessThanAny(below, Vector4.Zero))
            return default;
        return reachesBehind ? Area.Unit : new Area((min.AsVector2() + Vector2.One) / 2f, (max.AsVector2() + Vector2.One) / 2f).Within(Area.Unit);
    }
}
