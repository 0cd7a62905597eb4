namespace Cavorin;

/// <summary>A line or disk that glows when its circuit is closed.</summary>
public sealed class EmissiveObject20 : Component
{
    public MeshRenderer mat = null!;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.Black;

    public void Init() => mat = Node.Get<MeshRenderer>()!;

    public void Activate(bool activate, bool instant)
    {
        Node.CancelTweens();
        mat.TweenEmissive(activate ? activeColor : inactiveColor, instant ? 0f : 0.5f);
    }
}
