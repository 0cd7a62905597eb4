/*
 * Checks where anchored, filling, grid and column elements end up on the 1920 x 1080 canvas, whose
 * centre is (960, 540). Expected areas are given as left, bottom, right and top, with y growing
 * upwards.
 */
namespace Cavorin.Engine.Tests.Ui;

public sealed class UiPlacementTests : UiFixture
{
    [Fact]
    public void Children_keep_to_their_anchors_when_an_ancestor_is_resized()
    {
        var panel = Canvas.Panel("Panel").Sized(400, 200).Anchored(Anchor.BottomLeft).At(100, 50);
        var inset = panel.Panel("Inset").Filling(marginX: 10, marginY: 20);
        var badge = inset.Panel("Badge").Sized(30, 30).Anchored(Anchor.TopRight).At(-5, -5);
        // The panel spans 100 to 500 by 50 to 250 and the inset 110 to 490 by 70 to 230. The
        // badge's top right corner is 5 inside that, at (485, 225).
        Assert.Equal(Between(455, 195, 485, 225), badge.ScreenArea);

        panel.TweenSize(new(600, 300), time: 0.5f);
        World.Run(0.5f);

        Assert.Equal(new(580, 260), inset.Area.Size);
        // The panel grows from its bottom left corner, so the inset now ends at (690, 330) and the
        // badge at (685, 325), with its centre 15 further in.
        Assert.True(Vector2.Distance(new(670, 310), badge.ScreenArea.Centre) < 0.01f);
        Assert.True(Vector2.Distance(new(-5, -5), badge.AnchoredPosition) < 0.01f);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_leaves_no_gap_for_a_hidden_child()
    {
        var grid = Canvas.Grid("Grid", cell: new(100, 40), spacing: new(20, 10), columns: 2);
        var cells = Enumerable.Range(0, 4).Select(index => grid.Panel($"Cell{index}")).ToArray();
        cells[1].Hidden();
        World.Step();

        // Three visible cells make two rows, 220 x 90 in all, centred on the canvas. Cell 2 moves
        // up into the hidden cell's place.
        Assert.Equal(Between(850, 545, 950, 585), cells[0].ScreenArea);
        Assert.Equal(Between(970, 545, 1070, 585), cells[2].ScreenArea);
        Assert.Equal(Between(850, 495, 950, 535), cells[3].ScreenArea);
    }

    [Fact]
    public void A_column_centres_children_of_different_sizes()
    {
        var column = Canvas.Column("Column", spacing: 10);
        var (first, second) = (column.Panel("First").Sized(200, 30), column.Panel("Second").Sized(100, 60));
        World.Step();

        // The column is 30 + 10 + 60 = 100 high, so it runs from 590 down to 490.
        Assert.Equal(Between(860, 560, 1060, 590), first.ScreenArea);
        Assert.Equal(Between(910, 490, 1010, 550), second.ScreenArea);
    }
}
