using SkiaSharp;
using static Cavorin.Desktop.Tests.Rendering.PictureStage;

namespace Cavorin.Desktop.Tests.Rendering;

[Collection(PictureStage.OneAtATime)]
public sealed class SurfaceTests
{
    [Fact]
    public void AScreenShowsItsFilmsFrameAndIsPaintedOnlyWhenTheFrameChanges()
    {
        using var stage = new PictureStage();
        var paints = 0;
        var film = new Film("Reel", 16, 9, framesPerSecond: 2f, frames: 2, (canvas, frame) =>
        {
            paints++;
            canvas.Clear(frame == 0 ? SKColors.Red : SKColors.Lime);
        });
        var video = stage.World.Root.Add(new VideoPlayer(film));
        stage.Square(Flat(1, 1, 1) with { ColorMap = video.Texture }, size: 2f);
        stage.Look();
        Assert.Equal(("R", 1), (stage.HueAt(0f, 0f), paints));

        // Once the lens has rested a while, only what has changed is drawn again.
        for (var i = 0; i < 15; i++)
            stage.LookAgain();
        video.Play();
        stage.World.Run(0.5f);
        stage.LookAgain();
        Assert.Equal(("G", 2), (stage.HueAt(0f, 0f), paints));

        video.Pause();
        stage.World.Run(1f);
        stage.LookAgain();
        stage.LookAgain();
        Assert.Equal(("G", 2), (stage.HueAt(0f, 0f), paints));

        video.Stop();
        stage.LookAgain();
        Assert.Equal(("R", 3), (stage.HueAt(0f, 0f), paints));
    }

    [Fact]
    public void AnObjectsColourAlphaBlendsItsMaterialWithWhatLiesBehind()
    {
        using var stage = new PictureStage();
        stage.Square(Flat(1, 0, 0), new(0f, 0f, 0.5f), size: 4f);
        var panes = new[] { 1f, 0.275f, 0.05f }.Select((alpha, i) =>
        {
            var pane = stage.Square(Flat(0, 0, 1) with { Blend = Blend.Transparent }, new(i - 1f, 0f, 0f), size: 0.9f);
            pane.Color = pane.Color.WithAlpha(alpha);
            return pane;
        }).ToList();
        stage.Look();

        Assert.Equal(["B", "R"], [stage.HueAt(-1f, 0f), stage.HueAt(1f, 0f)]);
        var mixed = stage.At(0f, 0f);
        Assert.InRange(mixed.Blue, 40, 200);
        Assert.InRange(mixed.Red, 100, 250);
        Assert.True(stage.At(1f, 0f).Blue < mixed.Blue - 20);
    }
}
