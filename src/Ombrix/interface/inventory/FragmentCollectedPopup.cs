namespace Cavorin;

/// <summary>Names the fragment or token that hangs before the player, and lays a glory behind it.</summary>
public sealed class FragmentCollectedPopup : Component
{
    public required LocalizedText itemNameText;
    public required UiRect group;

    /// <summary>What is drawn between the level and the isolated fragment.</summary>
    public required UiRect screenSpaceFragmentGroup;
    public required UiRect collectedMask;
    public float showTime = 1f;
    public Vector2 maskInitialSize;

    private UiRect[] Groups => [group, screenSpaceFragmentGroup];

    public void Init()
    {
        foreach (var each in Groups)
            each.Faded(0f).Hidden();
        maskInitialSize = collectedMask.Size;
    }

    public void Open(string fragmentId)
    {
        itemNameText.SetTextId(fragmentId);
        collectedMask.Size = maskInitialSize with { X = 0f };
        collectedMask.TweenSize(maskInitialSize, showTime, Ease.OutQuad);
        foreach (var each in Groups)
        {
            each.Node.Active = true;
            each.CancelTweens();
            each.TweenAlpha(1f, showTime, Ease.OutQuad);
        }
    }

    public void Close()
    {
        foreach (var each in Groups)
        {
            each.CancelTweens();
            each.TweenAlpha(0f, 0.2f).Then(() => each.Hidden());
        }
    }
}
