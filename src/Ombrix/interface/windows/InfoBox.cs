namespace Cavorin;

/// <summary>A plaque at the top or bottom of the screen that unrolls to show a title and a few words.</summary>
public sealed class InfoBox : Component
{
    private const float TextsTravel = 20;

    /// <summary>Room left below the plaque, in the screen's units.</summary>
    private const float Gap = 24;

    public required UiRect rect;
    public required UiRect mask;
    public required UiRect textsRect;
    public required LocalizedText title;
    public required LocalizedText info;
    public bool shown;
    private bool atTop;

    private Vector2 maskSize;
    private Vector2 textsShownSize;

    public void Init()
    {
        maskSize = mask.Size;
        textsShownSize = textsRect.Size;
        Hide();
    }

    /// <summary>The share of the screen's height that the plaque takes from the top: nothing while it is hidden or at the bottom.</summary>
    public float CoverFromTop => shown && atTop ? (rect.Size.Y + Gap) / Screen.Height : 0f;

    public void Show(string titleId, string infoTextId, bool topPosition)
    {
        Node.Active = shown = true;
        atTop = topPosition;
        title.SetTextId(titleId);
        info.SetTextId(infoTextId);
        ResetObjects();
        rect.Anchored(topPosition ? Anchor.Top : Anchor.Bottom).At(0, 0);

        // The words come in as the plaque unrolls, which uncovers them from the middle out: it is never seen empty.
        rect.TweenAlpha(1, 0.3f);
        mask.TweenSize(maskSize, 0.4f, Ease.OutQuad).After(0.15f);
        textsRect.TweenAlpha(1, 0.25f).After(0.15f);
        textsRect.TweenSize(textsShownSize, 0.3f, Ease.OutQuad).After(0.15f);
        Sounds.PlaySound("infoboxShow", volume: 1, delay: 0, pitch: 0.1f);
    }

    public void Hide()
    {
        Node.Active = shown = false;
        ResetObjects();
    }

    private void ResetObjects()
    {
        foreach (var part in (UiRect[])[rect, mask, textsRect])
            part.CancelTweens();
        rect.Alpha = textsRect.Alpha = 0;
        mask.Size = maskSize with { X = 0 };
        textsRect.Size = textsShownSize + new Vector2(0, TextsTravel);
    }
}
