/*
 * Collects shrunken copies of pictures with their captions and lays them out row by row in a grid
 * as near square as the column limit allows.
 */
using SkiaSharp;

namespace Cavorin.Playtest;

/// <summary>Many pictures on one, small and with their captions.</summary>
public sealed class ContactSheet
{
    private const int CellWidth = 480;
    private const int CaptionHeight = 24;
    private const int MostColumns = 6;

    private readonly List<(SKBitmap Picture, string Caption)> cells = [];

    public bool IsEmpty => cells.Count == 0;

    public void Add(SKBitmap picture, string caption)
    {
        // Keeps the picture's proportions: 1280 by 720 becomes 480 by 270.
        var size = new SKSizeI(CellWidth, CellWidth * picture.Height / picture.Width);
        cells.Add((picture.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)), caption));
    }

    public SKBitmap Draw()
    {
        // Ten cells give 4 columns and, rounding up, 3 rows; forty would give 7 columns, so the
        // limit makes it 6, with 7 rows.
        var columns = Math.Min((int)Math.Ceiling(Math.Sqrt(cells.Count)), MostColumns);
        // The first picture sets the height of every row, so the pictures should share one shape,
        // and there must be at least one.
        var cellHeight = cells[0].Picture.Height + CaptionHeight;
        var sheet = new SKBitmap(columns * CellWidth, (cells.Count + columns - 1) / columns * cellHeight);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont { Size = 16f };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (picture, caption)) in cells.Index())
        {
            var corner = new SKPoint(index % columns * CellWidth, index / columns * cellHeight);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, corner, SKSamplingOptions.Default);
            canvas.DrawText(caption, corner.X + 4f, corner.Y + cellHeight - 7f, SKTextAlign.Left, font, ink);
        }

        return sheet;
    }
}
