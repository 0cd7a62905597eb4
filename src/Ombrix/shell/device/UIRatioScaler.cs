namespace Cavorin;

/// <summary>How an element is shifted and scaled on screens of one shape.</summary>
public sealed record RatioSetting(ResolutionManager.RatioType ratio, Vector2 padding = default, float scale = 1f);

/// <summary>Fits the interface element on its node to the shape of the screen.</summary>
public sealed class UIRatioScaler : Component
{
    public List<RatioSetting> ratioSettings = [];

    public void Init()
    {
        if (Node.Get<UiRect>() is not { } rect || GetRatioSetting() is not { } setting)
            return;
        rect.AnchoredPosition += setting.padding;
        Node.LocalScale *= setting.scale;
    }

    public RatioSetting? GetRatioSetting() => ratioSettings.Find(setting => setting.ratio == ResolutionManager.screenRatio);
}
