/*
 * Checks how the game suits itself to the device: the shape of the screen, the name of the system,
 * the measured frame rate and the pointer. The first two tests call plain functions and need no
 * running game. The others call Start themselves, move the clock on with Run, and then read the
 * chosen quality or the touch events heard.
 */
using static Cavorin.Quality.QualityType;
using static Cavorin.ResolutionManager.RatioType;

namespace Cavorin.Tests.Shell;

public sealed class DeviceTests : ShellFixture
{
    /// <summary>
    /// The classes are not plain ranges of the ratio: 1.33 and 1.6 are Tablet, yet 1.375 between
    /// them is HD, as is 1.8, and 2.17 is Wide.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, Tablet)]
    [InlineData(1375, 1000, HD)]
    [InlineData(2560, 1600, Tablet)]
    [InlineData(1800, 1000, HD)]
    [InlineData(2340, 1080, Wide)]
    public void ScreensAreClassedByTheirShape(float width, float height, ResolutionManager.RatioType expected) =>
        Assert.Equal(expected, ResolutionManager.Classify(width / height));

    /// <summary>
    /// Of these names only the one with API-29 is refused. API-27 and API-30 pass, as does a name
    /// without an API level, and the 10 of another system does not count.
    /// </summary>
    [Theory]
    [InlineData("Android OS 10 / API-29", false)]
    [InlineData("Android OS 11 / API-30", true)]
    [InlineData("Android OS 8.1.0 / API-27", true)]
    [InlineData("Android OS 9", true)]
    [InlineData("Debian GNU/Linux 10 / x64", true)]
    public void OnlyOldPhonesAreDeniedHighQuality(string system, bool supported) =>
        Assert.Equal(supported, Quality.SupportsHighQuality(system));

    /// <summary>
    /// A low rate settles the quality outside the hub too, whereas High is settled only at 60 in
    /// the hub; at 40 it stays open.
    /// </summary>
    [Theory]
    [InlineData(29, false, Low, true)]
    [InlineData(40, true, High, false)]
    [InlineData(60, false, High, false)]
    [InlineData(60, true, High, true)]
    public void TheFrameRateChoosesTheQuality(double frameRate, bool inHub, Quality.QualityType quality, bool isFixed)
    {
        Start(frameRate: frameRate);
        if (inHub)
            Run.Continue();
        Run.Run(10f);

        Assert.Equal((quality, isFixed), (Quality.currentQuality, Quality.manualQuality));
        Assert.Equal(quality == High ? 60 : 30, Run.World.Shared<Display>().TargetFrameRate);
    }

    [Fact]
    public void APauseIsNotMeasuredAsSlowness()
    {
        Start();
        Run.Run(4.3f);
        Assert.True(Quality.instance.counting);
        Run.World.Pause(true);
        // A frame of 30 s arrives while the count is on but the world is paused; were it counted,
        // the average would fall far enough to lower the quality.
        Run.World.Shared<Display>().FrameDrawn(seconds: 30);
        Run.World.Pause(false);
        Run.Run(5f);

        Assert.Equal(High, Quality.currentQuality);
    }

    [Theory]
    [InlineData(false, "TouchStart, Swipe <10, 0>, Swipe <10, 0>, SwipeComplete, TouchEnd, Pinch 0.5")]
    [InlineData(true, "TouchStart, TouchEnd, Pinch 0.5")]
    public void OnlyTheWheelWorksFromOverTheInterface(bool overInterface, string expected)
    {
        Start();
        Run.Play(1);
        if (overInterface)
            UiCanvas.Create(Run.World.Root, "Panel", order: 0).Catching();
        var heard = new List<string>();
        Events.OnTouchEvent += (type, data) => heard.Add(FormattableString.Invariant($"{type} {data}").Trim());

        var input = Run.World.Input;
        Action[] gesture =
        [
            () => input.MoveTo(new(900f, 500f)), input.Press, () => input.MoveTo(new(910f, 500f)), () => input.MoveTo(new(920f, 500f)),
            input.Release, () => input.Pinch(0.5f),
        ];
        foreach (var move in gesture)
        {
            // Two steps after each action keep the moves apart, so that they are heard as two
            // swipes of 10. The move to 900 comes before the press and makes none.
            move();
            Run.Step(2);
        }

        Assert.Equal(expected, string.Join(", ", heard));
    }
}
