/*
 * Centres each child in a cell of a block that is placed as a whole, with no more columns than
 * children.
 */
namespace Cavorin.Engine.Ui;

/// <summary>Gives its children cells of one size, row by row from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; } = 1;

    protected override void Arrange(List<UiRect> children)
    {
        // Columns must be at least 1, or Clamp throws.
        var columns = Math.Clamp(children.Count, 1, Columns);
        var pitch = CellSize + Spacing;
        // Five children in three columns need (5 + 2) / 3 = 2 rows; the last spacing is taken off.
        var corner = TopLeftOf(new Vector2(columns, (children.Count + columns - 1) / columns) * pitch - Spacing);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = CellSize;
            var fromCorner = new Vector2(i % columns, i / columns) * pitch + CellSize / 2;
            Place(children[i], corner + fromCorner * new Vector2(1, -1));
        }
    }
}
