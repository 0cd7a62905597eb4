using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>
/// Seven picture plates round three hubs, behind the sigil. Each hub turns the three plates about it by a third; the centre plate
/// belongs to all three. The symbols read in order round the rim of the key inside the right door.
/// </summary>
public static class PlateLock
{
    /// <summary>From a hub to each of its plates, and from the centre to each hub.</summary>
    public const float Reach = 0.026f;

    /// <summary>The presses that solve it, in order. The plates are laid out by running them backwards.</summary>
    public static readonly int[] Solution = [0, 1, 2, 1, 0, 2];

    private const float PlateRadius = 0.011f;
    private const float Recess = 0.03f;
    private static readonly Outline[] Pictures =
        [Symbols.Sun, Symbols.Drop, Symbols.Star, Symbols.Eye, Symbols.Leaf, Symbols.Bolt, Symbols.Moon];

    /// <summary>The hubs' places in the plane of the plates: x right, y up.</summary>
    public static Vector2 Hub(int k) => Reach * new Vector2(Maths.Cos(90f + 120f * k), Maths.Sin(90f + 120f * k));

    /// <summary>The plates' homes: the centre, then two round each hub.</summary>
    public static Vector2 Home(int i) => i == 0
        ? Vector2.Zero
        : Hub((i - 1) / 2) + Reach * new Vector2(Maths.Cos(90f + 120f * ((i - 1) / 2) + ((i - 1) % 2 == 0 ? 60f : -60f)),
            Maths.Sin(90f + 120f * ((i - 1) / 2) + ((i - 1) % 2 == 0 ? 60f : -60f)));

