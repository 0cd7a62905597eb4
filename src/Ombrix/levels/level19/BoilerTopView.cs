namespace Cavorin;

/// <summary>The boiler's pressure gauge, whose arrow climbs into the red once the burner fires, and trembles there.</summary>
public sealed class BoilerTopView : View
{
    public required Node indicatorArrow;

    public void IncreasePressure() => indicatorArrow.TweenTurn(Axis.Back, 290f, 3.5f).After(1f).Then(LoopArrow);

    public void LoopArrow()
    {
        indicatorArrow.TweenTurn(Axis.Back, -10f, 0.15f).PingPong();
        OnAction();
    }
}
