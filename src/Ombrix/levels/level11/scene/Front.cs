using Cavorin.Art;

namespace Cavorin.Level11Scenery;

/// <summary>
/// The front: low in the middle an iris over a socket, with a medallion beside it that hides a pin; above it the flower, which rises
/// out of the panel; and on the right the clue of two pins and two disks, whose little doors show the flower as it should be.
/// </summary>
internal sealed class Front
{
    public const int LeavesPerRing = 4, Home = 2;
    public static readonly Vector3 Socket = new(0f, 0.092f, 0f);
    public static readonly Vector3 FlowerHeart = new(0f, 0.185f, 0f);
    private static readonly Vector3 PinSpot = new(0.08f, 0.092f, 0f);
    private static readonly Vector3 ClueSpot = new(0.2f, 0.14f, 0f);

    /// <summary>How far a lock disk turns on its face for each stop of its pin.</summary>
    private const float DiskTurn = 20f;

    /// <summary>Where each leaf of a ring starts, in places of a quarter turn from where it is drawn.</summary>
    private static readonly int[] InnerStarts = [1, 3, 1, 3], OuterStarts = [3, 1, 3, 1];

    private static readonly Material[] InnerColours = [Enamel.Crimson, Enamel.Green, Enamel.Blue, Enamel.Ochre];
    private static readonly Material[] OuterColours = [Metal.Gold, Metal.Silver, Metal.Copper, Metal.Bronze];

    /// <summary>What each leaf bears, so that the clue's window can be read by shape as well as by colour.</summary>
    private static readonly Outline[] InnerSigns = [Symbols.Heart, Symbols.Star, Symbols.Moon, Symbols.Drop];
    private static readonly Outline[] OuterSigns = [Symbols.Sun, Symbols.Bell, Symbols.Key, Symbols.Bird];

    public Front(JewelBox box)
    {
        // Where the flower will rise: a gilt wreath round a rosewood boss on the field.
        box.Front.Show(Scrollwork.Wreath(0.1f, 0.012f).Emboss(0.0015f).At(FlowerHeart.X, FlowerHeart.Y, -0.0045f).In(JewelBox.Gilt),
            Outline.Circle(0.086f).Extrude(0.003f, 0.001f).At(FlowerHeart.X, FlowerHeart.Y, -0.0035f).In(JewelBox.Burl));
        Unlock = BuildUnlock(box.Front);
        Clue = BuildClue(box.Front);
        Flower = BuildFlower(box.Front, box.Body);
    }

    public FrontUnlockView Unlock { get; }
    public FlowerHintView Clue { get; }
    public FlowerLeavesPuzzle Flower { get; }

