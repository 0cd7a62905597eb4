namespace Cavorin.Art;

/// <summary>What every chase board is made of, whatever its look.</summary>
public static class ChaseBoards
{
    /// <summary>
    /// A node of the board at a point of one of its covers, pressed within a square of the given pitch. Its halo lights the empty
    /// place where the player's figure goes in, and then the nodes that the figure may step to.
    /// </summary>
    public static GoPoint Point(Node cover, Vector2 cell, Vector3 at, float pitch, float nodeRadius, Vector2 spawn)
    {
        var node = cover.Child($"Node {cell.X} {cell.Y}", at);
        var point = node.Add(new GoPoint { gridPos = cell }).Gripped(new Vector3(pitch - 0.004f, 0.004f, pitch - 0.004f)).Unhinted();
        var halo = node.Child("Halo").Show(Outline.Ring(nodeRadius - 0.001f, nodeRadius - 0.0035f).Face(0.0019f).Flat(),
            Glow.Of(new(1f, 0.6f, 0.2f), strength: 1.8f));
        node.Following(_ => halo.Active = point.puzzle is { isComplete: false, isMoving: false } chase
            && (chase.queenPlaced ? chase.CanMoveToPoint(cell) : cell == spawn));
        return point;
    }
}
