using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower03Scenery;

/// <summary>
/// The lounge's chimney-breast: a fire under a marble mantel, and above it a panelled board with a deer's head. A cover on the deer's
/// brow hides the slot for the watch, which draws the board's two bolts; the board then rises to the cornice and shows the safe in
/// the breast, two rows of six tiles in an iron door, with the chapter's token behind it.
/// </summary>
internal sealed class Fireside
{
    private const float Mantel = 1.12f, Breast = 0.45f, Face = -Breast;

    /// <summary>The board's middle, and where it ends, in its parent that stands that much lower.</summary>
    private const float PanelHeight = 1.75f, PanelDrop = DeerHeadView.PanelRaisedHeight - 2.95f;

    public const int Rows = 2, Columns = 6;

    /// <summary>The tiles that must show their face, row by row; the film shows them.</summary>
    public static readonly int[][] Answer = [[1, 0, 1, 1, 0, 0], [0, 1, 1, 0, 1, 0]];

    public Fireside(Node bay, Material timber, Material trim)
    {
        bay.Child("Chimney-piece").Show(Surround(timber), Hearth(), Overmantel(trim));
        foreach (var x in new[] { -0.78f, -0.66f, 0.66f, 0.78f })
            Props.Candle(bay, new(x, Mantel + 0.04f, Face - 0.12f), wax: 0.22f - 0.1f * MathF.Abs(x), givesLight: false);
        Hearthfire.Build(bay.Child("Flames", new(0f, 0.2f, Face + 0.3f)));
        // The fire's glow out into the lounge: the room's key, low and warm, raking up the chimney-breast and across the safe.
        Lighting.Lamp(bay, new(0f, 0.62f, Face - 0.45f), Lighting.Candle, 1.7f, range: 5.5f);

        // The safe, set into the breast where the board hangs.
        var safe = bay.Child("Safe", new(0f, PanelHeight, Face));
        var rivets = Fasteners.Rivet(0.006f, Metal.Steel);
        safe.Show((Outline.Rect(0.92f, 0.62f) - Outline.Rect(0.8f, 0.5f)).Extrude(0.05f, 0.005f).At(0f, 0f, -0.02f), Metal.Iron)
            .Show(Rivets(rivets, 0.86f, 0.56f, 8, 5).Raised(0.072f))
            .Show(Solid.Tray(0.8f, 0.24f, 0.5f, 0.02f).Turned(x: -90f).At(0f, 0f, 0.24f), Metal.Steel)
            // The strongroom's back, a riveted plate of blued steel in an iron frame, and a gilt line round the shelf's edge.
            .Show(Panels.Riveted(0.74f, 0.44f, Metal.Iron, Wood.Mahogany, border: 0.032f, pitch: 0.09f).At(0f, 0f, 0.219f))
            // Beside the token, what else was kept here: a bundle of letters tied in ribbon, and a purse of coins spilling from it.
            .Show(Keepsakes().At(-0.26f, -0.23f, 0.13f))
            .Show((Outline.Rect(0.4f, 0.24f, 0.01f) - Outline.Rect(0.35f, 0.19f)).Extrude(0.03f, 0.004f).Flat().At(0.05f, -0.23f, 0.12f), Metal.Brass)
            .Show(Solid.Box(0.34f, 0.05f, 0.18f, bevel: 0.015f).At(0.05f, -0.205f, 0.12f), Cloth.RedVelvet)
            // The token stands in a slot cut in the velvet, its lips bound in brass.
            .Show(Solid.Box(0.1f, 0.002f, 0.026f).At(0.05f, -0.1795f, 0.12f).Shaded(0.85f), Cloth.RedVelvet)
            .Show((Outline.Rect(0.108f, 0.034f, 0.004f) - Outline.Rect(0.1f, 0.026f)).Extrude(0.002f, 0.0006f).Flat().At(0.05f, -0.18f, 0.12f), Metal.Brass);
        // Its foot sunk a centimetre into the slot, so that it stands in the velvet and not on it.
        var token = safe.Child("Token", new(0.05f, -0.163f, 0.12f)).Hidden();
        Lighting.Lamp(token, new(-0.15f, 0.12f, -0.1f), Lighting.Candle, 0.6f, range: 0.7f);
        KeeperToken.Build(token.Child("Model", euler: new(0f, 180f, 0f)));
        var pickup = token.Pickup(Items.Token);
        pickup.Gripped(0.06f);
        var hinge = safe.Child("Door Hinge", new(-0.4f, 0f, 0f)).Saved();
        // The door: an iron slab whose face is a riveted frame round a field of old brass, hung on two hinges.
        var door = hinge.Child("Door", new(0.4f, 0f, 0f)).Show(Solid.Box(0.8f, 0.5f, 0.04f, bevel: 0.008f), Metal.Iron)
            .Show(Panels.Riveted(0.8f, 0.5f, Metal.Iron, Metal.OldBrass, border: 0.035f, pitch: 0.085f).At(0f, 0f, -0.02f))
            .Show(Fasteners.HingePin(0.14f, Metal.Iron).At(-0.405f, 0.15f, -0.01f) + Fasteners.HingePin(0.14f, Metal.Iron).At(-0.405f, -0.15f, -0.01f));
        // The columns are numbered in gilt over the top row, as the film numbers them, so that a tile is found by its place.
        door.Show(Outline.Union(Enumerable.Range(0, Columns).Select(i => Outline.Text($"{i + 1}", 0.026f).At((i - 2.5f) * 0.11f, 0.192f)))
            .Emboss(0.0015f, 0.0006f).At(0f, 0f, -0.026f), Metal.Gold);
        var holders = new FireplaceTilesHolder[Rows];
        for (var row = 0; row < Rows; row++)
        {
            // Each tile turns about its upright axis, which is its z: a row stands in a frame whose z is up.
            var rowNode = door.Child($"Row {row + 1}", new(0f, 0.09f - 0.18f * row, -0.03f), Frames.ZUp);
            var tiles = Enumerable.Range(0, Columns).Select(i =>
            {
                // Each tile sits in a bezel sunk in the plate, on pins top and bottom that it turns on.
                rowNode.Child($"Bezel {i + 1}", new((i - 2.5f) * 0.11f, 0f, 0f))
                    .Show((Outline.Rect(0.108f, 0.154f, 0.006f) - Outline.Rect(0.1f, 0.146f)).Extrude(0.005f, 0.0015f).Facing().At(0f, 0.0045f, 0f)
                        + Solid.Cylinder(0.006f, 0.012f).Turned(x: 90f).At(0f, 0f, 0.07f) + Solid.Cylinder(0.006f, 0.012f).Turned(x: 90f).At(0f, 0f, -0.082f), Metal.OldBrass);
                // Both faces are fielded: a gilt fillet round a sunk panel, so that a tile reads as a little door either way round.
                var fillet = Outline.Rect(0.08f, 0.125f, 0.006f).Border(0.003f).Emboss(0.0012f, 0.0006f);
                var tile = rowNode.Child($"Tile {i + 1}", new((i - 2.5f) * 0.11f, 0f, 0f))
                    .Show(Solid.Box(0.095f, 0.012f, 0.14f, bevel: 0.005f), Stone.BlackMarble)
                    .Show(fillet.Turned(x: -90f).At(0f, -0.0062f, 0f) + fillet.Turned(x: 90f).At(0f, 0.0062f, 0f), Metal.OldBrass)
                    .Show(Outline.Circle(0.03f).Emboss(0.002f).Turned(x: -90f).At(0f, -0.007f, 0f), Metal.Gold)
                    // Its back is inlaid with mother of pearl round a gilt star, so that a turned tile reads at once.
                    .Show(Outline.Rect(0.07f, 0.112f, 0.004f).Face(0.0004f).Turned(x: 90f).At(0f, 0.0062f, 0f), Ivory.Pearl)
                    .Show(Symbols.Star.Fitted(0.045f, 0.045f).Emboss(0.0015f).Turned(x: 90f).At(0f, 0.0066f, 0f), Metal.Gold);
                return tile.Add(new FireplaceTile()).Gripped(new Vector3(0.1f, 0.03f, 0.15f));
            }).ToArray();
            holders[row] = rowNode.Add(new FireplaceTilesHolder { tiles = tiles, correctCombo = Answer[row] });
        }
        var safeAnim = hinge.Add(new Animator(new Clip().TurnBy(hinge, Axis.Up, 105f, at: 0f, time: 1.6f, Ease.OutQuad)) { IsOn = false });
        SafeView = safe.View("Fireplace Safe", new FireplaceSafeView
        {
            tokenPickup = pickup,
            tileHolders = holders,
            safeAnim = safeAnim,
            objects = [],
        })
            .SeenFrom(distance: 0.95f, pitch: 2f)
            .SeenFrom(distance: 1.3f, yaw: -12f, pitch: 4f)
            .SeenFrom(distance: 0.48f, yaw: -14f, pitch: 12f, at: new(-0.03f, -0.15f, 0.08f))
            .Holding(holders.SelectMany(holder => holder.tiles));

        // The board, and the deer on it.
        var lift = bay.Child("Board Lift", new(0f, -PanelDrop, Face - 0.03f));
        Panel = lift.Child("Wall Panel", Axis.Up * (PanelHeight + PanelDrop)).Saved()
            .Show(Board(timber, trim));
        var head = Panel.Child("Deer Head", new(0f, 0.05f, -0.04f)).Show(DeerHead());
        // The slot stands on the brow, clear of the carving, so that the watch in it is seen whole.
        var slot = head.Child("Slot", new(0f, 0.235f, -0.205f)).Show(Solid.Cylinder(0.05f, 0.02f).Turned(x: 90f), Metal.OldBrass)
            .Show(Solid.Torus(0.05f, 0.003f).Turned(x: 90f).At(0f, 0f, -0.001f).In(Metal.Gold).Handled(0.3f));
        var cover = slot.Child("Cover", new(0f, 0.05f, -0.012f))
            // A round lid like a hunter's case, its hours engraved round it, on a knuckle at its top.
            .Show(Outline.Circle(0.058f).Extrude(0.008f, 0.0025f).At(0f, -0.06f, 0f), Metal.Brass)
            .Show(Dials.Ticks(12, 0.05f, 0.009f, 0.003f).Emboss(0.0012f, 0.0005f).At(0f, -0.06f, -0.008f)
                + Outline.Circle(0.012f).Emboss(0.003f, 0.0015f).At(0f, -0.06f, -0.008f), Metal.Gold)
            .Show(Solid.Cylinder(0.006f, 0.05f).Turned(z: 90f).At(0.025f, 0f, 0f), Metal.OldBrass)
            .Hinge(new DragRotatorLegacy(), Axis.Right, opensTo: -110f).Dragged(Drag.Up).Gripped(new Vector3(0.14f, 0.14f, 0.04f), new(0f, -0.06f, 0f));
        var watch = slot.Pinned("Watch", at: new(0f, 0f, -0.01f), local: Vector3.Zero, axes: Frames.ZOut, scale: 0.2f).Hidden();
        Tower03Items.BuildWatch(watch.Upright());
        var target = slot.Target("Watch Slot", Vector3.Zero, new(0.16f, 0.16f, 0.08f), Tower03Items.Watch);
        target.checkpoint = false;
        var (pins, brackets) = Bolts(Panel);
        DeerView = Panel.View("Deer Head", new DeerHeadView
        {
            watchTarget = target,
            coverRot = cover,
            mechanicalWatch = watch,
            wallContainer = Panel,
            mechanicalPins = pins,
            lockBrackets = brackets,
        }, new(0f, 0.1f, 0f))
            .SeenFrom(distance: 1.75f, yaw: 16f, pitch: 4f, at: new(0f, 0.16f, 0f))
            .SeenFrom(distance: 0.55f, yaw: 10f, pitch: 8f, at: new(0f, 0.15f, -0.2f))
            .SeenFrom(distance: 2.4f, pitch: 2f, at: new(0f, 0.3f, 0f));
    }

