/*
 * Builds the tutorial's plaque as a margin box, a clipping mask within it and the texts within the
 * mask, and hands these layers to the `InfoBox` separately.
 */
namespace Cavorin;

/// <summary>The plaque on which the tutorial speaks.</summary>
public static class InfoBoxLayout
{
    private const float Width = 960, Height = 190, Margin = 28;

    public static InfoBox Build(UiRect parent)
    {
        // The box is 190 + 2 * 28 = 246 high, while the mask keeps the plaque's 190; what is drawn
        // under the mask is cut at that edge.
        var rect = parent.Panel("InfoBox").Sized(Width, Height + 2 * Margin);
        var mask = rect.Panel("Mask").Sized(Width, Height).Clipping();
        mask.Plaque("Plaque", Width, Height).Filling();
        var texts = mask.Panel("Texts").Sized(Width - 90, Height - 32);
        return rect.Node.Add(new InfoBox
        {
            rect = rect,
            mask = mask,
            textsRect = texts,
            title = texts.Text("Title", TypeStyles.Heading with { Size = 34 }).Spanning(50, level: 1).Localized(),
            info = texts.Text("Info", TypeStyles.Body with { Size = 38, LineHeight = 1.2f }).Spanning(112, level: 0).Localized(),
        });
    }
}
