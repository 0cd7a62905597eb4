namespace Cavorin;

/// <summary>Fades out the painted shadows of something that is about to move.</summary>
public class ShadowFader : Component
{
    /// <summary>Hands the shadows to <see cref="newParent"/> at the start, so that they stay behind.</summary>
    public bool changeParentOnStart;

    public Node? newParent;
    public List<MeshRenderer> shadows = [];
    public float shadowFadeTime = 0.35f;
    public float shadowAlpha = 1f;

    private IEnumerable<MeshRenderer> PresentShadows => shadows.Where(shadow => shadow.Exists());

    public void Activate(float delay = 0f)
    {
        if (shadows.Count > 0)
            Node.TweenValue(shadowAlpha, 0f, shadowFadeTime, UpdateShadows).After(delay).Then(DeactivateShadows);
    }

    public void UpdateShadows(float progress)
    {
        shadowAlpha = progress;
        foreach (var shadow in PresentShadows)
            shadow.Color = Color.Black.WithAlpha(shadowAlpha);
    }

    public void DeactivateShadows()
    {
        foreach (var shadow in PresentShadows)
            shadow.Node.Active = false;
    }

    protected override void OnCreate()
    {
        if (!changeParentOnStart || newParent is null)
            return;
        foreach (var shadow in PresentShadows)
            shadow.Node.SetParent(newParent);
    }
}
