/*
 * Builds the drum's movable parts: rings that turn about its axis, and tiles that slide along it
 * from place to place. The constructor makes the nodes first, then the rings, then the tiles;
 * ReportTo must be called afterwards to connect them to the puzzle. Tiles are noticed at the front
 * by a trigger box that their markers enter.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The working rings and tiles that take the place of the drum's fixed ones once it lies in its cradle.</summary>
internal sealed class DrumTiles
{
    /// <summary>
    /// Tiles have their origin on the drum's axis, so this offset brings grips, markers and hints
    /// out to the surface at the front.
    /// </summary>
    private static readonly Vector3 TileMiddle = new(0f, 0f, -Drum.Radius - 0.002f);

    public DrumTiles(Node drum)
    {
        Node = drum.Child("Working Parts").Saved();
        Container = Node.Child("Tiles");
        // Place 0 has no ring, so the numbering starts at 1.
        Rings = [.. Enumerable.Range(1, DrumPuzzle.Places - 1).Select(Ring)];
        Tiles = [.. Drum.Tiles.Select(Tile)];
    }

    public Node Node { get; }
    public Node Container { get; }
    public DragRotatorLegacy[] Rings { get; }
    public TileDrumPuzzle[] Tiles { get; }

    public void ReportTo(DrumPuzzle puzzle)
    {
        var frontRow = Node.Child("Front Row", TileMiddle);
        // The box spans the full width of the places but only 0.02 in height and depth, so just
        // the markers of the row at the front touch it.
        frontRow.Add(new BoxCollider { Size = new(DrumPuzzle.Places * Drum.BandWidth, 0.02f, 0.02f), IsTrigger = true, StopsRays = false });
        frontRow.Add(new TileActivator { main = puzzle });
        foreach (var tile in Tiles)
        {
            tile.main = puzzle;
            puzzle.Holding(tile.slider.HeardBy(tile).HeardBy(puzzle));
        }
    }

    private DragRotatorLegacy Ring(int place)
    {
        var ring = Node.Child($"Drum Ring {place}", Axis.Right * Drum.PlaceX(place)).Show(Drum.Ring)
            .Dial(new DragRotatorLegacy { reactOnTap = false }, Axis.Right, Drum.Rows, PartSounds.Ring())
            .Dragged(Drag.Up, degreesPerPixel: 0.3f)
            .GrippedBy(Solid.Cylinder(Drum.Radius, Drum.BandWidth).Up(-Drum.BandWidth / 2f).Turned(z: 90f)).Hinted(order: 2);

        // A turn that was taken for a tap would set its tiles down between two rows.
        ring.reactionThreshold = 0f;
        // Tiles is filled after the rings, so it may be read only when the hint is asked for, not
        // while the ring is built.
        ring.HintedWhile(() => Tiles.Any(tile => tile.horizontalPos == place && tile.correctPos != place));
        return ring;
    }

    private TileDrumPuzzle Tile((int Place, int Row, int Home) layout, int index)
    {
        var node = Container.Child($"Tile {index}", Axis.Right * Drum.PlaceX(0)).Show(Drum.Tile(layout.Home));
        node.LocalRotation = Drum.RowPose(layout.Row);
        // The stops match the rings only while 4 is the last of DrumPuzzle.Places. The slider
        // starts switched off.
        var slider = node.Sliding(new SliderCustom { smoothing = 0.05f }, Axis.Right * (Drum.PlaceX(4) - Drum.PlaceX(0)), DrumPuzzle.Places)
            .StartingAt(layout.Place).Gripped(new Vector3(Drum.BandWidth, 0.034f, 0.008f), TileMiddle).Hinted(at: TileMiddle).Off();

        var marker = node.Child("Marker", TileMiddle);
        marker.Tag = CollisionPin.PusherTag;
        marker.Add(new SphereCollider { Radius = 0.004f, StopsRays = false });

        var home = Container.Child("Home", Axis.Right * Drum.PlaceX(layout.Home));
        // Counting the earlier tiles with the same home gives each its own row: the first gets row
        // 0, the second row 1, so no two share a skip position.
        home.LocalRotation = Drum.RowPose(Drum.Tiles[..index].Count(other => other.Home == layout.Home));
        var tile = node.Add(new TileDrumPuzzle { slider = slider, skipPos = home, correctPos = layout.Home });
        slider.HintedWhile(() => tile.horizontalPos != tile.correctPos);
        return tile;
    }
}
