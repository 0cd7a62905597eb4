/*
 * Dispatches component events to a part, or moves it, and checks which sounds its controllers
 * start and whether a loop is still running. The constructor adds the part to a world and records
 * the id of each sound the master reports as played. xUnit makes a new instance for each case, so
 * the world and the list start fresh, and Dispose ends the world.
 */
using Cavorin.Art;

namespace Cavorin.Tests.Audio;

public sealed class ComponentSoundTests : IDisposable
{
    /// <summary>
    /// Turns sound ids into the words used in the rows below. A sound that is missing here makes
    /// the lookup throw, so an unexpected one fails the case.
    /// </summary>
    private static readonly Dictionary<string, string> Roles = new()
    {
        [Stock.Tick] = "start",
        [Stock.GearsLoop] = "move",
        [Stock.Click] = "stop",
        [Stock.WoodKnock] = "end",
        [Stock.Latch] = "done",
    };

    private readonly World world = new();
    private readonly List<string> played = [];
    private readonly BaseComponent part;

    public ComponentSoundTests()
    {
        Sounds.master.Played += played.Add;
        part = world.Root.Child("Part").Add(new BaseComponent());
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With continues false, Stop ends the loop and a later StartDragging stays silent until
    /// another Start; with it true, dragging after Stop still starts the loop. The words off and
    /// hide act on the controller and the node, and the rest must be exact ComponentEventType names
    /// or Enum.Parse throws.
    /// </summary>
    [Theory]
    [InlineData("Start StartDragging", false, "start move", true)]
    [InlineData("Start StartDragging StopDragging", false, "start move", false)]
    [InlineData("Start StartDragging Stop StartDragging", false, "start move stop end", false)]
    [InlineData("Start Stop StartDragging", true, "start stop move", true)]
    [InlineData("Start StartDragging Stop StopDragging", true, "start move stop end", false)]
    [InlineData("Start AutoComplete StartDragging", false, "start done", false)]
    [InlineData("Start StartDragging AutoComplete", false, "start move done", true)]
    [InlineData("Start StartDragging off Stop StartDragging", false, "start move", false)]
    [InlineData("Start StartDragging hide", false, "start move", false)]
    [InlineData("hide", false, "", false)]
    public void AControllerSoundsItsPartsEvents(string events, bool continues, string sounds, bool stillRuns)
    {
        var controller = part.Node.Add(new ComponentSoundController
        {
            startSound = Stock.Tick,
            moveSound = Stock.GearsLoop,
            stopSound = Stock.Click,
            movementEndSound = Stock.WoodKnock,
            autoCompleteSound = Stock.Latch,
            continueMoveSoundOnDragStop = continues,
        });
        foreach (var name in events.Split(' '))
        {
            if (name == "off") controller.Enable(false);
            else if (name == "hide") part.Node.Active = false;
            else part.DispatchEvent(Enum.Parse<ComponentEventType>(name));
            world.Run(0.3f);
        }
        Assert.Equal((sounds, stillRuns), (string.Join(' ', played.Select(id => Roles[id])), Sounds.IsPlaying(Stock.GearsLoop)));
    }

    [Fact]
    public void CompletingInSilenceLetsTheLoopStartAgain()
    {
        // No autoCompleteSound is set, so the loop has to be stopped by the flag alone. The second
        // StartDragging must restart it without a new Start.
        part.Node.Add(new ComponentSoundController { moveSound = Stock.GearsLoop, stopMoveSoundOnAutoComplete = true });
        Send(ComponentEventType.Start, ComponentEventType.StartDragging, ComponentEventType.AutoComplete);
        Assert.False(Sounds.IsPlaying(Stock.GearsLoop));
        Send(ComponentEventType.StartDragging);
        Assert.True(Sounds.IsPlaying(Stock.GearsLoop));
    }

    [Fact]
    public void ReadyMadeSoundsFollowTheMotionAfterAPressEvenIfNoReleaseIsReported()
    {
        part.Node.Add(PartSounds.Dial());
        Turn();
        Assert.Empty(played);

        part.DispatchEvent(ComponentEventType.Start);
        Turn();
        Assert.True(Sounds.IsPlaying(Stock.DialLoop));
        // No Stop event is sent: half a second without motion has to be enough to end the loop and
        // play the closing click.
        world.Run(0.5f);
        Assert.False(Sounds.IsPlaying(Stock.DialLoop));
        Assert.Equal([Stock.MetalTouch, Stock.DialLoop, Stock.Click], played);

        void Turn()
        {
            for (var step = 0; step < 30; step++)
            {
                part.Node.LocalEuler += new Vector3(0f, 1f, 0f);
                world.Step();
            }
        }
    }

    [Fact]
    public void ASlidersSoundPlaysOnlyAsFarAsItWasPulled()
    {
        var slider = world.Root.Child("Drawer").Add(new Slider { IsOn = false, progress = 0.05f });
        var follower = slider.Node.Add(new SliderSoundController { slider = slider, sound = Stock.HeavyMechanism });
        slider.DispatchEvent(ComponentEventType.Update);
        Assert.Empty(played);

        slider.progress = 0.25f;
        slider.DispatchEvent(ComponentEventType.Update);
        // A pull to 0.25 should sound for about a quarter of the clip, so it is checked on both
        // sides, after 0.2 and after 0.3 of the length. The variation is read only once the sound
        // has started.
        world.Run(follower.variation!.Length * 0.2f);
        Assert.True(Sounds.IsPlaying(Stock.HeavyMechanism));
        world.Run(follower.variation.Length * 0.1f);
        Assert.False(Sounds.IsPlaying(Stock.HeavyMechanism));
    }

    /// <summary>
    /// Sends the events in one go and only then lets time pass, unlike the theory above, which runs
    /// 0.3 seconds after each.
    /// </summary>
    private void Send(params ComponentEventType[] events)
    {
        foreach (var each in events) part.DispatchEvent(each);
        world.Run(0.3f);
    }
}