    public FireplaceSafeView SafeView { get; }
    public DeerHeadView DeerView { get; }
    public Node Panel { get; }

    /// <summary>Letters tied with a ribbon and a small leather purse with gold coins beside it, on the safe's floor.</summary>
    private static Model Keepsakes()
    {
        var letters = Model.Merge(Enumerable.Range(0, 4).Select(i => Solid.Box(0.16f, 0.006f, 0.1f, bevel: 0.002f).Turned(y: i * 4f - 6f).Up(0.003f + i * 0.0062f)
            .In(i % 2 == 0 ? Paper.Cream : Paper.Parchment)));
        var ribbon = Solid.Box(0.012f, 0.03f, 0.104f, bevel: 0.002f).Up(0.014f).In(Cloth.RedVelvet)
            + Solid.Box(0.164f, 0.03f, 0.012f, bevel: 0.002f).Up(0.014f).In(Cloth.RedVelvet);
        var seal = Solid.Disc(0.012f, 0.004f, 0.0015f).Flat().Up(0.029f).In(Enamel.Crimson);
        var purse = Solid.Sphere(0.04f).Scaled(1f, 0.55f, 0.8f).Up(0.022f).In(Leather.Brown) + Solid.Torus(0.014f, 0.004f).Up(0.044f).In(Metal.Gold);
        var coins = Model.Merge(new[] { (0.05f, 0.02f, 0f), (0.07f, 0.005f, 20f), (0.06f, -0.02f, -10f) }.Select(c =>
            Solid.Cylinder(0.012f, 0.002f, 0.0005f).Turned(x: c.Item3).At(c.Item1, 0.001f, c.Item2).In(Metal.Gold)));
        return letters + ribbon + seal + (purse + coins).At(0.01f, 0f, -0.085f);
    }