    public static PinsLockPuzzle Build(Node face, Node sigil, Vector3 centre)
    {
        // The body slides out along the rail's z, which points at the player, to stand flush with the face.
        var body = face.Pinned("Plate Lock", centre, local: new(0f, 0f, PinsLockPuzzle.PuzzleOut), Frames.ZOut).Saved();
        body.LocalZ = PinsLockPuzzle.PuzzleOut - Recess;
        var upright = body.Upright();
        upright.Show(Outline.Circle(0.072f).Extrude(0.01f, 0.002f).At(0f, 0f, 0.006f).In(Enamel.Teal)
            + Outline.Circle(0.072f).Border(0.004f).Emboss(0.0015f).At(0f, 0f, -0.004f).In(Metal.Brass));

        // The plates lie in the plane of the bed, whose y points into the machine: a hub lifts them towards the player.
        var bed = upright.Child("Bed", new(0f, 0f, -0.004f), new(90f, 0f, 0f));
        var hubs = Enumerable.Range(0, 3).Select(k => Spindle(bed, k)).ToArray();
        var plates = Enumerable.Range(0, 7).Select(i => Plate(bed, i)).ToArray();
        var shuffle = Shuffle(bed, plates);
        PinsLockPuzzle puzzle = null!;
        var controllers = hubs.Select(hub => hub.Add(new SwapController { main = null!, scoopThreshold = Reach * 1.2f })).ToArray();
        var buttons = Enumerable.Range(0, 3).Select(k => SwapButton(bed, k)).ToArray();
        var reset = ResetButton(bed);

        var flip = face.Child("Flip Platform", centre + new Vector3(0f, 0.03282f, -0.01f), new(0f, 90f, 0f)).Saved();
        puzzle = new PinsLockPuzzle
        {
            resetButton = reset,
            swapButtons = buttons,
            swapControllers = controllers,
            platesContainer = bed,
            picturePlates = plates,
            sigilContainer = sigil,
            puzzleContainer = body,
            flipPlatform = flip,
            shufflePositions = shuffle,
        };
        foreach (var controller in controllers)
            controller.main = puzzle;
        foreach (var button in buttons)
            button.main = puzzle;
        return face.View("Plate Lock", puzzle, at: centre + new Vector3(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.3f, yaw: 0f, pitch: 8f)
            .HotSpot(new(0.15f, 0.15f, 0.03f))
            .Barred();
    }

    /// <summary>Where a point of the plates' plane lies in the bed, just proud of it.</summary>
    private static Vector3 OnBed(Vector2 at, float lift = SwapController.Lowered) => new(at.X, lift, -at.Y);

    private static Node Spindle(Node bed, int k)
    {
        var hub = bed.Child($"Hub {k + 1}", OnBed(Hub(k))).Saved();
        // A domed brass boss with a screw through it, rising towards the player, which is -y here.
        hub.Show((Profile.From(0.0058f, 0f).Up(0.0022f).Bead(0.0014f, 0.0007f).Dome(0.0012f).Lathe().In(Metal.Brass).Handled(0.5f)
            + Fasteners.Screw(0.0022f, Metal.Steel).Flat().Up(0.0046f)).Turned(x: 180f).Up(0.002f));
        return hub;
    }

    private static Node Plate(Node bed, int i)
    {
        var disc = Outline.Circle(PlateRadius);
        // An ebony roundel in a brass rim, its symbol cut into it and inlaid in gilt that stands a little proud of the wood.
        var picture = Pictures[i].Scaled(0.012f);
        var model = (disc.Extrude(0.002f, 0.0006f).Engraved(Wood.Ebony, picture.Offset(0.0005f), 2.1f * PlateRadius, 2.1f * PlateRadius)
            + disc.Border(0.0012f).Emboss(0.0008f).At(0f, 0f, -0.002f).In(Metal.Brass).Handled(0.4f)
            + picture.Emboss(0.0006f, 0.0003f).At(0f, 0f, -0.002f).In(Metal.Gold)).Turned(x: -90f);
        return bed.Child($"Plate {i + 1}", OnBed(Home(i), -0.003f)).Show(model).Saved();
    }

    /// <summary>Lays the plates out by running the solution backwards: each press undone is a third of a turn the other way.</summary>
    private static Node[] Shuffle(Node bed, Node[] plates)
    {
        var places = plates.Select(plate => (Position: plate.LocalPosition, Turn: 0f)).ToArray();
        foreach (var k in Solution.Reverse())
        {
            var hub = OnBed(Hub(k), -0.003f);
            for (var i = 0; i < places.Length; i++)
            {
                if (Vector3.Distance(places[i].Position, hub) >= Reach * 1.2f)
                    continue;
                var turned = (places[i].Position - hub).Rotated(Rotations.About(Axis.Up, -120f));
                places[i] = (hub + turned, places[i].Turn - 120f);
            }
        }
        return [.. places.Select((place, i) => bed.Child($"Shuffled {i + 1}", place.Position, new(0f, place.Turn, 0f)))];
    }

    private static SwapButton18 SwapButton(Node bed, int k)
    {
        var at = Hub(k) * 2.25f;
        var node = bed.Child($"Swap Button {k + 1}", OnBed(at, SwapButton18.Up));
        node.Show(Handles.Button(0.006f, Enamel.Crimson).Turned(x: -90f));
        bed.Show(Symbols.ArcArrow(0.009f, 30f, 300f, 0.0012f, 0.003f, 0f).Emboss(0.0006f).Turned(x: -90f).At(OnBed(at, -0.0005f)).In(Metal.Gold));
        return node.Add(new SwapButton18 { main = null!, id = k }).Gripped(radius: 0.009f);
    }

    private static Touchable ResetButton(Node bed)
    {
        var at = new Vector2(0.058f, -0.05f);
        var mount = bed.Child("Reset Mount", OnBed(at, 0.03876f - 0.0025f));
        var node = mount.Child("Reset Button", new(0f, PinsLockPuzzle.ResetUp, 0f));
        node.Show(Handles.Button(0.005f, Metal.Steel).Turned(x: -90f));
        // The reset sits in a bezel of its own with a turning-back arrow cut round it, so that it reads as a button, not a stray ball.
        mount.Show((Dials.Bezel(0.0068f, 0.0018f) + Symbols.ArcArrow(0.0095f, 250f, -30f, 0.001f, 0.0026f, 0f).Emboss(0.0005f).In(Metal.Gold))
            .Turned(x: -90f).At(0f, PinsLockPuzzle.ResetUp + 0.0015f, 0f));
        return node.Button(new Touchable(), sound: "").Gripped(radius: 0.008f);
    }

    /// <summary>The key to the plates: their symbols in their places, drawn on the inside of a door.</summary>
    public static Model Key(float scale)
    {
        var drawing = Outline.Union(Enumerable.Range(0, 7).Select(i => Pictures[i].Scaled(0.011f * scale).At(Home(i) * scale)))
            + Outline.Union(Enumerable.Range(0, 7).Select(i => Outline.Circle(PlateRadius * scale).Border(0.0006f).At(Home(i) * scale)));
        var size = 0.09f * scale;
        return Outline.Rect(size, size).Face(0.0005f).Inlaid(Paper.Parchment, drawing, Paint.Ink, size, size);
    }
}
