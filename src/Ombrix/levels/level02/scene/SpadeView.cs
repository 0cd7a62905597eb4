using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The ace of spades, which faces the gun. It and the corner beside it are built of loose pieces.</summary>
internal sealed class Spades
{
    private const float Bore = 0.031f, Relief = 0.008f, Push = 0.07f;
    private const int Rows = 4, Columns = 2;

    public Spades(House house)
    {
        var face = house.Spades;
        var foot = Axis.Up * (House.FaceHeight / 2f);

        // The script tips the wall forwards about its x axis, so its z must point out of the house.
        Wall = face.Pinned("Wall", -foot, axes: Frames.ZOut);
        var front = Wall.Upright().Child("Front", foot);
        // The bore sits where four pieces meet, so that each breaks off with a notch in one corner.
        List<RigidBody> parts =
            [.. Tiles(House.FaceWidth, Columns).Select(tile => Tile(front, tile, tile.Area - Outline.Circle(Bore), Ace))];
        var corner = house.Corner(45f);
        parts.AddRange(Tiles(House.CornerWidth, columns: 1).Select(tile => Tile(corner, tile, tile.Area, House.Pilaster)));

        var sleeve = Piece(front, Vector3.Zero, new(2f * Bore, 2f * Bore, Push),
            Solid.Pipe(Bore + 0.002f, Bore - 0.0004f, Push + 0.02f).Turned(x: 90f).In(Metal.OldBrass)
            + Dials.Bezel(Bore, 0.004f, Pack.Gilt).Raised(Relief));
        parts.Insert(LaserShootCutScene.VanishingPart, sleeve);
        Parts = [.. parts];

        Cylinder = sleeve.Node.Pinned("Cylinder", Axis.Forward * Push, local: new(0f, 0f, LaserShootCutScene.CylinderPushed));
        Cylinder.LocalZ -= Push;
        Cylinder.Show(Solid.Disc(Bore - 0.0006f, 0.02f).At(0f, 0f, 0.02f - Relief)
            .Engraved(Pack.Gilt, Dials.Ticks(48, Bore, Bore, 0.0005f), 2f * Bore, 2f * Bore))
            .Show(Keys.Socket(Level02Items.DiamondSetting, 0.002f, Metal.Silver, Cloth.RedVelvet).Raised(Relief));
        Cylinder.Child("Beam Stop").Shielding(new(0.02f, 0.02f, 2f * Relief + 0.008f)).Layer = Laser.BeamLayer;

        var diamond = Cylinder.Pinned("Set Diamond", new(0f, 0f, -Relief - 0.003f), axes: new(-90f, 0f, 0f)).Hidden();
        diamond.LocalY = 0.06f;
        diamond.Upright().Show(Level02Items.DiamondModel);
        var target = face.Target("Diamond Socket", new(0f, 0f, -0.02f), new(0.13f, 0.13f, 0.02f), Level02Items.Diamond);
        (target.soundId, target.checkpoint) = (Level02Sounds.SeatDiamond, true);
        View = face.View("Spades", new SpadeView { diamond = diamond, diamondTarget = target })
            .SeenFrom(distance: 0.56f, yaw: -27f, pitch: 11f)
            .HotSpot(new(House.FaceWidth, House.FaceHeight, 0.03f), at: new(0f, 0f, -0.01f));

        // There is nothing more to see once the wall is down, and the hot-spot would stand in the tomb's way.
        face.Watching(() => !sleeve.Node.Active, _ => View.Enable(false));
    }

    public SpadeView View { get; }
    public Node Wall { get; }
    public Node Cylinder { get; }
    public RigidBody[] Parts { get; }

    private static IEnumerable<(Outline Area, Vector3 Middle, Vector2 Size)> Tiles(float width, int columns) =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, columns)
        let size = new Vector2(width / columns, House.FaceHeight / Rows)
        let middle = new Vector3((column + 0.5f) * size.X - width / 2f, (row + 0.5f) * size.Y - House.FaceHeight / 2f, 0f)
        select (Outline.Rect(size.X, size.Y).At(middle.XY()), middle, size);

    private static Model Ace(Outline area)
    {
        var spade = Symbols.Spade.Scaled(0.19f).At(0f, 0.004f);
        var ornament = spade.Border(0.003f) + Scrollwork.Wreath(0.048f, 0.016f) + Symbols.Lily.Scaled(0.018f).At(0f, 0.069f);
        var (card, share) = (House.Side(area, "A", Symbols.Spade, Pack.Lacquer), spade & area);
        return share.Area == 0f ? card : card + share.Extrude(Relief, bevel: 0f).Inlaid(Pack.Lacquer, ornament, Pack.Gilt, 0.21f, 0.21f);
    }

    /// <summary>Most land face down, so each has a card's back.</summary>
    private static RigidBody Tile(Node parent, (Outline Area, Vector3 Middle, Vector2 Size) tile, Outline area, Func<Outline, Model> front)
    {
        var back = area.Face().In(Pack.Ivory) + area.Offset(-0.004f).Face(0.0005f).Tiled().In(Pack.Motley);
        return Piece(parent, tile.Middle, new(tile.Size.X - 0.002f, tile.Size.Y - 0.002f, 0.012f),
            front(area) + back.Scaled(1f, 1f, -1f).At(0f, 0f, House.WallThickness));
    }

    /// <summary>The pieces meet each other as they fall, so that they come to rest in a heap and not through one another.</summary>
    private static RigidBody Piece(Node parent, Vector3 middle, Vector3 size, Model model)
    {
        var node = parent.Child("Piece", middle).Show(model.At(-middle)).Obstructing(size);
        var body = node.Add(new RigidBody { IsKinematic = true, Bounciness = 0.15f, MaxAngularVelocity = 12f });

        // The blast throws the pieces to either side, which leaves the way out clear for the tomb.
        node.Watching(() => !body.IsKinematic, _ =>
        {
            var aside = middle.X == 0f ? (middle.Y > 0f ? 0.6f : -0.6f) : MathF.Sign(middle.X);
            body.AddForce(new(0.7f * aside, 0.5f, -0.55f + 1.2f * middle.Y), ForceKind.VelocityChange, Space.Self);
            body.AddTorque(new(-7f, 3f * aside, 30f * middle.Y), ForceKind.VelocityChange, Space.Self);
        });
        return body;
    }
}
