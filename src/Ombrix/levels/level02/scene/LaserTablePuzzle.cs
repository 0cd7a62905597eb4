using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The chase board that covers the well. Seen from the table's edge its rows run to the right, and its columns towards the eye.</summary>
internal static class Board
{
    public const float Size = 0.28f;

    private const float Pitch = 0.06f, Thickness = 0.012f, NodeRadius = 0.0145f;
    private static readonly Vector2 Goal = new(0f, 0f), Spawn = new(2f, 3f);

    /// <summary>Ivory, aged a shade below the pieces', worked with a faint damask a shade darker than itself.</summary>
    private static readonly Material Field = Aged(0.66f).Patterned(Borders.Damask(0.03f), Aged(0.53f), 0.03f, 0.03f);

    /// <summary>Nodes are o. Q is a link for the queen alone, and K one for the knave alone.</summary>
    private static readonly string[] Map =
    [
        @"oKo-o-o",
        @"| | Q |",
        @"oQoKo o",
        @"| |/| |",
        @"o o-oQo",
        @"|\| | |",
        @"o-o o-o",
    ];

    private static Material Aged(float shade) => Pack.Ivory with { Color = Pack.Ivory.Color * shade };

    private static IEnumerable<Vector2> Cells =>
        from y in Enumerable.Range(0, LaserTablePuzzle.GridSize)
        from x in Enumerable.Range(0, LaserTablePuzzle.GridSize)
        select new Vector2(x, y);

    public static LaserTablePuzzle Build(Node well)
    {
        var links = GoConnection.FromMap(Map).ToList();
        var (left, right) = (Cover(well, side: -1f, links), Cover(well, side: 1f, links));
        var axes = new Vector3(-90f, 90f, 0f);
        var figures = well.Child("Figures", new(0f, Thickness, 0f), axes);
        var platform = right.Pinned("Platform", OnBoard(Spawn), local: new(0f, 0f, LaserTablePuzzle.PlatformUp), axes);
        platform.Upright().Show(Solid.Cylinder(NodeRadius, 0.012f).Up(-0.012f).In(Pack.Ivory),
            Symbols.Heart.Scaled(0.015f).Face().Flat().In(Pack.Crimson));

        var puzzle = new LaserTablePuzzle
        {
            figureTarget = right.Target("Queen's Place", OnBoard(Spawn), new(0.09f, 0.02f, 0.09f), Level02Items.Queen),
            queenFigure = platform.Child("Placed Queen").Show(Figures.Queen.Turned(x: 90f).Turned(z: 90f)),
            playerPlatform = platform,
            leftCover = left,
            rightCover = right,
            points = [.. Cells.Select(cell => ChaseBoards.Point(cell.Y < 2f ? left : right, cell, OnBoard(cell), Pitch, NodeRadius, Spawn))],
            playerTemplate = Figures.Player(figures),
            enemy = Figures.Enemy(figures),
            connections = links,
            goalPosition = Goal,
            playerSpawnPosition = Spawn,
        };
        puzzle.figureTarget.checkpoint = true;
        Salon.StakesBeside(well);

        // A lamp of its own, from over the knave's shoulder: a warm pool on the board that falls off towards the key and the rim,
        // and lights the pieces from one side.
        var lamp = Lighting.Spot(well, "Board Lamp", new(0.1f, 0.55f, 0.12f), new(-0.01f, 0f, 0.01f), Lighting.Candle, 16f, angle: 22f);
        (lamp.Range, lamp.SpotSoftness) = (1.4f, 0.6f);

        // Far enough back to show the board on the table, its stakes and the foot of the house, and low enough to stand the figures up.
        return well.View("Board", puzzle, at: new(0f, Thickness, 0f))
            .SeenFrom(distance: 0.6f, pitch: 38f, at: new(0f, 0f, 0.02f))
            .HotSpot(new(Size, 0.05f, Size), fromAnySide: true);
    }

    private static Vector2 Drawn(Vector2 cell) => new((cell.Y - 1.5f) * Pitch, (1.5f - cell.X) * Pitch + 0.012f);

    private static Vector3 OnBoard(Vector2 cell) => new(Drawn(cell).X, Thickness, Drawn(cell).Y);

