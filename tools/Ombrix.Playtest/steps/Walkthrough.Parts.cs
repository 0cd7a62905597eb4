namespace Cavorin.Playtest;

// Steps on the parts of a box. Each waits for its part and goes to its view.
public abstract partial class Walkthrough
{
    protected static bool Holding(string item) => Player.Holds(item);

    /// <summary>The scene's one part of a kind, or the one on a node of that name: for parts that no script holds.</summary>
    protected static T Part<T>(string? name = null) where T : Component =>
        Only<T>(part => name is null || part.Node.Name == name, name is null ? "" : $" named {name}");

    protected void Tap(params IEnumerable<BaseComponent> parts)
    {
        foreach (var part in parts)
            Perform(On(part, "tap", () => Player.Tap(part)));
    }

    /// <summary>Taps pieces that take presses by themselves without being parts, such as the tiles of a puzzle.</summary>
    protected void Tap(View view, params IEnumerable<Component> pieces)
    {
        foreach (var piece in pieces)
            Perform(new Move($"tap {Player.NameOf(piece)}", () => Player.Tap(view, piece.Node)) { WhyNot = () => WhyBarred(view) });
    }

    /// <summary>Keeps a part pressed until something has happened.</summary>
    protected void Hold(BaseComponent part, Func<bool> until) => Perform(On(part, "hold", () =>
    {
        Player.Grab(part);
        AwaitOutcome(until, () => "holding it had no effect");
        Hand.Release();
    }) with
    { IsDone = until });

    /// <summary>Pulls each rotator or slider towards its end, until it completes by itself.</summary>
    protected void Complete(params IEnumerable<MovingPart> parts)
    {
        foreach (var part in parts)
        {
            Perform(On(part, "complete", () => Player.Complete(part)) with
            {
                // A script may have switched it on again since, to be played with.
                IsStillDone = () => !part.autoComplete && part.progress >= part.autoCompleteThreshold,
            });
        }
    }

    /// <summary>Turns or slides a part to one of its notches, by the notch's index.</summary>
    protected void Notch(MovingPart part, int notch) =>
        Perform(On(part, "set", () => Player.MoveToNotch(part, notch), $"to notch {notch}") with
        {
            IsDone = () => Notches.Of(part).IsAt(notch),
        });

    /// <summary>Sets each of a row of parts to its notch.</summary>
    protected void Notch(IEnumerable<MovingPart> parts, params IEnumerable<int> notches)
    {
        foreach (var (part, notch) in parts.Zip(notches))
            Notch(part, notch);
    }

    /// <param name="until">Let go when this holds and not before, holding the part at the angle meanwhile.</param>
    protected void TurnTo(RotatorBase part, float angle, Func<bool>? until = null) =>
        Perform(Moving(part, "turn", $"to {angle:0.#}", () => angle, until, isThere: () => MathF.Abs(part.targetAngle - angle) < 0.5f));

    /// <inheritdoc cref="TurnTo"/>
    protected void TurnBy(RotatorBase part, float degrees, Func<bool>? until = null) =>
        Perform(Moving(part, "turn", $"by {degrees:0.#}", () => part.targetAngle + degrees, until, isThere: () => MathF.Abs(degrees) < 0.5f));

    /// <inheritdoc cref="TurnTo"/>
    protected void SlideTo(SliderBase part, float progress, Func<bool>? until = null) =>
        Perform(Moving(part, "slide", $"to {progress:0.##}", () => progress, until,
            isThere: () => MathF.Abs(part.progress - progress) < 0.005f));

    /// <summary>Carries a part's origin through world points in one drag: a free part, a pin in its grooves, or a scene's own kind.</summary>
    protected void DragTo(BaseComponent part, params Vector3[] points) => Perform(On(part, "drag", () => Player.DragThrough(part, points)));

    /// <summary>Drags over a part by so many screen units.</summary>
    protected void DragBy(BaseComponent part, float right, float up) => Perform(On(part, "drag", () =>
    {
        Player.Grab(part);
        Hand.GlideTo(Hand.Position + new Vector2(right, up));
        Hand.Wait(0.5f);
        Hand.Release();
    }));

    /// <summary>Drags over a part until no way is left; the function gives that way in screen units, from what it reads in the game.</summary>
    protected void Steer(BaseComponent part, Func<Vector2> wayLeft) => Perform(On(part, "steer", () => Player.Steer(part, wayLeft)));

    protected void Take(Pickable pickup) => Perform(On(pickup, "take", () =>
    {
        if (Holding(pickup.itemId) && run.IsResumed)
            Player.Remark($"{Player.NameOf(pickup)} can be taken while {pickup.itemId} is already in the bar: is it saved?");
        Player.Tap(pickup);
        AwaitOutcome(() => Holding(pickup.itemId), () => $"{pickup.itemId} did not arrive in the bar");
    }));

    /// <summary>Takes an item from the one pickup of the scene that gives it.</summary>
    protected void Take(string item) => Take(Only<Pickable>(pickup => pickup.itemId == item, $" of {item}"));

    protected void Use(string item, UseTarget target) => Perform(On(target, $"use {item} on", () => Player.Use(item, target)) with
    {
        WhyNot = () => WhyMissing(item) ?? Player.WhyUnavailable(target),
    });

    /// <summary>Drops on a target the item that it is made for.</summary>
    protected void Use(UseTarget target) => Use(target.itemIds[Math.Max(target.correctItemId, 0)], target);

    /// <summary>Lifts a card, and lays it down again.</summary>
    protected void Read(InfoCard card) => Perform(On(card, "read", () =>
    {
        Player.Tap(card);
        Hand.Wait(2.5f);
        run.Show("the card");
        Player.GoBack();
    }) with
    { LeavesNoTrace = true });

    /// <summary>The last step of a level: lifts the fragment and carries it off.</summary>
    protected void TakeFragment()
    {
        var fragment = Part<Fragment>();
        Perform(On(fragment.touch, "collect", () =>
        {
            Player.Tap(fragment.touch);
            AwaitOutcome(() => !fragment.firstTouch, () => "the fragment did not hear the tap");
            Player.Tap(fragment.touch);
        }));
    }

    private static string? WhyBarred(View view) => view.isEnabled ? null : $"the view {Player.NameOf(view)} is disabled";

    private static string? WhyMissing(string item) => Holding(item) ? null : $"{item} is not in the bar";

    private static T Only<T>(Func<T, bool> fits, string wanted) where T : Component
    {
        var all = Level.instance.Node.Scene.Root.Below<T>(includeInactive: true).ToList();
        var names = string.Join(", ", all.Select(Player.NameOf));
        return all.Where(fits).ToList() is [var only]
            ? only
            : throw new PlayFailure($"the scene must hold one {typeof(T).Name}{wanted}; it has: {names}");
    }

    private static Move On(BaseComponent part, string verb, Action act, string? detail = null) =>
        new($"{verb} {Player.NameOf(part)} {detail}".TrimEnd(), act) { Subject = part, WhyNot = () => Player.WhyUnavailable(part) };

    private Move Moving(MovingPart part, string verb, string detail, Func<float> goal, Func<bool>? until, Func<bool> isThere)
    {
        void Act()
        {
            Player.Move(part, goal, until);
            Player.WaitForRest(part);
        }

        return On(part, verb, Act, detail) with { IsDone = until ?? isThere };
    }
}
