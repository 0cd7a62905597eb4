/*
 * Builds the clock puzzle in the gable: a drum with a dial and a stamp, a key with its gear, and a
 * button panel with a sunken position. The drum, stamp and panel come first, because the
 * ClockPuzzle made next takes them as its parts and gets the key and the button from the two
 * helpers. The finished script then goes on a node of its own under Middle and is handed on as
 * View. The key hole and the panel are placed in the gable's axes, where -z points out of the
 * wall.
 */
using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The drum that carries the dial on one side and the stamp on the other, with its key hole and the stamp's button below it.</summary>
internal sealed class ClockFace
{
    public const float Radius = Chalet.DialRadius - 0.002f;

    private const float HalfThickness = 0.005f;
    private static readonly Vector3 KeyHole = new(0.138f, 0.046f, -0.005f);
    private static readonly Vector3 ButtonPlace = new(0f, 0.019f, 0f);

    public ClockFace(Node gable)
    {
        Middle = gable.Child("Clock", new(0f, Chalet.DialHeight, 0f));
        // The drum's middle lies 0.006 behind the wall plane and half its thickness is 0.005, so
        // the dial side ends up at 0.001, just inside the wall. The local height is the script's
        // own FaceRest; to move the drum, change its place and leave that value alone.
        var drum = Middle.Pinned("Drum", new(0f, 0f, 0.006f), local: new(0f, ClockPuzzle.FaceRest, 0f), Frames.ZUp);
        var body = drum.Upright().Show(Outline.Circle(Radius).Plate(2f * HalfThickness), Metal.OldBrass);
        Front = body.Child("Dial Side", new(0f, 0f, -HalfThickness));
        var stamp = new Stamp(body.Child("Stamp", new(0f, 0f, HalfThickness), new(180f, 0f, 0f)).Saved());

        var keyWheel = new Gear(Teeth: 18, Module: 0.002f);
        // The key wheel is not shown and only fixes where the idler goes. By the usual gear rule
        // the centres are (18 + 24) / 2 × 0.002 = 0.042 apart.
        var idler = keyWheel.Meshing(teeth: 24, direction: 205f);
        gable.Show(Keys.Escutcheon(0.04f).At(KeyHole), Solid.Disc(0.019f, 0.005f).At(KeyHole.WithZ(0f)).In(Wood.Ebony));
        // The panel and its hidden mark share a parent, so their places compare directly: from z
        // -0.006 back to 0.02, a travel of 0.026. The dark hatch is 0.003 larger each way, which
        // leaves a margin of 0.0015 round the panel.
        var panel = gable.Child("Button Panel", ButtonPlace.WithZ(-0.006f)).Saved().Show(
            Outline.Rect(0.07f, 0.032f, 0.006f).Extrude(0.02f).At(0f, 0f, 0.02f).In(Metal.Brass),
            Fasteners.Screw(0.003f, Metal.BluedSteel).At(0.026f, 0f).Mirror());

        var view = new ClockPuzzle
        {
            keyTarget = gable.Target("Key Hole", KeyHole, new(0.09f, 0.09f, 0.03f), Level05Items.Key),
            keyRot = Key(gable),
            keyGear = gable.Child("Key Gear", KeyHole.WithZ(0f) + new Vector3(idler.Centre + new Vector2(0f, 0.002f), 0f))
                .Show(idler.Wheel(Metal.Copper, 0.003f)).Saved(),
            clockFace = drum,
            puzzleContainer = stamp.Node,
            mechanismController = stamp.Controller,
            gemSlots = stamp.Slots,
            buttonsPanel = panel,
            buttonsHiddenPos = gable.Child("Button Panel Hidden", ButtonPlace.WithZ(0.02f)),
            buttonsMask = gable.Child("Button Hatch", ButtonPlace).Show(Outline.Rect(0.073f, 0.035f, 0.007f).Face(0.0006f), Paint.Void).Saved(),
            buttons = [Button(panel)],
        };
        View = Middle.Pinned("Clock Face", new(0f, -0.006f, 0f), local: ClockPuzzle.MechanismViewPlace + Axis.Up * 0.008f).Saved().Add(view)
            .SeenFrom(distance: 0.64f, yaw: 14f, pitch: 7f)
            .SeenFrom(distance: 0.6f, pitch: 5f)
            .HotSpot(HotSpotSize, on: Middle);
    }

    public static Vector3 HotSpotSize => new(0.36f, 0.3f, 0.04f);

    /// <summary>The middle of the dial, on the wall.</summary>
    public Node Middle { get; }

    /// <summary>The side of the drum that shows at first.</summary>
    public Node Front { get; }

    public ClockPuzzle View { get; }

    private static RotatorLegacy Key(Node gable)
    {
        var key = gable.Pinned("Clock Key", KeyHole, local: new(0f, 0f, 0.2f), Frames.ZOut, scale: 1.6f);
        key.Upright().Show(Level05Items.KeyModel(0.08f).Facing().Turned(z: -90f).Raised(0.016f));
        return key.Hinge(new RotatorLegacy(), Axis.Forward, opensTo: 180f, PartSounds.Key()).Gripped(radius: 0.02f, at: new(0f, 0f, 0.018f));
    }

    private static ClockPuzzleButton Button(Node panel)
    {
        // ClockPuzzleButton counts its height from Rest along its own y, so the node is turned by
        // 90 degrees to lay that axis along the panel's depth. The button starts switched off.
        var button = panel.Pinned("Stamp Button", new(0f, 0f, -0.004f), local: new(0f, ClockPuzzleButton.Rest, 0f), axes: new(90f, 0f, 0f));
        button.Upright().Show(Handles.Button(0.0125f, Enamel.Crimson), Solid.Disc(0.012f, 0.006f).At(0f, 0f, 0.006f).In(Metal.Steel));
        return button.Add(new ClockPuzzleButton()).Gripped(radius: 0.024f).Off();
    }
}
