using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>
/// The disks behind two doors: a great ring with six slots on its rim, and three small rings across it, each turning over the two
/// slots it spans. Their middle pieces ride the great ring from one small ring to the next.
/// </summary>
public static class Disks
{
    public const float Rim = 0.05f, Reach = 0.036f;

    /// <summary>Degrees between the great ring's slots, and its step.</summary>
    public const float SlotStep = 60f, OuterStep = 120f, InnerStep = 180f;

    /// <summary>Moves from the solved layout to the start: a small ring's index, or -1 for the great ring, by one step each.</summary>
    public static IReadOnlyList<int> Scramble { get; } = [0, -1, 1, -1, 2, 0];

    /// <summary>The small rings' middles lie between their two slots.</summary>
    private static float Centre => Rim * MathF.Cos(SlotStep / 2f * MathF.PI / 180f);

    private static Vector2 InnerCentre(int ring) => Polar.At(Centre, 90f + 120f * ring);

    private static Vector2 Slot(int i) => Polar.At(Rim, 60f + SlotStep * i);

    public static DisksPuzzle Build(Node face)
    {
        var spot = new Vector3(0.1f, 0f, 0f);
        var node = face.Child("Disks", spot);
        // The works run on an engraved brass backplate, sunk a little behind the copper bezel with a dark gap round it: a track is cut
        // where each ring runs, and a boss stands where each small ring turns.
        var tracks = Outline.Ring(Rim + 0.0105f, Rim + 0.0095f) + Outline.Ring(Rim - 0.0095f, Rim - 0.0105f)
            + Outline.Union(Enumerable.Range(0, 3).Select(i => Outline.Ring(Rim * 0.55f + 0.0016f, Rim * 0.55f - 0.0046f).At(InnerCentre(i))))
            + Dials.Ticks(72, 0.067f, 0.004f, 0.0005f) + Outline.Ring(0.0125f, 0.0115f);
        node.Show(Solid.Disc(0.0695f, 0.003f).Engraved(Metal.OldBrass, tracks, 0.14f, 0.14f).At(0f, 0f, 0.0015f).Handled(0.15f),
            Solid.Disc(0.0705f, 0.001f).At(0f, 0f, 0.0035f).In(Paint.Void),
            Outline.Ring(0.076f, 0.0695f).Extrude(0.008f, 0.0012f).In(Metal.Copper).Handled(0.3f),
            Fasteners.Screw(0.0018f, Metal.Steel).At(0f, 0.0728f, -0.008f).AroundZ(8),
            (Outline.Circle(0.006f).Emboss(0.0016f, 0.001f).At(0f, 0f, 0f) + Outline.Union(Enumerable.Range(0, 3).Select(i => Outline.Circle(0.0045f).At(InnerCentre(i))))
                .Emboss(0.0012f, 0.0008f)).At(0f, 0f, 0f).In(Metal.Brass).Handled(0.3f));
        var works = node.Child("Works", new(0f, 0f, -0.002f));
        var outer = works.Child("Great Ring").Show(Outline.Ring(Rim + 0.009f, Rim - 0.009f).Extrude(0.002f, 0.0006f).In(Machine.Steel),
            Outline.Ring(Rim + 0.0075f, Rim + 0.0065f).Face(0.0021f).In(Metal.Copper),
            Fasteners.Rivet(0.0012f, Metal.Copper).At(Polar.At(Rim, 90f).X, Polar.At(Rim, 90f).Y, -0.002f).AroundZ(6));
        var outerRot = outer.Dial(new RotatorLegacy(), Axis.Back).Notched(0f, 120f, 240f, 360f).Off().Gripped(new Vector3(0.13f, 0.13f, 0.006f));
        outerRot.negativeSnapAngles = [0f, 120f, 240f, 360f];

        var innerRings = Enumerable.Range(0, 3).Select(i => works.Child($"Small Ring {i + 1}", new(InnerCentre(i), -0.004f))
            .Show((Outline.Ring(Rim * 0.55f, Rim * 0.55f - 0.003f) + SmallRingSpokes).Extrude(0.002f, 0.0005f).In(Metal.Copper).Handled(0.3f))).ToArray();
        var innerRots = innerRings.Select(ring => ring.Dial(new RotatorLegacy(), Axis.Back).Notched(0f, 180f, 360f).Off()
            .Gripped(radius: 0.016f)).ToArray();
        foreach (var rot in innerRots)
            rot.negativeSnapAngles = [0f, 180f, 360f];

        // Piece i is made for slot i: the three marked ones for the marked slots 0, 2 and 4, the plain ones between them.
        Material[] goals = [Glow.Of(new(1f, 0.3f, 0.1f), 1.8f), Glow.Of(new(0.2f, 1f, 0.4f), 1.8f), Glow.Of(new(0.3f, 0.5f, 1f), 1.8f)];
        var layout = Enumerable.Range(0, 6).Select(i => Slot(i)).ToArray();
        var middles = Enumerable.Range(0, 3).Select(InnerCentre).ToArray();
        foreach (var move in Scramble)
            Apply(move, layout, middles);

        // Static parent: pieces are carried by re-parenting, and the slots are cached in the world.
        var pieces = works.Child("Pieces", new(0f, 0f, -0.007f));
        // Each marked piece and its slot also carry a sign of their own, so that the match does not rest on colour alone.
        Outline[] signs = [Symbols.Bolt, Symbols.Eye, Symbols.Spiral];
        var ring = Enumerable.Range(0, 6).Select(i => pieces.Child($"Piece {i + 1}", new(layout[i], 0f))
            .Show(Solid.Disc(0.0085f, 0.004f).In(i % 2 == 0 ? goals[i / 2] : Metal.Brass), Outline.Ring(0.0085f, 0.0075f).Extrude(0.0045f).In(Metal.Copper),
                i % 2 == 0 ? signs[i / 2].Fitted(0.009f, 0.009f).Face(0.0041f).In(Paint.Ink) : Model.Merge([]))).ToArray();
        var middle = Enumerable.Range(0, 3).Select(i => pieces.Child($"Middle {i + 1}", new(middles[i], 0f))
            .Show(Outline.Star(5, 0.007f, 0.003f).Extrude(0.003f).In(Metal.Brass))).ToArray();
        var markers = Enumerable.Range(0, 3).Select(i => works.Child($"Goal {i + 1}", new(Slot(2 * i), -0.007f))).ToArray();
        foreach (var (i, marker) in markers.Index())
        {
            var outside = Polar.At(Rim + 0.0155f, 60f + SlotStep * 2 * i);
            works.Show(Outline.Ring(0.0115f, 0.0095f).Face(0.0022f).At(Slot(2 * i)).In(goals[i]),
                signs[i].Fitted(0.008f, 0.008f).At(outside.X, outside.Y).Face(0.0022f).In(goals[i]));
        }
        var skip = node.Child("Solved Pieces", new(0f, 0f, -0.009f)).Hidden();
        foreach (var i in Enumerable.Range(0, 6))
            skip.Show(Solid.Disc(0.0085f, 0.004f).At(new Vector3(Slot(i), 0f)).In(i % 2 == 0 ? goals[i / 2] : Metal.Brass));

        var controllers = innerRings.Select((ringNode, i) => ringNode.Add(new InnerRotController
        {
            startingMiddlePiece = middle.MinBy(piece => Vector3.Distance(piece.LocalPosition, new(InnerCentre(i), 0f)))!,
        })).ToArray();

        var disk = node.Child("Disk Slot", new(0f, -0.08f, -0.006f));
        var diskItem = disk.Child("Seated Disk", Vector3.Zero, new(90f, 0f, 0f)).Saved().Show(Level07Items.DiskModel.Scaled(0.5f));
        var hint = node.Child("Hint Wheel", new(-0.082f, 0.06f, -0.004f)).Show(new Gear(Teeth: 14, Module: 0.0014f).Outline.Extrude(0.003f).In(Metal.Brass));
        var hintRot = hint.Dial(new RotatorLegacy(), Axis.Back).Off().Unhinted();

        var view = new DisksPuzzle
        {
            diskTarget = node.Target("Disk Target", new(0f, -0.075f, -0.01f), new(0.08f, 0.03f, 0.03f), Level07Items.Disk),
            diskItem = diskItem,
            doorLeft = Door(node, "Left", -1f),
            doorRight = Door(node, "Right", 1f),
            outerRot = outerRot,
            hintRot = hintRot,
            innerRotators = innerRots,
            innerRotControllers = controllers,
            ringPieces = ring,
            middlePieces = middle,
            skipPieces = [skip],
            outerScoopTreshold = Reach,
            correctPositions = markers,
            correctElements = [ring[0], ring[2], ring[4]],
        };
        view.diskTarget.checkpoint = false;
        return face.View("Disks Puzzle", view, spot).SeenFrom(distance: 0.4f, yaw: 10f, pitch: 10f)
            .SeenFrom(distance: 0.3f, yaw: 0f, pitch: 4f).HotSpot(new(0.16f, 0.2f, 0.03f), at: new(0f, -0.02f, 0f));
    }

