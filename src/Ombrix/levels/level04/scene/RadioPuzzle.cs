/*
 * Builds the radio front and wires its tuning puzzle. The constructor shows the fascia, makes
 * three knobs, a shutter and three picture rings, and hands them to a RadioPuzzle, whose IsTuned
 * then drives the hints, the reception sounds and the needle. The dial and knob constants are
 * shared by the fixed fascia and the moving parts, so that both stay aligned. The notch table
 * serves both the knobs and the answer, so a change to it moves the solution too.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The front that the box first shows: fretted speaker cloth, a shuttered dial of three rings, and three knobs.</summary>
internal sealed class Radio
{
    private const float DialRadius = 0.074f;
    private const float KnobSpacing = 0.078f;
    private const float KnobHeight = -0.108f;
    private static readonly Vector3 DialAt = new(0f, 0.056f, 0f);
    private static readonly Vector2 ScaleAt = new(0f, -0.052f);

    /// <summary>The rings' edges, from the outside in.</summary>
    private static readonly float[] Edges = [DialRadius, 0.052f, 0.029f, 0f];

    /// <summary>Thirty degrees apart, and so placed that the last knob's fixed answer is one of them.</summary>
    private static readonly float[] Notches = [.. Enumerable.Range(0, 12).Select(i => 20f + 30f * i)];
    /// <summary>
    /// Indices into Notches, which must be declared above because static fields initialise in text
    /// order. Notch 4 is 140 degrees and notch 7 is 230. The third is looked up by exact value, so
    /// 360 plus BackwardAnswer has to be one of 20, 50, 80 up to 350; otherwise IndexOf gives -1
    /// and the constructor throws on Notches[-1].
    /// </summary>
    private static readonly int[] Answer = [4, 7, Array.IndexOf(Notches, 360f + RadioPuzzle.BackwardAnswer)];

    public Radio(Node front)
    {
        Node = front.Child("Radio", new(0f, 0f, 0.012f)).Show(Fascia());
        RotatorLegacy[] knobs = [Knob(0), Knob(1), Knob(2)];
        // The shuffle angles are the answers' own angles negated, so the first two come out as
        // -140 and -230.
        View = front.View("Radio", new RadioPuzzle
        {
            ringsCover = Shutter(),
            knobs = knobs,
            sideKnobs = [.. knobs.Select(knob => knob.Node)],
            puzzleElements = [Ring(0), Ring(1), Ring(2)],
            correctCombo = Answer,
            shufflePositions = [.. Answer.Select(notch => -(int)Notches[notch])],
        }).SeenFrom(distance: 0.71f, yaw: -4f, pitch: 7f).HotSpot(new(0.27f, 0.32f, 0.04f));

        foreach (var (i, knob) in knobs.Index())
        {
            knob.HintedWhile(() => !View.IsTuned(i));
            // Sound i plays only while exactly i rings are right: the first with none tuned, the
            // last with two. With all three tuned no index matches, so all three fall silent.
            front.Humming(Level04Sounds.Reception(i), () => View.isOpened && knob.isEnabled && Tuned == i);
        }
        // Comes after View is set, because the needle watches Tuned, which reads it.
        Needle();
    }

    private int Tuned => Enumerable.Range(0, View.knobs.Length).Count(View.IsTuned);

    public Node Node { get; }
    public RadioPuzzle View { get; }

    /// <summary>Three lines beside the lyre, which run on across the fascia and so say which way is up.</summary>
    private static Outline Horizon => Outline.Rect(0.25f, 0.0024f).Row(3, 0f, 0.007f).At(0f, -0.013f);

    private static Model Fascia()
    {
        // The hole is cut from the board first, and the rays, wings and lines are then clipped to
        // that board, so none of them crosses the dial.
        var hole = Outline.Circle(DialRadius).At(DialAt.XY());
        var board = Cabinet.FrontOpening.Offset(0.004f) - hole;
        var rays = Deco.Sunburst(0.3f, rays: 11, degrees: 4.5f).At(0f, -0.075f) & board;
        var wings = (Outline.Rect(0.28f, 0.028f).At(0f, DialAt.Y - 0.013f) & board).Extrude(0.0045f).In(Enamel.Black)
            + (Horizon.At(DialAt.XY()) & board).Emboss(0.001f).Raised(0.0045f).In(Deco.Backlit);
        var desk = Deco.Plate(Outline.Rect(0.262f, 0.086f, 0.01f).At(0f, -0.113f), 0.004f);
        var scale = Outline.Rect(0.2f, 0.02f, 0.01f);
        // Six labels, 300 to 800, stand 0.03 apart from x = -0.075 to 0.075; the needle's stops
        // are measured on this same scale.
        var stations = Outline.Rect(0.0006f, 0.004f).Row(37, 0.005f).At(0f, -0.005f) + Outline.Union(Enumerable.Range(0, 6)
            .Select(i => Outline.Text($"{3 + i}00", 0.005f).At(-0.075f + 0.03f * i, 0.003f)));
        return board.Extrude(0.003f, bevel: 0f).Tiled().Raised(-0.003f).In(Deco.SpeakerCloth) + rays.Extrude(0.003f).In(Wood.Mahogany)
            + wings + desk
            + (Deco.Plate(scale, 0.004f, Deco.Backlit) + stations.Face(0.0044f).In(Paint.Ink)).At(ScaleAt)
            + Dials.Bezel(DialRadius - 0.001f, 0.008f, Deco.Chrome).At(DialAt.WithZ(-0.003f))
            + Model.Merge(Enumerable.Range(0, 3).Select(KnobSeat)) + Cabinet.FrontOpening.Face().Raised(-0.015f).In(Paint.Void);
    }

    /// <summary>A knob's collar, over a little target that shows which ring it turns.</summary>
    private static Model KnobSeat(int index)
    {
        const float size = 0.11f;
        // The final edge is 0, which has no circle to draw, so the range drops it and leaves three
        // outlines; the filled shape marks the ring of this knob.
        var target = Outline.Union(Edges[..^1].Select(edge => Outline.Circle(size * edge).Border(0.0005f))) + RingShape(index).Scaled(size);
        return (Dials.Bezel(0.022f, 0.003f, Deco.Chrome) + Outline.Circle(0.022f).Face().In(Paint.Void)
            + target.At(0.029f, -0.027f).Face().In(Ivory.Polished)).At(KnobSpacing * (index - 1), KnobHeight, -0.004f);
    }

    /// <summary>
    /// The innermost ring has an inner edge of 0, so it is made as a full disc; ring 0 runs from
    /// 0.074 in to 0.052.
    /// </summary>
    private static Outline RingShape(int index) => index == 2 ? Outline.Circle(Edges[index]) : Outline.Ring(Edges[index], Edges[index + 1]);

    private Node Ring(int index)
    {
        var shape = RingShape(index);
        var heart = Symbols.Heart.Scaled(0.027f);
        // All three rings cut their share from one and the same picture, so it joins up only when
        // they are aligned. The lines are cleared from behind the lyre, and a margin is cut round
        // the heart that ring 2 carries.
        var picture = (Deco.Lyre.Scaled(0.132f).At(0f, 0.001f)
            + (Horizon - Outline.Rect(0.074f, 0.1f)) - heart.Offset(0.002f, round: true)) & shape;
        var ring = Node.Pinned($"Ring {index}", DialAt.WithZ(0.012f), axes: Deco.YIn);
        ring.Upright().Show(shape.Face().In(Deco.Backlit), picture.Face(0.0006f).In(Paint.Ink))
            .Show(Outline.Circle(Edges[index]).Border(0.0016f).Emboss(0.0014f), Metal.Bronze)
            .Show(index == 2 ? heart.Emboss(0.0015f).In(Enamel.Crimson) : Model.Empty);
        return ring;
    }

    /// <summary>The needle runs up the scale by a third for each ring that is right, and stands on the station when all are.</summary>
    private void Needle()
    {
        // The steps are a third of 0.093, so the needle stands at -0.062, -0.031, 0 and 0.031, the
        // last about midway between the labels 600 and 700.
        const float off = -0.062f, station = 0.031f;
        var needle = Node.Child("Tuning Needle", new(ScaleAt.X + off, ScaleAt.Y, 0f))
            .Show(Outline.Rect(0.0014f, 0.015f).Emboss(0.001f).Raised(0.0044f), Enamel.Crimson);
        needle.Watching(() => Tuned, tuned =>
        {
            // A slide still running from the previous change would pull against the new one, so it
            // is stopped first.
            needle.CancelTweens();
            needle.TweenLocalX(ScaleAt.X + float.Lerp(off, station, (float)tuned / View.knobs.Length), 0.9f, Ease.InOutQuad);
        });
    }

    /// <summary>It swings down behind the fascia, about a pin at its lower edge.</summary>
    private Node Shutter()
    {
        // Slightly wider than the dial, so that the closed shutter overlaps its edge. The node
        // sits one radius below the centre and the model is lifted by the same radius, which
        // brings the disc back over the dial.
        const float radius = DialRadius + 0.003f;
        var rays = Deco.Sunburst(radius, rays: 9, degrees: 9f).MirrorY() - Outline.Circle(0.034f);
        var model = Solid.Disc(radius, 0.002f).In(Deco.Lacquer)
            + (rays + Outline.Ring(0.031f, 0.028f) + Symbols.Bolt.Scaled(0.042f)).Emboss(0.0015f).Raised(0.002f).In(Deco.Chrome);
        var shutter = Node.Pinned("Shutter", DialAt + new Vector3(0f, -radius, 0.009f), axes: Deco.YIn).Saved();
        shutter.Upright().Show(model.Up(radius));
        return shutter;
    }

    private RotatorLegacy Knob(int index)
    {
        // The same formula as in KnobSeat, which keeps each knob on its collar: x is -0.078, 0 and
        // 0.078.
        var place = new Vector3(KnobSpacing * (index - 1), KnobHeight, -0.004f);
        var node = Node.Pinned($"Knob {index}", place, local: Axis.Up * RadioPuzzle.KnobOut, Deco.YIn, scale: 1.4f);
        node.Upright().Show(Handles.KnurledKnob(0.0205f, 0.018f, Ivory.Polished, Enamel.Crimson));
        var knob = node.Dial(new RotatorLegacy(), Axis.Up).Notched(Notches).StartingAt(0).Gripped(radius: 0.022f);
        // Each notch measured the other way round, index for index: 20 becomes 340 and 350 becomes
        // 10. Keep the order, so that an index means the same notch in both lists.
        knob.negativeSnapAngles = [.. Notches.Select(angle => 360f - angle)];
        return knob;
    }
}
