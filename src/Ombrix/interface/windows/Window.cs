namespace Cavorin;

/// <summary>A menu in a frame, under a title that drops into place. It opens with an animation and closes at once.</summary>
public class Window : Menu
{
    private const float TitleDelay = 0.5f;

    public required UiText title;

    /// <summary>How opaque the shared backdrop is behind this window.</summary>
    public float backgroundAlpha = 0.985f;

    public float heightOffset;
    public float titleSpacing = 128;
    public float showTime = 0.6f;
    public float titleFadeInHeight = 30;

    /// <summary>While set, Back is refused.</summary>
    public bool busy;

    private Tween? showTween;
    private Vector2 titlePosition;

    public MenuPopup popup { get; private set; } = null!;

    public override void Init(IUIParent owner)
    {
        base.Init(owner);
        popup = Node.Below<MenuPopup>(includeInactive: true).First();
        popup.Init(this);
        SetScale();
    }

    public override void Open(bool instant, float delay)
    {
        base.Open(instant, delay);
        backCustomButton?.SetMenu(this);
    }

    public override void Show(bool instant, float delay)
    {
        Node.Active = true;
        popup.Show(0);
        SetContentPosition();
        showTween?.Cancel();
        UpdateTitle(0);
        showTween = Node.TweenValue(0, 1, showTime, UpdateTitle, Ease.OutQuad).After(showTime > 0 ? TitleDelay : 0);
    }

    public override void Hide(bool instant)
    {
        // Resetting afterwards would stop the animation of a window that the stack has just opened again.
        popup.ResetPopup();
        Hidden();
    }

    public override void Hidden()
    {
        Node.Active = false;
        base.Hidden();
    }

    /// <summary>For a window whose own effect ends its opening or closing.</summary>
    public void EffectComplete(bool shown)
    {
        if (shown)
            Shown();
        else
            Hidden();
    }

    private void SetScale() => Node.LocalScale = new(Settings.instance.uiScale.windowScale);

    /// <summary>Centres the title and the frame as one block.</summary>
    private void SetContentPosition()
    {
        var drop = heightOffset + (titleSpacing + title.Style.Size / 2) / 2;
        drop += popup.Node.Get<UIRatioScaler>()?.GetRatioSetting()?.padding.Y ?? 0;
        titlePosition = new(0, popup.menuHeight / 2 + titleSpacing - drop);
        popup.rect.AnchoredPosition = new(0, -drop);
    }

    private void UpdateTitle(float progress)
    {
        title.Alpha = progress;
        title.AnchoredPosition = titlePosition + new Vector2(0, titleFadeInHeight * (1 - Maths.Clamp01(progress)));
    }
}
