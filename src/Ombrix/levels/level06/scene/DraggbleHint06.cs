/*
 * Builds the cork board with its arms, snap pins, four pieces of evidence and the slider that goes
 * with it, and exposes them for DrawersView06 to use. The board's node has axes of its own, so
 * places are first given in the plane of the cabinet's face and converted by OnBoard. The
 * constructor's order matters: OnBoard needs the node, and each piece needs the pins. A piece's
 * index ties together its pin, its lift and its letter of the answer.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The cork board, which comes out on two arms and turns over. Its four numbered pins stand as the disks of letters do.</summary>
internal sealed class HintBoard
{
    /// <summary>How far the board stands out of the cabinet in the end.</summary>
    public const float Reach = 0.05f;

    private const float Width = 0.32f, Height = 0.262f;
    private const float Cork = 0.004f;
    private const float SliderTravel = 0.2f;

    /// <summary>Further apart than a piece's reach for its own pin.</summary>
    private static readonly Vector2 PinSpread = new(0.088f, 0.0755f);

    private readonly Node face;
    private readonly Node[] pins;

    public HintBoard(Node face)
    {
        this.face = face;

        // On the board y points out of the cork, and z along the pivots.
        var stowed = new Vector3(0f, 0f, DrawersView06.BoardRise - Reach);
        Node = face.Pinned("Hint Board", stowed, axes: Euler.Of(Rotations.Looking(Axis.Right, up: Axis.Back))).Saved();
        Node.Upright().Show(Panel());
        var arm = Solid.Box(0.005f, 0.014f, 0.2f).At(Width / 2f + 0.006f, 0f, 0.092f).In(Metal.Steel)
            + Solid.Sphere(0.008f).At(Width / 2f + 0.005f, 0f).In(Metal.Brass);
        // The arms copy the position but not the rotation, so they come out with the board and
        // stay level when it turns over.
        face.Child("Arms", stowed).Show(arm.Mirror()).Following(arms => arms.Position = Node.Position);

        pins = [.. Enumerable.Range(0, 4).Select(i => Node.Child($"Pin {i + 1}", OnBoard(Emblems.Corner(i) * PinSpread, Cork)))];
        Card = Piece("Card Piece", 0, Evidence.Card, start: null);
        Photo = Piece("Photo Piece", 1, Evidence.Photo, start: new(-0.062f, -0.004f));
        Film = Piece("Film Piece", 2, Evidence.Film, start: null);
        Paper = Piece("Paper Piece", 3, Evidence.Note, start: new(0.064f, 0.002f));
        Slider = BuildSlider();
    }

    public Node Node { get; }
    public Slider Slider { get; }
    public DraggbleHint06 Card { get; }
    public DraggbleHint06 Photo { get; }
    public DraggbleHint06 Film { get; }
    public DraggbleHint06 Paper { get; }

    public UseTarget Target(string item)
    {
        // Lies 0.03 in front of where the board ends up, and covers its whole area. It starts off,
        // so it takes no item until something switches it on.
        var target = face.Target($"Board For {item}", new(0f, 0f, -Reach - 0.03f), new(Width, Height, 0.02f), item).Off();
        target.checkpoint = true;
        return target;
    }

    private static Model Panel()
    {
        var cork = Outline.Rect(Width - 0.018f, Height - 0.018f);
        var marks = Model.Merge(Evidence.Shapes.Select((shape, i) => Place(i, shape)));
        // Quartered mirrors the slanting line into both diagonals and the level one into a top and
        // a bottom thread, so one quarter is enough.
        var thread = Spine.Lines((-0.03f, 0.072f), (0.03f, -0.072f)).Stroke(0.0012f)
            + Spine.Lines((-0.03f, 0.072f), (0.03f, 0.072f)).Stroke(0.0012f);
        var back = Panels.Framed(Width, Height, Wood.DarkOak, Cabinet.Hide, coarse: true).Scaled(1f, 1f, 0.6f)
            + Panels.Medallion(0.045f, Emblems.Fingerprint, Wood.Ebony).Raised(0.001f);
        return cork.Extrude(Cork, bevel: 0f).In(Art.Paper.Cork) + cork.Frame(Mouldings.Frame(0.009f, 0.01f)).In(Cabinet.Oak)
            + (marks + thread.Quartered().Face(0.0005f).In(Paint.Red)).Raised(Cork) + back.Turned(x: 180f);
    }

    /// <summary>The dark patch that a piece has left on the cork, and its numbered pin.</summary>
    private static Model Place(int index, Outline shape)
    {
        var corner = Emblems.Corner(index);
        var pin = Handles.Button(0.013f, Ivory.Polished).Scaled(1f, 1f, 0.15f) + Dials.Bezel(0.013f, 0.002f)
            + Emblems.Numeral(index, 0.0125f).Face(0.003f).In(Paint.Ink);
        // The patch lies at the snap place, x = ±0.088, but the numbered pin is drawn nearer the
        // middle, at x = ±0.022 and the same height.
        return (shape.Face().Shaded(0.6f).In(Art.Paper.Cork) + shape.Border(0.001f).Face(0.0004f).In(Paint.Cream)).At(corner * PinSpread)
            + pin.At(corner * new Vector2(0.022f, PinSpread.Y), -0.0008f);
    }

    /// <summary>
    /// Takes a place in the plane of the face and a lift out of the cork, and returns it in the
    /// board's own axes. The lift is negated because the face's z points into the cabinet. It
    /// relies on the board still standing as it was built, since it goes through the face's
    /// directions.
    /// </summary>
    private Vector3 OnBoard(Vector2 place, float lift) => Node.PointToLocal(Node.Position + face.DirectionToWorld(new(place, -lift)));

    /// <param name="start">Where it hangs at first; without a place the player must bring it, and it comes down on its pin.</param>
    private DraggbleHint06 Piece(string name, int index, Model model, Vector2? start)
    {
        // Each piece lies 0.0012 above the one before, from 0.008 for index 0 to 0.0116 for index
        // 3, so that pieces dragged over each other do not share a plane.
        var lift = Cork + 0.004f + 0.0012f * index;
        var node = Node.Child(name, start is { } place ? OnBoard(place, lift) : pins[index].LocalPosition.WithY(0.06f));
        var body = node.Child("Body");
        // The node keeps the board's axes, in which the drag limits are given, while the body is
        // turned back to the face so that the model stands upright.
        body.Rotation = face.Rotation;
        body.Show(model, Fasteners.Rivet(0.003f, Enamel.Crimson).Up(0.028f));
        var letter = body.Child("Letter", new(0f, -0.002f, -0.0006f))
            .Show(Evidence.HiddenLetter(Letters.Answer[index])).Get<MeshRenderer>()!;
        letter.Opacity = 0f;

        // Abs makes this the positive corner, whichever way the board's axes run. Its y is the
        // lift, and the minimum gets the same y, so a piece can only move in its own plane, up to
        // 0.096 across and 0.0815 up or down from the middle.
        var corner = Vector3.Abs(OnBoard(PinSpread + new Vector2(0.008f, 0.006f), lift));
        return node.Add(new DraggbleHint06
        {
            snapPositions = pins,
            correctIndex = index,
            hintLetter = letter,
            isMisisng = start is null,
            restrictionsMin = (-corner).WithY(lift),
            restrictionsMax = corner,
        }).Gripped(new Vector3(0.074f, 0.002f, 0.1f)).Unhinted();
    }

    private Slider BuildSlider()
    {
        // Laid flat by the turn of 90° about x, and 0.0006 above the lower edge of the opening so
        // that the two surfaces do not coincide.
        var floor = face.Child("Floor", new(0f, -Drawers.Height / 2f + 0.0006f, 0.03f), new(90f, 0f, 0f));
        var plate = Outline.Rect(SliderTravel + 0.07f, 0.04f, 0.006f);
        var arrows = Symbols.Arrow.Turned(-90f).Scaled(0.026f, 0.009f).Row(4, 0.045f).At(0.02f, -0.0125f);
        floor.Show(plate.Face().In(Enamel.Black), (arrows + plate.Border(0.002f)).Face(0.0006f).In(Metal.Gold),
            Handles.Slot(SliderTravel + 0.03f, 0.008f));
        // Starts at -0.1 and runs to 0.1, centred on the slot, which is 0.015 longer at either
        // end. It is off at first.
        return floor.Child("Board Slider", new(-SliderTravel / 2f, 0f, -0.002f)).Show(Handles.Grip(0.04f, 0.026f, Metal.Silver))
            .Sliding(new Slider(), Axis.Right * SliderTravel).Completing().Gripped(radius: 0.036f).Off();
    }
}
