/*
 * Assembles the node tree of the notes and hands its pieces to a NotesWindow, which does the
 * scrolling and the turning up. Build makes the frame, the row, the fades, the arrows and the
 * counter, and calls Card for each id; Card in turn gets its ornaments from Dots.
 */
using SkiaSharp;

namespace Cavorin;

/// <summary>Builds the notes: a row of cards between two arrows, and a counter below.</summary>
public static class NotesWindowLayout
{
    // The neighbours stop short of the rule round the screen.
    private const float SideMargin = 56f;

    // A veil into which the neighbours fade; the window tints it with the backdrop's colour where it lies.
    private static readonly Sprite EdgeFade = new(NotesWindow.EdgeFadeWidth, CardArt.Size.Y, canvas =>
        canvas.Flood(SKShader.CreateLinearGradient(new(0f, 0f), new(NotesWindow.EdgeFadeWidth, 0f),
            [0x00FFFFFF, 0x70FFFFFF, 0xD8FFFFFF, 0xFFFFFFFF], [0f, 0.35f, 0.7f, 1f], SKShaderTileMode.Clamp)))
    { Soft = true };

    public static NotesWindow Build(UiRect windows)
    {
        var frame = new WindowFrame(windows, "Notes", "notes", width: 1100f, height: CardArt.Size.Y + 110f);
        frame.Popup.maskMargin = SideMargin;
        // The row is only one card wide and aligned left, so card 0 lies in the middle at offset
        // zero and the rest run off to the right. NotesWindow.ScrollToCard counts on this when it
        // shifts the row by whole steps.
        var row = frame.Content.Grid("Cards", CardArt.Size, columns: CardArt.CardCount).Sized(CardArt.Size.X, CardArt.Size.Y);
        row.Alignment = Anchor.Left;
        NoteInfoCard[] cards = [.. Enumerable.Range(0, CardArt.CardCount).Select(id => Card(row, id))];
        // A child of the front, so it shows and hides with it.
        var signature = cards[CardArt.LetterId].front.Get<UiRect>()!.Label("Signature", CardArt.Signature, "keeperSignature");
        signature.Rect.Sized(500f, 64f);
        var fades = new[] { frame.Content.Image("LeftFade", EdgeFade), frame.Content.Image("RightFade", EdgeFade) };
        // The gradient grows opaque towards its right, so the left fade is mirrored.
        fades[0].Node.LocalScale = new(-1f, 1f, 1f);

        var previous = frame.Content.IconButton(NotesWindow.PREVIOUS, Icons.Previous);
        var next = frame.Content.IconButton(NotesWindow.NEXT, Icons.Next);
        // The arrows centre 84 from the card's edge; the neighbour begins at CardSpacing, 180,
        // which leaves 96 between.
        float aside = CardArt.Size.X / 2f + 84f;
        previous.Rect.At(-aside, 0f).Node.LocalScale = next.Rect.At(aside, 0f).Node.LocalScale = new(1.4f);

        var counter = frame.Popup.rect.Label("Counter", TypeStyles.Heading);
        counter.Rect.Sized(300f, 56f).Anchored(Anchor.Bottom, pivot: Anchor.Top).At(0f, -30f);
        return frame.Node.Add(new NotesWindow
        {
            title = frame.Title,
            buttons = [previous, next],
            heightOffset = -40f,
            infoCards = cards,
            cardContainer = row,
            counter = counter,
            counterCanvasGroup = counter.Rect,
            cardSignature = signature.Node,
            edgeFades = fades,
        });
    }

    /// <summary>
    /// Starts a card locked, with only its back showing, until NoteInfoCard.SetState swaps the two
    /// sides.
    /// </summary>
    private static NoteInfoCard Card(UiGrid row, int id)
    {
        var card = row.Panel($"Card{id}").Sized(CardArt.Size.X, CardArt.Size.Y).Catching();
        var back = card.Image("Back", CardArt.EmptySlot);
        back.Label("Locked", TypeStyles.Caption, "noteLocked").Rect.Sized(500f, 44f).At(0f, -170f);
        var front = card.Image("Front", CardArt.Front).Hidden();
        var text = card.Label("Text", CardArt.Script);
        text.Rect.Sized(CardArt.TextArea.X, CardArt.TextArea.Y).Hidden();
        return card.Node.Add(new NoteInfoCard
        {
            front = front.Node,
            back = back.Node,
            text = text,
            topDots = Dots(card, "TopDots", Anchor.Bottom),
            bottomDots = Dots(card, "BottomDots", Anchor.Top),
        });
    }

    /// <summary>
    /// The pivot is the edge facing the text, so the gap that UpdateStyle sets doesn't depend on
    /// the ornament's height.
    /// </summary>
    private static Node Dots(UiRect card, string name, Vector2 pivot) =>
        card.Image(name, CardArt.Dots).Anchored(Anchor.Centre, pivot).Hidden().Node;
}
