using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The back: a cover that falls open on the drum's cradle, comb and gears, under a stave of glass notes.</summary>
internal sealed class Movement
{
    private const float AxisHeight = 0.165f;
    private const float AxisDepth = 0.062f;
    private const float Wall = Cabinet.BackChamber - 0.002f;

    /// <summary>The length of one of the script's units, for the shutters over the front row.</summary>
    private const float ShutterScale = 2.8f;

    /// <summary>The shutters' rails run clear of the drum as it is seen from above, so that they cross none of its tiles.</summary>
    private const float RailTop = Drum.Radius + 0.014f, RailBottom = -Drum.Radius - 0.005f;

    /// <summary>The train of gears runs between these two ends.</summary>
    private static readonly Vector2 TrainEnd = new(0.0545f, 0.068f);

    private const float GearModule = 0.002f;
    private const int TrainEndTeeth = 16, WinderTeeth = 26;

    /// <summary>Where the big winder meshes with the train's last wheel, beside it.</summary>
    private static readonly Vector2 WinderAt = new Gear(TrainEndTeeth, GearModule) { Centre = TrainEnd }.Meshing(WinderTeeth, direction: 0f).Centre;

    public Movement(Node back)
    {
        var chamber = back.Child("Chamber", Axis.Up * AxisHeight).Show(Lining(), Cradle(), Comb(), Mainsprings());
        DrumNode = chamber.Pinned("Drum", Axis.Forward * AxisDepth, local: Axis.Up * 0.045f).Show(Drum.Frame).Saved();
        var tiles = new DrumTiles(DrumNode);
        var fixedWorks = DrumNode.Child("Fixed Parts").Show(Drum.Works);
        DrumNode.Following(_ => fixedWorks.Active = !tiles.Node.Active);

        (Gears, GearRatios) = Train(chamber);
        Notes = GlassNotes(back);
        View = chamber.View("Cradle", new BackGearsMechanismView
        {
            backCover = Cover(back),
            drumTarget = chamber.Target("Drum Cradle", new(0f, 0.015f, 0.02f), new(0.28f, 0.19f, 0.04f), Drum04.Expanded),
            musicalDrum = DrumNode,
            puzzleContainer = tiles.Node,
            notes = Notes,
        }, at: new(0f, 0.015f, 0.01f)).SeenFrom(distance: 0.52f, yaw: -5f, pitch: 9f).HotSpot(new(0.3f, 0.2f, 0.05f));

        Puzzle = chamber.View("Drum", new DrumPuzzle
        {
            tileRots = tiles.Rings,
            tiles = tiles.Tiles,
            tilesContainer = tiles.Container,
            puzzleCovers = [Shutter(chamber, side: -1f), Shutter(chamber, side: 1f)],
            gearsBig = Winders(chamber, teeth: WinderTeeth, depth: 0.105f, Metal.Copper),
            gearsSmall = Winders(chamber, teeth: 12, depth: 0.099f, Deco.Chrome),
            soundControllers = [.. tiles.Node.Below<PartSounds>()],
        }, at: new(0f, -0.004f, 0.02f)).SeenFrom(distance: 0.37f, pitch: 12f).HotSpot(new(0.3f, 0.2f, 0.07f));
        tiles.ReportTo(Puzzle);
    }

    public BackGearsMechanismView View { get; }
    public DrumPuzzle Puzzle { get; }
    public Node DrumNode { get; }
    public Node[] Gears { get; }
    public float[] GearRatios { get; }
    public GlowingMusicNote[] Notes { get; }

    private static Model Lining()
    {
        var opening = Cabinet.BackOpening.At(0f, -AxisHeight);
        var rail = Solid.Rod(new(-0.14f, 0f, 0.006f), new(0.14f, 0f, 0.006f), 0.001f)
            + Solid.Box(0.005f, 0.007f, 0.007f).At(0.138f, 0f, 0.006f).Mirror();
        return opening.Face().At(0f, 0f, Wall).In(Cloth.RedVelvet)
            + (opening.Offset(0.004f).Border(0.004f).Extrude(0.001f) + rail.Up(RailTop) + rail.Up(RailBottom)).In(Deco.Chrome);
    }

