using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>
/// The microscope under the dome, its stage with the slot for the board, and the eyepiece. Through the lens the board is seen as
/// a giant: its lamp blocks float above the instrument, to be slid onto their contacts.
/// </summary>
internal sealed class Microscope
{
    public const float Sunk = 0.3f;
    private const float TileSize = 0.0092f;

    public Microscope(Node desk)
    {
        Body = desk.Child("Microscope", new(0f, Sunk, 0f)).Saved();
        Body.Show(Stand());
        Objective = Body.Child("Objective", new(0f, 0.02f, 0f)).Saved();
        // A turned objective: a beaded brass barrel with a knurled band, and its nickel nose.
        Objective.Show(Profile.From(0.0085f, -0.032f).Up(0.008f, 0.0008f).Bead(0.002f).Up(0.014f).Bead(0.002f).Up(0.006f).Lathe().In(Metal.Brass).Handled(0.3f)
            + Profile.From(0.0098f, -0.021f).Up(0.006f).Knurled(30).In(Metal.Brass)
            + Profile.From(0.0046f, -0.043f).Up(0.0115f, 0.0016f).Lathe().In(Metal.Silver));
        Mirror = Body.Child("Mirror", new(0f, -0.09f, 0f)).Saved();
        // The mirror catches the lamp and throws it up through the stage, so its face glows a little.
        Mirror.Show(Solid.Disc(0.014f, 0.003f).Turned(x: 60f).In(Metal.Mirror)
            + Solid.Disc(0.0125f, 0.0004f).At(0f, 0f, -0.0018f).Turned(x: 60f).In(Glow.Of(new(1f, 0.78f, 0.5f), 0.5f))
            + Outline.Ring(0.015f, 0.013f).Extrude(0.004f).Turned(x: 60f).In(Metal.Brass));
        Stage = Body.Child("Stage", new(0f, -0.06f, -0.01f));
        Stage.Show(StagePlate());
        Eyepiece = Body.Child("Eyepiece", new(0f, 0.09f, 0.018f));
        // The eyepiece's rim carries the zoom's graduation, a tick for every thirty degrees of the lens's three-quarter turn.
        var rim = Outline.Ring(0.012f, 0.009f).Extrude(0.002f).Engraved(Metal.Gold, Dials.Scale(9, 0.0118f, from: 0f, to: 270f), 0.025f, 0.025f);
        // A turned barrel with a knurled band to hold it by, under the graduated rim.
        Eyepiece.Show(Profile.From(0.0115f, 0f).Up(0.0025f).Bead(0.0015f, 0.0006f).Up(0.0065f).Bead(0.0015f, 0.0006f).Lathe().In(Metal.Brass).Handled(0.3f)
            + Profile.From(0.0124f, 0.0042f).Up(0.0036f).Knurled(40).In(Metal.Brass).Handled(0.5f) + rim.Flat().Up(0.012f));
    }

    public Node Body { get; }
    public Node Objective { get; }
    public Node Mirror { get; }
    public Node Stage { get; }
    public Node Eyepiece { get; }

