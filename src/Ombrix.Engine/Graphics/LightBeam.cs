namespace Cavorin.Engine.Graphics;

/// <summary>A shaft of light in dusty air, along its node's forward axis. It lights nothing: pair it with a spot.</summary>
public sealed class LightBeam : Effect
{
    private const int Segments = 12;

    public float Length { get; set; } = 1f;

    public float StartWidth { get; set; } = 0.05f;

    public float EndWidth { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 0.2f;

    public override void Draw(SpriteBatch sprites)
    {
        for (var i = 0; i < Segments; i++)
            sprites.AddBand(End(i), End(i + 1), SpriteShape.Puff, additive: true);
    }

    private BandEnd End(int index)
    {
        float along = (float)index / Segments, light = Intensity * (1f - along) * (1f - along * along);
        return new(Node.Position + Node.Forward * Length * along, float.Lerp(StartWidth, EndWidth, along), Color * light);
    }
}
