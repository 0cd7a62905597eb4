namespace Cavorin;

/// <summary>Something that leaves its place to be held up before the dimmed level, in a light of its own.</summary>
public abstract class Prize : ComponentEventReceiver
{
    /// <summary>Marks a painted shadow that fades when the prize leaves its place.</summary>
    public const string ShadowTag = "FinalBoxShadow";

    /// <summary>The light layer that only the prize's own lamp shines on.</summary>
    public const int LightLayerMask = 1 << 7;

    public float lightIntensity;
    public List<MeshRenderer> cachedShadowMaterials = [];

    protected abstract Light Lamp { get; }

    /// <summary>All that the lamp lights lies below this node.</summary>
    protected abstract Node Lit { get; }

    public void UpdateLayers()
    {
        Node.SetLayerOfTree(Layers.IsolateFromLevel);
        Utils.SetObjectToLightLayer(Lit, LightLayerMask);
    }

    public void FadeShadow()
    {
        cachedShadowMaterials.AddRange(Node.Scene.Root.Below<MeshRenderer>().Where(renderer => renderer.Node.Tag == ShadowTag));
        foreach (var shadow in cachedShadowMaterials)
            shadow.Node.SetParent(Node.Parent);
        Node.TweenValue(1f, 0f, 0.3f, UpdateShadows);
    }

    public void UpdateShadows(float alpha)
    {
        foreach (var shadow in cachedShadowMaterials)
            shadow.Color = shadow.Color.WithAlpha(alpha);
    }

    public void UpdateMainLight(float progress) => Lamp.Intensity = Maths.Clamp01(progress) * lightIntensity;

    protected void RaiseLight()
    {
        lightIntensity = Lamp.Intensity;
        Lamp.Node.Active = true;
        UpdateMainLight(0f);
        Node.TweenValue(0f, 1f, 1f, UpdateMainLight);
    }

    /// <summary>Where the camera will be once it has come to rest, and the way it will look.</summary>
    protected static (Vector3 Eye, Vector3 Ahead) Outlook()
    {
        var rig = Level.instance.gameCamera;
        var eye = rig.GetFinalPosition();
        return (eye, (rig.GetLookTarget() - eye).Normalized());
    }
}