    /// <summary>
    /// The stage, its top at y = 0.003: a japanned plate with a lit hole under the lens and a brass ring round it, a vernier along
    /// its front, a brass seat for the board, two spring clips for the slide, and the indicator lamp's bezel.
    /// </summary>
    private static Model StagePlate()
    {
        const float w = 0.072f, d = 0.062f, top = 0.003f;
        var outline = Outline.Rect(w, d, 0.006f) - Outline.Circle(0.008f);
        var design = Outline.Ring(0.0125f, 0.0105f) + Outline.Rect(w, d, 0.006f).Offset(-0.0025f).Border(0.0005f)
            + Outline.Union(Enumerable.Range(0, 21).Select(i => Outline.Rect(0.0004f, i % 5 == 0 ? 0.004f : 0.0022f).At(-0.025f + 0.0025f * i, -d / 2f + 0.0045f)));
        var plate = outline.Extrude(0.006f, 0.0012f).Inlaid(Enamel.Black, design, Metal.Brass, w, d).Flat().Up(-top);
        var light = Solid.Disc(0.008f, 0.001f).Flat().Up(-top + 0.0005f).In(Glow.Of(new(1f, 0.8f, 0.55f), 0.9f));
        var seat = Seats.Frame(Outline.Rect(0.05f, 0.042f, 0.002f), 0.0022f, Metal.Brass, Enamel.Black).Flat().At(0f, top, -0.004f);
        var clips = new[] { -1f, 1f }.Select(side =>
            Solid.Box(0.004f, 0.0007f, 0.026f, bevel: 0.0002f).At(side * 0.028f, top + 0.0048f, 0.009f).In(Metal.BluedSteel).Handled(0.3f)
            + Solid.Cylinder(0.0022f, 0.0045f).At(side * 0.028f, top, 0.021f).In(Metal.Brass)
            + Fasteners.Screw(0.0021f, Metal.Brass).Flat().At(side * 0.028f, top + 0.0052f, 0.021f)).Aggregate((a, b) => a + b);
        var bezel = Dials.Bezel(0.0034f, 0.0012f).Flat().At(0.029f, top, -0.026f);
        return plate + light + seat + clips + bezel;
    }

    /// <summary>A horseshoe foot, a pillar and an arm that holds the tube, from its foot 0.105 below the origin to the tube's top.</summary>
    private static Model Stand()
    {
        var foot = Outline.Arch(0.07f, 0.05f).Extrude(0.012f, 0.002f).Flat().Up(-0.105f).In(Metal.BluedSteel);
        var pillar = Coarse.Lathe(Profile.From(0.008f).Up(0.04f).Bead(0.005f).Up(0.01f)).Up(-0.093f).In(Metal.Brass);
        // The limb is cast brass, broad enough to be seen to carry the tube, with a knurled focusing head on either side of its joint.
        var arm = Spine.Through((0f, -0.045f), (0.02f, -0.02f), (0.022f, 0.02f), (0.01f, 0.05f)).Stroke(0.016f).Extrude(0.012f, 0.002f).At(0f, 0f, 0.006f)
            .Turned(y: 90f).At(0f, 0f, 0.03f).In(Metal.OldBrass).Handled(0.25f)
            + Profile.From(0.011f).Up(0.006f).Round(0.0015f).In(0.011f).Knurled(28).Turned(z: 90f).At(0.007f, -0.02f, 0.05f).Mirror().In(Metal.Brass).Handled(0.6f)
            + Solid.Cylinder(0.004f, 0.03f).Up(-0.015f).Turned(z: 90f).At(0f, -0.02f, 0.05f).In(Metal.Steel);
        var tube = Solid.Cylinder(0.014f, 0.1f).Up(-0.01f).At(0f, 0f, 0.018f).In(Metal.Brass)
            + Solid.Torus(0.0145f, 0.002f).Up(0.05f).At(0f, 0f, 0.018f).In(Metal.Gold);
        return foot + pillar + arm + tube;
    }

    public (MicroscopeView Main, MicroscopeSlotView Slot, MicroscopeLensView Lens) Views(Node desk, UseTarget boardTarget)
    {
        var slot = SlotView(boardTarget);
        var lens = LensView(desk, slot);
        var opener = Body.Opener("Slot Opener", Stage.LocalPosition + new Vector3(0f, 0.01f, 0f), new(0.07f, 0.03f, 0.06f), slot);
        var main = Body.View("Microscope View", new MicroscopeView { openSlotViewTarget = opener, mechanismTarget = boardTarget }, at: new(0f, -0.01f, 0f))
            .SeenFrom(distance: 0.42f, yaw: 0f, pitch: 12f)
            .HotSpot(new(0.12f, 0.22f, 0.1f), at: new(0f, 0f, 0f))
            .Holding(boardTarget)
            .Barred();
        slot.Within(main);
        lens.Within(main);
        return (main, slot, lens);
    }

