/*
 * Builds one corner lock and wires its door, wheel and pin into a ClubsSideView. The player opens
 * the door, turns the wheel until its deep notch lies under the pin, and pushes the pin down. The
 * constants tie the parts together: the pin's tip rests just above the rim, a shallow notch stops
 * it early and the deep one lets it go home. A callback on the works moves the hint from wheel to
 * pin and springs back a pin that was let go. Clubs reads the pin's progress to draw its bolt.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>A corner beside the ace of clubs: behind a door, a pin above a wheel with five shallow notches and one deep one.</summary>
internal static class ClubLock
{
    private const float DoorWidth = 0.064f, DoorHeight = 0.15f, Depth = 0.024f;
    private const float WheelRadius = 0.027f, WheelLevel = -0.038f;
    private const float PinWidth = 0.007f, PinGap = 0.002f, ShallowNotch = 0.004f, DeepNotch = 0.024f;

    public static ClubsSideView Build(Node corner, string name, int startNotch)
    {
        var opening = Outline.Rect(DoorWidth, DoorHeight, corner: 0.004f);
        var crest = Scrollwork.Crest(0.062f).At(0f, 0.084f) + Symbols.Club.Scaled(0.018f).At(0f, 0.119f);
        corner.Show(House.Wall(Outline.Rect(House.CornerWidth, House.FaceHeight) - opening), House.Gilding(crest.MirrorY()))
            .Show(House.Recess(opening, Depth, Pack.Crimson, lip: 0.002f));

        // The works have their origin at the recess's depth, so negative z brings a part forward,
        // towards the door.
        var works = corner.Child($"{name} Works", new(0f, 0f, Depth));
        var pin = Pin(works, name);
        // The wheel's dial gets the same startNotch as initialRotation, and the two must agree. A
        // blocked pin stops 0.002 + 0.004 = 0.006 below its start, where its tip meets the floor
        // of a shallow notch.
        var view = new ClubsSideView
        {
            door = Door(corner, name),
            rodBlocker = Wheel(works, name, startNotch),
            pin = pin,
            initialRotation = startNotch,
            pinEndPositionBlocked = pin.startPosition + Axis.Down * (PinGap + ShallowNotch),
        };
        // Exactly one of the two hints is on at a time: the wheel's until the pin is unblocked,
        // then the pin's.
        works.Following(_ =>
        {
            (view.rodBlocker.hintEnabled, pin.hintEnabled) = (!view.pinUnblocked, view.pinUnblocked);

            // Its spring lifts a pin that has not gone home, which leaves the wheel free to turn.
            if (pin is { isEnabled: true, dragging: false, isReacting: false, progress: > 0f })
                pin.SetTargetProgress(0f);
        });
        return corner.View($"{name} Club Lock", view)
            .SeenFrom(distance: 0.46f, yaw: -10f, pitch: 8f)
            .SeenFrom(distance: 0.36f, yaw: -8f, pitch: 6f, at: new(0f, -0.004f, 0.01f))
            .HotSpot(new(House.CornerWidth, House.FaceHeight, 0.03f), at: new(0f, 0f, -0.01f));
    }

    private static DragRotatorLegacy Door(Node corner, string name)
    {
        const float thickness = 0.004f;
        // Slightly larger than the opening, so that the closed door covers its edge by 0.001 all
        // round.
        var slab = Outline.Rect(DoorWidth + 0.002f, DoorHeight + 0.002f, corner: 0.004f);
        var clubs = Symbols.Club.Scaled(0.03f).At(0f, 0.042f).Around(2) + Symbols.Club.Scaled(0.02f).At(-0.003f, 0f);
        var front = clubs.Emboss(0.002f).In(Pack.Lacquer) + House.Gilding(slab.Border(0.0025f))
            + Handles.Knob(0.0062f, Pack.Gilt).At(0.022f, 0f);
        var inside = clubs.Face().Turned(y: 180f).In(Pack.Gilt);
        // The pivot lies at the door's left edge, at x = -0.033. The slab is drawn about its own
        // middle, so it is shifted back by 0.033 to cover the opening when closed.
        var hinge = new Vector3(-DoorWidth / 2f - 0.001f, 0f, -0.002f);
        corner.Show(Fasteners.HingePin(0.018f, Pack.Gilt).At(hinge + new Vector3(0f, 0.045f, -0.003f)).MirrorY());
        return corner.Child($"{name} Door", hinge)
            .Show((slab.Extrude(thickness).In(Pack.Ivory) + front.Raised(thickness) + inside).At(-hinge.X, 0f))
            .Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: 100f).Dragged(Drag.Left, degreesPerPixel: 0.35f).Completing(past: 0.5f)
            .Hinted(at: new(0.055f, 0f, -0.01f));
    }

    private static RotatorLegacy Wheel(Node works, string name, int startNotch)
    {
        // The rectangle is centred on the rim and twice as tall as the notch, so only its inner
        // half cuts the wheel, to exactly the given depth. It is 0.001 wider than the pin, which
        // must slide into it.
        static Outline Notch(float depth) => Outline.Rect(PinWidth + 0.001f, 2f * depth).At(0f, WheelRadius);
        // Six shallow notches are cut first, and the deep one then swallows the one at the top,
        // which leaves five shallow.
        var plan = Outline.Circle(WheelRadius) - Notch(ShallowNotch).Around(6) - Notch(DeepNotch);
        var studs = Solid.Merge(Enumerable.Range(0, 6)
            .Select(i => Symbols.Club.Scaled(0.01f).Emboss(0.001f).Up(0.019f).Turned(z: 30f + 60f * i)));
        works.Show(Solid.Disc(WheelRadius + 0.002f, 0.003f).Up(WheelLevel), Pack.Lacquer);
        // The deep notch is modelled at the top, right under the pin, so a startNotch other than 0
        // turns it away.
        return works.Child($"{name} Rod", new(0f, WheelLevel, -0.003f))
            .Show(plan.Extrude(0.012f, bevel: 0.001f)
                .Engraved(Pack.Gilt, Borders.Guilloche(0.013f, 0.005f), 2f * WheelRadius, 2f * WheelRadius))
            .Show(studs.Raised(0.012f), Pack.Lacquer)
            .Dial(new RotatorLegacy(), Axis.Forward, notches: 6).StartingAt(startNotch).Gripped(WheelRadius).Off();
    }

    private static Slider Pin(Node works, string name)
    {
        // The tip rests at -0.038 + 0.027 + 0.002 = -0.009. The travel is 0.002 + 0.024 - 0.001 =
        // 0.025, which stops the pin 0.001 short of the deep notch's floor.
        const float length = 0.058f, tip = WheelLevel + WheelRadius + PinGap, travel = PinGap + DeepNotch - 0.001f;
        const float springTop = DoorHeight / 2f;
        works.Show(Solid.Box(0.018f, 0.005f, 0.015f).At(0f, tip + 0.006f, -0.0075f), Pack.Gilt);
        var pin = works.Child($"{name} Pin", new(0f, tip, -0.009f))
            .Show(Solid.Block(PinWidth, length, PinWidth), Metal.Steel)
            .Show(Handles.Grip(0.02f, 0.026f, Pack.Ivory).Turned(z: 90f).At(0f, length - 0.011f, -0.003f))
            .Sliding(new Slider { reactionSize = 0.3f }, Axis.Down * travel)
            .Gripped(new Vector3(0.04f, 0.05f, 0.016f), at: new(0f, length - 0.014f, 0f)).Hinted(at: new(0f, length - 0.011f, 0f)).Off();
        // The spring is 0.03 long and hangs from the top of the opening, and it is stretched to
        // reach the pin's upper end. At rest that is 0.026 / 0.03, about 0.87; with the pin home
        // it is 0.051 / 0.03 = 1.7.
        works.Child("Spring", new(0f, springTop, -0.009f)).Show(Fasteners.Spring(0.004f, 0.03f, turns: 8, Metal.Steel).Up(-0.03f))
            .Following(spring => spring.LocalScale = new(1f, (springTop - pin.Node.LocalY - length) / 0.03f, 1f));
        return pin;
    }
}