    /// <summary>Rivets round a rectangle, so many along its top and bottom and so many up its sides.</summary>
    private static Model Rivets(Model rivet, float width, float height, int across, int up)
    {
        var along = Enumerable.Range(0, across).SelectMany(i => new[] { rivet.At((i / (across - 1f) - 0.5f) * width, height / 2f), rivet.At((i / (across - 1f) - 0.5f) * width, -height / 2f) });
        var sides = Enumerable.Range(1, up - 2).SelectMany(i => new[] { rivet.At(-width / 2f, (i / (up - 1f) - 0.5f) * height), rivet.At(width / 2f, (i / (up - 1f) - 0.5f) * height) });
        return Model.Merge([.. along, .. sides]);
    }

    /// <summary>On each side a bracket holds the board to the breast, with a pin through it.</summary>
    private static (Node[] Pins, Node[] Brackets) Bolts(Node panel)
    {
        var pins = new Node[2];
        var brackets = new Node[2];
        foreach (var (side, i) in new[] { -1f, 1f }.Select((side, i) => (side, i)))
        {
            brackets[i] = panel.Child($"Bracket {i + 1}", new(side * 0.58f, 0f, -0.02f)).Saved()
                .Show(Solid.Box(0.06f, 0.22f, 0.02f, bevel: 0.004f).At(side * 0.03f, 0f, 0f), Metal.Iron);
            pins[i] = brackets[i].Child("Pin", new(side * 0.03f, 0.06f, -0.02f)).Saved()
                .Show(Solid.Cylinder(0.012f, 0.04f).Turned(x: 90f) + Solid.Box(0.04f, 0.008f, 0.006f).At(0f, 0f, -0.02f), Metal.Brass);
        }
        return (pins, brackets);
    }

