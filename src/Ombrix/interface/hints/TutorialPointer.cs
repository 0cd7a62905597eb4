/*
 * Acts a gesture out in a loop, driven by one clock, the age in seconds. Each late step moves that
 * clock on, or sets it back below zero while the player presses, then settles which gesture to
 * show, if any. The figure is drawn on the HUD when first needed, then only posed anew from the
 * age, so no tween has to be stopped or restarted. It is destroyed when the component goes to
 * sleep.
 */
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>While its node is active, a ghostly mouse on the HUD acts a gesture out, and stands aside as soon as the player tries.</summary>
/// <param name="gesture">Asked in every step; null shows nothing.</param>
/// <param name="patience">The seconds after the player's last press for which it stays away.</param>
public sealed class TutorialPointer(Func<Gesture?> gesture, float patience = 1.5f) : Component
{
    private const int Dots = 16;
    private const uint Dark = 0xE0061214, Lit = 0xFF8FF0EA, Ivory = 0xFFF6ECD4;

    // Shares of one round of the act.
    private const float Press = 0.18f, SetOff = 0.26f, Arrive = 0.78f, LetGo = 0.86f;

    /// <summary>
    /// The arrow's tip lies at the origin, so the hand's position is the very point pressed, with
    /// the ripple spreading round it.
    /// </summary>
    private static readonly Sprite Cursor = Centred(96, 112, canvas =>
    {
        const string arrow = "M0 0V42L10 33L17 49L25 45L18 30H31Z";
        canvas.Stroke(arrow, 7, Flat(Dark));
        canvas.Fill(arrow, Flat(Ivory));
    });

    private static readonly Sprite Mouse = Centred(72, 96, canvas =>
    {
        const string body = "M0-38C18-38 26-26 26-10V10C26 28 16 38 0 38C-16 38-26 28-26 10V-10C-26-26-18-38 0-38Z";
        canvas.Stroke(body, 9, Flat(Dark));
        canvas.Fill(body, Flat(Dark));
        canvas.Stroke(body + "M-26-4H26M0-38V-30M0-11V-4M-4-26A4 4 0 0 1 4-26V-15A4 4 0 0 1-4-15Z", 2.6f, Brass(-38, 38));
    });

    /// <summary>
    /// Drawn on the same 72 by 96 canvas as the mouse, so that it lies over the left button without
    /// an offset; the wheel does likewise.
    /// </summary>
    private static readonly Sprite LeftButton = Centred(72, 96, canvas => canvas.Fill("M-7-34C-18-31-23-22-23-7H-7Z", Flat(Lit)));

    private static readonly Sprite WheelTurning = Centred(72, 96, canvas =>
    {
        canvas.Stroke("M0-26V-15", 6, Flat(Lit));
        canvas.Stroke("M-9 6L0 14L9 6M-9 17L0 25L9 17", 3, Flat(Lit));
    });

    private static readonly Sprite Ripple = Centred(120, 120, canvas =>
    {
        canvas.Ring(52, 9, Flat(0x60041012));
        canvas.Ring(52, 4, Flat(Lit));
    });

    private static readonly Sprite Dot = Centred(20, 20, canvas =>
    {
        canvas.Disc(7, Flat(0x90041012));
        canvas.Disc(4.5f, Flat(Lit));
    });

    private Figure? figure;
    /// <summary>
    /// Below zero it is the wait still to run: with a patience of 1.5 it starts at -1.5 on the last
    /// pressed step, and the act begins 1.5 seconds later.
    /// </summary>
    private float age;

    /// <summary>What is being acted out, if anything.</summary>
    public Gesture? Shown { get; private set; }