    /// <summary>Two forked bearings, before a recess in the shape of the drum with its axles out.</summary>
    private static Model Cradle()
    {
        var fork = Outline.Polygon((-0.034f, -0.08f), (0.034f, -0.08f), (0.012f, 0.012f), (-0.012f, 0.012f)).Rounded(0.003f)
            - Outline.Rect(0.01f, 0.03f, 0.005f).At(0f, 0.01f) - Outline.Arch(0.022f, 0.044f).At(0f, -0.046f);
        var bands = Outline.Rect(0.001f, 2f * Drum.Radius).Row(DrumPuzzle.Places + 1, Drum.BandWidth);
        // Lacquered, not black: an empty bed in the drum's shape, not a hole into the dark.
        var recess = Keys.Socket(Drum.Silhouette, 0.0025f, Metal.Gold, Deco.Lacquer) + bands.Face(0.001f).In(Metal.Gold);
        return fork.Plate(0.008f).Raised(0.102f).MirrorZ().Turned(y: 90f).At(0f, 0f, AxisDepth).In(Metal.Brass)
            + recess.At(0f, -0.008f, Wall - 0.0008f);
    }

    /// <summary>
    /// A steel comb on a brass bed, whose teeth rise to the underside of the drum, long and weighted at the bass end. Its cover bears,
    /// under each place of the drum, the mark of the tiles that belong there.
    /// </summary>
    private static Model Comb()
    {
        // From the root on the bed to a tip that all but touches the drum, a little before its lowest line.
        var (root, tip) = (new Vector2(-0.054f, 0.012f), new Vector2(-0.0398f, 0.0408f));
        var (length, pitch) = (Vector2.Distance(root, tip), float.RadiansToDegrees(MathF.Atan2(tip.X - root.X, tip.Y - root.Y)));
        var middle = (root + tip) / 2f;
        const int count = 29;
        const float spacing = 0.0052f;
        var teeth = Solid.Box(0.0036f, 0.0012f, length).Turned(x: -pitch).Row(count, spacing).At(0f, middle.X, middle.Y)
            + Solid.Box(count * spacing + 0.004f, 0.004f, 0.009f).Turned(x: -pitch).At(0f, root.X, root.Y);
        var weights = Enumerable.Range(0, 9).Select(i =>
            Solid.Box(0.0032f, 0.0035f, 0.008f - 0.0006f * i).At(spacing * (i - (count - 1) / 2f), middle.X - 0.0032f, middle.Y + 0.004f));
        var bed = Solid.Box(count * spacing + 0.016f, 0.012f, 0.014f, bevel: 0.001f).At(0f, root.X - 0.006f, root.Y + 0.009f);
        var marks = Enumerable.Range(0, DrumPuzzle.Places).Select(place =>
            (Outline.Circle(0.0115f).Extrude(0.0015f).In(Ivory.Polished) + Drum.Emblem(place, 0.016f).Raised(0.0015f))
                .At(Drum.PlaceX(place), 0f));
        return teeth.In(Metal.Steel) + Solid.Merge(weights).In(Metal.Pewter) + bed.In(Metal.Brass)
            + (Deco.Plate(Outline.Rect(0.2f, 0.031f, 0.004f), 0.005f).Raised(-0.005f) + Model.Merge(marks)
                + Fasteners.Screw(0.004f, Deco.Chrome).At(0.087f, 0f).Mirror()).At(0f, -0.0645f, 0.004f);
    }

    /// <summary>A frame of bars between the rails, through which the empty cradle shows.</summary>
    private static Node Shutter(Node chamber, float side)
    {
        const float width = 2f * DrumPuzzle.CoverShut * ShutterScale, height = RailTop - RailBottom;
        var pane = Outline.Rect(width, height, 0.002f);
        var bars = Outline.Rect(0.0012f, height).Row(4, width / 4f);
        var local = Axis.Right * side * DrumPuzzle.CoverShut;
        var shutter = chamber.Pinned("Drum Shutter", local * ShutterScale + Axis.Forward * 0.006f, local, scale: ShutterScale).Saved();
        shutter.Upright().Show((pane.Border(0.0014f) + bars).Plate(0.0015f).Up((RailTop + RailBottom) / 2f), Deco.Chrome);
        return shutter;
    }

    /// <summary>A wheel in each upper corner.</summary>
    private static Node[] Winders(Node chamber, int teeth, float depth, Material metal) =>
    [
        .. new[] { -WinderAt.X, WinderAt.X }.Select(x => chamber.Child("Winder", new(x, WinderAt.Y, depth))
            .Show(new Gear(teeth, GearModule).Wheel(metal), Solid.Disc(0.002f, Wall - depth).Raised(depth - Wall).In(Metal.Steel))),
    ];

