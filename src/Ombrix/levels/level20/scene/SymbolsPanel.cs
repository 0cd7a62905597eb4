using Cavorin.Art;

namespace Cavorin.Level20Scenery;

/// <summary>
/// The lectern that swings out of the foot of the back: a black disc crossed by four slot lines, between two brass rails. Each line
/// takes one symbol in its innermost slot, and the hub of the disc shows which. The symbols start on the wrong lines; one slides out
/// along a rail while the disc turns another line to meet it.
/// </summary>
internal static class SymbolsPanel
{
    /// <summary>The rails run from this far off the disc's centre to the far end, whose first two slots lie on the disc.</summary>
    public const float RailStart = 0.06f, RailEnd = 0.35f;

    public const float DiscRadius = 0.175f;

    /// <summary>Where a symbol rests along a rail, as a share of it: the gaps that the rails keep between symbols fit these.</summary>
    public static readonly float[] Slots = [0f, 0.28f, 0.52f, 0.76f, 1f];

    /// <summary>The symbol that each slot line takes, the line at 0 degrees first, then anticlockwise.</summary>
    private static readonly Outline[] Signs = [Symbols.Bolt, Symbols.Spiral, Symbols.Waves, Symbols.Sun];

    /// <summary>Which symbol starts on each line, and in which slot: every one on the wrong line, as a few legal moves leave them.</summary>
    private static readonly (int Sign, int Line, int Slot)[] Start = [(2, 0, 0), (3, 1, 0), (0, 2, 0), (1, 3, 0)];

    private const float PieceRadius = 0.02f;

    /// <summary>The lectern stands this far from its hinge at the foot of the back, and leans out by the panel's swing.</summary>
    private const float DiscHeight = 0.18f;

    /// <summary>The symbols ride just clear of the disc's rim, so that the hand meets them first.</summary>
    private const float Lift = -0.016f;

    private static readonly Material Field = Enamel.Of(new(0.006f, 0.008f, 0.012f));

    public static (ElectricSymbolsPuzzle Puzzle, Node Panel) Build(Node back, float hingeY)
    {
        // Folded, the lectern lies on the lid with its face up, hinged along the top of the back; it swings up to lean against the box.
        var view = back.Child("Symbols", new(0f, hingeY + 0.004f, 0f));
        var folding = view.Child("Symbols Panel");
        var panel = folding.Child("Lectern", euler: new(90f, 0f, 0f));
        var centre = new Vector3(0f, DiscHeight, 0f);
        panel.Show(Board().At(centre));

        var disc = panel.Child("Disc", centre + new Vector3(0f, 0f, -0.012f)).Show(Disc())
            .Dial(new RotatorLegacy(), Axis.Forward, notches: 4, PartSounds.Dial());
        // The rails' own x runs outwards, to the left for the first and to the right for the second.
        SideSimbolsHolder Rail(string name, float sign) => panel.Child(name, centre + new Vector3(0f, 0f, -0.012f + Lift), euler: new(0f, 0f, 180f))
            .Add(new SideSimbolsHolder { limitsX = [sign * RailStart, sign * RailEnd] });
        var rails = new[] { Rail("Left Rail", 1f), Rail("Right Rail", -1f) };

        var marks = Enumerable.Range(0, Signs.Length).Select(line => disc.Node.Child($"Mark {line}", OnLine(line, RailStart))).ToArray();
        var symbols = Start.Select(start =>
        {
            var way = OnLine(start.Line, 1f);
            var piece = disc.Node.Child($"Symbol {start.Sign}", OnLine(start.Line, RailStart)).Show(Piece(Signs[start.Sign]))
                .Sliding(new SliderCustom(), way * (RailEnd - RailStart), sounds: PartSounds.MetalSlide()).Notched(Slots).StartingAt(start.Slot)
                .Gripped(PieceRadius * 1.3f);
            return piece.Node.Add(new SymbolElectricPuzzle { slider = piece, correctSymbol = marks[start.Sign], isInnerSymbol = true });
        }).ToArray();

        // The first camera looks down at the lid as the lectern folds; the second square at it once it stands.
        var standing = 90f - ElectricSymbolsPuzzle.PanelSwing;
        var raised = new Vector3(0f, DiscHeight * Maths.Cos(standing), DiscHeight * Maths.Sin(standing));
        var puzzle = view.Add(new ElectricSymbolsPuzzle
        {
            puzzleContainer = folding,
            centerRot = disc,
            sideHolders = rails,
            symbols = symbols,
            skipPositions = marks,
        }).SeenFrom(distance: 0.95f, pitch: 50f, at: new(0f, 0f, DiscHeight)).SeenFrom(distance: 0.82f, pitch: standing, at: raised)
            .HotSpot(new(0.72f, 0.04f, 0.36f), at: new(0f, 0.01f, DiscHeight)).Holding(symbols.Select(symbol => symbol.slider)).Barred();
        return (puzzle, folding);
    }

    /// <summary>A point on a slot line in the disc's frame, this far from its centre, in the plane where the symbols ride.</summary>
    private static Vector3 OnLine(int line, float distance)
    {
        var angle = float.DegreesToRadians(90f * line);
        return new(distance * MathF.Cos(angle), distance * MathF.Sin(angle), Lift);
    }

    private static Model Piece(Outline sign) => PieceFace(sign).At(0f, 0f, 0.003f);

    private static Model PieceFace(Outline sign) =>
        Solid.Disc(PieceRadius * 0.86f, 0.005f).In(Ivory.Polished)
        + Dials.Bezel(PieceRadius * 0.86f, PieceRadius * 0.16f, Metal.Brass)
        + sign.Fitted(PieceRadius * 1.1f, PieceRadius * 1.1f).Emboss(0.0012f).Raised(0.005f).In(Enamel.Black)
        + Knurl().Handled(0.5f);

