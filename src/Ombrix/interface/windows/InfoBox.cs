namespace Cavorin;

/// <summary>A plaque at the top or bottom of the screen that unrolls to show a title and a few words.</summary>
public sealed class InfoBox : Component
{
    private const float TextsTravel = 20;
    private const float UnrollDelay = 0.15f, UnrollTime = 0.4f;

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

        // The words come in as soon as the plaque has unrolled past them, so that its edges never cut them off at the sides.
        rect.TweenAlpha(1, 0.3f);
        mask.TweenSize(maskSize, UnrollTime, Ease.OutQuad).After(UnrollDelay);
        var wordsIn = UnrollDelay + UnrollTime * (1f - MathF.Sqrt(1f - MathF.Min(textsShownSize.X / maskSize.X, 1f)));
        textsRect.TweenAlpha(1, 0.25f).After(wordsIn);
        textsRect.TweenSize(textsShownSize, 0.3f, Ease.OutQuad).After(wordsIn);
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
