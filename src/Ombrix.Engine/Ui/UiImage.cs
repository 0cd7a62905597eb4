namespace Cavorin.Engine.Ui;

/// <summary>Shows a sprite, a texture or, with neither, a flat colour.</summary>
public sealed class UiImage : UiGraphic
{
    private Raster raster;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The share of the image that shows, from the side <see cref="FillFrom"/>.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>One of the anchors Left, Right, Top and Bottom; or Centre, to fill outwards.</summary>
    public Vector2 FillFrom { get; set; } = Anchor.Left;

    /// <summary>Below 1 the image is eaten away in cloudy patches; at 0 nothing is left.</summary>
    public float Dissolve { get; set; } = 1;

    internal override void Draw(UiDrawList list, Area area)
    {
        var shown = area.Part(FilledShare());
        if (Texture != null || Sprite == null)
        {
            list.Add(Texture, area, Area.Unit, shown, Color, Dissolve);
            return;
        }

        var sliced = Sprite.Border != Vector2.Zero;
        var pixels = (sliced ? Sprite.Size : area.Size) * list.PixelsPerLocalUnit;
        if (raster.IsStale(Sprite, pixels))
            raster.Renew(Sprite, pixels, Sprite.Rasterised(pixels));

        if (sliced)
            DrawSlices(list, area, shown, Sprite);
        else
            list.Add(raster.Texture, area, Area.Unit, shown, Color, Dissolve);
    }

    private Area FilledShare()
    {
        var amount = Maths.Clamp01(Fill);
        var size = FillFrom.Y == 0.5f ? new Vector2(amount, 1) : new Vector2(1, amount);
        var start = (Vector2.One - size) * FillFrom;
        return new(start, start + size);
    }

    private void DrawSlices(UiDrawList list, Area area, Area shown, Sprite sprite)
    {
        var border = Vector2.Min(sprite.Border, area.Size / 2);
        var uvBorder = sprite.Border / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                list.Add(raster.Texture, Cell(cuts, column, row), Cell(uvCuts, column, row), shown, Color, Dissolve);
    }

    private static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
