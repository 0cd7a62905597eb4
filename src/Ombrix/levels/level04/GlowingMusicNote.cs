namespace Cavorin;

/// <summary>A glass note that glows while the music box plays.</summary>
public sealed class GlowingMusicNote : Component
{
    public Color activeColor, inactiveColor;
    public float activateTime = 0.2f;

    /// <summary>It starts set, so that <see cref="Init"/> dims the note.</summary>
    public bool isActive = true;

    public void Init() => Activate(false, 0f);

    public void Activate(bool activate, float delay)
    {
        if (activate == isActive)
            return;
        isActive = activate;
        Node.CancelTweens();
        Node.Get<MeshRenderer>()!.Relight(activate ? activeColor : inactiveColor, activateTime).After(delay);
    }
}
