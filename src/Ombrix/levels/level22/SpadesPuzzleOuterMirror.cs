namespace Cavorin;

/// <summary>One of the fixed mirrors round the spades disks: the way its ray leaves the centre once the disks have turned over.</summary>
public sealed class SpadesPuzzleOuterMirror : Component
{
    public SpadesDiskPuzzle? main;

    /// <summary>In the world, as the container stands after its half turn.</summary>
    public Vector3 castDirection = Axis.Up;

    public void Init() { }
}
