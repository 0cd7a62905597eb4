using SkiaSharp;

namespace Cavorin.Engine.Graphics;

/// <summary>
/// A moving picture whose frames are drawn by code, one at a time as they are shown, on a clear canvas measured in pixels. Keep it
/// small: a frame is drawn and handed to the renderer each time that the picture changes.
/// <code>
/// var clue = new Film("Safe", 160, 90, framesPerSecond: 12, frames: 96, (canvas, frame) => DrawReel(canvas, frame));
/// </code>
/// </summary>
/// <param name="draw">Called on the drawing thread with a frame's number; it must draw the same picture for the same number.</param>
public sealed class Film(string name, int width, int height, float framesPerSecond, int frames, Action<SKCanvas, int> draw)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;
    public float FramesPerSecond => framesPerSecond > 0f ? framesPerSecond : throw new ArgumentOutOfRangeException(nameof(framesPerSecond));
    public int Frames => frames > 0 ? frames : throw new ArgumentOutOfRangeException(nameof(frames));

    /// <summary>Seconds from the first frame to the end of the last.</summary>
    public float Length => Frames / FramesPerSecond;

    public void Draw(SKCanvas canvas, int frame) => draw(canvas, frame);
}
