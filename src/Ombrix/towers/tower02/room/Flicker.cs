namespace Cavorin;

/// <summary>The machine room's lamps and pipes come on, and fail, with a short stutter rather than a fade.</summary>
public static class Flicker
{
    /// <summary>
    /// Ping-pongs the emissive colour from where it is to <paramref name="to"/>, a pass taking <paramref name="time"/>: an odd number of
    /// passes ends on the new colour, an even one back where it started.
    /// </summary>
    public static Tween FlickerTo(this MeshRenderer renderer, Color to, float time, int passes, float delay = 0f)
    {
        renderer.Node.CancelTweens();
        return renderer.TweenEmissive(to, time).PingPong(passes).After(delay);
    }
}
