namespace Cavorin.Playtest;

/// <summary>Buys a hint before each step, goes to what it points at, and checks at the end that the walkthrough came to use that.</summary>
public sealed class HintAudit
{
    private readonly List<Advice> unheeded = [];

    /// <param name="look">Takes a picture, for the pictures of a run, of the hint as it shows.</param>
    public void Ask(Player player, string scene, JournalEntry step, Action<string> look)
    {
        player.Settle();
        if (Player.PlaceOf("HelpButton") is null || Level.instance.isolatingLevel || !Level.instance.canBack)
            return;

        player.OpenHelp(Settings.instance.hintCost);
        if (Player.PlaceOf("ShowHint") is null)
        {
            // Within a puzzle the window offers the skip instead.
            if (Player.PlaceOf("SkipPuzzle") is null)
                player.Remark($"{scene} has no hint before {step}.");
            player.CloseWindows();
            return;
        }

        player.Click("ShowHint");
        var manager = Level.instance.hintManager!;
        if (!player.Hand.WaitFor(() => manager.activeHint is not null && Level.instance.canCancelMask, seconds: 6f))
        {
            player.Remark($"{scene}: the hint bought before {step} never showed.");
            return;
        }

        var hint = manager.activeHint!;
        look($"the hint \"{hint}\" before {step}");
        player.GoBack();
        try
        {
            GoTo(hint, player);
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"the hint \"{hint}\" points at something out of reach: {failure.Message}");
        }

        player.Settle();
        if (Unworkable(hint) is { } idle)
            throw new PlayFailure($"the hint \"{hint}\" before {step} points at {idle}: see to hintOrder, hasHint or hintWhenDisabled");
        if (ActedInVain(hint) is { } why)
            throw new PlayFailure($"the hint \"{hint}\" bought again before {step} acts a move that does nothing: {why}");

        var puzzle = hint.view as Puzzle is { isComplete: false } open ? open.Node.Path : null;
        var subject = (object?)hint.component ?? (object?)hint.view ?? hint.item!;
        unheeded.Add(new Advice(scene, $"the hint \"{hint}\" before {step}", KeyOf(subject), puzzle));
    }

    public void NoteUse(object subject) => unheeded.RemoveAll(advice => advice.Subject == KeyOf(subject) || advice.Puzzle == KeyOf(subject));

    public void Conclude(string scene)
    {
        if (unheeded.Find(advice => advice.Scene == scene) is { } useless)
            throw new PlayFailure($"{useless.Text} points at something that no later step uses: see to hintOrder or hasHint");
    }

    /// <summary>By name and not by reference, since a hub is built anew after every level.</summary>
    private static string KeyOf(object subject) => subject switch
    {
        BaseComponent part => $"{part.Node.Parent?.Name}/{part.Node.Name}",
        Component view => view.Node.Path,
        _ => subject.ToString()!,
    };

    /// <summary>
    /// What keeps the player from doing what the hint points at, once they stand where it sends them: a part still switched off, or a
    /// target that takes none of the items in the bar; null when it can be done. A target hinted while off wakes as its item comes.
    /// </summary>
    private static string? Unworkable(Hint hint) => hint.component switch
    {
        null => null,
        UseTarget target when !target.itemIds.Any(Inventory.instance.HaveItemOfType) => $"{target.Node.Name}, which takes none of the items held",
        UseTarget { isEnabled: false, hintWhenDisabled: true, hintEnabled: true, Node.ActiveInHierarchy: true } => null,
        UseTarget target when !target.isEnabled || !target.Node.ActiveInHierarchy => $"{target.Node.Name}, which refuses every item held",
        { isEnabled: false } or { Node.ActiveInHierarchy: false } => $"{hint.component.Node.Name}, which cannot move now",
        _ => null,
    };

    /// <summary>
    /// Why the hand that a hint bought again adds, acted where the player now stands, would not move its part: too short a drag, or
    /// a turn against the stop that the part already stands at; null when it would move it.
    /// </summary>
    private static string? ActedInVain(Hint hint)
    {
        if (HintGestures.For(hint) is not { Kind: Gesture.Kinds.Drag } acted || hint.component is not MovingPart part)
            return null;
        var (from, to) = (acted.Route(0f), acted.Route(1f));
        if (Vector2.Distance(from, to) < 20f)
            return $"the hand drags {part.Node.Name} by {Vector2.Distance(from, to):0} screen units";
        if (part is not RotatorBase rotator || rotator is not IStraightDrag line)
            return null;

        // Read as the part reads a drag: along the way that raises it, turned by the side it is gripped from.
        var raises = Vector2.Dot(to - from, line.Raising) * (rotator.reverse ? -1f : 1f) * rotator.SenseAt(Hints.GetHintLocation(hint)!.Position);
        var room = raises > 0f ? rotator.maxAngle - rotator.targetAngle : rotator.targetAngle - rotator.minAngle;
        return room < 1f ? $"it turns {part.Node.Name}, at {rotator.targetAngle:0.#} degrees, against its stop" : null;
    }

    private static void GoTo(Hint hint, Player player)
    {
        if (hint.component is { isEnabled: true, Node.ActiveInHierarchy: true } part)
            player.Reach(part);
        else if (hint.view is not null)
            player.Open(hint.view);
        else
            player.PlaceInBar(hint.item!);
    }

    /// <param name="Puzzle">Any part of an unsolved puzzle is a fair thing to point at, also one that is already set right.</param>
    private sealed record Advice(string Scene, string Text, string Subject, string? Puzzle);
}
