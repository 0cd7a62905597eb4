/*
 * Checks the layout of the notes window at three screen widths, with a card on either side of the
 * current one. The visible strip of cards must stay inside the backdrop's rule, and on each side
 * the arrow, the fade and the neighbouring card must keep clear of one another as the asserts
 * demand.
 */
namespace Cavorin.Tests.Menus;

public sealed class NotesWindowTests : MenuFixture
{
    // How far in from the screen's edges the backdrop draws its rule.
    private const float Rule = 26f;

    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2520)]
    public void The_neighbouring_cards_show_between_the_arrows_and_the_rule_and_fade_out_before_it(int screenWidth)
    {
        Start(screenWidth);
        Game.Play(1);
        var notes = Windows.instance.notes;
        Windows.instance.OpenWindow(Windows.WindowType.NOTES);
        Game.Run(1.5f);
        // One step on makes card 1 the current one, which gives it a neighbour on both sides: 0
        // and 2.
        Click(NotesWindow.NEXT, wait: 1.5f);
        Assert.Equal(1, notes.currentCard);

        var mask = notes.popup.contentMask.ScreenArea;
        // On a screen 1440 wide the strip must lie between 26 and 1414.
        Assert.True(mask.Min.X >= Rule && mask.Max.X <= Screen.Width - Rule, $"The cards are cut at {mask.Min.X}..{mask.Max.X}.");

        var sides = new[]
        {
            (Arrow: notes.buttons[0], Fade: notes.edgeFades[0], Card: notes.infoCards[0], Edge: mask.Min.X),
            (Arrow: notes.buttons[1], Fade: notes.edgeFades[1], Card: notes.infoCards[2], Edge: mask.Max.X),
        };
        foreach (var (arrow, fade, card, edge) in sides)
        {
            var (veil, arrowArea) = (fade.ScreenArea, arrow.Rect.ScreenArea);
            var cardArea = card.Node.Get<UiRect>()!.ScreenArea;
            Assert.True(veil.Min.X <= edge && edge <= veil.Max.X, $"The veil at {veil.Min.X}..{veil.Max.X} leaves the edge at {edge} bare.");
            // Clear of the arrow means wholly to its left or wholly to its right; touching edges
            // pass.
            Assert.True(veil.Max.X <= arrowArea.Min.X || veil.Min.X >= arrowArea.Max.X, "The veil lies over an arrow.");
            Assert.True(cardArea.Max.X <= arrowArea.Min.X || cardArea.Min.X >= arrowArea.Max.X, "A neighbour lies under an arrow.");
            Assert.False(cardArea.Within(mask).IsEmpty, "A neighbour is out of sight.");
        }
    }
}
