/*
 * Makes the nodes and models of the pin lock and wires them into one PinsPuzzle view. Build makes
 * the knobs first, since each Pusher needs its own knob and the view needs both; the hint
 * callbacks come last, because they read the finished view. CorrectAngles ties the pieces
 * together: it sets how many knobs there are, where each pin's waist is cut and when its lamp
 * lights. Openings gives the holes to cut in the surrounding plate, and Build lines them with the
 * same outlines, so the two must keep the same offset.
 */
using Cavorin.Art;
using static Cavorin.Level03Scenery.Steelwork;

namespace Cavorin.Level03Scenery;

/// <summary>The pin lock under the key's door: each knob screws a pin up until its red waist lies between the pointers.</summary>
internal static class Pins
{
    private const float Centre = -0.074f, Spacing = 0.058f;
    /// <summary>
    /// The full 900 degrees lift a pin by 0.05, so one turn is worth 0.02. Pusher cuts the waists
    /// by the same ratio, which keeps them meeting the gate when either number changes.
    /// </summary>
    private const float MaxAngle = 900f, Travel = 0.05f;
    private const float KnobY = -0.13f, PusherY = -0.078f, GateY = 0f, DoorY = 0.084f;
    private const float DoorWidth = 0.15f, DoorHeight = 0.066f, WindowDepth = 0.02f, NicheDepth = 0.08f;

    /// <summary>
    /// In degrees, from left to right. The knobs and pins follow this array, but the gate, screws
    /// and sockets are drawn as rows of three about index 1, so its length must stay three. An
    /// angle has to lie between 144 and 900: below 144 the waist would run into the domed tip of
    /// the pin.
    /// </summary>
    private static readonly float[] CorrectAngles = [540f, 360f, 720f];
    private static readonly Material Waist = Paint.Of(new(0.6f, 0.03f, 0.02f));
    private static readonly Outline Window = Outline.Rect(0.176f, 0.146f, corner: 0.008f).At(0f, -0.019f);
    /// <summary>
    /// Smaller than the door by 0.005 at each side and 0.004 above and below, so that the closed
    /// door covers its edges.
    /// </summary>
    private static readonly Outline Niche =
        Outline.Rect(DoorWidth - 0.01f, DoorHeight - 0.008f, corner: 0.003f).At(0f, DoorY + DoorHeight / 2f);

    /// <summary>The hollow that the key has pressed into the velvet of its tray: its bow, and its bit lying to the right.</summary>
    private static readonly Outline KeyBed =
        Outline.Circle(0.0108f).At(0f, 0.009f).Around(4).At(-0.038f, 0f) + Outline.Rect(0.082f, 0.016f, corner: 0.006f).At(0.009f, 0f);

    /// <summary>
    /// Shifted by Centre, as the mount in Build is; if only one of them moved, the recesses would
    /// no longer lie behind their holes.
    /// </summary>
    public static Outline Openings => (Window + Niche).At(Centre, 0f);

