/*
 * Shows the caption by opening a mask over the text while two dividers move outwards and fade in.
 * Show starts from the state that Hide leaves, measures the new text and then animates towards the
 * measured sizes. Init must run once before that, since it records the dividers' full alpha and
 * subscribes to language changes, which refit a caption that is on the screen.
 */
namespace Cavorin;

/// <summary>The inspected item's name, between two ornaments that draw apart.</summary>
public sealed class ItemNameBox : Component
{
    public required UiRect rect;
    public required UiRect maskRect;
    public required LocalizedText text;
    public required UiImage leftDivider;
    public required UiImage rightDivider;
    public float dividerTargetPosition;
    public float dividerSpacing = 200f;
    public float dividerAlpha;
    public float showSpeedMultiplier = 1f;
    public bool shown;
    public Vector2 textRectSize;

    private UiText Caption => text.Node.Get<UiText>()!;

    public void Init()
    {
        // Has to be read before Hide, which sets the dividers' alpha to 0.
        dividerAlpha = leftDivider.Alpha;
        Language.PostLanguageUpdate += FitToLanguage;
        Hide();
    }

    public void Show(string itemId)
    {
        Hide();
        shown = true;
        text.SetTextId(itemId);
        // Measures the caption, so the text must be set first.
        UpdateSizes();
        maskRect.Size = textRectSize with { Y = 0f };
        Node.Active = true;
        maskRect.TweenSize(textRectSize, 0.6f * showSpeedMultiplier, Ease.OutQuad);
        Caption.TweenAlpha(1f, 0.6f * showSpeedMultiplier, Ease.OutQuad);
        rect.Node.TweenValue(0f, 1f, 0.4f * showSpeedMultiplier, PlaceDividers, Ease.OutQuad).After(0.2f * showSpeedMultiplier);
    }

    public void Hide()
    {
        shown = false;
        rect.CancelTweens();
        maskRect.CancelTweens();
        Caption.CancelTweens();
        Node.Active = false;
        PlaceDividers(0f);
        Caption.Alpha = 0f;
    }

    /// <summary>
    /// The event would otherwise keep the destroyed box referenced and go on calling it.
    /// </summary>
    protected override void OnDestroy() => Language.PostLanguageUpdate -= FitToLanguage;

    private void UpdateSizes()
    {
        // The slack keeps the mask off the swashes of the first and the last letter.
        Caption.Size = textRectSize = Caption.Size with { X = Caption.PreferredWidth + 16f };
        rect.Size = textRectSize + new Vector2(dividerSpacing, 0f);
        dividerTargetPosition = rect.Size.X / 2f;
    }

    private void PlaceDividers(float progress)
    {
        // Dividers start at 80% of their final distance. A caption 300 wide gives a box of 500 and
        // a target of 250, so they move from 200 to 250 on either side, leftDivider towards
        // positive x.
        float distance = dividerTargetPosition * (0.8f + 0.2f * Maths.Clamp01(progress));
        rightDivider.At(-distance, 0f).Alpha = leftDivider.At(distance, 0f).Alpha = dividerAlpha * progress;
    }

    private void FitToLanguage()
    {
        // A hidden box needs no refit, as Show measures again.
        if (!shown)
            return;
        UpdateSizes();
        // The running tween still aims at the size of the old text, so the mask jumps to the new
        // one.
        maskRect.CancelTweens();
        maskRect.Size = textRectSize;
        PlaceDividers(1f);
    }
}
