/*
 * Assembles the opening cut scene from three clocks: the timeline of camera shots, a clip for the
 * tower's machinery, and a clip for the arm that brings the tool box. The constants give moments
 * in seconds on the timeline, while the machinery's clip counts from
 * GameIntroCutScene.MachineStart and the arm's from its own start. Both animators are handed to
 * the view switched off. The timeline calls Entrance.Lock at 0, because the door is built open,
 * and the machinery's clip later unbars and opens it.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The first twenty seconds: the tower from afar, its door, the way in to the mask, and the Keeper's welcome.</summary>
internal sealed class Opening
{
    /// <summary>
    /// These must stay in rising order, since shot lengths are their differences: 7, 10.5 and 3
    /// seconds. Unbarring takes 2 seconds and ends at 10.2, just before the doors part at 10.3;
    /// they stand open at 13.1, before the camera is Inside.
    /// </summary>
    private const float AtTheGate = 7f, Unbarring = 8.2f, DoorsPart = 10.3f, Inside = 14f, AtThePedestal = 17.5f, End = 20.5f;
    private const float Ceiling = 3.7f, MistGoes = 10.1f;

    public Opening(Node parent, Atmosphere air, Outside outside, Entrance entrance, Pedestal pedestal, ToolBox box)
    {
        var (arm, controller) = Arm(parent, box);
        Controller = controller;
        var view = new GameIntroCutScene
        {
            playerArm = arm.Node,
            armAnim = arm,
            machineAnim = outside.Node.Add(new Animator(Machine(outside, entrance)) { IsOn = false }),
            atmosphere = air,
        };
        var vista = outside.Vista;
        // The starting colour is kept because the fade scales its alpha afresh at each step;
        // scaling the current colour instead would multiply the shares together and fade far too
        // fast.
        var (mist, haze) = (outside.PorchMist, outside.PorchMist.Color);
        // The distant view and the night take their fog distance from the room's air continually,
        // so a change to that one value reaches all three.
        outside.Node.Following(_ => vista.Air.FogEnd = outside.Night.FogEnd = air.FogEnd);
        var (far, nearer) = (OverTheBridge(vista.Node, new(0.45f, 0.27f, -8.9f), 2f), OverTheBridge(vista.Node, new(0.2f, 0.3f, -7.6f), 2.1f));
        // The second shot turns its share back into timeline seconds, so that WalkingIn's keys can
        // use the constants directly: share 0.5 is 12.25. Its ease is linear because the keys
        // carry the pacing, and a second easing would put the camera out of step with the doors.
        View = parent.CutScene("Opening", view, Prologue.Arrival.Target, timeline => timeline
            .Shot(AtTheGate, far, nearer, ease: Ease.Linear)
            .Shot(AtThePedestal - AtTheGate, share => WalkingIn(float.Lerp(AtTheGate, AtThePedestal, share)), ease: Ease.Linear)
            .FlyTo(End - AtThePedestal, Prologue.Arrival)
            .Animate(at: 0f, new Clip()
                // The porch is there from the start, so that the cut to it does not wait for its meshes.
                .Show(outside.Front, at: 0f).Hide(outside.Front, Inside)
                .Show(vista.Node, at: 0f).Hide(vista.Node, AtTheGate)
                .MoveBy(vista.Burglar, Axis.Forward * 1.5f, at: 0f, AtTheGate, Ease.Linear)
                .Value(0f, 1f, share => outside.FadeNight(air, share), at: Unbarring + 1f, time: 3f)
                // Once the camera is in the porch the mist lies under the picture, and would be paid for many times over.
                .Value(1f, 0f, share => mist.Color = haze.WithAlpha(haze.A * share), MistGoes - 1.2f, time: 1.2f)
                .Hide(mist.Node, MistGoes))
            .Animate(DoorsPart, pedestal.Gleam(End - DoorsPart))
            .Signal(at: 0f, entrance.Lock)
            .Sound(at: 0f, PrologueSounds.Night)
            .Sound(at: 2.2f, PrologueSounds.Bell)
            .Sound(at: 12.5f, PrologueSounds.Reveal));
    }

    public GameIntroCutScene View { get; }

    public ToolBoxController Controller { get; }

    /// <summary>
    /// Eye and target are given in the vista's own space and turned into world points once, when
    /// the scene is built, so the pose does not follow the vista if it is moved afterwards.
    /// </summary>
    private static CameraPose OverTheBridge(Node vista, Vector3 eye, float lookHeight) =>
        new(vista.PointToWorld(eye), vista.PointToWorld(new(-0.3f, lookHeight, 0f)), FieldOfView: 52f);

    /// <summary>One unbroken take: down from the gears to the door, a wait while it opens, and in.</summary>
    private static CameraPose WalkingIn(float time)
    {
        // Each coordinate has its own keys, so height, sideways drift and distance can change at
        // different moments.
        float At(params (float Time, float Value)[] keys) => new Curve(keys).Evaluate(time);
        // The eye keeps x = 0 from the parting of the doors until 13.4, to pass down the middle of
        // the doorway, and only then drifts aside to come round the pedestal.
        var eye = new Vector3(
            At((AtTheGate, -1.3f), (DoorsPart, 0f), (13.4f, 0f), (15.6f, -1.05f), (AtThePedestal, -1.15f)),
            At((AtTheGate, 1.3f), (DoorsPart, 1.6f), (AtThePedestal, 1.55f)),
            At((AtTheGate, 13.4f), (DoorsPart, 8.6f), (11.6f, 7.6f), (Inside, 4.1f), (15.6f, 2.15f), (AtThePedestal, 1.55f)));
        // The gaze sinks from the gears to the door and then runs ahead through it: its z is down
        // to 0.1 by 12.2, while the eye is still outside.
        var target = new Vector3(
            0f,
            At((AtTheGate, 3.7f), (9.3f, 1.8f), (12f, 1.5f), (15.4f, 1.45f), (AtThePedestal, 1.27f)),
            At((AtTheGate, 6.3f), (DoorsPart, FloorPlan.Radius), (12.2f, 0.1f)));
        return new(eye, target, At((AtTheGate, 48f), (Inside, 38f)));
    }

    /// <summary>The tower has noticed its guest: its wheels start, and in the end they open the door.</summary>
    private static Clip Machine(Outside outside, Entrance entrance)
    {
        // Taken off each timeline moment below, because this clip's zero is MachineStart and not
        // the start of the scene. If the animator were started at another time, the doors would
        // miss the camera.
        const float start = GameIntroCutScene.MachineStart;
        var clip = new Clip()
            .Sound(Unbarring - start, PrologueSounds.Unbolt)
            .Value(0f, 1f, entrance.Unbar, Unbarring - start, time: 2f)
            .Sound(DoorsPart - start, PrologueSounds.Doors)
            .Value(0f, Entrance.OpenAngle, entrance.Swing, DoorsPart - start, time: 2.8f);
        // The first wheel turns one way and the rest the other, gathering speed from rest.
        foreach (var (index, wheel) in outside.Vista.Wheels.Index())
            clip.TurnBy(wheel, Axis.Forward, index == 0 ? 80f : -124f, at: 0f, time: AtTheGate, Ease.InSine);
        // They start one second before the cut to the gate, at 6 on the timeline, so they are
        // already moving when the camera first sees them, and stop at 12.
        foreach (var (gear, ratio) in outside.Gears)
            clip.TurnBy(gear, Axis.Forward, 110f * ratio, AtTheGate - start - 1f, time: 6f);
        return clip;
    }

    /// <summary>Comes down from the dark with the tool box, sets it before the guest, and withdraws.</summary>
    private static (Animator Arm, ToolBoxController Controller) Arm(Node parent, ToolBox box)
    {
        const float folded = 0.75f, landing = 2.1f;
        // Tipped by 90 degrees, so that the arm's forward axis, along which the tongs reach,
        // points straight down.
        var node = parent.Child("Keeper's Arm", box.Place.Position.WithY(Ceiling), new(90f, 0f, 0f));
        var tongs = new LazyTongs(node, crosses: 17, link: 0.17f, Metal.Brass, Metal.Steel);
        var held = tongs.Head.Child("Held Box", Axis.Forward * (ToolBox.RingHeight - 0.006f));
        // Set in world space to undo the arm's tilt; otherwise the box would hang on its side.
        held.Rotation = box.Place.Rotation;
        var controller = node.Add(new ToolBoxController
        {
            toolBox = box.Node,
            boxTakenCoords = held,
            handParent = tongs.Head,
            toolBoxParentCache = box.Place,
            boxShadow = box.Shadow,
        });

        // From the ceiling down to the ring of a box standing on the pedestal. At this reach the
        // held box hangs 0.006 above the pedestal's top, the amount left off its offset from the
        // tongs' head.
        var reach = Ceiling - Pedestal.Height - ToolBox.RingHeight;
        // The order matters: the box is placed at 2.1, its shadow shows at 2.25, the tongs open
        // from 2.4 to 2.7, and only at 2.8 do they begin to rise, so they leave without the box.
        var clip = new Clip()
            .Sound(at: 0f, PrologueSounds.Arm)
            .Value(folded, reach, tongs.Reach, at: 0f, landing, Ease.OutCubic)
            .Event(landing, controller.PlaceBox)
            .Show(box.Shadow, landing + 0.15f)
            .Value(0f, 1f, tongs.Gape, landing + 0.3f, time: 0.3f)
            .Value(reach, folded, tongs.Reach, landing + 0.7f, time: 1.5f, Ease.InCubic);
        return (node.Add(new Animator(clip) { IsOn = false }), controller);
    }
}
