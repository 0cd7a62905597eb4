/*
 * Checks where TextLayout breaks lines, how it treats tags and how Fit shrinks a text. Expected
 * widths are measured by WidthOf through the same layout, so they hold for whatever font metrics
 * are in use.
 */
namespace Cavorin.Engine.Tests.Ui;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Style = new(40);

    /// <summary>
    /// The limit is the width of "key key" plus 1, so a third word wraps. In the last case the only
    /// blank is after the first word, and the tagged run stays whole on line two.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("key key", 1)]
    [InlineData("key key key", 2)]
    [InlineData("key\n\nkey", 3)]
    [InlineData("key key<b>key</b>key", 2)]
    public void Lines_break_at_blanks_and_line_feeds_but_not_at_tags(string text, int lines) =>
        Assert.Equal(lines, new TextLayout(text, Style, maxWidth: WidthOf("key key") + 1).LineCount);

    [Fact]
    public void Tags_take_no_room_and_other_brackets_are_text()
    {
        Assert.Equal(WidthOf("key lock"), WidthOf("<color=#FF0000>key</color> lock</i>"), precision: 2);
        // Half size adds half a width: 0.5 + 1 = 1.5.
        Assert.Equal(WidthOf("key") * 1.5f, WidthOf("<size=50%>key</size>key"), precision: 2);
        Assert.True(WidthOf("<key>") > WidthOf("key"));
    }

    [Theory]
    [InlineData("Spielstandzurücksetzung", 300, 60)]
    [InlineData("The Keeper will leave a lamp burning on the stairs", 400, 80)]
    public void A_text_too_large_for_its_box_is_set_smaller(string text, float width, float height)
    {
        var layout = TextLayout.Fit(text, Style, new(width, height));
        // The style asks for 40, so an upper bound of 39 proves that the text did shrink.
        Assert.InRange(layout.FontSize, 20, 39);
        Assert.True(layout.Size.X <= width && layout.Size.Y <= height);
    }

    private static float WidthOf(string text) => new TextLayout(text, Style).Size.X;
}
