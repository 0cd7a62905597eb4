namespace Cavorin;

/// <summary>The frame of a menu: two rules that widen, then part to uncover the content. <see cref="PopupFrame"/> builds one.</summary>
public sealed class MenuPopup : Component
{
    private const float DividerRoom = 32.5f;
    private const float ButtonMargin = 20;
    private const float ClosedHeight = 0.2f;
    private const float WidenTime = 0.2f;
    private const float PartTime = 0.4f;

    public required UiRect rect;
    public required UiRect topDivider;
    public required UiRect bottomDivider;
    public required UiRect dividerMask;
    public required UiRect contentMask;
    public required UiRect content;
    public UiGrid? layoutParent;
    public bool matchHeightToButtons = true;
    public bool overrideContentMaskSize;
    public float heightAdjust;

    /// <summary>Below 0.85 a window would take an answer before the stack lets it close.</summary>
    public float timeScale = 1;

    public float dividerWidth = 1000;
    public float menuHeight = 500;

    private Menu parent = null!;

    private Vector2 OpenDividerMask => new(0, menuHeight + DividerRoom);
    private Vector2 OpenContentMask => new(GetMaskSize(), menuHeight);

    public void Init(Menu menu)
    {
        parent = menu;
        dividerWidth = rect.Width;
        UpdateMenuHeight();
        ResetPopup();
    }

    public void Show(float delay)
    {
        UpdateMenuHeight();
        ResetPopup();
        var (widen, part) = (WidenTime * timeScale, PartTime * timeScale);
        dividerMask.TweenSize(OpenDividerMask, widen, Ease.OutQuad).After(delay);
        bottomDivider.Node.TweenLocalY(-menuHeight / 2, part, Ease.OutQuad).After(delay + widen);
        topDivider.Node.TweenLocalY(menuHeight / 2, part, Ease.OutQuad).After(delay + widen);
        contentMask.TweenSize(OpenContentMask, part, Ease.OutQuad).After(delay + widen).Then(parent.Shown);
    }

    public void Hide() => ResetPopup();

    public void UpdateMenuHeight()
    {
        if (matchHeightToButtons && layoutParent is { ActiveCount: var count } column)
        {
            menuHeight = column.CellSize.Y * count + column.Spacing.Y * (count + 1) + ButtonMargin;
            rect.Size = new(dividerWidth, menuHeight);
        }
        else
        {
            menuHeight = rect.Height + heightAdjust;
        }
    }

    public void ResetPopup()
    {
        foreach (var part in (UiRect[])[topDivider, bottomDivider, dividerMask, contentMask])
            part.CancelTweens();
        dividerMask.Size = OpenDividerMask with { X = -dividerWidth };
        contentMask.Size = OpenContentMask with { Y = ClosedHeight };
        topDivider.Node.LocalPosition = bottomDivider.Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>How far in from each side of the screen the content is cut off.</summary>
    public float maskMargin;

    /// <summary>The width of the content's mask: all the screen, but for the margins.</summary>
    public float GetMaskSize() => Screen.Width / (overrideContentMaskSize ? Settings.instance.uiScale.windowScale : 1) - 2 * maskMargin;

    /// <summary>Opens the frame without animation.</summary>
    public void UpdateDividerHeight()
    {
        dividerMask.Size = OpenDividerMask;
        contentMask.Size = OpenContentMask;
        topDivider.Node.LocalY = menuHeight / 2;
        bottomDivider.Node.LocalY = -menuHeight / 2;
    }
}
