namespace Cavorin.Engine.Ui;

/// <summary>The pixels that an element last made of its drawing, renewed only now and then while it grows or shrinks.</summary>
internal struct Raster
{
    private const float RenewalInterval = 0.25f;

    private object? source;
    private float madeAt;

    public Texture Texture { get; private set; }

    /// <summary>The pixels to a unit, or in all, that the texture was made for.</summary>
    public Vector2 Resolution { get; private set; }

    public readonly bool IsStale(object drawing, Vector2 resolution)
    {
        if (!ReferenceEquals(drawing, source))
            return true;
        var change = Vector2.Distance(resolution, Resolution) / Resolution.Length();
        return change > 0.3f || (change > 0.001f && Clock.UnscaledTime - madeAt >= RenewalInterval);
    }

    public void Renew(object drawing, Vector2 resolution, Texture texture) =>
        (source, Resolution, Texture, madeAt) = (drawing, resolution, texture, Clock.UnscaledTime);
}
