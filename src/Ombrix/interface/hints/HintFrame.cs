namespace Cavorin;

/// <summary>The rims of the mask's eyeholes, which slide in from both sides and show how long the hint has left.</summary>
public sealed class HintFrame : Component
{
    public const float Width = 350f;

    /// <summary>The degrees of arc that a time bar spans.</summary>
    public const float Sweep = 32f;

    public required UiRect leftFrame, rightFrame;
    public required UiImage progressBarLeft, progressBarRight;
    public required UiRect tracerLeft, tracerRight;
    public float showTime = 0.35f;
    public bool shown;

    public void Init() { }

    public void Show(bool flag, bool showTimeBars)
    {
        if (flag == shown)
            return;
        shown = flag;
        if (flag)
        {
            Node.Active = true;
            progressBarLeft.Node.Active = progressBarRight.Node.Active = tracerLeft.Node.Active = tracerRight.Node.Active = showTimeBars;
            Slide(0f);
        }
        Node.CancelTweens();
        Node.TweenValue(flag ? 0f : 1f, flag ? 1f : 0f, flag ? showTime : showTime / 2f, Slide, Ease.OutQuad).Then(() => Node.Active = shown);
    }

    public void SetBarProgress(float progress)
    {
        progressBarLeft.Fill = progressBarRight.Fill = progress;
        float drained = Sweep * (1f - Maths.Clamp01(progress));
        tracerLeft.Turned(drained);
        tracerRight.Turned(drained);
    }

    private void Slide(float progress)
    {
        float outside = Width * (1f - Maths.Clamp01(progress));
        leftFrame.At(-outside, 0f);
        rightFrame.At(outside, 0f);
    }
}
