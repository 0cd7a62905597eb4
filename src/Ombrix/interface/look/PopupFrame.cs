namespace Cavorin;

/// <summary>Builds the two rules that part to uncover a menu's content.</summary>
public static class PopupFrame
{
    private const float ButtonSpacing = 24;

    /// <summary>A frame of a fixed size; put its content into <see cref="MenuPopup.content"/>.</summary>
    public static MenuPopup Popup(this UiRect parent, float width, float height)
    {
        // The frame catches the pointer, so that a near miss of a button does not fall through to the backdrop and close the window.
        var rect = parent.Panel("Popup").Sized(width, height).Catching();
        var contentMask = rect.Panel("ContentMask").Clipping();
        var dividerMask = rect.Panel("DividerMask").Spanning(height).Clipping();
        return rect.Node.Add(new MenuPopup
        {
            rect = rect,
            contentMask = contentMask,
            content = contentMask.Panel("Content").Sized(width, height),
            dividerMask = dividerMask,
            topDivider = dividerMask.Rule("TopDivider").Sized(width, Ornaments.Flourish.Size.Y),
            bottomDivider = dividerMask.Rule("BottomDivider").Sized(width, Ornaments.Flourish.Size.Y),
            matchHeightToButtons = false,
            overrideContentMaskSize = true,
        });
    }

    /// <summary>Fills a frame with a column of text buttons, whose number from then on gives it its height.</summary>
    public static UiButton[] Buttons(this MenuPopup popup, params (string Name, string TextId)[] entries)
    {
        var column = popup.content.Grid("Buttons", Widgets.ButtonSize, new(0, ButtonSpacing));
        (popup.layoutParent, popup.matchHeightToButtons) = (column, true);
        return [.. entries.Select(entry => column.TextButton(entry.Name, entry.TextId))];
    }
}
