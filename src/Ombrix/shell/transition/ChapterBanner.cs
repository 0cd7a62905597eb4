/*
 * Shows and hides a chapter's completion text and name by tweening two values: an alpha shared by
 * the text and the circle, and the width of the mask over the name. Transition hides it whenever a
 * new cover starts.
 */
namespace Cavorin;

/// <summary>The words on the cover between two hubs: which chapter is complete, and its name.</summary>
public sealed class ChapterBanner : Component
{
    public const float FadeTime = 0.35f;
    public const float NameWidth = 1400f;

    public required UiText chapterCompleteText;
    public required UiText chapterNameText;
    public required UiRect chapterCircleGroup;
    public required UiRect chapterNameMask;

    public void Show(int chapter)
    {
        Node.Active = true;
        chapterCompleteText.Text = Language.GetText("chapterComplete").Replace("{0}", Utils.ToRomanNumber(chapter));
        chapterNameText.Text = Language.GetText($"chapter{chapter}Name");
        Node.TweenValue(0f, 1f, FadeTime, SetAlpha);
        // Uncovers the name by widening its mask, half a second behind the fade.
        Node.TweenValue(0f, NameWidth, FadeTime, SetNameWidth, Ease.OutQuad).After(0.5f);
    }

    public void Hide()
    {
        // Must come first, or a running tween would overwrite the zeros set below.
        Node.CancelTweens();
        SetAlpha(0f);
        SetNameWidth(0f);
        Node.Active = false;
    }

    private void SetAlpha(float alpha) => chapterCompleteText.Alpha = chapterCircleGroup.Alpha = alpha;

    private void SetNameWidth(float width) => chapterNameMask.Size = chapterNameMask.Size with { X = width };
}
