/*
 * Checks which element the pointer hits, which events a press and release bring, and how a slider
 * follows a drag. Press and Release move the pointer before changing the button and then advance
 * the world, which delivers the events.
 */
namespace Cavorin.Engine.Tests.Ui;

public sealed class UiPointerTests : UiFixture
{
    private static readonly Vector2 Middle = new(960, 540);

    private readonly List<string> heard = [];

    [Fact]
    public void The_foremost_catching_element_is_hit_unless_it_is_masked_or_hidden()
    {
        var behind = Canvas.Panel("Behind").Sized(400, 400).Catching();
        var mask = Canvas.Panel("Mask").Sized(100, 100).Clipping();
        var front = mask.Panel("Front").Sized(300, 300).Catching();
        Canvas.Image("Veil", Color.Black).Filling();

        // The veil covers everything but does not catch, so the search passes through it.
        Assert.Same(front, UiHit.At(Middle));
        // At 80 from the middle the point is within Front, which reaches 150, but outside its
        // mask, which reaches 50. Behind reaches 200, so it is hit here but not at 220.
        Assert.Same(behind, UiHit.At(Middle + new Vector2(80, 0)));
        Assert.Null(UiHit.At(Middle + new Vector2(220, 0)));

        var top = UiCanvas.Create(World.Root, "Top", order: 1).Catching();
        UiCanvas.Create(World.Root, "Bottom", order: -1).Catching();
        // The canvas with the higher order wins, although Bottom was made later.
        Assert.Same(top, UiHit.At(Middle));
        top.Hidden();
        mask.Hidden();
        Assert.Same(behind, UiHit.At(Middle));
    }

    [Theory]
    [InlineData(10, false, "over press release click")]
    [InlineData(300, false, "over press out release")]
    [InlineData(10, true, "over press out release")]
    public void A_press_always_ends_in_a_release_but_clicks_only_where_it_began(float travel, bool hiddenMeanwhile, string expected)
    {
        var face = Canvas.Panel("Button").Sized(200, 100);
        face.Panel("Label").Filling().Catching();
        // The label filling the button is what gets hit, while the listener sits on the button, so
        // events must find their way up to it.
        face.Node.Add(new Listener(heard));

        Press(Middle);
        // Hiding the button while it is held must still bring "out" and "release", but no click,
        // even though the pointer hardly moved.
        face.Node.Active = !hiddenMeanwhile;
        Release(Middle + new Vector2(travel, 0));

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_ends_and_reports_only_the_players_changes()
    {
        var track = Canvas.Panel("Slider").Sized(200, 40).Catching();
        track.Node.LocalScale = new(2);
        var slider = track.Node.Add(new UiSlider { Max = 100, WholeNumbers = true, Handle = track.Panel("Handle") });
        slider.Changed += value => heard.Add($"{value}");

        // Set from code, so this must not raise Changed; the 10 is missing from what is heard.
        slider.Value = 10;
        Press(Middle + new Vector2(101, 0));
        Release(new(1900, 100));

        // At scale 2 the track spans 760 to 1160 on screen. The press at 1061 gives 301 / 400 =
        // 75.25, rounded to 75, and the release far to the right is held at 100.
        Assert.Equal(["75", "100"], heard);
        Assert.Equal(1160, slider.Handle!.Node.Position.X, precision: 2);
    }

    private void Press(Vector2 point)
    {
        World.Input.MoveTo(point);
        World.Input.Press();
        World.Step();
    }

    private void Release(Vector2 point)
    {
        World.Input.MoveTo(point);
        World.Input.Release();
        World.Run(0.05f);
    }

    private sealed class Listener(List<string> heard) : Component, IPointerTarget
    {
        public void OnHover(bool over) => heard.Add(over ? "over" : "out");

        public void OnPress() => heard.Add("press");

        public void OnRelease() => heard.Add("release");

        public void OnClick() => heard.Add("click");
    }
}