    /// <summary>A small ring's three spokes and the collar that turns on its boss.</summary>
    private static Outline SmallRingSpokes =>
        Outline.Rect(0.0016f, Rim * 0.55f - 0.008f).At(0f, (Rim * 0.55f + 0.006f) / 2f).Around(3) + Outline.Ring(0.0062f, 0.0046f);

    /// <summary>One legal move, on the outline plane: a turn shown clockwise, as a rotator's positive angle is.</summary>
    private static void Apply(int move, Vector2[] layout, Vector2[] middles)
    {
        var (centre, degrees) = move < 0 ? (Vector2.Zero, OuterStep) : (InnerCentre(move), InnerStep);
        var reach = move < 0 ? layout.Select(point => point.Length() > Reach) : layout.Select(point => Vector2.Distance(point, centre) < Reach);
        var turning = reach.ToArray();
        var turn = Matrix3x2.CreateRotation(-degrees * MathF.PI / 180f, centre);
        for (var i = 0; i < layout.Length; i++)
            if (turning[i])
                layout[i] = Vector2.Transform(layout[i], turn);
        if (move < 0)
            for (var i = 0; i < middles.Length; i++)
                middles[i] = Vector2.Transform(middles[i], turn);
    }

    private static Node Door(Node node, string name, float side)
    {
        var hinge = node.Child($"{name} Door Hinge", new(0.074f * side, 0f, -0.012f), new(0f, 0f, 90f)).Saved();
        // A door of three depths: the steel leaf in a riveted copper frame, a fielded panel with the vent's slats, and its hinge knuckle.
        hinge.Child("Leaf", Vector3.Zero, new(0f, 0f, -90f)).Show(
            Outline.Rect(0.074f, 0.15f, 0.004f).At(-0.037f * side, 0f).Extrude(0.004f, 0.0008f).In(Machine.Steel),
            Panels.RivetedFrame(0.074f, 0.15f, Metal.Copper, border: 0.006f, pitch: 0.032f).At(-0.037f * side, 0f, -0.004f).Handled(0.3f),
            Panels.RivetedFrame(0.074f, 0.15f, Metal.Copper, border: 0.006f, pitch: 0.032f).Turned(y: 180f).At(-0.037f * side, 0f, 0f),
            Outline.Rect(0.05f, 0.124f, 0.003f).Extrude(0.0012f, 0.0005f).Turned(y: 180f).At(-0.037f * side, 0f, 0f).In(Machine.Japanned),
            Outline.Rect(0.054f, 0.128f, 0.003f).Extrude(0.0016f, 0.0007f).At(-0.037f * side, 0f, -0.004f).In(Machine.Japanned),
            Outline.Rect(0.04f, 0.003f, 0.001f).Row(5, 0f, 0.02f).At(-0.037f * side, -0.04f).Extrude(0.0008f, 0.0003f).At(0f, 0f, -0.0056f).In(Metal.Copper),
            Solid.Cylinder(0.0032f, 0.15f).Up(-0.075f).At(0.0015f * side, 0f, -0.002f).In(Metal.Copper).Handled(0.4f));
        return hinge;
    }
}
