using Cavorin.Art;
using SkiaSharp;

namespace Cavorin.Tower03Scenery;

/// <summary>
/// The film in the projector: an old, grainy, flickering picture of the fireplace safe with the tiles turned over that open it, their
/// gilt catching the light one after another. Every frame shows the whole pattern, so a paused film can be read.
/// </summary>
internal static class ClueFilm
{
    private const int Width = 192, Height = 120, Frames = 60;
    private const float PerSecond = 12f;

    public static Film Build() => new("Safe Film", Width, Height, PerSecond, Frames, Draw);

    private static void Draw(SKCanvas canvas, int frame)
    {
        var random = new Random(frame * 7919 + 13);
        var flicker = 0.82f + 0.18f * (float)random.NextDouble();
        canvas.Clear(Sepia(0.2f * flicker));

        using var paint = new SKPaint { IsAntialias = true };
        // The chimney-breast and the mantel, lit from the fire below.
        paint.Color = Sepia(0.42f * flicker);
        canvas.DrawRect(18f, 14f, Width - 36f, Height - 28f, paint);
        paint.Color = Sepia(0.12f * flicker);
        canvas.DrawRect(30f, Height - 26f, Width - 60f, 6f, paint);

        // The columns' numbers over the top row, as they are gilt on the safe's door.
        var brush = new Brush(canvas, new SKSizeI(Width, Height), new Vector2(Width, Height));
        for (var column = 0; column < Fireside.Columns; column++)
            brush.Fill(Outline.Text($"{column + 1}", 7f).At(34f + column * 21f + 8.5f - Width / 2f, Height / 2f - 22f), Color.White * (0.85f * flicker));

        // The safe's two rows of six tiles; a turned one shows its gilt disc.
        var glint = frame / 4 % (Fireside.Rows * Fireside.Columns);
        for (var row = 0; row < Fireside.Rows; row++)
        {
            for (var column = 0; column < Fireside.Columns; column++)
            {
                var index = row * Fireside.Columns + column;
                var turned = Fireside.Answer[row][column] == 1;
                var (x, y) = (34f + column * 21f, 28f + row * 34f);
                paint.Color = Sepia(0.08f * flicker);
                canvas.DrawRoundRect(x, y, 17f, 28f, 2f, 2f, paint);
                if (!turned)
                    continue;
                paint.Color = Sepia((index == glint ? 1.15f : 0.9f) * flicker);
                canvas.DrawCircle(x + 8.5f, y + 14f, 6f, paint);
            }
        }

        // Grain, a scratch or two, and the dark round the frame that an old lens gives.
        for (var i = 0; i < 260; i++)
        {
            paint.Color = random.Next(2) == 0 ? new SKColor(0, 0, 0, 70) : new SKColor(255, 240, 210, 60);
            canvas.DrawPoint(random.Next(Width), random.Next(Height), paint);
        }
        paint.Color = new SKColor(250, 235, 200, 90);
        paint.StrokeWidth = 1f;
        var scratch = random.Next(Width);
        canvas.DrawLine(scratch, 0f, scratch + random.Next(-6, 6), Height, paint);
        using var vignette = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height / 2f), Width * 0.62f,
            [SKColors.Transparent, new SKColor(0, 0, 0, 200)], [0.55f, 1f], SKShaderTileMode.Clamp);
        using var shade = new SKPaint { Shader = vignette };
        canvas.DrawRect(0f, 0f, Width, Height, shade);
    }

    private static SKColor Sepia(float light)
    {
        var level = Math.Clamp(light, 0f, 1f);
        return new SKColor((byte)(255 * level), (byte)(228 * level), (byte)(188 * level));
    }
}
