/*
 * Dresses the space round a table node with light, a furnished room, the table itself and the
 * remains of a card game. Build is the entry point: it tunes the lamp rig, puts up the room, then
 * hangs the table and the loose stakes on child nodes. StakesBeside is a separate call, because
 * its props belong to the node of the well and not to the table. The other methods only return
 * models, and these share one convention: y = 0 is the surface that a thing stands on, so the
 * table's legs and apron go below zero. The well constants tie the hole cut in the baize to
 * whatever is fitted into it.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>A gaming salon by gaslight, and in it a table on which a game was left unfinished.</summary>
internal static class Salon
{
    /// <summary>The square hole in the table, which the board covers and the laser waits in.</summary>
    public const float WellDistance = 0.6f, WellSize = 0.25f, WellDepth = 0.3f;

    /// <summary>
    /// Radius of the baize. The rail, the cushion, the brass bead and the collider are sized from
    /// it, but the ring of pips, the legs and the props have fixed positions and must be checked by
    /// hand if it changes.
    /// </summary>
    private const float Radius = 0.88f;

    public static void Build(Node table)
    {
        // The rig comes first because the lines after it adjust the lamps that it returns. The
        // intensities are multiplied, not set, so they still follow whatever the rig chooses.
        var rig = Lighting.Rig(table, size: 0.8f, centre: new(-0.12f, 0.22f, 0f));
        rig.Key.Color = Gaslight;

        // Every side of this box is played, so the lamp behind it is as warm as the one in front.
        rig.Rim.Color = Color.Lerp(Gaslight, Lighting.Cool, 0.2f);
        rig.Rim.Intensity *= 2f / 1.2f;
        // Move the lamp before aiming it: LookAt works from the place where the lamp stands at
        // that moment.
        rig.Rim.Node.LocalPosition = new(0.9f, 1.5f, 2.5f);
        rig.Rim.Node.LookAt(new(0f, 0.22f, 0f));
        rig.Fill.Intensity *= 2f;

        Room(table);
        table.Child("Table").Show(Table());
        table.Child("Stakes").Show(Stakes());
        // The centre lies half the thickness down, so the top of the collider is at y = 0, level
        // with the baize. It is a square of 1.76 a side, so its corners reach beyond the round
        // top.
        table.Child("Table Top").Obstructing(new(2f * Radius, 0.1f, 2f * Radius), at: new(0f, -0.05f, 0f));
    }

    /// <summary>The yellow of a gas mantle, a little greener than a flame.</summary>
    private static readonly Color Gaslight = new(1f, 0.8f, 0.5f);

    /// <summary>
    /// Damask above mahogany panels; on the wall behind the box a console with decanters, under prints of the four suits between
    /// two gas brackets; a curtained window on one side and the door on the other; a parquet floor.
    /// </summary>
    private static void Room(Node table)
    {
        // Given to both the walls and the floor, so that the parquet ends where the walls stand.
        const float Size = 6f;
        var bracket = Rooms.Sconce(Gaslight, Metal.Brass);
        // The back wall is composed about along = -0.3: sideboard and prints are centred there,
        // and the lamps at -1.5 and 0.9 are 1.2 to either side. The decanters are lifted by 0.9,
        // the height of the sideboard, so the two numbers must change together.
        Art.Room.Around(table, Size)
            .Walls((width, height) => Rooms.Wall(width, height, Rooms.RedPaper, Wood.Mahogany))
            .Floor(Rooms.Floor(Size, Size, Wood.Polished("Parquet", new(0.09f, 0.04f, 0.02f))))
            .Against(Side.Back, Rooms.Sideboard(1.6f, 0.9f, 0.45f, Wood.Mahogany) + Decanters().At(0f, 0.9f, -0.22f), along: -0.3f)
            .Against(Side.Back, Prints().Up(1.75f), along: -0.3f)
            .Lamp(Side.Back, along: -1.5f, up: 1.75f, Gaslight, bracket, intensity: 1.4f, range: 1.7f)
            .Lamp(Side.Back, along: 0.9f, up: 1.75f, Gaslight, bracket, intensity: 1.4f, range: 1.7f)
            .Against(Side.Left, Rooms.Sash(1.2f, 1.9f, Wood.Mahogany, across: 2, up: 3).Up(0.85f)
                + Rooms.Curtain(0.62f, 2.9f, Cloth.RedVelvet).At(0.78f, 0.05f, -0.16f).Mirror(), along: 0.4f)
            .Against(Side.Right, Rooms.Door(1f, 2.2f, Wood.Mahogany), along: -0.6f)
            .Lamp(Side.Right, along: 0.45f, up: 1.75f, Gaslight, bracket, intensity: 1.2f, range: 1.5f);
    }

    /// <summary>Four prints of the suits in narrow gilt frames, in a row centred on the origin.</summary>
    private static Model Prints()
    {
        // Print i is centred at (i - 1.5) * step, which gives -0.6, -0.2, 0.2 and 0.6. With a
        // width of 0.3 that leaves gaps of 0.1. The designs, the sheets and the frames repeat this
        // formula and must stay in step.
        const float width = 0.3f, height = 0.42f, step = 0.4f;
        // Around(2) repeats the small corner sign after a half turn, so it appears again upside
        // down in the opposite corner, as on a playing card.
        var designs = Pack.Suits.Select((suit, i) => (suit.Sign.Scaled(0.16f) + Outline.Rect(width - 0.05f, height - 0.05f).Border(0.004f)
            + suit.Sign.Scaled(0.045f).At(-0.09f, 0.15f).Around(2)).At((i - 1.5f) * step, 0f)).ToList();
        // Even places are printed red and odd ones black, so the order of Pack.Suits has to
        // alternate the colours. The intersection keeps the red within the same 1.6 by 0.42 area
        // that the inlay below is given.
        var red = Outline.Union(designs.Where((_, i) => i % 2 == 0)) & Outline.Rect(4 * step, height);
        var black = Outline.Union(designs.Where((_, i) => i % 2 == 1));
        var sheets = Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Rect(width, height).At((i - 1.5f) * step, 0f)));
        // Red is inlaid in the paper, while black is a face of its own, set 0.002 forward so that
        // it does not lie in the same plane as the sheets.
        var paper = sheets.Face(0f).Inlaid(Paper.Cream, red, Paint.Red, 4 * step, height)
            + black.Face(0.002f).In(Paint.Black);
        return paper.Raised(0.004f) + Model.Merge(Enumerable.Range(0, 4).Select(i => Panels.PictureFrame(width, height, Metal.Gold)
            .At((i - 1.5f) * step, 0f)));
    }

    /// <summary>Two cut decanters and a cigar box, standing on the origin.</summary>
    private static Model Decanters()
    {
        var decanter = Profile.From(0.06f).Round(0.01f).Up(0.02f).Through((0.07f, 0.08f), (0.03f, 0.17f)).Up(0.04f).Bead(0.012f, 0.008f)
            .Faceted(12);
        // The cylinder stands on its base, so the stem runs from 0.22 to 0.25 and ends at the
        // centre of the ball.
        var stopper = Solid.Sphere(0.022f).Up(0.25f) + Solid.Cylinder(0.008f, 0.03f).Up(0.22f);
        var box = Solid.Box(0.24f, 0.06f, 0.16f, bevel: 0.004f).Up(0.03f);
        // The second decanter and its stopper take the same scale about the origin, so the stopper
        // still meets the neck. The brass plate lies at 0.0605, just clear of the box lid at 0.06.
        return (decanter.In(Glass.Tinted(new(0.55f, 0.3f, 0.1f, 0.5f))) + stopper.In(Glass.Clear)).At(-0.5f, 0f, 0f)
            + (decanter.Scaled(0.85f).In(Glass.Tinted(new(0.6f, 0.6f, 0.55f, 0.45f))) + stopper.Scaled(0.85f).In(Glass.Clear)).At(-0.32f, 0f, 0.05f)
            + box.In(Wood.Rosewood) + Outline.Rect(0.2f, 0.12f).Face(0f).Flat().Up(0.0605f).In(Metal.OldBrass);
    }

    private static Model Table()
    {
        // The hole spans x from -0.725 to -0.475. Its outer corners are about 0.736 from the
        // centre of the table, inside the inner brass ring at 0.774; a larger or more distant well
        // would cut into the markings.
        var hole = Outline.Rect(WellSize, WellSize).At(-WellDistance, 0f);
        var baize = (Outline.Circle(Radius) - hole).Face(0f).Flat();
        // 32 is a multiple of 4, so the order of the suits runs on unbroken where the ring closes.
        // The radius 0.805 is midway between the two brass rings, whose facing edges are at 0.777
        // and 0.833.
        var pips = Dials.Ring([.. Enumerable.Range(0, 32).Select(i => Pack.Suits[i % 4].Sign.Scaled(0.026f))], 0.805f);
        var markings = pips + Outline.Ring(0.836f, 0.833f) + Outline.Ring(0.777f, 0.774f);
        var rail = Profile.From(Radius + 0.06f, -0.11f).Up(0.07f).Out(0.012f).Bead(0.016f).Up(0.02f).Bead(0.012f).In(0.08f).Down(0.118f)
            .LatheRing();
        // The roll reaches from 0.874 to 0.942, so it covers the edge of the baize at 0.88 and the
        // start of the rail at 0.94, and hides both joints.
        var cushion = Solid.Torus(Radius + 0.028f, 0.034f).Scaled(1f, 0.6f, 1f).Up(0.008f);
        // The legs are 0.1 shorter than the table is high and start at the floor, so they end at y
        // = -0.1, just above the lower edge of the rail at -0.11.
        var legs = Columns.Baluster(0.06f, Tables.Height - 0.1f).At(0.58f, -Tables.Height, 0.58f).Around(4);
        return baize.In(Pack.Baize) + markings.Face(0.0004f).Flat().In(Metal.OldBrass) + (rail + legs).In(Wood.Mahogany)
            + cushion.In(Leather.Oxblood)
            + Solid.Torus(Radius - 0.006f, 0.004f).In(Metal.Brass);
    }

    /// <summary>The stakes of the game on the board, left at its far corners, clear of its covers when they part.</summary>
    public static void StakesBeside(Node well) => well.Child("Board Stakes").Show(
        Chips(6, Pack.Crimson).At(-0.175f, 0f, 0.205f) + Chips(3, Pack.Ivory).At(-0.2f, 0f, 0.235f) + Chips(2, Pack.Lacquer).At(-0.15f, 0f, 0.24f)
        + FaceDown.Turned(y: 24f).At(0.185f, 0f, 0.215f) + FaceDown.Turned(y: -8f).At(0.19f, 0.0013f, 0.225f)
        + Die().Turned(y: 35f).At(0.14f, 0f, 0.25f));

    /// <summary>
    /// The half turn shows the back, and the raise becomes height once Flat has laid the card down.
    /// A card placed over another needs a further lift from its caller.
    /// </summary>
    private static Model FaceDown => Pack.Ace(1).Turned(y: 180f).Raised(0.0012f).Flat();

    private static Model Stakes()
    {
        // Lifting a card before turning it puts the pivot 0.035 below its origin, so the four fan
        // out at 33, 11, -11 and -33 degrees. Each lies 0.0018 above the one before, which keeps
        // overlapping cards apart.
        var hand = Model.Merge(Enumerable.Range(0, 4)
            .Select(i => Pack.Ace(i).Up(0.035f).Turned(z: 33f - 22f * i).Raised(0.0012f + 0.0018f * i))).Flat();
        var stock = Solid.Block(Pack.CardWidth, 0.016f, Pack.CardHeight).In(Pack.Ivory) + FaceDown.Up(0.016f);
        // No prop is placed further left than x = -0.35, which keeps clear of the well, or further
        // out than about 0.725, which is inside the ring of pips.
        return hand.Turned(y: -20f).At(0.16f, 0f, -0.56f) + stock.Turned(y: 25f).At(0.5f, 0f, 0.3f)
            + FaceDown.Turned(y: -12f).At(0.56f, 0f, 0.17f)
            + FaceDown.Turned(y: 50f).At(-0.24f, 0f, 0.56f) + FaceDown.Turned(y: 75f).At(-0.21f, 0.002f, 0.55f)
            + Chips(7, Pack.Crimson).At(0.42f, 0f, -0.36f) + Chips(4, Pack.Ivory).At(0.465f, 0f, -0.33f)
            + Chips(2, Pack.Lacquer).At(0.44f, 0f, -0.41f)
            + Chips(9, Pack.Ivory).At(-0.3f, 0f, 0.66f) + Chips(5, Pack.Crimson).At(-0.35f, 0f, 0.63f)
            + Die().Turned(y: 20f).At(-0.14f, 0f, -0.46f) + Die().Turned(y: 145f).At(-0.09f, 0f, -0.49f)
            + Props.Bottle(0.22f).At(0.5f, 0f, 0.52f);
    }

    private static Model Chips(int count, Material material)
    {
        const float radius = 0.02f, thickness = 0.004f;
        var chip = Solid.Cylinder(radius, thickness, bevel: 0.0008f);
        // The sine pushes a chip at most 0.0012 sideways, so the pile looks handled and yet comes
        // out the same every time. Chip 0 stays on the axis.
        var stack = Solid.Merge(Enumerable.Range(0, count).Select(i => chip.At(0.0012f * Maths.Sin(130f * i), thickness * i, 0f)));
        var gilding = Dials.Ticks(8, 0.018f, 0.004f, 0.004f) + Symbols.Spade.Scaled(0.016f);
        // The gilding goes on the top chip only, at thickness * count: 0.028 for a pile of seven.
        return stack.In(material) + gilding.Face().Flat().Up(thickness * count).In(Pack.Gilt);
    }

    private static Model Die()
    {
        const float size = 0.022f;
        var pip = Outline.Circle(0.0021f);
        // Pips are drawn as seen from the front, pushed out by half the size of the die and then
        // turned to their side; Flat brings the five to the top. Opposite sides add up to seven:
        // three in front with four behind, six against one. The two would be underneath, so it is
        // not modelled, and callers should turn a die about y only.
        var five = (pip + pip.At(0.0055f, 0.0055f).Quartered()).Face().Raised(size / 2f).Flat();
        var three = pip.Row(3, 0.0055f, 0.0055f).Face().Raised(size / 2f);
        var four = pip.At(0.0055f, 0.0055f).Quartered().Face().Raised(size / 2f).Turned(y: 180f);
        var six = pip.At(0.0055f, 0f).Row(3, 0f, 0.0058f).Mirror().Face().Raised(size / 2f).Turned(y: 90f);
        var one = pip.Face().Raised(size / 2f).Turned(y: -90f);
        return (Solid.Box(size, size, size, bevel: 0.003f).In(Pack.Ivory) + (one + three + four + five + six).In(Pack.Lacquer)).Up(size / 2f);
    }
}
