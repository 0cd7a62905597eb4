namespace Cavorin.Engine.Graphics;

/// <summary>A shaft of light in dusty air, along its node's forward axis. It lights nothing: pair it with a spot.</summary>
public sealed class LightBeam : Effect
{
    private const int Segments = 12;

    public float Length { get; set; } = 1f;

    public float StartWidth { get; set; } = 0.05f;

    public float EndWidth { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>How bright it looks from outside the shaft.</summary>
    public float Intensity { get; set; } = 0.2f;

    /// <summary>How bright it looks from within the shaft, where the eye looks along it; by default as from outside.</summary>
    public float? InsideIntensity { get; set; }

    public override void Draw(SpriteBatch sprites)
    {
        var intensity = InsideIntensity is { } inside && Holds(sprites.Eye) ? inside : Intensity;
        for (var i = 0; i < Segments; i++)
            sprites.AddBand(End(i, intensity), End(i + 1, intensity), SpriteShape.Puff, additive: true);
    }

    /// <summary>Whether a point lies within the shaft's cone.</summary>
    public bool Holds(Vector3 point)
    {
        var offset = point - Node.Position;
        var along = Vector3.Dot(offset, Node.Forward);
        if (along < 0f || along > Length)
            return false;
        var width = float.Lerp(StartWidth, EndWidth, along / Length);
        return (offset - along * Node.Forward).Length() <= width / 2f;
    }

    private BandEnd End(int index, float intensity)
    {
        float along = (float)index / Segments, light = intensity * (1f - along) * (1f - along * along);
        return new(Node.Position + Node.Forward * Length * along, float.Lerp(StartWidth, EndWidth, along), Color * light);
    }
}
