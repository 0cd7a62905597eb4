namespace Cavorin;

/// <summary>A side light of the box that blinks as the token comes.</summary>
public sealed class EmissiveObject22 : Component
{
    public MeshRenderer mat = null!;
    public Color activeColor = Color.White, inactiveColor = Color.Black;

    public void Init()
    {
        mat = Node.Get<MeshRenderer>()!;
        mat.Emissive = inactiveColor;
    }

    public void Activate()
    {
        Node.CancelTweens();
        mat.TweenEmissive(activeColor, 0.05f).PingPong(7);
    }
}
