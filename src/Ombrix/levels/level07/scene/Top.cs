using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>
/// The machine's top. At the front a battery slot under two covers, each held by a blocker; in the middle a plate that turns over to
/// show four lights and the three arms that swap them; along both edges the rows of tiles that wake with the machine.
/// </summary>
internal static class Top
{
    public const int TilesPerRow = 6;
    private const float Pitch = 0.05f, LightRadius = 0.011f;
    private static readonly Vector3 Slot = new(0f, 0f, -0.12f);

    /// <summary>Colours of the lights, in the order of their places from left to right.</summary>
    private static readonly Color[] Colours = [new(1f, 0.22f, 0.08f), new(1f, 0.78f, 0.1f), new(0.15f, 1f, 0.3f), new(0.2f, 0.5f, 1f)];

    /// <summary>Which light starts on each place: three swaps at least put them in order.</summary>
    private static readonly int[] StartOrder = [2, 0, 3, 1];

    /// <summary>Round dots in a short arc about the origin, centred on a direction.</summary>
    private static Outline Pips(int count, float radius, float towards = 90f) =>
        Outline.Union(Enumerable.Range(0, count).Select(k =>
        {
            var at = Vectors.Polar(radius, towards + 28f * (k - (count - 1) / 2f));
            return Outline.Circle(0.0013f).At(at.X, at.Y);
        }));

    public static TableActivationView Build(Node top)
    {
        // The plate lies over a well in the top, framed in riveted copper; once the machine wakes it sinks into the well, lights up.
        top.Show(Panels.Riveted(0.3f, 0.14f, Metal.Copper, Machine.Japanned, border: 0.009f, pitch: 0.04f, opening: Machine.TopWell).Flat(),
            (Machine.TopWell.Offset(0.003f) - Machine.TopWell).Extrude(0.0015f, 0.0005f).Flat().Up(Panels.RivetedDepth).In(Metal.Copper).Handled(0.3f));
        var plug = top.Child("Plug").Saved();
        var flipper = plug.Child("Puzzle Plate", new(0f, 0.012f, 0f)).Saved();
        flipper.Show(Solid.Box(0.26f, 0.01f, 0.1f, bevel: 0.002f).In(Machine.Steel),
            Panels.RivetedFrame(0.26f, 0.1f, Metal.Copper, border: 0.007f, pitch: 0.035f).Flat().Up(0.005f),
            Panels.Medallion(0.02f, Symbols.Sun, Enamel.Midnight, Metal.Copper).Flat().Up(0.0062f),
            // Inside the frame, an engine-turned field sunk a step, with a ruled copper line and scrolls in its corners.
            Outline.Rect(0.236f, 0.078f, 0.003f).Extrude(0.0012f, 0.0005f).Flat().Up(0.005f).In(Machine.Japanned),
            (Outline.Rect(0.222f, 0.064f, 0.003f).Border(0.0008f) + Scrollwork.Corners(0.212f, 0.054f, 0.02f)).Emboss(0.0005f).Flat().Up(0.0062f).In(Metal.Copper).Handled(0.3f));

        // The face that comes up when the plate turns over about its x axis.
        var face = flipper.Child("Lights Face", new(0f, -0.005f, 0f), new(180f, 0f, 0f));
        var places = Enumerable.Range(0, 4).Select(i => face.Child($"Place {i + 1}", new((i - 1.5f) * Pitch, 0.003f, 0f))).ToList();
        // Each place and its light carry as many pips as the place's number, so that the order does not rest on colour alone.
        foreach (var (i, place) in places.Index())
            face.Show(Outline.Ring(LightRadius + 0.004f, LightRadius + 0.0015f).Face(0f).Flat().At(place.LocalPosition.WithY(0.0005f)).In(Glow.Of(Colours[i], 1.2f)),
                Pips(i + 1, LightRadius + 0.0095f).Emboss(0.0008f).Flat().At(place.LocalPosition.WithY(0.0005f)).In(Metal.Copper));
        var lights = StartOrder.Select(colour => face.Child($"Light {colour + 1}", places[Array.IndexOf(StartOrder, colour)].LocalPosition)
            .Show(Solid.Sphere(LightRadius).In(Glow.Of(Colours[colour], 2.2f)),
                Outline.Circle(LightRadius + 0.0045f).Extrude(0.002f, 0.0006f).Flat().In(Metal.Copper).Handled(0.5f),
                Pips(colour + 1, LightRadius + 0.0027f, -90f).Emboss(0.0007f).Flat().Up(0.002f).In(Metal.Brass)).Saved()).ToList();
        var ordered = Enumerable.Range(0, 4).Select(colour => lights[Array.IndexOf(StartOrder, colour)]).ToList();

        var view = new TableActivationView
        {
            batteryTarget = null!,
            battery = null!,
            blockerLeft = null!,
            blockerRight = null!,
            leftCover = null!,
            rightCover = null!,
            buttons = [],
            swapArms = [],
            puzzleContainer = flipper,
            plugContainer = plug,
            swapLights = ordered,
            correctPositions = places,
        };
        foreach (var i in Enumerable.Range(0, 3))
        {
            var arm = face.Child($"Arm {i + 1}", new((i - 1f) * Pitch, 0.0015f, 0f)).Saved()
                .Show(Outline.Rect(Pitch * 0.72f, 0.007f, 0.0035f).Plate(0.002f).Flat().In(Metal.Copper)).Add(new SwapArm { main = view });
            var button = face.Child($"Button {i + 1}", new((i - 1f) * Pitch, 0.004f, 0.034f))
                .Show(Handles.Button(0.007f, Enamel.Crimson).Flat()).Saved();
            view.swapArms.Add(arm);
            view.buttons.Add(button.Add(new SwapButton { main = view, swapArm = arm }).Gripped(radius: 0.012f));
        }
        BatterySlot(top, view);
        return top.View("Table", view, new(0f, 0.01f, -0.03f))
            .SeenFrom(distance: 0.5f, yaw: 0f, pitch: 50f)
            .SeenFrom(distance: 0.36f, yaw: 0f, pitch: 55f, at: Slot - new Vector3(0f, 0.01f, -0.03f))
            .SeenFrom(distance: 0.4f, yaw: 0f, pitch: 62f, at: new(0f, 0f, 0.03f))
            .HotSpot(new(0.3f, 0.04f, 0.2f), fromAnySide: true);
    }

