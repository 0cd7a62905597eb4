/*
 * Makes the flower in three guises: Closed as one model, Socket as the working puzzle, and
 * Marquetry as the picture that gives its solution. All share Blade and the petal count, and both
 * Socket and Marquetry read the order from FlowerMemoryPuzzle.correctCombo, so the picture and the
 * puzzle cannot disagree. Socket builds the petals by id, then goes through the order to give each
 * its hint and its sound.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The mechanical flower, its socket high on the back, and the marquetry that shows the order of its petals.</summary>
internal static class Flower
{
    /// <summary>
    /// With SocketRadius it spans 0.293 to 0.427, between the top of the cabinet's back opening at
    /// 0.275 and the case's top at 0.44.
    /// </summary>
    public const float Height = 0.36f;
    public const float SocketRadius = 0.067f;

    private const int Petals = 6;
    /// <summary>
    /// Distances of a petal's origin from the flower's middle, along its stalk; it slides 0.018
    /// outwards from here to Open.
    /// </summary>
    private const float Folded = 0.027f;
    private const float Open = 0.045f;

    public static Model Closed => Heart + Petal.Up(Folded).AroundZ(Petals);

    private static Outline Blade => Outline.Blob((0f, -0.018f), (0.007f, -0.012f), (0.013f, 0.002f), (0.008f, 0.013f), (0f, 0.019f),
        (-0.008f, 0.013f), (-0.013f, 0.002f), (-0.007f, -0.012f));

    private static Model Petal =>
        (Blade.Plate(0.002f).In(Metal.Gold) + Blade.Offset(-0.0014f).Emboss(0.002f, 0.006f).Raised(0.001f).In(Ivory.Pearl)
            + Blade.Scaled(0.3f, 0.55f).At(0f, -0.005f).Emboss(0.001f).Raised(0.0026f).In(Enamel.Crimson)).Raised(0.006f);

    /// <summary>With the glowing stalks on which the petals slide.</summary>
    private static Model Heart =>
        Solid.Disc(0.012f, 0.018f).Raised(-0.008f).In(Metal.Brass) + Fasteners.Jewel(0.0085f, Glass.Amber, Metal.Gold).Raised(0.01f)
        + Outline.Rect(0.005f, 0.03f, 0.0025f).At(0f, 0.02f).Around(Petals).Plate(0.003f).Raised(0.003f).In(Glow.Amber);

    public static FlowerMemoryPuzzle Socket(Node back)
    {
        // Cut for folded petals, with 0.001 to spare all round, so a change to Blade or Folded
        // carries over to the bed.
        var bed = Blade.At(0f, Folded).Around(Petals).Offset(0.001f, round: true) + Outline.Circle(0.02f);
        var socket = back.Child("Flower Socket", Axis.Up * Height).Show(
            Dials.Bezel(SocketRadius - 0.001f, 0.004f, Deco.Chrome) + Deco.Rayed(SocketRadius).Raised(0.0014f),
            (Keys.Socket(bed, 0.0015f, Deco.Chrome, Enamel.Black)
                + Keys.Socket(Outline.Circle(0.012f), 0.002f, bed: Paint.Void).Raised(0.001f)).Raised(0.002f));
        var flower = socket.Pinned("Flower", new(0f, 0f, -0.003f), local: new(0f, 0f, FlowerMemoryPuzzle.DropDepth + 0.07f)).Show(Heart);
        var view = new FlowerMemoryPuzzle
        {
            flower = flower,
            flowerTarget = socket.Target("Flower Bed", Vector3.Zero, new(0.14f, 0.14f, 0.02f), Level04Items.Flower),
            leaves = [.. Enumerable.Range(0, Petals).Select(id => Leaf(flower, id))],
        };
        // Index yields the step first and the petal's id second. The leaves were made in order of
        // id, so the id is also the index into them.
        foreach (var (step, id) in FlowerMemoryPuzzle.correctCombo.Index())
        {
            var leaf = view.leaves[id];
            // Only the petal whose turn it is draws a hint.
            leaf.HintedWhile(() => view.currentLeaf == step);
            socket.Watching(() => !leaf.isFolded, isOpen =>
            {
                // Silent when a petal folds back or while the view is not opened. The sound goes
                // by the step, not the id, so the right order plays the sounds in sequence.
                if (isOpen && view.isOpened)
                    Sounds.PlaySound(Level04Sounds.Petal(step));
            });
        }
        return socket.View("Flower", view)
            .SeenFrom(distance: 0.46f, yaw: 14f, pitch: 8f)
            .SeenFrom(distance: 0.69f, yaw: 4f, pitch: 6f, at: new(0f, -0.1f, 0f))
            .HotSpot(new(0.2f, 0.14f, 0.03f));
    }

    /// <summary>
    /// The flower again, with a thread that starts at a bead and visits the petals in their order. The thread is edged in black
    /// to stand off the red, and each petal's tip bears its place in the order, so that it can be read without following the thread.
    /// </summary>
    public static Model Marquetry()
    {
        const float scale = 1.6f, reach = 0.05f, tips = 0.066f;
        var order = FlowerMemoryPuzzle.correctCombo;
        // The stops follow the order of steps, at the angles that Leaf gives the stalks: id 2 lies
        // at 120 degrees.
        var stops = order.Select(id => Polar.Clock(reach, 360f * id / Petals)).ToArray();
        var head = Outline.Polygon((0f, 0f), (-0.016f, 0.0068f), (-0.016f, -0.0068f));
        // Each piece is drawn along x with its end at the origin, then turned and moved to its
        // stop. Neighbouring petals are 0.05 apart, so the bar is 0.034 long and runs from -0.05
        // to -0.016, inside the arrowhead that spans -0.021 to -0.005. The circle marks the stop
        // reached, so the first stop gets none and takes the jewel instead.
        var thread = Outline.Union(stops.Zip(stops.Skip(1), (from, to) => (Outline.Rect(Vector2.Distance(from, to) - 0.016f, 0.0032f)
            .At(-Vector2.Distance(from, to) / 2f - 0.008f, 0f) + head.At(-0.005f, 0f) + Outline.Circle(0.004f))
            .Turned(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X))).At(to)));
        // Here Select passes the id first and the step second, the reverse of Index in Socket.
        var numerals = Outline.Union(order.Select((id, step) => Outline.Text($"{step + 1}", 0.011f).At(Polar.Clock(tips, 360f * id / Petals))));
        var petals = Blade.At(0f, Folded + 0.002f).Around(Petals).Scaled(scale);
        // The heights keep the layers apart: the petals rise to 0.0018, the thread's black edging
        // starts at 0.0019 and its ivory at 0.002.
        return petals.Emboss(0.0018f, 0.006f).In(Enamel.Crimson) + petals.Offset(0.001f).Border(0.0016f).Emboss(0.0014f).In(Metal.Gold)
            + thread.Offset(0.0011f).Emboss(0.0008f).Raised(0.0019f).In(Enamel.Black) + thread.Emboss(0.0012f).Raised(0.002f).In(Ivory.Polished)
            + numerals.Emboss(0.0008f).Raised(0.0019f).In(Metal.Gold)
            + Fasteners.Jewel(0.0075f, Glow.Amber, Metal.Gold).At(stops[0], -0.002f);
    }

    /// <summary>
    /// The stalk carries the turn, so each petal only moves along its own up axis and the same
    /// expandedPos serves every id.
    /// </summary>
    private static FlowerFoldingLeaf Leaf(Node flower, int id) =>
        flower.Child("Stalk", euler: new(0f, 0f, -360f * id / Petals)).Child($"Petal {id}", Axis.Up * Folded).Show(Petal)
            .Add(new FlowerFoldingLeaf { id = id, expandedPos = Axis.Up * Open }).Gripped(radius: 0.0142f, at: new(0f, 0.002f, -0.004f));
}
