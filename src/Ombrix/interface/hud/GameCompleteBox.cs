/*
 * Opens the end-of-game banner from a thin central strip to its full height. Init must run first:
 * it records the built mask size and top bar height as the open pose, and Show tweens to them from
 * the collapsed pose that ResetObjects sets.
 */
namespace Cavorin;

/// <summary>The banner that opens when the whole game is finished.</summary>
public sealed class GameCompleteBox : Component
{
    public required UiRect rect;
    public required LocalizedText gameComplete;
    public required UiRect canvasGroup;
    public required UiRect mask;
    public required Node topBar, bottomBar;
    public Vector2 maskSize;
    public float barPos;

    public void Init()
    {
        // Both values are read before Hide, because ResetObjects overwrites them on the nodes.
        maskSize = mask.Size;
        barPos = topBar.LocalY;
        Hide();
    }

    public void Show()
    {
        const float time = 1.2f, delay = 0.15f;
        Node.Active = true;
        canvasGroup.TweenAlpha(1f, 0.3f);
        mask.TweenSize(maskSize, time, Ease.OutQuad).After(delay);
        topBar.TweenLocalY(barPos, time, Ease.OutQuad).After(delay);
        bottomBar.TweenLocalY(-barPos, time, Ease.OutQuad).After(delay);
        Sounds.PlaySound("infoboxShow", volume: 1f, delay: 0f, pitch: 0.1f);
    }

    public void Hide()
    {
        Node.Active = false;
        ResetObjects();
    }

    public void ResetObjects()
    {
        foreach (var node in (Node[])[canvasGroup.Node, mask.Node, topBar, bottomBar])
            node.CancelTweens();
        canvasGroup.Alpha = 0f;
        // The width stays, so the text is uncovered upwards and downwards from a 30-unit strip.
        mask.Size = maskSize with { Y = 30f };
        topBar.LocalY = bottomBar.LocalY = 0f;
    }
}