    private static Node Cover(Node well, float side, List<GoConnection> links)
    {
        var half = Outline.Rect(Size / 2f, Size).At(side * Size / 4f, 0f);
        var shaft = Outline.Circle(NodeRadius).At(Drawn(Spawn));
        var field = Outline.Rect(Size - 0.02f, Size - 0.053f, corner: 0.006f).At(0f, 0.0155f);
        var nodes = Outline.Union(Cells.Select(cell => Outline.Circle(NodeRadius).At(Drawn(cell))));
        Outline Paths(int type) => Outline.Union(links.Where(link => link.connectionType == type)
            .Select(link => Path(type, Drawn(link.point1), Drawn(link.point2)))) - nodes;

        // The key along the near edge, a tile for each piece, big enough to be read from where the board is played: her crown or
        // his mallet in gilt on a black roundel, an arrow, and a link of the kind that the piece walks, beads for the queen and thorns
        // for the knave, between two stopping places, crimson in gilt, so that the shapes tell who walks where even without the colours.
        const float key = -0.1165f, tile = 0.078f, grow = 1.25f;
        var stops = Outline.Circle(0.0042f).At(-0.0025f, 0f) + Outline.Circle(0.0042f).At(0.033f, 0f);
        Outline Key(int type) => (Path(type, new(-0.0115f, 0f), new(0.0415f, 0f)) - stops.Offset(0.0009f)).Scaled(grow);
        Outline Emblem(Outline piece) => piece.At(-0.0282f, 0f).Scaled(grow);
        var roundels = Emblem(Outline.Circle(0.0091f)).At(-tile, key) + Emblem(Outline.Circle(0.0091f)).At(tile, key);
        var queensKey = Key(GoConnection.PlayerOnly).At(-tile, key);
        var knavesKey = Key(GoConnection.EnemyOnly).At(tile, key);
        var pairing = (Outline.Stroke(0.0019f, (-0.0179f, 0f), (-0.0125f, 0f))
            + Outline.Polygon((-0.0136f, 0.0039f), (-0.0084f, 0f), (-0.0136f, -0.0039f)) + stops.Border(0.0015f)).Scaled(grow);
        var stopsInKey = stops.Scaled(grow).At(-tile, key) + stops.Scaled(grow).At(tile, key);
        // The mallet is set so that the corners of its head and the end of its handle both fall within the roundel.
        var mallet = Outline.Rect(0.005f, 0.0115f, corner: 0.001f).At(0f, 0.0035f)
            + Outline.Stroke(0.0017f, (0f, 0.003f), (0.009f, 0.003f));
        var emblems = Emblem(Symbols.Crown.Scaled(0.0132f)).At(-tile, key)
            + Emblem(mallet.At(-0.0023f, -0.0035f).Turned(35f).Scaled(1.17f)).At(tile, key)
            + roundels.Border(0.0011f) + pairing.At(-tile, key) + pairing.At(tile, key);
        var keyField = Outline.Rect(0.076f * grow, 0.021f * grow, corner: 0.004f).At(tile, key).Mirror();
        var trim = (field + keyField).Offset(0.001f).Border(0.002f) + Scrollwork.Running(0.052f, 0.019f).At(0f, key);
        var goalNode = Outline.Circle(NodeRadius).At(Drawn(Goal));
        var goal = Outline.Star(8, NodeRadius - 0.001f, 0.006f).At(Drawn(Goal));

        // A raised lacquer lip round the outer edge, beaded in gold, holds the field like a tray.
        var lip = Outline.Rect(Size - 0.002f, Size - 0.002f).Border(0.006f) & half;
        var bead = Outline.Rect(Size - 0.0085f, Size - 0.0085f).Border(0.0012f) & half;

        // Each stopping place is a cabochon of red enamel in a gilt cup; the goal stays flat to carry its star.
        var top = ((field + keyField - shaft) & half).Face().In(Field)
            + ((nodes - goalNode - shaft) & half).Emboss(0.0017f, shoulder: 0.005f).In(Pack.Crimson)
            + (((Paths(GoConnection.Shared) + nodes).Offset(0.0016f) + nodes.Offset(0.0034f) - nodes) & half).Face(0.0004f).In(Pack.Lacquer)
            + House.Gilding(((nodes.Offset(0.0022f) - nodes.Offset(-0.0004f)) & half), 0.0022f)
            + House.Gilding((Paths(GoConnection.Shared) + trim) & half, 0.0014f)
            + (roundels & half).Face(0.0004f).In(Pack.Lacquer) + (stopsInKey & half).Face(0.0004f).In(Pack.Crimson)
            + House.Gilding(emblems & half, 0.0018f)
            + ((Paths(GoConnection.PlayerOnly) + queensKey) & half).Emboss(0.0016f).In(Pack.Crimson)
            + ((Paths(GoConnection.EnemyOnly) + knavesKey) & half).Emboss(0.001f).In(Pack.Lacquer)
            + lip.Extrude(0.003f, bevel: 0.0009f).In(Pack.Lacquer) + House.Gilding(bead, 0.0012f).Raised(0.003f);
        var cover = well.Child(side < 0f ? "Left Cover" : "Right Cover").Saved()
            .Show(((half - shaft).Extrude(Thickness, bevel: 0.0006f).In(Pack.Lacquer) + top.Raised(Thickness)).Flat())
            .Obstructing(new(Size / 2f, Thickness, Size), at: new(side * Size / 4f, Thickness / 2f, 0f));
        return side < 0f
            ? cover.Show(goal.Emboss(0.001f).Raised(Thickness + 0.0005f).Flat(), Glow.Amber)
                .Show(goalNode.Face(0.0005f).Raised(Thickness).Flat(), Pack.Crimson)
            : cover.Show(Solid.Pipe(NodeRadius + 0.002f, NodeRadius + 0.0002f, 0.07f).At(OnBoard(Spawn) + Axis.Down * 0.071f), Pack.Lacquer);
    }

    private static Outline Path(int type, Vector2 from, Vector2 to)
    {
        var across = new Vector2(from.Y - to.Y, to.X - from.X).Normalized() * 0.003f;
        return type switch
        {
            GoConnection.Shared => new Spine([from, to]).Stroke(0.003f),
            GoConnection.PlayerOnly => Outline.Union(Enumerable.Range(0, 4)
                .Select(i => Outline.Circle(0.0028f).At(Vector2.Lerp(from, to, 0.325f + 0.117f * i)))),
            _ => new Spine(Enumerable.Range(0, 7).Select(i => Vector2.Lerp(from, to, 0.25f + i / 12f) + across * (i % 2 * 2 - 1)))
                .Stroke(0.0026f),
        };
    }
}