    public static PinsPuzzle Build(Node face)
    {
        var mount = face.Child("Pins", Axis.Right * Centre)
            .Show(Recess(Window, WindowDepth, Enamel.Midnight), Recess(Niche, NicheDepth, Leather.Oxblood), Backing(), Fittings());
        var knobs = CorrectAngles.Select((_, i) => Knob(mount, i)).ToArray();
        // The tray is 0.066 deep about z = 0.04, so it spans 0.007 to 0.073 and stays inside the
        // niche's 0.08. The dark bed lies 0.0001 above the velvet, because two faces in one plane
        // would flicker.
        var holder = mount.Pinned("Key Holder", new(0f, DoorY + 0.005f, 0.04f), local: Axis.Forward * (PinsPuzzle.HolderOutZ + 0.068f))
            .Hidden()
            .Show(Solid.Tray(0.13f, 0.01f, 0.066f, wall: 0.003f), Metal.Brass).Show(Solid.Block(0.124f, 0.008f, 0.06f), Cloth.BlueVelvet)
            .Show(KeyBed.Face().Flat().Up(0.0081f), Cloth.BlueVelvet with { Color = Cloth.BlueVelvet.Color * 0.3f });

        // Only the outer places get a socket; the middle knob, at x = 0, has none. Hence the hints
        // below wait for rotsPlaced to reach 2.
        UseTarget Socket(string name, float x) =>
            mount.Target(name, new(x, KnobY, 0f), new(0.07f, 0.075f, 0.03f), Container03.Content, Level03Items.SecondHandle);

        // The three arrays share one order, so entry i of each belongs to the same knob. The
        // sounds are read back from the knobs, which relies on Knob having passed PartSounds to
        // Turning. The field knobHolder receives the key's tray, and the key is its child, so it
        // travels with the tray.
        var view = new PinsPuzzle
        {
            allRotators = knobs,
            pushers = [.. knobs.Select((knob, i) => Pusher(mount, knob, i))],
            soundControllers = [.. knobs.Select(knob => knob.Node.Get<PartSounds>()!)],
            leftPinTarget = Socket("Left Socket", -Spacing),
            rightPinTarget = Socket("Right Socket", Spacing),
            door = Door(mount),
            knobHolder = holder,
            keyPickup = holder.Child("Key", new(0.05f, 0.017f, 0f)).Show(SafeKey.Whole(isSet: false).Turned(z: 90f).Flat())
                .Pickup(KeyItem03.Unset)
                .Gripped(new Vector3(0.12f, 0.03f, 0.055f), at: Axis.Left * 0.05f),
        };

        // A knob is worth a hint only when all three are there, and it is not yet right.
        foreach (var pusher in view.pushers)
            mount.Following(_ => pusher.controllingRot.hintEnabled = view.rotsPlaced == 2
                && pusher.controllingRot.targetAngle != pusher.correctAngle);

        return mount.View("Pins View", view, at: Axis.Down * 0.04f)
            .SeenFrom(distance: 0.5f, yaw: 4f, pitch: 6f)
            .SeenFrom(distance: 0.56f, yaw: 16f, pitch: 16f, at: Axis.Up * 0.085f)
            .SeenFrom(distance: 0.36f, yaw: 8f, pitch: 36f, at: new(0f, 0.14f, -0.025f))
            .HotSpot(new(0.2f, 0.33f, 0.04f), at: Axis.Up * 0.04f);
    }

    /// <summary>Behind the pins: the ways that they ride on, with a scale between them.</summary>
    private static Model Backing()
    {
        var ways = Outline.Rect(0.003f, 0.144f).At(0.0115f, -0.019f).Mirror().Row(3, Spacing).Extrude(0.003f).In(Metal.OldBrass);
        // 25 short marks 0.004 apart and 7 long ones 0.016 apart both span 0.096, so every fourth
        // mark is a long one.
        var scale = (Outline.Rect(0.007f, 0.0006f).Row(25, 0f, 0.004f) + Outline.Rect(0.015f, 0.001f).Row(7, 0f, 0.016f)).At(0f, -0.032f);
        // A row of two at the pins' spacing falls at -0.029 and 0.029, midway between the three
        // pins.
        var gilding = (scale + Scrollwork.Rosette(0.01f).At(0f, 0.036f)).Row(2, Spacing);
        return (ways + Gilding(gilding)).At(0f, 0f, WindowDepth);
    }

    private static Model Fittings()
    {
        // The notches leave points 0.012 apart at y = 0. A pin is 0.014 thick and its waist 0.009,
        // so the points have room only at the waist.
        var gate = Outline.Rect(0.176f, 0.008f)
            - Outline.Polygon((-0.006f, 0f), (-0.016f, 0.006f), (0.016f, 0.006f), (0.006f, 0f)).MirrorY().Row(3, Spacing);
        var screw = Solid.Cylinder(0.003f, 0.06f) + Spine.Helix(0.003f, 0.056f, turns: 12f).Tube(0.0009f);
        var socket = Dials.Bezel(0.0155f, 0.004f, Metal.Steel) + Outline.Circle(0.016f).Face(0.0024f).In(Gunmetal)
            + Keys.Socket(Outline.Rect(0.008f, 0.008f), rim: 0.002f, bed: Paint.Void).Raised(0.0026f)
            + Gilding(CurvedArrow(0.024f, 70f, 0.0012f)).Raised(0.002f);
        // Red tips on the gate's points, where each pin's red waist must come to rest.
        var tips = Outline.Polygon((-0.0062f, 0f), (-0.016f, 0.0036f), (-0.016f, -0.0036f)).Mirror().Row(3, Spacing);
        return (gate.Extrude(0.003f).In(Gilt) + tips.Face(0.0032f).In(Waist)).At(0f, GateY, 0.004f)
            + screw.At(0f, -0.093f, 0.012f).Row(3, Spacing).In(Metal.Steel)
            + (Outline.Rect(0.186f, 0.058f, 0.01f).Extrude(0.002f).In(Enamel.Black) + socket.Row(3, Spacing).Raised(0.0005f)).Up(KnobY)
            + Dials.Bezel(0.0048f, 0.002f).Row(3, Spacing).Up(0.069f);
    }

