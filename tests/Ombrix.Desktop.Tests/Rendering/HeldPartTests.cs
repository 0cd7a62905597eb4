using Cavorin.Desktop.Rendering;
using Cavorin.Playtest;
using SkiaSharp;

namespace Cavorin.Desktop.Tests.Rendering;

/// <summary>A part that the hand holds is drawn in its own materials: its metal may gleam, but it never turns white all over.</summary>
[Collection(PictureStage.OneAtATime)]
public sealed class HeldPartTests
{
    [Fact]
    public void TheTutorialLatchHeldHalfLiftedStillShowsItsSilverAndEnamel()
    {
        using var game = new HeadlessGame();
        using var studio = new Offscreen(1280, 720);
        var hand = new Hand(game);
        game.Play(201);
        var hub = (Tower01)Level.instance;
        // The box is opened as its pointer shows.
        for (var tries = 0; hub.tutorial.currentStep != Tutorial.SWIPE_LATCH; tries++)
        {
            Assert.True(tries < 20 && hand.WaitFor(() => hub.tutorial.currentStep == Tutorial.SWIPE_LATCH || Shown(game) is not null, 60f));
            hand.Wait(0.5f);
            if (hub.tutorial.currentStep != Tutorial.SWIPE_LATCH && Shown(game) is { Kind: Gesture.Kinds.Click } click)
                hand.Tap(click.Route(0f));
        }
        hand.Wait(2f);

        var latch = ((TutorialBoxHinge)hub.views.First(view => view.Node.Name == "Latch")).hingeRot;
        var start = Camera.Main!.WorldToScreen(latch.Node.PointToWorld(new(0f, -0.03f, 0f))).XY();
        hand.Press(start);
        for (var i = 1; i <= 14; i++)
            hand.MoveTo(start + new Vector2(0f, 10f * i));
        hand.Wait(0.5f);
        Assert.True(World.Current.Cursor == CursorKind.Grip && latch.currentAngle > 30f, $"The latch is at {latch.currentAngle:0} degrees.");

        using var picture = studio.Picture(game.World);
        var face = new List<SKColor>();
        for (var x = -0.008f; x <= 0.008f; x += 0.002f)
        {
            for (var y = -0.044f; y <= -0.004f; y += 0.002f)
                face.Add(At(picture, latch.Node.PointToWorld(new(x, y, -0.0018f))));
        }
        var white = face.Count(color => Math.Min(color.Red, Math.Min(color.Green, color.Blue)) > 215);
        var pale = face.Count(color => color.Red + color.Green + color.Blue > 3 * 175);
        var enamel = At(picture, latch.Node.PointToWorld(new(0.005f, -0.0355f, -0.002f)));
        // Flat, the tongue mirrored the lamp over two thirds of its face, and its enamel went grey; stamped, in bright silver, it still
        // gleamed white over two fifths. Toned and satin, it still paled to a bone white over more than half, facing the key light;
        // toned darker, brushed and ribbed, it stays grey metal in the hand.
        Assert.True(white < face.Count / 8, $"{white} of {face.Count} points of the latch's face are white, at {latch.currentAngle:0} degrees.");
        Assert.True(pale < face.Count / 6, $"{pale} of {face.Count} points of the latch's face are pale, at {latch.currentAngle:0} degrees.");
        Assert.True(enamel.Green > enamel.Red + 8 && enamel.Blue > enamel.Red, $"The enamel reads {enamel}.");
    }

    private static SKColor At(SKBitmap picture, Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreen(point) * picture.Height / Screen.Height;
        return picture.GetPixel((int)seen.X, picture.Height - 1 - (int)seen.Y);
    }

    private static Gesture? Shown(HeadlessGame game) =>
        game.World.All<TutorialPointer>().Select(pointer => pointer.Shown).FirstOrDefault(gesture => gesture is not null);
}
