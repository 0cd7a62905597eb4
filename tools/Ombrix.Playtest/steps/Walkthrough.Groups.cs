using System.Runtime.CompilerServices;

namespace Cavorin.Playtest;

// Steps that share a goal. Once it is reached, the rest of them are left out.
public abstract partial class Walkthrough
{
    private readonly List<Group> groups = [];

    /// <summary>The steps that solve a puzzle. With --skips the puzzle is skipped instead, as soon as it can be.</summary>
    /// <param name="until">For a puzzle that is solved, or skipped, without being marked complete.</param>
    protected void Solve(Puzzle puzzle, Action steps, Func<bool>? until = null)
    {
        run.Solvable.Add(puzzle);
        InGroup(new Group($"solve {Player.NameOf(puzzle)}", until ?? (() => puzzle.isComplete), steps)
        {
            Subject = puzzle,
            IsUnbroken = true,
            WhyNot = () => WhyBarred(puzzle),
            Enter = () => Player.Open(puzzle),
            CanSkip = () => puzzle is { canSkip: true, skipped: false },
        });
    }

    /// <summary>The steps that solve an item's own puzzle in the inspector, until it turns into another or vanishes.</summary>
    /// <param name="until">For an item that stays what it is.</param>
    protected void Inspect<TModel>(string item, Action<TModel> steps, Func<TModel, bool>? until = null) where TModel : InventoryItem3D
    {
        InventoryItem3D? model = null;
        bool IsSolved() => model is not null && (!Holding(item) || until?.Invoke((TModel)model) == true);

        InGroup(new Group($"inspect {item}", IsSolved, () => steps((TModel)model!))
        {
            Subject = item,
            IsUnbroken = true,
            WhyNot = () => WhyMissing(item),
            Enter = () => model = Player.Inspect(item),
            CanSkip = () => model is { skipped: false } && model.components.Exists(part => part.isEnabled)
                && Player.PlaceOf("HelpButton") is not null,
        });
    }

    /// <summary>Only looks at an item in the inspector.</summary>
    protected void Inspect(string item) => Perform(new Move($"inspect {item}", () =>
    {
        Player.Inspect(item);
        run.Show(item);
    })
    { WhyNot = () => WhyMissing(item), LeavesNoTrace = true });

    /// <summary>Steps that can't tell by themselves whether they are done, such as taps on a button that stays on.</summary>
    /// <param name="goal">It must follow from what is saved, and stay true for the rest of the scene.</param>
    protected void Until(Func<bool> goal, Action steps, [CallerArgumentExpression(nameof(goal))] string what = "") =>
        InGroup(new Group($"until {Plain(what)}", goal, steps));

    /// <summary>Steps that nothing may come between: no hint is asked for, and the hand does not dawdle.</summary>
    protected void InOneGo(Action steps)
    {
        var hurried = Hand.Hurries;
        Hand.Hurries = true;
        try
        {
            Within(new Group("in one go", () => false, steps) { IsUnbroken = true }, steps);
        }
        finally
        {
            Hand.Hurries = hurried;
        }
    }

    private void InGroup(Group group) => Perform(new Move(group.What, () => Within(group, () =>
    {
        var opening = run.Step!;
        group.Enter();
        SkipPuzzleIfAsked();
        group.Steps();
        run.Begin(opening, again: true);
        AwaitOutcome(group.IsDone, () => "all of its steps were taken, but it is not done");
    }))
    { IsDone = group.IsDone, WhyNot = group.WhyNot, Subject = group.Subject });

    private void Within(Group group, Action steps)
    {
        group.Key = group.Subject is null && group.IsUnbroken ? group.What : run.Step!.Key;
        groups.Add(group);
        try
        {
            steps();
        }
        catch (GroupFinished finished) when (finished.Group == group)
        {
        }
        finally
        {
            groups.Remove(group);
        }
    }

    private void LeaveFinishedGroups()
    {
        if (groups.Find(group => group.IsDone()) is { } finished)
            throw new GroupFinished(finished);
    }

    private void SkipPuzzleIfAsked()
    {
        if (!run.Options.Skips || groups.FindLast(group => group.CanSkip()) is not { } puzzle)
            return;

        // A look may be all that a puzzle asks for.
        puzzle.Enter();
        if (!puzzle.IsDone())
            Player.Skip();
        AwaitOutcome(puzzle.IsDone, () => $"the skip was bought, but it did not {puzzle.What}");
        throw new GroupFinished(puzzle);
    }

    private sealed class Group(string what, Func<bool> isDone, Action steps)
    {
        public string What => what;
        public Func<bool> IsDone => isDone;
        public Action Steps => steps;
        public string Key { get; set; } = "";
        public object? Subject { get; init; }

        /// <summary>A hint would take the player out of the view, or cost time that the steps don't have.</summary>
        public bool IsUnbroken { get; init; }

        public Func<string?> WhyNot { get; init; } = () => null;
        public Action Enter { get; init; } = () => { };
        public Func<bool> CanSkip { get; init; } = () => false;
    }

    private sealed class GroupFinished(Group group) : Exception
    {
        public Group Group => group;
    }
}