    private static RotatorLegacy Knob(Node mount, int index)
    {
        // Index 1 stands at x = 0 and its neighbours one Spacing to either side, in line with the
        // rows of three in Fittings.
        var knob = mount.Pinned($"Knob {index + 1}",
            new((index - 1) * Spacing, KnobY, -0.005f), local: Axis.Up * (PinsPuzzle.KnobEntryY - 0.04f), Frames.ZUp);
        knob.Upright().Show(Level03Items.HandleModel);

        // The stir of a tap would trip a pin that is already right.
        return knob.Turning(new RotatorLegacy { easing = PinsPuzzle.Easing, reactOnTap = false }, Axis.Up, 0f, MaxAngle, PartSounds.Dial())
            .Gripped(radius: 0.026f, at: Axis.Up * 0.008f);
    }

    /// <summary>
    /// Builds one pin, its lamp and the script that lifts it as the knob turns. The waist is cut to
    /// suit the knob's correct angle, so the three pins differ in shape though they share length
    /// and travel.
    /// </summary>
    private static PinsPusher Pusher(Node mount, RotatorLegacy knob, int index)
    {
        const float length = 0.078f, waist = 0.008f, radius = 0.007f;
        var (x, correct) = ((index - 1) * Spacing, CorrectAngles[index]);
        // The waist's height above the pin's foot, less what the pin will have risen by then. For
        // 540 degrees that is 0.078 - 0.05 * 540 / 900 = 0.048: the foot rises 0.03 from -0.078,
        // and -0.048 + 0.048 puts the waist at GateY.
        var toWaist = GateY - PusherY - Travel * correct / MaxAngle;
        // Two thick pieces with a gap of 0.008 about toWaist, which the thinner red cylinder
        // fills. For 540 degrees the gap runs from 0.044 to 0.052.
        var ends = Solid.Cylinder(radius, toWaist - waist / 2f)
            + Profile.From(radius, toWaist + waist / 2f).To(radius, length - 0.004f).Dome(0.004f).Lathe();

        var pusher = mount.Pinned($"Pusher {index + 1}", new(x, PusherY, 0.012f), axes: Frames.ZUp);
        var pin = pusher.Upright().Show(ends, Metal.Silver)
            .Show(Solid.Cylinder(0.0045f, waist).Up(toWaist - waist / 2f), Waist)
            .Show(Solid.Box(0.026f, 0.012f, 0.016f), Metal.Brass);

        // It lights as soon as letting go would be right, since a pin must not be turned past its place.
        var dark = Glow.Of(Lighting.Candle, strength: 0f);
        var lamp = mount.Child("Pin Lamp", new(x, 0.069f, 0f)).Show(Solid.Sphere(0.005f), dark);
        var bulb = lamp.Get<MeshRenderer>()!;
        // For a correct angle of 540 the lamp is lit between 455 and 625, both ends excluded. It
        // follows currentAngle, the knob as it now stands, while the hint in Build goes by
        // targetAngle.
        lamp.Watching(() => MathF.Abs(knob.currentAngle - correct) < 85f, isLit => bulb.Material = isLit ? Glow.Amber : dark);
        return pusher.Add(
            new PinsPusher { controllingRot = knob, pinToPush = pin, endZ = Travel, correctAngle = correct, trackAngle = true });
    }

    /// <summary>
    /// The node sits on the door's lower edge and the plate is raised by half its height, so a turn
    /// of the node swings the door about its hinge pins. The second, thinner plate faces backwards,
    /// to be seen when the door is open.
    /// </summary>
    private static Node Door(Node mount)
    {
        var front = Plate(DoorWidth, DoorHeight, 0.005f)
            + (Symbols.Key.Turned(90f).Fitted(0.07f, 0.036f).Emboss(0.002f).In(Metal.Brass) + Rivets(2, 0.116f)).Raised(0.005f)
            + Plate(DoorWidth - 0.002f, DoorHeight - 0.002f, 0.001f, scrolls: 0.022f).Turned(y: 180f);
        return mount.Child("Key Door", new(0f, DoorY, -0.002f)).Saved()
            .Show(front.Up(DoorHeight / 2f), Fasteners.HingePin(0.018f).Turned(z: 90f).At(0.03f, 0f, -0.002f).Mirror());
    }
}
