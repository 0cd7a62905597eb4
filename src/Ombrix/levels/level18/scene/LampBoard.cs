namespace Cavorin.Level18Scenery;

/// <summary>
/// The giant board's blocks: four lamp blocks must reach the four gaps in the board's walls, past fourteen plain ones. Solved
/// from the start in 27 slides or fewer.
/// </summary>
public static class LampBoard
{
    /// <summary>The shape of each block, as an index into the board's table of shapes.</summary>
    public static readonly int[] Types = [1, 1, 1, 0, 4, 0, 0, 3, 1, 1, 4, 4, 4, 4, 1, 0, 1, 1];

    public static readonly Vector2[] Start =
    [
        new(3, 0), new(1, 0), new(4, 4), new(6, 4), new(3, 1), new(6, 0), new(2, 3), new(1, 5), new(6, 6),
        new(5, 7), new(1, 3), new(1, 6), new(4, 5), new(5, 0), new(2, 7), new(5, 5), new(1, 2), new(4, 3),
    ];

    /// <summary>A solved layout in which no two blocks share a tile.</summary>
    public static readonly Vector2[] Skipped =
    [
        new(7, 1), new(1, 0), new(0, 6), new(6, 4), new(3, 1), new(6, 0), new(1, 5), new(6, 6), new(3, 0),
        new(5, 7), new(1, 3), new(7, 2), new(4, 5), new(5, 0), new(2, 7), new(5, 5), new(0, 1), new(4, 3),
    ];

    /// <summary>Each lamp block, and the one tile on which it touches the contact in its wall's gap.</summary>
    public static readonly IReadOnlyDictionary<int, Vector2> Contacts = new Dictionary<int, Vector2>
    {
        [0] = new(7, 1),
        [2] = new(0, 6),
        [7] = new(6, 6),
        [16] = new(0, 1),
    };
}