    /// <summary>The board's drop target on the stage, which the main view offers while an item is dragged; the slot view hears it.</summary>
    public UseTarget BoardTarget()
    {
        var target = Stage.Target("Board Drop", new(0f, 0.01f, 0f), new(0.12f, 0.08f, 0.1f), Level18Items.BrokenBoard).Off();
        target.hintWhenDisabled = true;
        return target;
    }

    private MicroscopeSlotView SlotView(UseTarget boardTarget)
    {
        var board = Stage.Child("Slot Board", new(0f, 0.005f, -0.004f), new(90f, 0f, 0f)).Show(Level18Items.Board(fixedOne: true).Scaled(0.8f)).Saved();
        var pickup = board.Pickup(Level18Items.FixedBoard).Gripped(new Vector3(0.05f, 0.04f, 0.01f)).Off();
        var dummy = Stage.Child("Glass Slide", new(0f, 0.0038f, 0f)).Show(Solid.Box(0.064f, 0.0015f, 0.022f, bevel: 0.0003f).In(Glass.Clear)).Saved();
        var indicator = Stage.Child("Indicator", new(0.029f, 0.0042f, -0.026f)).Show(Solid.Sphere(0.0024f).Scaled(1f, 0.7f, 1f).In(Glow.Red)).Get<MeshRenderer>()!;
        return Stage.View("Slot", new MicroscopeSlotView
        {
            boardPickup = pickup,
            mechanismTarget = boardTarget,
            board = board,
            lightIndicator = indicator,
            lensDummyStand = dummy,
            activeColor = new(0.3f, 1.6f, 0.4f),
        }, at: new(0f, 0.005f, 0f))
            .SeenFrom(distance: 0.2f, yaw: 0f, pitch: 35f)
            // The main view owns the drop too; without a share of it here, a board let go over the stage flew back into the bar.
            .Holding(boardTarget)
            .Barred();
    }

    private MicroscopeLensView LensView(Node desk, MicroscopeSlotView slot)
    {
        // The placed lens turns about the eyepiece's axis; it is pressed in from above.
        var lens = Eyepiece.Child("Placed Lens", new(0f, 0.013f, 0f), new(-90f, 0f, 0f));
        lens.Show(Level18Items.LensModel.Turned(x: 180f).Scaled(0.5f));
        var rotator = lens.Turning(new RotatorLegacy(), Axis.Forward, -270f, 0f, PartSounds.Dial()).Gripped(radius: 0.016f);
        rotator.autoCompleteThreshold = 0.95f;
        lens.Watching(() => lens.Active && rotator.autoComplete, on => rotator.hintEnabled = on);
        var target = Eyepiece.Target("Eyepiece Socket", new(0f, 0.014f, 0f), new(0.05f, 0.04f, 0.05f), Level18Items.Lens);

        var (board, container, blocks, field) = GiantBoard(desk);
        slot.lensBoard = board;
        // Where the eyepiece will be once the microscope has risen; the cameras rise with it.
        var start = desk.Child("Board Small", new(0f, MicroscopeRevealCutScene.Raised + 0.115f, 0.018f));
        start.LocalScale = new(0.05f);
        var end = desk.Child("Board Large", new(0f, 0.86f, 0.02f));
        var regroup = board.Child("Regroup");
        var view = new MicroscopeLensView
        {
            blocks = blocks,
            puzzleContainer = container,
            puzzleRegroupTransform = regroup,
            initialTiles = LampBoard.Start,
            skippedTiles = LampBoard.Skipped,
            lensTarget = target,
            lensRot = rotator,
            lens = lens,
            giantBoard = board,
            boardStart = start,
            boardEnd = end,
        };
        view.objects.AddRange(blocks.Select(block => block.Node.Get<Collider>()!));
        // The lens's field is seen only from the zoomed camera, once the board has come up to full size; from the first camera it would
        // hide the lens being turned.
        board.Following(_ => field.Active = view.cameraId == 1 && board.LocalScale.X > 0.9f);
        return Eyepiece.View("Eyepiece", view, at: new(0f, 0.012f, 0f))
            // From above the dome's opened shells, looking down the eyepiece.
            .SeenFrom(distance: 0.22f, yaw: 0f, pitch: 66f)
            .SeenFrom(distance: 0.31f, yaw: 0f, pitch: 72f, at: end.Position - Eyepiece.Position - new Vector3(0f, MicroscopeRevealCutScene.Raised - Sunk + 0.012f, 0f))
            .HotSpot(new(0.05f, 0.05f, 0.05f), at: new(0f, 0.006f, 0f))
            .Barred();
    }

