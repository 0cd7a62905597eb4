/*
 * Tries segments against a fixed one from (0, 0) to (2, 0): touching its end at (2, 0) counts as
 * meeting, but overlapping it from (1, 0) to (3, 0) does not.
 */
namespace Cavorin.Tests.Menus;

public sealed class UtilsTests
{
    [Theory]
    [InlineData(1, -1, 1, 1, true)]
    [InlineData(1, 1, 1, -1, true)]
    [InlineData(2, 0, 3, 1, true)]
    [InlineData(3, -1, 3, 1, false)]
    [InlineData(1, 1, 1, 2, false)]
    [InlineData(1, 0, 3, 0, false)]
    public void Segments_meet_where_they_cross_or_touch_but_never_in_parallel(float x1, float y1, float x2, float y2, bool meet) =>
        Assert.Equal(meet, Utils.FasterLineSegmentIntersection(new(0, 0), new(2, 0), new(x1, y1), new(x2, y2)));
}
