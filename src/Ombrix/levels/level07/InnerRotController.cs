namespace Cavorin;

/// <summary>Sits on an inner ring of the disks puzzle: knows the ring's slots, and pulls the pieces in reach into them as it starts to turn.</summary>
public sealed class InnerRotController : Component
{
    public Node[] ringPieces = [];
    public float scoopTreshold;

    /// <summary>World positions, taken once at set-up: the mechanism never moves.</summary>
    public List<Vector3> slotsPositions = [];

    public required Node startingMiddlePiece;
    public Vector3 middlePiecePosCache;

    public void Init(float threshold, Node[] allPieces)
    {
        scoopTreshold = threshold;
        ringPieces = allPieces;
        GetSlotCoords();
    }

    public void GetSlotCoords()
    {
        var centre = Node.Position;
        foreach (var piece in ringPieces.Where(piece => Vector3.Distance(piece.Position, centre) < scoopTreshold))
            slotsPositions.Add(piece.Position);
        middlePiecePosCache = startingMiddlePiece.Position;
    }

    public void ScoopUpPieces()
    {
        var centre = Node.Position;
        foreach (var piece in ringPieces.Where(piece => Vector3.Distance(piece.Position, centre) < scoopTreshold && piece.Parent != Node))
            TransferPieceToSlot(piece);
    }

    public void TransferPieceToSlot(Node piece)
    {
        piece.SetParent(Node);
        piece.Position = slotsPositions.Count > 0 ? slotsPositions[GetNearesetSlotIndex(piece.Position)] : piece.Position;
    }

    public int GetNearesetSlotIndex(Vector3 position)
    {
        var (nearest, best) = (0, float.MaxValue);
        foreach (var (i, slot) in slotsPositions.Index())
        {
            var distance = Vector3.Distance(slot, position);
            if (distance < best)
                (nearest, best) = (i, distance);
        }
        return nearest;
    }
}