    /// <summary>The radius of what the eyepiece shows of the board seen large, and the dark and the soft rim round it.</summary>
    private const float LensField = 0.082f;

    private static readonly Material TubeDark = new() { Name = "Tube Dark", Color = Color.Black, Unlit = true };
    private static readonly Material LensEdge = new() { Name = "Lens Edge", Color = new(0f, 0f, 0f, 0.45f), Unlit = true, Blend = Blend.Transparent };

    /// <summary>The board, seen large: a plate with walls, four contacts in the walls' gaps, and the eighteen blocks on it.</summary>
    private static (Node Board, Node Container, LampBlock[] Blocks, Node Field) GiantBoard(Node desk)
    {
        var board = desk.Child("Giant Board", new(0f, 0.86f, 0.02f)).Saved();
        var container = desk.Child("Lamp Blocks", board.Position);
        // Seen large, the board is seen through the lens: all round the lens's field lies the dark of the tube, and its edge goes soft
        // and a little dim, as a glass's does.
        var field = Outline.Circle(LensField);
        var mask = board.Child("Lens Field", Axis.Down * 0.012f)
            .Show((Outline.Rect(1.6f, 1.6f) - field).Face().Flat(), TubeDark)
            .Show(field.Border(0.006f).Face().Flat().Up(0.0005f) + field.Offset(-0.006f).Border(0.005f).Face().Flat().Up(0.001f), LensEdge);
        foreach (var renderer in mask.Below<MeshRenderer>())
            renderer.CastsShadow = false;

        // Tile x runs along the container's y, tile y along its z, and its -x faces up: read from the front, (0, 0) is top left.
        container.LocalRotation = Quaternion.CreateFromRotationMatrix(new Matrix4x4(0f, -1f, 0f, 0f, -1f, 0f, 0f, 0f, 0f, 0f, -1f, 0f, 0f, 0f, 0f, 1f));
        container.Show(Plate());
        var blocks = LampBoard.Types.Select((type, i) => Block(container, i, type)).ToArray();
        return (board, container, blocks, mask);
    }

    private static Vector3 At(int x, int y) => MicroscopeLensView.TilePosition(new(x, y));

