namespace Cavorin;

/// <summary>A small indicator lamp that breathes while it waits and flickers bright when its mechanism wakes.</summary>
public sealed class BlinkingLight18 : Component
{
    public required MeshRenderer lamp;
    public Color idleColor;
    public Color activeColor;
    public Color inactiveColor;

    public void Init() { }

    public void StartIdleBlink() =>
        lamp.Node.TweenColor(idleColor, inactiveColor, 1f, Paint, Ease.InQuad).PingPong();

    public void Activate(float delay)
    {
        lamp.Node.CancelTweens();
        lamp.Node.TweenColor(inactiveColor, activeColor, 0.05f, Paint).After(delay).PingPong(5);
    }

    private void Paint(Color colour) => lamp.Color = lamp.Emissive = colour;
}
