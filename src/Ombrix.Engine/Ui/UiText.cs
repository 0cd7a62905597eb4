namespace Cavorin.Engine.Ui;

/// <summary>Shows a rich text, wrapped to its rectangle and in smaller type where it would not fit. It is laid out only on demand.</summary>
public sealed class UiText : UiGraphic, ITextDisplay
{
    private TextLayout? layout;
    private (string Text, TextStyle Style, Vector2 Box) laidOutFor;
    private Raster raster;

    public UiText(TextStyle style) => (Style, Color) = (style, style.Color);

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; }

    /// <summary>Where a text lower than the rectangle stands in it: 0 at the bottom, 1 at the top.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    /// <summary>The size of the text as it is set.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The width that the text would take without wrapping.</summary>
    public float PreferredWidth => new TextLayout(Text, Style).Size.X;

    public TextLayout Layout => LayoutIn(Area.Size);

    internal override void Draw(UiDrawList list, Area area)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        var block = LayoutIn(area.Size);
        var density = list.PixelsPerLocalUnit;
        if (raster.IsStale(block, density))
            raster.Renew(block, density, Rasterise(block, density));

        var slack = (area.Size - block.Size) * new Vector2((int)Style.Align / 2f, VerticalAlign);
        var topLeft = area.Min + slack + new Vector2(-block.Overhang, block.Size.Y + block.Overhang);
        var size = new Vector2(raster.Texture.Width, raster.Texture.Height) / raster.Resolution;
        var sheet = new Area(topLeft - size * Vector2.UnitY, topLeft + size * Vector2.UnitX);
        list.Add(raster.Texture, sheet, Area.Unit, sheet, Color, dissolve: 1);
    }

    private TextLayout LayoutIn(Vector2 box)
    {
        if (layout == null || laidOutFor != (Text, Style, box))
        {
            laidOutFor = (Text, Style, box);
            layout = TextLayout.Fit(Text, Style, box);
        }
        return layout;
    }

    private static Texture Rasterise(TextLayout block, Vector2 density)
    {
        var pixels = (block.Size + new Vector2(2 * block.Overhang)) * density;
        return Texture.Drawn("Text", (int)pixels.X + 1, (int)pixels.Y + 1, canvas =>
        {
            canvas.Scale(density.X, density.Y);
            canvas.Translate(block.Overhang, block.Overhang);
            block.Paint(canvas);
        });
    }
}