    public override void LateStep()
    {
        age = Pointer.IsDown ? -patience : age + Clock.Delta;
        Shown = age < 0f || Level.instance.isInCutScene ? null : gesture();

        // What is asked for in the room can't be done until the item has been put away.
        if (Shown is not null && Level.instance.inventoryOpened && !Node.IsWithin(Inventory3D.instance.Node))
            Shown = Gesture.WheelBack;
        if (Shown is null)
        {
            // Drops the time already played but keeps a wait that is still running, so the next
            // gesture fades in from the start of its round.
            age = MathF.Min(age, 0f);
            figure?.Panel.Node.Active = false;
            return;
        }
        figure ??= Draw();
        figure.Panel.Node.Active = true;
        Act(figure, Shown);
    }

    protected override void OnWake() => age = 0f;

    protected override void OnSleep()
    {
        // The panel hangs under the HUD and not under this node, so it has to be removed by hand;
        // clearing the field makes the next showing draw a new one.
        figure?.Panel.Node.OrNull()?.Destroy();
        (figure, Shown) = (null, null);
    }

    private static Figure Draw()
    {
        var panel = LevelUI.instance.Node.Get<UiRect>()!.Panel("TutorialPointer");
        UiImage[] trail = [.. Enumerable.Range(0, Dots).Select(_ => panel.Image("Dot", Dot))];
        var hand = panel.Panel("Hand");
        var (ripple, cursor, mouse) = (hand.Image("Ripple", Ripple), hand.Image("Cursor", Cursor), hand.Image("Mouse", Mouse));
        return new(panel, trail, hand, ripple, cursor, mouse, mouse.Image("Button", LeftButton), mouse.Image("Wheel", WheelTurning));
    }

    private void Act(Figure drawn, Gesture act)
    {
        var (drags, rolls) = (act.Kind == Gesture.Kinds.Drag, act.Kind == Gesture.Kinds.Wheel);
        var time = Maths.Repeat(age / (drags ? 2.4f : 1.4f), 1f);
        // The share of the route covered. In a drag at 1.248 seconds, time is 0.52, midway between
        // 0.26 and 0.78, so the hand is halfway.
        var way = Maths.SmoothStep(Maths.InverseLerp(SetOff, Arrive, time));
        var sincePress = Maths.InverseLerp(Press, drags ? 0.45f : 0.9f, time);

        drawn.Panel.Alpha = Maths.Clamp01(age / 0.3f);
        drawn.Hand.Node.Position = new(act.Route(way), 0f);
        // A drag fades out at the end of its round and in at the start of the next, which hides
        // the hand's jump back along the route.
        drawn.Hand.Alpha = drags ? Maths.Clamp01(MathF.Min(time, 1f - time) / 0.08f) : 1f;
        drawn.Ripple.Faded(time < Press || rolls ? 0f : 1f - sincePress).Node.LocalScale = new(0.25f + 0.85f * MathF.Sqrt(sincePress));
        drawn.Cursor.Alpha = rolls ? 0f : 1f;
        drawn.Mouse.At(rolls ? 0f : 66f, rolls ? 0f : -62f).Node.LocalScale = new(rolls ? 1.7f : 0.8f);
        // A drag holds the button from before the hand sets off until after it arrives; a plain
        // press lets go at half the round.
        drawn.Button.Alpha = !rolls && time > Press && time < (drags ? LetGo : 0.5f) ? 1f : 0f;
        drawn.Wheel.Alpha = rolls ? 0.3f + 0.7f * float.SinPi(time) : 0f;
        foreach (var (index, dot) in drawn.Trail.Index())
        {
            // Runs from 0 to exactly 1, so the last dot sits at the route's end. With the hand
            // halfway, dots 0 to 7 are bright (7/15 is 0.47) and the rest dim.
            var share = index / (Dots - 1f);
            dot.Node.Position = new(act.Route(share), 0f);
            dot.Node.LocalScale = new(0.8f + 0.5f * share);
            dot.Alpha = !drags ? 0f : share <= way ? 1f : 0.45f;
        }
    }

    private sealed record Figure(
        UiRect Panel, UiImage[] Trail, UiRect Hand, UiImage Ripple, UiImage Cursor, UiImage Mouse, UiImage Button, UiImage Wheel);
}
