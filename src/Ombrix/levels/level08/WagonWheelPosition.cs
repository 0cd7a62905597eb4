namespace Cavorin;

/// <summary>A place on the wagon's board, and the places that straight tracks join it to.</summary>
public sealed class WagonWheelPosition : Component
{
    public WagonDoorPuzzle? main;
    public WagonDoorWheel? currentWheel;
    public WagonWheelPosition[] connectedPositions = [];
}