    private static FrontUnlockView BuildUnlock(Node face)
    {
        var socket = face.Child("Socket", Socket + new Vector3(0f, 0f, -0.002f));
        // Behind the iris, a shadowed well lined in plum enamel, where the sphere will sit.
        socket.Show(Solid.Disc(0.036f, 0.004f).Shaded(0.6f).In(JewelBox.Field), Outline.Ring(0.046f, 0.036f).Extrude(0.006f, 0.0015f).In(JewelBox.Gilt));
        var mask = socket.Child("Iris Mask").Saved().Show(Outline.Ring(0.056f, 0.046f).Emboss(0.002f).Raised(0.006f).In(JewelBox.Burl));
        var leaves = Enumerable.Range(0, 6).Select(i =>
        {
            var pivot = socket.Child($"Iris Leaf {i + 1}", new Vector3(Polar.At(0.041f, 60f * i), -0.006f)).Saved();
            var blade = Outline.Blob((0f, 0f), (-0.012f, -0.02f), (-0.004f, -0.045f), (0.01f, -0.035f)).Turned(60f * i - 90f);
            var rib = Outline.Stroke(0.0012f, (0f, -0.004f), (-0.006f, -0.02f), (-0.001f, -0.036f)).Turned(60f * i - 90f);
            // Each blade lies a little above the one before it, as an iris's do, with a rib along it and its rivet at the pivot.
            return pivot.Show((blade.Plate(0.0012f) + rib.Emboss(0.0006f).Raised(0.0006f)).Raised(0.00035f * i).In(Metal.OldBrass).Handled(0.25f),
                Fasteners.Rivet(0.0022f, JewelBox.Gilt).Raised(0.0008f + 0.00035f * i));
        }).ToArray();
        var target = face.Target("Socket Target", Socket + new Vector3(0f, 0f, -0.02f), new(0.09f, 0.09f, 0.04f), Level11Items.OpenSphere);
        var tool = face.Pinned("Seated Sphere", Socket + new Vector3(0f, 0f, -0.006f), axes: new(90f, 0f, 0f)).Saved();
        tool.Upright().Show(GemSphereLook.Open.Scaled(0.95f).At(0f, 0f, -0.02f));
        var sphereRot = tool.Hinge(new RotatorLegacy(), Axis.Up, opensTo: 180f, PartSounds.Dial().Quietly()).Gripped(radius: 0.04f, at: new(0f, -0.02f, 0f));

        var pin = face.Child("Hidden Pin", PinSpot + new Vector3(0f, 0f, -0.004f));
        pin.Show(Solid.Disc(0.006f, 0.004f).In(Metal.Steel), Solid.Box(0.012f, 0.003f, 0.006f, bevel: 0.0008f).At(0f, 0f, -0.004f).In(Metal.Steel));
        // Engraved in the field round it, hidden by the medallion until it swings aside: a quarter turn, the way the pin goes.
        face.Show(Symbols.ArcArrow(0.0115f, from: 100f, to: 8f, width: 0.0014f, head: 0.0042f, leans: 12f).At(PinSpot.X, PinSpot.Y)
            .Emboss(0.0005f).Raised(Panels.FieldHeight + 0.0005f).In(JewelBox.Gilt));
        var pinRot = pin.Hinge(new RotatorLegacy(), Axis.Back, opensTo: 90f, PartSounds.Key().Quietly()).Gripped(radius: 0.016f);
        var coverPivot = face.Child("Hidden Cover", PinSpot + new Vector3(0f, 0.026f, -0.011f));
        // A medallion that turns aside, its edge milled so that a thumb can find it.
        coverPivot.Show(Panels.Medallion(0.02f, Symbols.Flower, JewelBox.Field, JewelBox.Gilt).At(0f, -0.026f, 0f),
            (Outline.Ring(0.0228f, 0.0198f).Extrude(0.0035f, 0.0008f).In(JewelBox.Gilt)
                + Dials.Ticks(40, 0.0228f, 0.0022f, 0.0009f).Emboss(0.0007f).Raised(0.0035f).In(JewelBox.Gilt)).Handled(0.5f).At(0f, -0.026f, 0f));
        var cover = coverPivot.Turning(new RotatorLegacy(), Axis.Back, -180f, 180f, PartSounds.Hinge()).Gripped(radius: 0.024f, at: new(0f, -0.026f, 0f));
        var view = new FrontUnlockView
        {
            sphereTarget = target,
            sphereTool = tool,
            hiddenCoverRot = cover,
            smallPinRot = pinRot,
            sphereRot = sphereRot,
            doorsMask = mask,
            doors = leaves,
        };
        return face.View("Front Unlock", view, Socket + new Vector3(0.03f, 0f, 0f)).SeenFrom(distance: 0.32f, yaw: 0f, pitch: 12f)
            .HotSpot(new(0.17f, 0.11f, 0.05f));
    }

