namespace Cavorin;

/// <summary>A signal lamp: it breathes while its feed is dead, and flickers up to its colour when the feed comes.</summary>
public sealed class BlinkingLight20 : Component
{
    public MeshRenderer mat = null!;
    public Color idleColor = Color.White;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.Black;

    /// <summary>The colour goes to the glow, else to the surface.</summary>
    public bool isEmissive = true;

    public void Init()
    {
        mat = Node.Get<MeshRenderer>()!;
        StartIdleBlink();
    }

    public void StartIdleBlink() => Node.TweenColor(idleColor, inactiveColor, 1f, Write, Ease.InQuad).PingPong();

    public void Activate(float delay)
    {
        Node.CancelTweens();
        Node.TweenColor(mat.Emissive, activeColor, 0.05f, Write).After(delay).PingPong(5);
    }

    private void Write(Color color)
    {
        if (isEmissive)
            mat.Emissive = color;
        else
            mat.Color = color;
    }
}
