namespace Cavorin;

/// <summary>A piece of the boiler's pipes, and the bulb that it belongs to.</summary>
public sealed class MovingPipe : Component
{
    public int correctPos;
}
