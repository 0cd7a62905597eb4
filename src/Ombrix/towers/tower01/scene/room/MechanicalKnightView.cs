/*
 * Puts the knight on the front of the turning wall and wires up the views and taps that lead to
 * his shield and chest. The shield and chest views are built first, then the taps that open them,
 * and then the overview that contains both. The clip that lowers the shield is handed to an
 * animator early, but filled in last, since its final event calls the overview.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The automaton on the turning wall, who holds his shield over the doors in his chest.</summary>
internal sealed class Knight
{
    private const float Plinth = 0.08f;
    /// <summary>
    /// This is where his feet stand, on top of the plinth. The plinth is therefore drawn at -Plinth
    /// in his own frame, which brings its base down to the wall's step.
    /// </summary>
    private static readonly Vector3 Stance = new(0f, TurningWall.Step + Plinth, -0.22f);
    private static readonly Vector3 Heart = new(0f, 1.36f, 0f);
    private static readonly Vector3 Fist = new(0f, 1.35f, -0.255f);

    public Knight(TurningWall wall)
    {
        var plinth = Outline.Rect(1.1f, 0.5f, corner: 0.12f).Mould(Mouldings.Plinth(Plinth, 0.025f)).Flat().At(0f, -Plinth, -0.06f);
        Node = wall.Front.Child("Knight", Stance).Show(Armour.Figure(), plinth.In(Stone.GreenMarble)).Saved();
        var forearm = Node.Child("Shield Arm", Armour.Elbow).Show(Armour.Forearm(Fist - Armour.Elbow));
        // The forearm's node has its origin at the elbow, so the fist is given relative to that.
        // The shield hangs on the wrist and follows both joints.
        var wrist = forearm.Child("Wrist", Fist - Armour.Elbow);
        var lowering = new Clip();
        var shield = KnightShield.Build(wrist, forearm.Add(new Animator(lowering) { IsOn = false }));

        Shield = wall.Bay.View("Knight's Shield", shield, Stance + Fist)
            .SeenFrom(distance: 1.65f, yaw: -5f, pitch: 5f, at: new(0f, 0.15f, -0.08f))
            .SeenFrom(distance: 2.9f, yaw: -8f, pitch: 4f, at: new(0.05f, -0.04f, 0f));
        Chest = wall.Bay.View("Knight's Chest", KnightChest.Build(Node.Child("Chest", Heart)), Stance + Heart.WithZ(-0.07f))
            .SeenFrom(distance: 1.25f, pitch: 5f);

        // The openers read Shield and Chest when they are called, so both must be set before this
        // point.
        ShieldTap = ShieldOpener("Shield Tap");
        ChestTap = ChestOpener("Chest Tap").Off();
        Overview = BuildOverview(wall.Bay);

        // The wrist turns back by the same 122 degrees in the same 1.5 seconds, so the shield does
        // not roll while the arm swings. The extra turn runs from 0.6 for 1.1 seconds, and the
        // event at 1.7 falls just as it ends.
        lowering.TurnBy(forearm, Axis.Forward, 122f, at: 0f, time: 1.5f)
            .TurnBy(wrist, Axis.Forward, -122f, at: 0f, time: 1.5f)
            .TurnBy(wrist, Axis.Up, -22f, at: 0.6f, time: 1.1f)
            .Sound(at: 0f, RoomSounds.GuardLowered)
            .Event(at: 1.7f, Overview.ShieldSolved);
    }

    public Node Node { get; }
    public MechanicalKnightView Overview { get; }
    public KnightShieldView Shield { get; }
    public KnightInnerView Chest { get; }

    /// <summary>The taps that lead to him from the room.</summary>
    public OpenView ShieldTap { get; }

    /// <inheritdoc cref="ShieldTap"/>
    public OpenView ChestTap { get; }

    private MechanicalKnightView BuildOverview(Node bay)
    {
        // The view names the tap that opens it, so that tap comes second.
        var view = new MechanicalKnightView
        {
            openKnightMainView = null!,
            shieldViewTarget = ShieldOpener("Near Shield Tap"),
            knightInnerTarget = ChestOpener("Near Chest Tap"),
        };
        view.openKnightMainView = Node.Opener("Knight Tap", new(0f, 1.1f, 0.05f), new(1.2f, 2.3f, 0.2f), view);
        Shield.Within(view);
        Chest.Within(view);
        return bay.View("Knight's Overview", view, Stance + Heart)
            .SeenFrom(distance: 3.3f, pitch: 4f, at: new(0f, -0.13f, 0f), fieldOfView: 47f);
    }

    private OpenView ShieldOpener(string name) => Node.Opener(name, Fist, new(0.7f, 0.7f, 0.3f), Shield);

    private OpenView ChestOpener(string name) => Node.Opener(name, Heart, new(0.7f, 0.7f, 0.4f), Chest);
}
