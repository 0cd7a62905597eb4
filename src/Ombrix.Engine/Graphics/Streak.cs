namespace Cavorin.Engine.Graphics;

/// <summary>A flickering thread of light, such as a spark or a bolt, between the first two children of its node while it plays.</summary>
public sealed class Streak : Effect
{
    private const int Kinks = 6;

    /// <summary>In metres, whatever the node's scale.</summary>
    public float Width { get; set; } = 0.003f;

    public Color Color { get; set; } = new(1.6f, 1.8f, 2.4f);

    /// <summary>How far the kinks stray from the straight line, as a share of its length.</summary>
    public float Jag { get; set; } = 0.04f;

    /// <summary>New kinks a second.</summary>
    public float Flicker { get; set; } = 24f;

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    public override void Draw(SpriteBatch sprites)
    {
        if (!IsPlaying || Node.Children.Count < 2)
            return;
        var (from, to) = (Node.Children[0].Position, Node.Children[1].Position);
        var line = to - from;
        var across = Vector3.Cross(line, MathF.Abs(line.Normalized().Y) < 0.9f ? Axis.Up : Axis.Right).Normalized();
        var beside = Vector3.Cross(line.Normalized(), across);
        var shake = (int)(World.Time * Flicker);

        var previous = new BandEnd(from, Width, Color);
        for (var i = 1; i <= Kinks; i++)
        {
            var point = from + line * i / Kinks;
            if (i < Kinks)
                point += (across * Kink(shake, i, 0) + beside * Kink(shake, i, 1)) * (Jag * line.Length());
            var next = new BandEnd(point, Width, Color);
            sprites.AddBand(previous, next, SpriteShape.Glow, additive: true);
            previous = next;
        }
    }

    // From -1 to 1, and the same for a while whoever draws it, so that a picture does not depend on how often it is drawn.
    private static float Kink(int shake, int kink, int side)
    {
        var hash = unchecked((uint)(shake * 73856093 ^ kink * 19349663 ^ side * 83492791) * 0x5bd1e995u);
        return (hash ^ hash >> 15) % 2001u / 1000f - 1f;
    }
}
