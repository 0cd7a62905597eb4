namespace Cavorin.Art;

/// <summary>Turns a piece of scenery for ever.</summary>
public sealed class Spinner(Vector3 axis, float degreesPerSecond) : Component
{
    public override void FrameStep() => Node.Turn(axis, degreesPerSecond * Clock.Delta);
}
