/*
 * Runs the popup through one cycle: Open resets it, fills it in, starts the unfolding and
 * schedules Close; Close fades it out and ends in Dismiss. Init must come before the first Open,
 * because it records the full mask sizes that Unfold animates towards. The flag canClose is true
 * from Open until Close begins, which limits the closing event to one for each opening.
 */
namespace Cavorin;

/// <summary>Announces a found item for a moment; a click on its picture inspects it.</summary>
public sealed class ItemCollectedPopup : Component
{
    public required UiRect group;
    public required UiImage item;
    public required UiText foundText;
    public required LocalizedText description;
    public required UiRect foundMask;
    public required UiRect descriptionMask;
    public Vector2 foundInitialSize;
    public Vector2 descriptionInitialSize;
    public bool canClose = true;
    public float showTime = 1f;
    public float closeAfter = 2.5f;
    public InventoryItem? collectedItem;

    private UiRect DescriptionText => description.Rect;

    /// <summary>The news is on the screen and not yet going.</summary>
    public bool IsTelling => Node.Active && canClose;

    public void Init()
    {
        Dismiss();
        foundInitialSize = foundMask.Size;
        descriptionInitialSize = descriptionMask.Size;
        Node.LocalScale = new(Settings.instance.uiScale.itemCollectedPopup);
    }

    public void Open(InventoryItem found)
    {
        Dismiss();
        collectedItem = found;
        canClose = true;
        description.SetTextId(found.type);
        item.Texture = found.sprite;
        Node.Active = true;
        group.TweenAlpha(1f, showTime, Ease.OutQuad);
        Unfold();
        // Counted from the opening: with showTime 1 the last tweens end at 1.3 seconds, so the
        // news stands complete for about 1.2 seconds before it goes.
        Schedule(Close, closeAfter);
    }

    public void OnItemTap()
    {
        // The item may have been used up and destroyed since it was announced.
        if (collectedItem.Exists())
            collectedItem.Select();
        Close();
    }

    public void Close()
    {
        // A tap and the timer can both get here. After a tap at 2.4 seconds the timer still fires
        // at 2.5, during the fade, and must not announce completion again.
        if (!canClose)
            return;
        canClose = false;
        group.CancelTweens();
        group.TweenAlpha(0f, 0.2f).Then(Dismiss);
        // Listeners hear this as the fade starts, not when the popup has gone.
        Events.FireInventoryEvent(Events.InventoryEventType.CollectComplete, null);
    }

    /// <summary>Takes the popup off the screen at once, and tells nobody.</summary>
    public void Dismiss()
    {
        Unschedule(Close);
        group.CancelTweens();
        group.Alpha = 0f;
        Node.Active = false;
    }

    private void Unfold()
    {
        // Dismiss cancels only the group's tweens; those of an earlier opening would otherwise
        // compete with the new ones.
        foreach (var element in (UiRect[])[foundMask, descriptionMask, DescriptionText, item, foundText])
            element.CancelTweens();
        // The heading opens sideways from zero width, the name below it from zero height.
        foundMask.Size = foundInitialSize with { X = 0f };
        descriptionMask.Size = descriptionInitialSize with { Y = 0f };
        item.Alpha = DescriptionText.Alpha = 0f;
        item.Node.LocalScale = new(0.85f);
        foundText.Node.LocalScale = new(1.3f);

        foundMask.TweenSize(foundInitialSize, showTime, Ease.OutQuad);
        foundText.Node.TweenScale(Vector3.One, 1.3f * showTime, Ease.OutQuad);
        item.Node.TweenScale(Vector3.One, 0.8f * showTime, Ease.OutQuad).After(0.2f * showTime);
        item.TweenAlpha(1f, 0.8f * showTime, Ease.OutQuad).After(0.2f * showTime);
        descriptionMask.TweenSize(descriptionInitialSize, 0.8f * showTime, Ease.OutQuad).After(0.5f * showTime);
        DescriptionText.TweenAlpha(1f, 0.8f * showTime, Ease.OutQuad).After(0.5f * showTime);
    }
}