    private static Model Surround(Material timber)
    {
        var opening = Outline.Arch(0.9f, 0.95f).At(0f, 0.475f);
        var breast = (Outline.Rect(1.7f, Rotunda.WallHeight).At(0f, Rotunda.WallHeight / 2f) - opening - Outline.Rect(0.8f, 0.5f).At(0f, PanelHeight))
            .Extrude(Breast, 0.01f);
        var mantel = Solid.Box(1.9f, 0.08f, 0.3f, bevel: 0.015f).At(0f, Mantel, Face - 0.1f);
        var jambs = Solid.Box(0.16f, Mantel, 0.12f).At(0.62f, Mantel / 2f, Face - 0.04f);
        var veined = Stone.Marble with { Color = new(0.4f, 0.36f, 0.3f) };
        return breast.In(Stone.Plaster) + (mantel + jambs + jambs.At(-1.24f, 0f, 0f)).In(veined)
            + Solid.Box(1.7f, 0.05f, 0.03f).At(0f, Rotunda.WallHeight - 0.2f, Face - 0.01f).In(timber);
    }

    private static Model Hearth()
    {
        var back = Rooms.Masonry(0.9f, 0.95f, Stone.Rough("Sooty brick", new(0.05f, 0.02f, 0.012f)), course: 0.11f);
        var slab = Solid.Block(1.6f, 0.03f, 0.7f).At(0f, 0f, Face - 0.3f).In(Stone.BlackMarble);
        var logs = Solid.Rod(new(-0.28f, 0.1f, Face + 0.3f), new(0.28f, 0.12f, Face + 0.34f), 0.055f)
            + Solid.Rod(new(-0.22f, 0.18f, Face + 0.38f), new(0.2f, 0.24f, Face + 0.26f), 0.045f);
        var grate = Solid.Rod(new(-0.32f, 0.22f, Face + 0.22f), new(0.32f, 0.22f, Face + 0.22f), 0.01f)
            + Solid.Rod(new(0f, 0.02f, Face + 0.22f), new(0f, 0.22f, Face + 0.22f), 0.008f).Row(7, 0.1f);
        return back.At(0f, 0f, -0.05f) + slab + logs.In(Wood.Ebony) + grate.In(Metal.Iron);
    }

