using Cavorin.Engine.Tests.Core;

namespace Cavorin.Engine.Tests.Graphics;

public sealed class FilmTests : CoreFixture
{
    // Four frames a second, eight frames: two seconds long.
    private readonly VideoPlayer video;

    public FilmTests() => video = new Node("Screen").Add(new VideoPlayer(new Film("Reel", 8, 8, 4f, 8, (_, _) => { })));

    [Fact]
    public void AFilmPlaysPausesOnItsFrameAndStopsBackAtTheStart()
    {
        Assert.Equal((0f, 0, false), (video.Time, video.Frame, video.IsPlaying));
        video.Play();
        World.Run(0.8f);
        Assert.Equal((3, 3), (video.Frame, video.Texture.Frame));

        video.Pause();
        World.Run(1f);
        Assert.Equal(0.8f, video.Time, 1e-3f);
        Assert.Equal(3, video.Frame);

        video.Play();
        World.Run(1.7f);
        Assert.Equal(0.5f, video.Time, 1e-3f);

        video.Stop();
        Assert.Equal((0f, 0, 0, false), (video.Time, video.Frame, video.Texture.Frame, video.IsPlaying));
    }

    [Fact]
    public void AFilmThatDoesNotLoopHoldsItsLastFrameAndAHiddenScreenHoldsItsOwn()
    {
        video.IsLooping = false;
        video.Play();
        World.Run(1f);
        video.Node.Active = false;
        World.Run(5f);
        Assert.Equal(1f, video.Time, 1e-3f);
        Assert.True(video.IsPlaying);

        video.Node.Active = true;
        World.Run(3f);
        Assert.Equal((2f, 7, false), (video.Time, video.Frame, video.IsPlaying));
    }

    [Theory]
    [InlineData(0f, 0f, -2f, 0.2f)]
    [InlineData(0f, 0f, 0.5f, 0.05f)]
    [InlineData(0.4f, 0f, 0.5f, 0.2f)]
    public void ABeamIsAsBrightAsItLooksFromOutsideOrFromWithin(float x, float y, float z, float intensity)
    {
        var beam = new Node("Projector").Add(new LightBeam { Length = 1f, StartWidth = 0.1f, EndWidth = 0.5f, Intensity = 0.2f, InsideIntensity = 0.05f });
        var sprites = new SpriteBatch();
        sprites.Begin(new(x + 0.01f, y, z), Quaternion.Identity);
        beam.Draw(sprites);
        var brightest = sprites.Corners.ToArray().Max(corner => corner.Color.X);
        Assert.Equal(intensity, brightest, 1e-4f);
    }
}
