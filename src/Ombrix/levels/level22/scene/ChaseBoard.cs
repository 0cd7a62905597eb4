using Cavorin.Art;

namespace Cavorin.Level22Scenery;

/// <summary>
/// The chase on the lid: a black lacquer board inlaid with silver, where the player's pawn runs from the bottom corner to the crowned one
/// while the knave of spades walks his own lanes after it. Seen from the front its columns run to the right and its rows away.
/// </summary>
internal static class ChaseBoard
{
    public const float Size = 0.26f;
    public const float Pitch = 0.058f, Thickness = 0.01f, NodeRadius = 0.012f;
    public static readonly Vector2 Goal = new(3f, 0f), Spawn = new(0f, 3f), EnemySpawn = new(2f, 0f);

    /// <summary>Nodes are o. Q is a link for the pawn alone, K one for the knave alone, and = a shared one along the edge rows.</summary>
    public static readonly string[] Map =
    [
        @"o=oKo=o",
        @"|  /Q |",
        @"o-o-o o",
        @"Q |/| K",
        @"o o o-o",
        @"|\| | |",
        @"o=oKo=o",
    ];

    private static readonly Material Lacquer = Enamel.Black;
    private static readonly Material Inlay = Metal.Silver;
    private static readonly Material Stops = Level22Scene.Red with { Coat = 0.7f, Roughness = 0.3f };

    private static IEnumerable<Vector2> Cells =>
        from y in Enumerable.Range(0, LaserTablePuzzle.GridSize)
        from x in Enumerable.Range(0, LaserTablePuzzle.GridSize)
        select new Vector2(x, y);

    /// <summary>Across the board in its own plane: x to the right, the other way from the front towards the back.</summary>
    private static Vector2 Drawn(Vector2 cell) => new((cell.X - 1.5f) * Pitch, (1.5f - cell.Y) * Pitch);

    private static Vector3 OnBoard(Vector2 cell) => new(Drawn(cell).X, Thickness, -Drawn(cell).Y);

    public static LaserTablePuzzle Build(Node lid, Vector3 at)
    {
        var well = lid.Child("Chase", at);
        var links = GoConnection.FromMap(Map).ToList();
        var (left, right) = (Cover(well, -1f, links), Cover(well, 1f, links));

        // The figures stand in a frame whose z is up and whose y runs against the rows.
        var axes = new Vector3(-90f, 0f, 0f);
        var figures = well.Child("Figures", new(0f, Thickness, 0f), axes);
        var platform = left.Pinned("Platform", OnBoard(Spawn), local: new(0f, 0f, LaserTablePuzzle.PlatformUp), axes);
        platform.Upright().Show(Solid.Cylinder(NodeRadius, 0.01f).Up(-0.01f).In(Inlay));

        var puzzle = new LaserTablePuzzle
        {
            figureTarget = well.Target("Pawn's Place", OnBoard(Spawn), new(0.08f, 0.02f, 0.08f), Level22Items.Figure),
            queenFigure = platform.Child("Placed Pawn").Show(Level22Items.FigureModel.Turned(x: 90f)),
            playerPlatform = platform,
            leftCover = left,
            rightCover = right,
            points = [.. Cells.Select(cell => ChaseBoards.Point(cell.X < 2f ? left : right, cell, OnBoard(cell), Pitch, NodeRadius, Spawn))],
            playerTemplate = Pawn(figures),
            enemy = Knave(figures),
            connections = links,
            goalPosition = Goal,
            playerSpawnPosition = Spawn,
            enemySpawnPosition = EnemySpawn,
        };

        // One warm lamp hangs over the table: the board gets a pool of its own from over the knave's shoulder.
        var lamp = Lighting.Spot(well, "Board Lamp", new(0.12f, 0.5f, 0.14f), Vector3.Zero, Lighting.Candle, 10f, angle: 24f);
        (lamp.Range, lamp.SpotSoftness) = (1.2f, 0.6f);

        return well.View("Chase", puzzle)
            .SeenFrom(distance: 0.55f, pitch: 50f, at: new(0f, 0f, 0.02f))
            .HotSpot(new(Size, 0.04f, Size), fromAnySide: true);
    }