    private static Model Plate()
    {
        var middle = (At(0, 0) + At(8, 7)) / 2f;
        // The plate is ruled into its tiles with fine gilt lines, so that each slide reads as a count of squares.
        var pitch = (At(1, 0) - At(0, 0)).Length();
        var rules = Outline.Union(Enumerable.Range(0, MicroscopeLensView.Rows + 1).Select(k => Outline.Rect(0.0004f, MicroscopeLensView.Columns * pitch)
                .At((k - MicroscopeLensView.Rows / 2f) * pitch, 0f))
            .Concat(Enumerable.Range(0, MicroscopeLensView.Columns + 1).Select(k => Outline.Rect(MicroscopeLensView.Rows * pitch, 0.0004f)
                .At(0f, (k - MicroscopeLensView.Columns / 2f) * pitch))));
        var plate = Solid.Box(0.09f, 0.1f, 0.004f, bevel: 0.001f).Inlaid(Enamel.Green, rules, Metal.Gold, 0.09f, 0.1f).Turned(y: 90f).At(middle.WithX(0.0005f));
        var walls = Enumerable.Range(0, MicroscopeLensView.Columns).SelectMany(x => Enumerable.Range(0, MicroscopeLensView.Rows).Select(y => (x, y)))
            .Where(cell => MicroscopeLensView.Layout[cell.x, cell.y] == 1)
            .Select(cell => Solid.Box(0.004f, TileSize + 0.0008f, TileSize + 0.0008f, bevel: 0.0008f).At(At(cell.x, cell.y)).In(Wood.Ebony)
                + Fasteners.Rivet(0.0016f, Metal.Brass).Turned(y: 90f).At(At(cell.x, cell.y) + new Vector3(-0.002f, 0f, 0f)));
        var contacts = LampBoard.Contacts.Values.Select(tile => Solid.Box(0.001f, TileSize, TileSize * 0.6f)
            .At(At(GapOf(tile), (int)tile.Y) + new Vector3(-0.0016f, 0f, 0f)).In(Metal.Copper));
        // Each contact is a copper pad under a brass terminal screw, so that the four places to reach read at a glance.
        var terminals = LampBoard.Contacts.Values.Select(tile => Fasteners.Screw(0.0022f).Turned(y: 90f)
            .At(At(GapOf(tile), (int)tile.Y) + new Vector3(-0.0022f, 0f, 0f)));
        // The lens's field: the board is seen inside the round brass rim of the glass it is magnified by.
        var field = Solid.Torus(0.082f, 0.0032f).Turned(z: 90f).At(middle.WithX(-0.004f)).In(Metal.Brass)
            + Solid.Torus(0.0777f, 0.0011f).Turned(z: 90f).At(middle.WithX(-0.005f)).In(Metal.Gold);
        return plate + Model.Merge(walls) + Model.Merge(contacts) + Model.Merge(terminals) + field;
    }

    /// <summary>The column of the wall's gap that a contact tile's block reaches into.</summary>
    private static int GapOf(Vector2 contact) => contact.X < 4f ? 0 : MicroscopeLensView.Columns - 1;

    private static LampBlock Block(Node container, int i, int type)
    {
        var cells = Enumerable.Range(0, 4).Select(c => (MicroscopeLensView.Shapes[type, c, 0], MicroscopeLensView.Shapes[type, c, 1])).Distinct().ToArray();
        var origin = At(0, 0);
        var node = container.Child($"Block {i + 1}", origin);
        var lamp = LampBoard.Contacts.ContainsKey(i);
        Vector3 Cell((int X, int Y) c) => At(c.X, c.Y) - origin;
        // One piece over all its cells, so that its shape reads at a glance.
        var min = cells.Select(Cell).Aggregate(Vector3.Min);
        var max = cells.Select(Cell).Aggregate(Vector3.Max);
        var span = max - min + new Vector3(0.004f, TileSize, TileSize);
        node.Show(Solid.Box(span, bevel: 0.0014f).At((min + max) / 2f).In(lamp ? Wood.Ebony : Wood.Maple)
            + Solid.Box(span.X + 0.0004f, span.Y - 0.004f, span.Z - 0.004f).At((min + max) / 2f + new Vector3(-0.0003f, 0f, 0f)).In(lamp ? Metal.Copper : Wood.Walnut));
        node.Add(new BoxCollider { Center = (min + max) / 2f, Size = max - min + new Vector3(0.006f, TileSize, TileSize) });
        var block = node.Add(new LampBlock { type = type });
        if (lamp)
        {
            var contact = LampBoard.Contacts[i];
            var reach = ((int)(GapOf(contact) - contact.X), 0);
            var bulb = node.Child("Bulb", Cell(reach) + new Vector3(-0.004f, 0f, 0f)).Show(Solid.Sphere(0.0028f).In(Glow.Amber)).Get<MeshRenderer>()!;
            node.Add(new MechanismLamp { lamp = bulb, bulbColor = new(1.8f, 1.1f, 0.35f), inactiveColor = new(0.03f, 0.015f, 0f) });
            block.connectedPositions = [LampBoard.Contacts[i]];
        }
        return block;
    }
}
