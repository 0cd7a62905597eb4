/*
 * Draws small scenes of flat coloured squares on a PictureStage and checks the hue or colour at
 * chosen points, where an empty hue stands for nothing coloured being seen. Each test builds its
 * own stage and calls Look for the first picture. Where a scene changes afterwards, LookAgain
 * draws it again, and the video and mask tests first let the lens rest for fifteen pictures so
 * that a change must also get through when little is redrawn.
 */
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
        // At two frames a second each frame lasts 0.5 s, so running the world that long moves from
        // red to lime. The painter counts its own calls, which tells a repaint from a mere redraw.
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
        // The count is 2, one for each frame, so the fifteen pictures drawn at rest painted
        // nothing.
        Assert.Equal(("G", 2), (stage.HueAt(0f, 0f), paints));

        // A whole second would be two frames further on if the film still ran; paused, it stays
        // lime and unpainted.
        video.Pause();
        stage.World.Run(1f);
        stage.LookAgain();
        stage.LookAgain();
        Assert.Equal(("G", 2), (stage.HueAt(0f, 0f), paints));

        // Stopping goes back to the first frame, and that frame is painted anew, hence a third
        // call.
        video.Stop();
        stage.LookAgain();
        Assert.Equal(("R", 3), (stage.HueAt(0f, 0f), paints));
    }

    [Fact]
    public void AnObjectsColourAlphaBlendsItsMaterialWithWhatLiesBehind()
    {
        using var stage = new PictureStage();
        stage.Square(Flat(1, 0, 0), new(0f, 0f, 0.5f), size: 4f);
        // Panes 0.9 wide with centres 1 apart do not overlap, so each point looks through one
        // alpha only.
        var panes = new[] { 1f, 0.275f, 0.05f }.Select((alpha, i) =>
        {
            var pane = stage.Square(Flat(0, 0, 1) with { Blend = Blend.Transparent }, new(i - 1f, 0f, 0f), size: 0.9f);
            // The alpha goes on the object's colour while the material stays plain blue, so any
            // mixing must come from the object.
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

    [Fact]
    public void AMaskedLayerShowsItsSubtreeOnlyThroughAMaskOrOnlyBesideItUntilItIsLeft()
    {
        using var stage = new PictureStage();
        MaskedLayers.Mask(stage.World.Root.Scene, 16, Stencil.Through());
        MaskedLayers.Mask(stage.World.Root.Scene, 15, Stencil.Outside());

        // A corridor far larger than its opening, whose mask moves onto its layer with it and stays a mask; a door that the
        // other mask cuts away.
        var corridor = stage.World.Root.Child("Corridor");
        stage.Square(Flat(1, 0, 0), new(-1f, 0f, 1f), size: 4f).Node.SetParent(corridor);
        var opening = stage.Square(new() { Stencil = Stencil.Window() }, new(-1f, 0f, -1f), size: 0.6f).Node;
        opening.SetParent(corridor);
        var doorway = stage.Square(new() { Stencil = Stencil.Window() }, new(1f, 0f, -1f), size: 0.6f).Node;
        var door = stage.Square(Flat(0, 1, 0), new(1f, 0f, 0f), size: 2.4f).Node;
        // Done once both squares are under the corridor, so that the wall and its opening change
        // layer together.
        corridor.SetLayerOfTree(16);
        door.Layer = 15;
        stage.Look();
        // In order: through the opening, the wall beside it, at the doorway, and the door beside
        // the doorway.
        string[] Seen() => [stage.HueAt(-1f, 0f, -1f), stage.HueAt(-2.4f, 0f, 1f), stage.HueAt(1f, 0f, -1f), stage.HueAt(1.9f, 0f)];
        Assert.Equal(["R", "", "", "G"], Seen());

        // The masks come and go with their objects, and the layers' rules with the layers, also while the lens rests.
        for (var i = 0; i < 15; i++)
            stage.LookAgain();
        // Without masks a Through layer shows nowhere and an Outside layer shows everywhere.
        opening.Active = doorway.Active = false;
        stage.LookAgain();
        Assert.Equal(["", "", "G", "G"], Seen());

        (opening.Active, doorway.Active) = (true, true);
        // Off layers 15 and 16 no mask rule applies, so the wall and door show whole although both
        // masks are active again.
        corridor.SetLayerOfTree(0);
        door.Layer = 3;
        stage.LookAgain();
        Assert.Equal(["R", "R", "G", "G"], Seen());

        // Clears the bit of layer 3, where the door now is, and leaves the corridor on layer 0.
        stage.Camera.CullingMask = ~(1 << 3);
        stage.LookAgain();
        Assert.Equal(["R", "R", "", ""], Seen());
    }
}