    private static Node Cover(Node well, float side, List<GoConnection> links)
    {
        var half = Outline.Rect(Size / 2f, Size).At(side * Size / 4f, 0f);
        var nodes = Outline.Union(Cells.Select(cell => Outline.Circle(NodeRadius).At(Drawn(cell))));
        var paths = Outline.Union(links.Select(link => Path(link.connectionType, Drawn(link.point1), Drawn(link.point2)))) - nodes;
        var rim = Outline.Rect(Size - 0.002f, Size - 0.002f).Border(0.006f) & half;
        var top = (paths & half).Emboss(0.001f).In(Inlay)
            // Each stop is an enamel stud set in a brass cup, its rim rubbed bright by the fingers that press it.
            + ((nodes.Offset(0.0028f) - nodes.Offset(-0.0006f)) & half).Emboss(0.0018f, shoulder: 0.001f).In(Metal.OldBrass).Handled(0.5f)
            + (nodes.Offset(-0.0006f) & half).Emboss(0.0016f, shoulder: 0.004f).In(Stops)
            + rim.Extrude(0.003f, bevel: 0.0008f).In(Metal.Pewter);
        var cover = well.Child(side < 0f ? "Left Cover" : "Right Cover").Saved()
            .Show((half.Extrude(Thickness, bevel: 0.0006f).In(Lacquer) + top.Raised(Thickness)).Flat())
            .Obstructing(new(Size / 2f, Thickness, Size), at: new(side * Size / 4f, Thickness / 2f, 0f));
        if (side > 0f)
            cover.Show(Outline.Star(8, NodeRadius - 0.001f, 0.006f).At(Drawn(Goal)).Emboss(0.001f).Raised(Thickness + 0.0015f).Flat(), Glow.Amber);
        return cover;
    }

    private static Outline Path(int type, Vector2 from, Vector2 to) => type switch
    {
        GoConnection.PlayerOnly => Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Circle(0.0026f).At(Vector2.Lerp(from, to, 0.3f + 0.13f * i)))),
        GoConnection.EnemyOnly => Outline.Union(Enumerable.Range(0, 3).Select(i =>
            Symbols.Spade.Scaled(0.006f).At(Vector2.Lerp(from, to, 0.3f + 0.2f * i)))),
        _ => new Spine([from, to]).Stroke(0.0028f),
    };

    /// <summary>The ivory pawn; it breaks at the knave's blow. It faces +x, standing in the figures' frame.</summary>
    private static GoPlayer Pawn(Node figures)
    {
        var standing = new Vector3(90f, 0f, 0f);
        var node = figures.Child("Pawn Figure");
        var broken = node.Child("Pieces", euler: standing);
        broken.Show(Solid.Cylinder(0.009f, 0.004f).In(Ivory.Polished));
        var piece = broken.Child("Head", Axis.Up * 0.02f).Show(Solid.Sphere(0.0055f).In(Ivory.Polished));
        piece.Add(new BoxCollider { StopsRays = false });
        piece.Add(new RigidBody { IsKinematic = true, Mass = 1f });
        broken.Active = node.Active = false;
        return node.Add(new GoPlayer
        {
            broken = broken,
            objects = [node.Child("Whole", euler: standing).Show(Level22Items.FigureModel)],
            breakForce = 30f,
            upwardModi = 0.06f,
        });
    }

    /// <summary>The knave of spades in black and silver, with a sceptre he brings down.</summary>
    private static GoEnemy Knave(Node figures)
    {
        var node = figures.Child("Knave");
        var coat = Profile.From(0.0105f, 0.004f).Through((0.007f, 0.014f), (0.0065f, 0.024f), (0.0085f, 0.032f), (0.003f, 0.038f)).Lathe();
        var body = node.Child("Body", euler: new(90f, 0f, 0f)).Show(coat.In(Enamel.Black), Solid.Sphere(0.005f).Up(0.041f).In(Metal.Silver),
            Symbols.Spade.Scaled(0.008f).Plate(0.002f).Turned(y: 90f).At(0.008f, 0.026f).In(Metal.Silver));
        var sceptre = body.Child("Sceptre", new(0.002f, 0.03f, -0.0115f)).Show(Solid.Cylinder(0.0011f, 0.034f).Up(-0.006f), Metal.Silver);
        Clip Swing(float from, float to, float time, Ease ease) =>
            new Clip().Value(from, to, angle => sceptre.LocalEuler = new(0f, -18f, angle), at: 0f, time, ease);
        var animator = new Animator()
            .State(GoEnemy.AlertState, Swing(10f, 32f, 0.35f, Ease.OutBack))
            .State(GoEnemy.CrushState, Swing(32f, -95f, 0.3f, Ease.InBack))
            .State(GoEnemy.IdleState, Swing(0f, 0f, 0.8f, Ease.Linear));
        return node.Add(new GoEnemy { isEnemy = true, animator = node.Add(animator) });
    }
}