    // A milled edge for the fingers.
    private static Model Knurl() => Profile.From(PieceRadius, 0f).Up(0.004f).Knurled(28).Facing().In(Metal.OldBrass);

    private static Model Disc()
    {
        var lines = Outline.Union(Enumerable.Range(0, 4).Select(line =>
            Outline.Rect(DiscRadius - 0.045f, 0.005f, 0.0025f).At(0.045f + (DiscRadius - 0.045f) / 2f - 0.008f, 0f).Turned(90f * line)));
        // Round the hub, each line's sign is inlaid in a brass-bezelled roundel of black enamel, so that it reads as a mark of the disc.
        var hub = Model.Merge(Enumerable.Range(0, 4).Select(line =>
            (Panels.Medallion(0.0125f, Signs[line], Enamel.Black, Metal.Brass).Handled(0.3f)
                + Seats.Shadow(Outline.Circle(0.0125f), 0.004f, Field)).At(new Vector3(Polar.At(0.028f, 90f * line), 0f))));
        var marks = Outline.Union(Enumerable.Range(0, 4).Select(line =>
            (Outline.Ring(PieceRadius + 0.004f, PieceRadius + 0.0015f) + Signs[line].Fitted(0.022f, 0.022f)).At(Polar.At(RailStart, 90f * line))));
        return Solid.Disc(DiscRadius, 0.01f).In(Field)
            + Outline.Ring(DiscRadius, DiscRadius - 0.01f).Extrude(0.013f).In(Metal.Copper).Handled(0.5f)
            + Dials.Ticks(72, DiscRadius - 0.013f, 0.006f, 0.0012f).Face().Raised(0.01f).In(Metal.Brass)
            + lines.Face().Raised(0.01f).In(Metal.OldBrass)
            // The signs are cast in relief, so that they read by their shape and catch the lamp.
            + marks.Emboss(0.0014f, 0.0008f).Raised(0.01f).In(Metal.Brass).Handled(0.3f) + hub.Raised(0.01f)
            + Outline.Circle(0.011f).Emboss(0.004f).Raised(0.01f).In(Metal.Brass);
    }

    /// <summary>The lectern's board: enamel in a riveted steel frame, with the rails' grooved bars either side of the disc.</summary>
    private static Model Board()
    {
        const float width = 0.76f, height = 0.38f;
        var frame = Outline.Rect(width, height, 0.02f) - Outline.Rect(width - 0.03f, height - 0.03f, 0.01f);
        var rail = (Outline.Rect(RailEnd - DiscRadius + 0.03f, 0.03f, 0.006f) - Outline.Rect(RailEnd - DiscRadius + 0.02f, 0.006f, 0.003f))
            .At(DiscRadius + (RailEnd - DiscRadius) / 2f + 0.005f, 0f);
        var rivets = Fasteners.Rivet(0.004f, Metal.Steel).At(width / 2f - 0.015f, height / 2f - 0.015f, -0.012f).Mirror().MirrorY()
            + Fasteners.Rivet(0.004f, Metal.Steel).At(0f, height / 2f - 0.015f, -0.012f).MirrorY();
        // The field is inlaid with a ruled border, scrolls in its corners, and a tick above and below each rail at every resting place
        // off the disc.
        var (fieldWidth, fieldHeight) = (width - 0.02f, height - 0.02f);
        var ticks = Outline.Union(Slots.Select(share => RailStart + share * (RailEnd - RailStart)).Where(x => x > DiscRadius + 0.01f)
            .Select(x => Outline.Rect(0.0016f, 0.008f).At(x, 0.024f))).MirrorY();
        var design = Outline.Rect(width - 0.05f, height - 0.05f, 0.008f).Border(0.0012f) + Outline.Rect(width - 0.06f, height - 0.06f, 0.006f).Border(0.0006f)
            + Scrollwork.Corners(width - 0.07f, height - 0.07f, 0.06f) + ticks + ticks.Mirror();
        return Solid.Box(fieldWidth, fieldHeight, 0.008f).Inlaid(Field, design, Metal.OldBrass, fieldWidth, fieldHeight).At(0f, 0f, -0.004f)
            + frame.Extrude(0.012f, bevel: 0.003f).In(Metal.Steel).Handled(0.3f)
            + (rail + rail.Mirror()).Extrude(0.017f, bevel: 0.002f).Raised(0.008f).In(Metal.Brass).Handled(0.6f)
            + rivets + SidePanels();
    }

    /// <summary>
    /// Four fielded panels beside the disc, over and under the rails: a bevelled steel moulding round a raised enamel field, and a
    /// bolt cast in a brass roundel at each middle, so that the board is built in depths and not one plain face.
    /// </summary>
    private static Model SidePanels()
    {
        const float w = 0.08f, h = 0.1f;
        var moulding = (Outline.Rect(w, h, 0.006f) - Outline.Rect(w - 0.012f, h - 0.012f, 0.003f)).Extrude(0.0035f, 0.0012f).In(Metal.Steel).Handled(0.2f);
        var field = Outline.Rect(w - 0.016f, h - 0.016f, 0.003f).Extrude(0.0018f, 0.0007f).In(Field);
        var roundel = Panels.Medallion(0.012f, Symbols.Bolt, Enamel.Black, Metal.Brass).Raised(0.0018f);
        var screws = Fasteners.Screw(0.0018f, Metal.Steel).At(w / 2f - 0.003f, h / 2f - 0.003f, -0.0035f).Mirror().MirrorY();
        return (moulding + field + roundel + screws).At(0.24f, 0.088f, -0.008f).Mirror().MirrorY();
    }
}