    /// <summary>A gilt frame round the board's place, and a frieze of scrolls over the mantel shelf.</summary>
    private static Model Overmantel(Material trim)
    {
        var place = Outline.Rect(1.42f, 1.12f, 0.03f).At(0f, PanelHeight);
        var frame = (place.Offset(0.04f) - place).Extrude(0.025f, 0.008f).At(0f, 0f, Face - 0.01f);
        var frieze = Scrollwork.Running(1.5f, 0.09f).Face(0.004f).At(0f, Mantel - 0.12f, Face - 0.002f);
        return frame.In(trim) + frieze.In(trim);
    }

    /// <summary>A raised and fielded board of the lounge's timber, with a brass bead round it.</summary>
    private static Model Board(Material timber, Material trim)
    {
        var field = Outline.Rect(1.1f, 0.84f, corner: 0.04f);
        return Solid.Box(1.3f, 1.0f, 0.04f, bevel: 0.01f).In(timber) + field.Extrude(0.02f, 0.008f).At(0f, 0f, -0.03f).In(timber)
            + (field.Offset(0.02f) - field).Emboss(0.004f).At(0f, 0f, -0.042f).In(trim);
    }

    /// <summary>A carved head on a beaded shield: a neck that swells into the brow, a muzzle that tapers to a black nose, cupped ears,
    /// glass eyes and branching antlers of old bone.</summary>
    private static Model DeerHead()
    {
        var shield = Outline.Arch(0.34f, 0.44f).At(0f, -0.02f).Extrude(0.03f, 0.008f).At(0f, 0f, -0.02f);
        var bead = (Outline.Arch(0.32f, 0.42f) - Outline.Arch(0.3f, 0.4f)).At(0f, -0.02f).Emboss(0.004f, 0.002f).At(0f, 0f, -0.05f);
        // The head is carved as one piece: lofted from the neck on the shield, up over the brow and down the long muzzle to the nose.
        (float Rise, float Y, float Across, float Up)[] sections =
            [(0f, -0.05f, 0.12f, 0.14f), (0.06f, -0.02f, 0.11f, 0.13f), (0.12f, 0.06f, 0.1f, 0.12f), (0.19f, 0.11f, 0.085f, 0.09f),
             (0.25f, 0.07f, 0.065f, 0.065f), (0.31f, 0.04f, 0.048f, 0.045f), (0.355f, 0.03f, 0.03f, 0.028f)];
        var head = Solid.SmoothLoft([.. sections.Select(c => (Outline.Ellipse(c.Across, c.Up).At(0f, c.Y), c.Rise))]).At(0f, 0f, -0.02f);
        // Leaf-shaped ears, cupped and laid back; antlers that sweep up and out from a burr, each beam thinning to its tip, with a
        // brow tine forward and two more up its length.
        var ear = Outline.Ellipse(0.032f, 0.07f).Extrude(0.012f, 0.005f).Scaled(1f, 1f, 0.8f).Turned(x: -30f).Turned(z: -58f).At(0.115f, 0.17f, -0.1f);
        var beam = Spine.Through((0.05f, 0.19f, -0.12f), (0.11f, 0.29f, -0.1f), (0.16f, 0.41f, -0.085f), (0.23f, 0.51f, -0.07f), (0.31f, 0.57f, -0.06f))
            .Tube(0.016f, 0.012f, 0.009f, 0.004f);
        var tines = Spine.Through((0.085f, 0.25f, -0.11f), (0.08f, 0.3f, -0.17f), (0.095f, 0.34f, -0.22f)).Tube(0.008f, 0.003f)
            + Spine.Through((0.15f, 0.39f, -0.088f), (0.135f, 0.47f, -0.1f), (0.13f, 0.55f, -0.12f)).Tube(0.007f, 0.0025f)
            + Spine.Through((0.22f, 0.5f, -0.072f), (0.225f, 0.58f, -0.075f), (0.215f, 0.65f, -0.08f)).Tube(0.006f, 0.002f);
        var burr = Solid.Torus(0.017f, 0.006f).Turned(x: 30f).At(0.05f, 0.19f, -0.12f);
        var antler = beam + tines + burr;
        var eye = Coarse.Sphere(0.017f).At(0.08f, 0.12f, -0.2f);
        var pupil = Coarse.Sphere(0.008f).Scaled(1f, 1.4f, 0.5f).At(0.088f, 0.12f, -0.214f);
        // Brows carved over the eyes, cheek bones below them, and a ridge down the bridge of the muzzle, all cut with the chisel's
        // roughness rather than polished smooth.
        var brow = Solid.Sphere(0.03f).Scaled(1.3f, 0.5f, 0.9f).Turned(z: -18f).At(0.062f, 0.148f, -0.19f);
        var cheek = Solid.Sphere(0.028f).Scaled(0.8f, 1.2f, 1f).At(0.07f, 0.07f, -0.18f);
        var bridge = Spine.Through((0f, 0.14f, -0.2f), (0f, 0.11f, -0.27f), (0f, 0.075f, -0.33f)).Tube(0.016f, 0.012f);
        var carving = (head + ear + ear.Scaled(-1f, 1f, 1f) + brow + brow.Scaled(-1f, 1f, 1f) + cheek + cheek.Scaled(-1f, 1f, 1f) + bridge)
            .Rough(0.0016f, 0.035f).In(Wood.Walnut with { Roughness = 0.6f });
        // The moist black nose pad with its two nostrils, and a gilt collar where the neck meets the shield.
        var nose = Coarse.Sphere(0.024f).Scaled(1.3f, 0.85f, 0.7f).At(0f, 0.04f, -0.37f).In(Enamel.Black)
            + (Coarse.Sphere(0.006f).Scaled(1f, 1.5f, 0.6f).Turned(z: 25f).At(0.011f, 0.036f, -0.386f)
                + Coarse.Sphere(0.006f).Scaled(1f, 1.5f, 0.6f).Turned(z: -25f).At(-0.011f, 0.036f, -0.386f)).In(Paint.Void);
        var collar = Solid.Torus(0.065f, 0.008f).Scaled(1f, 1.12f, 1f).Turned(x: 90f).At(0f, -0.05f, -0.03f).In(Metal.Gold).Handled(0.3f);
        return shield.In(Wood.Ebony) + bead.In(Metal.Gold) + carving + (antler + antler.Scaled(-1f, 1f, 1f)).In(Ivory.Bone)
            + (eye + eye.Scaled(-1f, 1f, 1f)).In(Glass.Amber) + (pupil + pupil.Scaled(-1f, 1f, 1f)).In(Enamel.Black) + nose + collar;
    }
}
