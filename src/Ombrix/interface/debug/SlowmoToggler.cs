namespace Cavorin;

/// <summary>A slow-motion switch for a control to bind.</summary>
public sealed class SlowmoToggler : Component
{
    public void Slowmo(bool slowmo) => Clock.Scale = slowmo ? 0.25f : 1f;
}