    private static void BatterySlot(Node top, TableActivationView view)
    {
        // A cradle for the battery: a blued bed with two copper saddles, a sprung contact at either end, and its poles marked.
        var saddles = Solid.Box(0.005f, 0.004f, 0.024f, bevel: 0.001f).At(0.014f, 0.002f, 0f).Mirror().In(Metal.Copper).Handled(0.3f);
        var springs = Fasteners.Spring(0.0035f, 0.007f, metal: Metal.Copper).Turned(z: -90f).At(-0.044f, 0.0065f, 0f)
            + Fasteners.Spring(0.0035f, 0.007f, metal: Metal.Copper).Turned(z: 90f).At(0.044f, 0.0065f, 0f);
        var poles = (Outline.Rect(0.006f, 0.0014f) + Outline.Rect(0.0014f, 0.006f)).At(-0.034f, 0f) + Outline.Rect(0.006f, 0.0014f).At(0.034f, 0f);
        top.Show((Outline.Rect(0.09f, 0.03f, 0.004f).Extrude(0.003f, 0.0006f).Flat().In(Metal.BluedSteel) + saddles + springs
            + poles.Emboss(0.0005f).Flat().Up(0.003f).In(Metal.Copper)).At(Slot));
        var battery = top.Child("Seated Battery", Slot + new Vector3(0f, 0.012f, 0f)).Show(Level07Items.BatteryModel.Turned(y: 90f)).Hidden();
        view.battery = battery;
        view.batteryTarget = top.Target("Battery Target", Slot + Axis.Up * 0.01f, new(0.1f, 0.03f, 0.05f), Level07Items.Battery).Off();
        view.batteryTarget.checkpoint = false;

        Slider Cover(string name, float x) =>
            top.Child(name, Slot + new Vector3(x, 0.004f, 0f)).Saved().Show(Solid.Box(0.045f, 0.003f, 0.03f, bevel: 0.001f).In(Metal.Copper).Handled(0.3f),
                    Outline.Rect(0.0012f, 0.018f).Row(4, 0.0035f).At(MathF.Sign(x) * 0.012f, 0f).Emboss(0.0006f).Flat().Up(0.0015f).In(Metal.Copper).Handled(0.6f))
                .Sliding(new Slider(), Axis.Right * MathF.Sign(x) * 0.05f).Completing().Gripped(new Vector3(0.045f, 0.01f, 0.03f));

        DragRotatorLegacy Blocker(string name, float x)
        {
            // The pivot's cap sits among the tiles; a hint marks the knurled grip, which is what the hand swings out.
            var pivot = top.Child(name, Slot + new Vector3(x * 2.2f, 0.006f, -0.02f)).Saved();
            // A brass bar on a turned pivot, a crimson enamel inlay along it and a knurled grip at its free end.
            pivot.Show(Solid.Box(0.008f, 0.005f, 0.03f, bevel: 0.0015f).At(0f, 0f, 0.012f).In(Metal.Brass).Handled(0.4f),
                Outline.Rect(0.004f, 0.018f, 0.0015f).Face(0f).Flat().At(0f, 0.0025f, 0.01f).In(Enamel.Crimson),
                Profile.From(0.0055f, -0.003f).Up(0.009f).Knurled(20).In(Metal.Brass).Handled(0.6f).At(0f, 0f, 0.026f),
                Profile.From(0.0052f, -0.003f).Up(0.002f).Bead(0.002f).Up(0.006f).Dome(0.002f).Lathe().In(Metal.Copper), Fasteners.Screw(0.002f, Metal.Steel).Flat().Up(0.008f));
            return pivot.Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: x > 0f ? 90f : -90f).Dragged(x > 0f ? Drag.Right : Drag.Left, 0.5f)
                .Gripped(new Vector3(0.02f, 0.012f, 0.04f), at: new(0f, 0f, 0.012f)).Hinted(at: new(0f, 0.004f, 0.026f));
        }

