namespace Cavorin.Engine.Graphics;

/// <summary>A line through points in its node's space.</summary>
public sealed class LineRenderer : Effect
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>In metres, whatever the node's scale.</summary>
    public float Width { get; set; } = 0.005f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>A ray of light; otherwise a thread.</summary>
    public bool Glows { get; set; } = true;

    public override void Draw(SpriteBatch sprites)
    {
        for (var i = 1; i < Points.Length; i++)
            sprites.AddBand(End(i - 1), End(i), Glows ? SpriteShape.Glow : SpriteShape.Solid, additive: Glows);
    }

    private BandEnd End(int index) =>
        new(Node.PointToWorld(Points[index]), Width, Color.Lerp(StartColor, EndColor, index / (Points.Length - 1f)));
}
