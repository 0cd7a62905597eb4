namespace Cavorin;

/// <summary>The engine's own gauge: its arrow climbs when the steam reaches the engine, and then quivers at the top.</summary>
public sealed class EngineGaugeView : View
{
    public required Node arrow;

    public void IncreasePressure(float delay) => arrow.TweenTurn(Axis.Back, 270f, 3f, Ease.InQuad).After(delay).Then(Quiver);

    private void Quiver() => arrow.TweenTurn(Axis.Back, 10f, 0.1f, Ease.InQuad).PingPong();
}
