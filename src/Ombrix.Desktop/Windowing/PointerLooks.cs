using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cavorin.Desktop;

/// <summary>
/// Gives the desktop's pointer the look that the game asks for. The desktop draws it, so it follows the hand with no lag and costs a
/// frame nothing; it is only swapped when the look changes.
/// </summary>
internal sealed unsafe class PointerLooks(SDL_Window* window) : IDisposable
{
    private readonly Dictionary<CursorKind, nint> made = [];
    private (CursorKind Kind, float Scale)? shown;

    public void Show(CursorKind kind)
    {
        var scale = Math.Clamp(SDL_GetWindowDisplayScale(window), 1f, 4f);
        if (shown == (kind, scale))
            return;
        if (shown?.Scale != scale)
            Forget();
        shown = (kind, scale);

        if (!made.TryGetValue(kind, out var cursor))
            made[kind] = cursor = (nint)Make(kind, scale);
        if (cursor != 0)
            SDL_SetCursor((SDL_Cursor*)cursor);
    }

    public void Dispose() => Forget();

    /// <summary>Paints the drawing at the display's scale, as the desktop wants it: not premultiplied, blue first in memory.</summary>
    private static SDL_Cursor* Make(CursorKind kind, float scale)
    {
        var (drawing, hotSpot) = Cursors.Of(kind);
        var side = (int)MathF.Round(Cursors.Side * scale);
        using var painted = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(painted))
        {
            canvas.Clear(SKColors.Transparent);
            drawing.Paint(canvas, SKRect.Create(side, side));
        }

        var info = new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        fixed (byte* start = pixels)
        {
            using var source = painted.PeekPixels();
            if (!source.ReadPixels(info, (nint)start, info.RowBytes))
                return null;
            var surface = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)start, info.RowBytes);
            if (surface == null)
                return null;
            var cursor = SDL_CreateColorCursor(surface, (int)(hotSpot.X * scale), (int)(hotSpot.Y * scale));
            SDL_DestroySurface(surface);
            return cursor;
        }
    }

    private void Forget()
    {
        foreach (var cursor in made.Values.Where(cursor => cursor != 0))
            SDL_DestroyCursor((SDL_Cursor*)cursor);
        made.Clear();
        shown = null;
    }
}