    /// <summary>The barrels behind the winders, open on their springs.</summary>
    private static Model Mainsprings() =>
        (Outline.Circle(0.023f).Face().In(Enamel.Black) + Outline.Ring(0.0245f, 0.0225f).Extrude(0.006f, bevel: 0f).In(Metal.Brass)
            + Spine.Spiral(0.004f, 0.022f, turns: 5f).Stroke(0.0012f).Face(0.004f).In(Metal.Steel))
        .At(WinderAt, Wall - 0.0005f).Mirror();

    private static (Node[] Gears, float[] Ratios) Train(Node chamber)
    {
        List<Gear> train = [new(Teeth: 16, Module: GearModule) { Centre = TrainEnd with { X = -TrainEnd.X } }];
        foreach (var (teeth, direction) in new[] { (10, 28f), (24, -22f), (10, 22f), (TrainEndTeeth, -28f) })
            train.Add(train[^1].Meshing(teeth, direction));
        var nodes = train.Select((gear, i) =>
        {
            var node = chamber.Pinned("Gear", new(gear.Centre, Wall - 0.001f), axes: Deco.YIn);
            node.Upright().Show(gear.Wheel(i % 2 == 0 ? Metal.Brass : Deco.Chrome, thickness: 0.003f));
            return node;
        });
        return ([.. nodes], [.. train.Select(gear => gear.Ratio / 2f)]);
    }

    private static GlowingMusicNote[] GlassNotes(Node back)
    {
        const float height = Flower.Height - 0.03f;
        int[] tune = [1, -1, -2, 2, 0, 1];
        var socket = Outline.Circle(Flower.SocketRadius).At(0f, Flower.Height - height);
        var ribbon = Deco.Plate(Outline.Rect(0.348f, 0.058f, 0.006f) - socket, 0.0004f, Enamel.Black);
        var stave = Deco.Stave(0.108f, 0.008f, 0.0008f).At(0.116f, 0f).Mirror().Face(0.0007f).In(Metal.OldBrass);
        back.Show((ribbon + stave).Up(height));
        return
        [
            .. tune.Select((step, i) =>
            {
                var x = 0.032f * (i % 3 - 1) + (i < 3 ? -0.12f : 0.12f);
                var note = Symbols.Note.Scaled(0.032f);
                var place = new Vector3(x, height + 0.004f * step + 0.002f, -0.001f);
                back.Show(note.Offset(0.001f, round: true).Extrude(0.001f).At(place), Metal.Gold);
                return Deco.Lamp(back, "Note", place, note.Emboss(0.0025f).Raised(0.001f)).Node
                    .Add(new GlowingMusicNote { activeColor = Deco.Lit, inactiveColor = Deco.Dark });
            }),
        ];
    }

    private static Node Cover(Node back)
    {
        const float height = 0.2f;
        var hinge = new Vector3(0f, 0.08f, -0.005f);
        var slab = Outline.Rect(0.292f, height, 0.01f);
        var rim = slab.Offset(-0.005f).Border(0.0025f);
        var vent = Outline.Rect(0.012f, 0.15f, 0.006f).Row(2, 0.021f).At(0.11f, 0f).Mirror();
        var outside = (rim + vent.Offset(0.0015f).Border(0.0015f)).Emboss(0.0015f).In(Deco.Chrome) + vent.Face().In(Deco.SpeakerCloth)
            + Dials.Bezel(0.082f, 0.006f, Deco.Chrome) + Deco.Rayed(0.083f) + Flower.Marquetry();
        var inside = (rim + Deco.Lyre.Scaled(0.12f) + Deco.Stave(0.07f, 0.008f, 0.001f).At(0.09f, 0f).Mirror()).Emboss(0.001f).In(Metal.Gold);
        back.Show(Fasteners.HingePin(0.05f, Deco.Chrome).Turned(z: 90f).At(hinge.WithX(0.09f)).Mirror());
        return back.Child("Back Cover", hinge).Saved()
            .Show((slab.Plate(0.007f).In(Wood.Walnut) + outside.Raised(0.0035f) + inside.Raised(0.0035f).Turned(x: 180f)).Up(height / 2f));
    }
}