    private static FlowerHintView BuildClue(Node face)
    {
        var plate = face.Child("Clue Plate", ClueSpot + new Vector3(0f, 0f, -0.003f));
        plate.Show(Outline.Rect(0.15f, 0.23f, 0.01f).Extrude(0.004f, 0.001f).In(Metal.OldBrass),
            Outline.Rect(0.14f, 0.22f, 0.008f).Border(0.003f).Emboss(0.0012f).Raised(0.004f).In(JewelBox.Gilt));
        Node Disk(string name, float y, float solvedAngle, Material field)
        {
            var frame = plate.Child($"{name} Frame", new(0f, y, -0.006f), new(0f, 90f, 0f));
            var disk = frame.Child(name);
            var art = Outline.Circle(0.028f).Extrude(0.004f, 0.0008f).In(field) + Outline.Ring(0.03f, 0.027f).Extrude(0.005f, 0.0008f).In(JewelBox.Gilt)
                + Outline.Stroke(0.004f, (0f, 0f), (0f, y > 0f ? -0.0175f : 0.0175f)).Face(0.0042f).In(JewelBox.Gilt)
                + Symbols.Leaf.Fitted(0.014f, 0.018f).At(0f, y > 0f ? -0.012f : 0.012f).Face(0.0043f).In(Enamel.Green)
                + Numerals(y > 0f ? FlowerHintView.LeftAnswer : FlowerHintView.RightAnswer, y > 0f ? 270f : 90f).Face(0.0043f).In(JewelBox.Gilt);
            var undo = Quaternion.Inverse(Euler.ToRotation(solvedAngle, 0f, 0f)) * Quaternion.Inverse(frame.LocalRotation);
            return disk.Show(art.Transformed(Matrix4x4.CreateFromQuaternion(undo)));
        }
        // Round each disk's rim the numbers of its pin, so that the one set now stands at the joint between the disks, where the
        // leaf hands meet when both are right.
        static Outline Numerals(int answer, float joint) => Outline.Union(Enumerable.Range(0, 10).Select(i =>
            Outline.Text($"{i}", 0.0042f).At(Polar.At(0.0215f, joint + DiskTurn * (i - answer)))));
        var upper = Disk("Upper Lock Disk", 0.045f, 180f * FlowerHintView.LeftAnswer / 9f, Enamel.Midnight);
        var lower = Disk("Lower Lock Disk", -0.02f, 180f * FlowerHintView.RightAnswer / 9f, Enamel.Midnight);
        SliderCustom Pin(string name, float x)
        {
            plate.Show(Handles.Slot(0.09f, 0.008f, Metal.Steel).Turned(z: 90f).At(x, 0.01f, -0.004f));
            // A tick at each of its ten stops, on the side towards the disks, numbered from the foot; every fifth is longer.
            var side = -MathF.Sign(x);
            var ticks = Outline.Union(Enumerable.Range(0, 10).Select(i =>
                Outline.Rect(i % 5 == 0 ? 0.006f : 0.004f, 0.0008f).At(x + side * (i % 5 == 0 ? 0.01f : 0.009f), -0.035f + 0.01f * i)));
            var numerals = Outline.Union(Enumerable.Range(0, 10).Select(i => Outline.Text($"{i}", 0.0045f).At(x + side * 0.0165f, -0.035f + 0.01f * i)));
            plate.Show((ticks + numerals).Emboss(0.0004f).Raised(0.004f).In(Enamel.Black));
            var node = plate.Child(name, new(x, -0.035f, -0.006f));
            node.Show(Handles.KnurledKnob(0.006f, 0.008f, Metal.Gold, Ivory.Polished).Turned(x: -90f));
            var pin = node.Sliding(new SliderCustom(), new Vector3(0f, 0.09f, 0f), notches: 10, PartSounds.MetalSlide());
            pin.snapOnFinish = false;
            return pin.Gripped(new Vector3(0.02f, 0.02f, 0.02f));
        }
        var left = Pin("Left Pin", -0.056f);
        var right = Pin("Right Pin", 0.056f);
        var window = plate.Child("Clue Window", new(0f, -0.075f, -0.004f));
        window.Show(SolvedFlower().Scaled(0.32f).At(0f, 0f, 0.001f), Outline.Rect(0.07f, 0.06f, 0.004f).Border(0.004f).Extrude(0.004f, 0.001f).In(JewelBox.Gilt));
        Node Door(string name, float x, float turnTo)
        {
            var hinge = window.Child($"{name} Hinge", new(x, -0.028f, -0.003f)).Saved();
            return hinge.Show(Outline.Rect(0.031f, 0.054f, 0.002f).At(-MathF.Sign(x) * 0.0155f, 0.027f).Plate(0.002f).In(JewelBox.Burl),
                Symbols.Bell.Fitted(0.012f, 0.014f).At(-MathF.Sign(x) * 0.0155f, 0.027f).Emboss(0.0008f).Raised(0.001f).In(JewelBox.Gilt));
        }
        var view = new FlowerHintView
        {
            dragPinLeft = left,
            dragPinRight = right,
            lockDiskUp = upper,
            lockDiskDown = lower,
            doorLeft = Door("Left Clue Door", -0.031f, 30f),
            doorRight = Door("Right Clue Door", 0.031f, -30f),
        };
        return face.View("Flower Clue", view, ClueSpot).SeenFrom(distance: 0.36f, yaw: -6f, pitch: 8f).HotSpot(new(0.17f, 0.24f, 0.04f));
    }

    /// <summary>The flower as it stands solved, each leaf at home, drawn for the clue's window.</summary>
    private static Model SolvedFlower() =>
        Model.Merge(Enumerable.Range(0, LeavesPerRing).SelectMany(k => new[]
        {
            LeafModel(inner: true, k).Turned(z: PlaceAngle(k)),
            LeafModel(inner: false, k).Turned(z: PlaceAngle(k)),
        })) + Solid.Disc(0.05f, 0.002f).At(0f, 0f, 0.004f).In(Enamel.Black);

    /// <summary>The angle of a place on the front, seen by the player: place 0 at the top, going clockwise.</summary>
    private static float PlaceAngle(int place) => -90f * place;