        view.leftCover = Cover("Left Cover", -0.0225f).Off();
        view.rightCover = Cover("Right Cover", 0.0225f).Off();
        view.blockerLeft = Blocker("Left Blocker", -0.0225f);
        view.blockerRight = Blocker("Right Blocker", 0.0225f);
    }

    /// <summary>What each tile's lens shows when it lights, a different sign under every glass.</summary>
    private static readonly Outline[] TileSigns =
        [Symbols.Bolt, Symbols.Sun, Symbols.Moon, Symbols.Star, Symbols.Eye, Symbols.Drop, Symbols.Spiral, Symbols.Flame, Symbols.Bell, Symbols.Key, Symbols.Waves, Symbols.Cog];

    /// <summary>The two rows of tiles along the left and right edges, face down until the machine wakes.</summary>
    public static TableTilesCutScene Tiles(Node top, View endsIn)
    {
        var bezel = Profile.From(0.0108f, 0f).Up(0.0012f).Round(0.0006f).In(0.0018f).Up(0.0006f).LatheRing().Turned(z: 90f);
        var screws = Fasteners.Screw(0.0011f, Metal.Copper).Turned(y: -90f).At(0.006f, 0.0175f, 0.0105f).MirrorZ().MirrorY();
        (List<Node> Tiles, List<TableLight07> Lights) Row(float x, Color glow, int first)
        {
            var tiles = new List<Node>();
            var lights = new List<TableLight07>();
            foreach (var i in Enumerable.Range(0, TilesPerRow))
            {
                // Its own y lies along the row, so that a turn about it turns the tile over.
                var tile = top.Child($"Tile {(x < 0f ? "F" : "B")}{i + 1}", new(x, 0.008f, (i - (TilesPerRow - 1) / 2f) * 0.05f), new(0f, 90f, 90f)).Saved();
                // A round lens in a turned copper bezel, screwed down at the corners of the tile's steel block; on its back, which shows
                // while it lies face down, two copper ribs and a domed rivet between them.
                tile.Show(Solid.Box(0.012f, 0.044f, 0.03f, bevel: 0.002f).In(Machine.Steel), bezel.At(0.006f, 0f, 0f).In(Metal.Copper).Handled(0.3f) + screws,
                    (Solid.Box(0.0016f, 0.038f, 0.0035f, bevel: 0.0005f).At(-0.0066f, 0f, 0.009f).MirrorZ() + Solid.Sphere(0.0024f).Scaled(0.5f, 1f, 1f).At(-0.006f, 0f, 0f))
                        .In(Metal.Copper).Handled(0.3f));
                // The sign is cut out of the lit field, so that it shows dark against the light.
                var lens = Outline.Circle(0.0098f) - TileSigns[first + i].Fitted(0.0115f, 0.0115f).Turned(x < 0f ? 90f : -90f);
                var lamp = tile.Child("Glow", new(0.0061f, 0f, 0f)).Show(lens.Face(0f).Turned(y: -90f).In(Glow.Of(glow, 1f)));
                var light = tile.Add(new TableLight07 { lightComponents = [lamp.Get<MeshRenderer>()!], activeColor = glow * 1.8f, inactiveColor = Color.Black });
                lamp.Get<MeshRenderer>()!.Emissive = Color.Black;
                tiles.Add(tile);
                lights.Add(light);
            }
            return (tiles, lights);
        }

        var (front, frontLights) = Row(-0.2f, new(0.12f, 0.42f, 1f), 0);
        var (back, backLights) = Row(0.2f, new(0.15f, 0.75f, 1f), TilesPerRow);
        var view = new TableTilesCutScene { tiles1 = front, tiles2 = back, lights1 = frontLights, lights2 = backLights };
        var centre = top.Position;
        return top.CutScene("Tiles Waking", view, Vector3.Zero, endsIn: endsIn, direct: timeline => timeline
            .FlyTo(1.2f, CameraPose.Around(centre, distance: 0.75f, yaw: 20f, pitch: 38f))
            .Circle(5.2f, degrees: -40f, zoom: 0.92f, pitchBy: 6f)
            .FlyTo(2.1f, CameraPose.Around(centre, distance: 0.9f, yaw: -30f, pitch: 30f)));
    }
}