    /// <summary>A leaf pointing up from the flower's heart, in its ring's colour, with its sign raised along its middle and a vein
    /// running out to its tip.</summary>
    private static Model LeafModel(bool inner, int k)
    {
        var (from, to, lift) = inner ? (0.016f, 0.05f, -0.007f) : (0.05f, 0.088f, -0.005f);
        var sign = (inner ? InnerSigns : OuterSigns)[k].Scaled(inner ? 0.012f : 0.014f).At(0f, (from + to) / 2f);
        var vein = Outline.Stroke(0.0008f, (0f, from + 0.003f), (0f, (from + to) / 2f - 0.008f)) + Outline.Stroke(0.0008f, (0f, (from + to) / 2f + 0.008f), (0f, to - 0.004f));
        var ink = inner ? JewelBox.Gilt : Enamel.Black;
        return LeafShape(inner).In(inner ? InnerColours[k] : OuterColours[k])
            + (sign.Emboss(0.0007f, 0.0004f) + vein.Face(0.0003f)).At(0f, 0f, lift + 0.0002f).In(ink);
    }

    private static Solid LeafShape(bool inner)
    {
        var (from, to, width) = inner ? (0.016f, 0.05f, 0.022f) : (0.05f, 0.088f, 0.032f);
        var outline = Outline.Blob((0f, from), (width / 2f, (from + to) / 2f), (0f, to), (-width / 2f, (from + to) / 2f));
        return outline.Emboss(0.003f, 0.001f).At(0f, 0f, inner ? -0.004f : -0.002f);
    }

    private static FlowerLeavesPuzzle BuildFlower(Node face, Node body)
    {
        var flower = face.Pinned("Flower", FlowerHeart + new Vector3(0f, 0f, -0.012f), local: new(0f, 0f, FlowerLeavesPuzzle.RaisedZ), Frames.ZOut)
            .Saved();
        flower.LocalZ = 0.15f;
        var seen = flower.Upright();
        seen.Show(Solid.Disc(0.094f, 0.004f).At(0f, 0f, 0.004f).In(JewelBox.Burl), Outline.Ring(0.095f, 0.088f).Extrude(0.005f, 0.001f).In(JewelBox.Gilt));
        var shieldNode = seen.Child("Shield", new(0f, 0f, -0.01f));
        shieldNode.Show(Level11Items.ShieldModel.Scaled(0.9f));
        var shield = shieldNode.Pickup(Level11Items.Shield).Gripped(radius: 0.02f);

        FlowerLeaf Leaf(bool inner, int k)
        {
            var ring = inner ? "Inner" : "Outer";
            var marker = seen.Child($"{ring} Leaf {k + 1} Hiding Place", new(0f, 0f, 0.03f));
            var node = seen.Child($"{ring} Leaf {k + 1}");
            var drawnAt = PlaceAngle((k + Home) % LeavesPerRing);
            node.Show(LeafModel(inner, k).Turned(z: drawnAt));
            var tip = Vector3.Transform(new Vector3(0f, inner ? 0.035f : 0.07f, 0f), Euler.ToRotation(0f, 0f, drawnAt));
            var rot = node.Dial(new RotatorLegacy(), Axis.Back, notches: LeavesPerRing).StartingAt((inner ? InnerStarts : OuterStarts)[k]);
            rot.Gripped(new Vector3(0.03f, 0.03f, 0.01f), tip);
            var reference = node.Child($"{ring} Leaf {k + 1} Tip", tip);
            return node.Add(new FlowerLeaf { rot = rot, referencePoint = reference, hiddenPos = marker, isOuter = !inner });
        }
        var inner = Enumerable.Range(0, LeavesPerRing).Select(k => Leaf(inner: true, k)).ToArray();
        var outer = Enumerable.Range(0, LeavesPerRing).Select(k => Leaf(inner: false, k)).ToArray();
        var view = new FlowerLeavesPuzzle
        {
            shieldPickup = shield,
            innerLeaves = [.. inner.Select(leaf => leaf.rot)],
            outerLeaves = [.. outer.Select(leaf => leaf.rot)],
            leavesInner = inner,
            leavesOuter = outer,
            correctPositionsInner = [.. Enumerable.Repeat(Home, LeavesPerRing)],
            correctPositionsOuter = [.. Enumerable.Repeat(Home, LeavesPerRing)],
            puzzleContainer = flower,
            wallContainer = body,
        };
        return face.View("Flower", view, FlowerHeart).SeenFrom(distance: 0.4f, yaw: 0f, pitch: 6f).SeenFrom(distance: 0.34f, yaw: 0f, pitch: 4f)
            .HotSpot(new(0.2f, 0.2f, 0.05f), at: new(0f, 0f, -0.01f));
    }
}
