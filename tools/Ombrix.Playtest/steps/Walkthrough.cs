using System.Reflection;

namespace Cavorin.Playtest;

/// <summary>The way through one scene, as a list of steps. docs/playtest.md shows how to write one.</summary>
public abstract partial class Walkthrough
{
    /// <summary>Seconds of free play for which a step waits for its part.</summary>
    private const float Patience = 30f;

    /// <summary>The same for a step that was taken before the game was reloaded, and whose part may be used up.</summary>
    private const float SecondLook = 8f;

    private static readonly Dictionary<string, Type> All = Assembly.GetExecutingAssembly().GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Walkthrough)) && type is { IsAbstract: false, IsNested: false })
        .ToDictionary(type => type.Name.Replace(nameof(Walkthrough), ""));

    private readonly Dictionary<string, int> occurrences = [];
    private Playthrough run = null!;
    private Journal journal = null!;

    /// <summary>The steps so far were all taken before the game was reloaded, and none has had to be taken again.</summary>
    private bool isCatchingUp = true;

    /// <summary>The scenes that have a walkthrough: a class in this project, named after the scene.</summary>
    public static IEnumerable<string> Scenes => All.Keys.Order();

    /// <summary>For what the ready-made steps can't do; use it inside a <see cref="Step"/>.</summary>
    protected Player Player => run.Player;

    /// <inheritdoc cref="Player"/>
    protected Hand Hand => run.Player.Hand;

    public static Walkthrough? Of(string scene) => All.TryGetValue(scene, out var type) ? (Walkthrough)Activator.CreateInstance(type)! : null;

    internal void Follow(Playthrough playthrough, Journal taken)
    {
        (run, journal, isCatchingUp) = (playthrough, taken, true);
        occurrences.Clear();
        groups.Clear();
        Play();
    }

    protected abstract void Play();

    /// <summary>A step of the scene's own, which is left out when it is already done.</summary>
    protected void Step(string what, Func<bool> done, Action act) =>
        Perform(new Move(what, () =>
        {
            act();
            AwaitOutcome(done, () => "it had no effect");
        })
        { IsDone = done });

    private void Perform(Move move)
    {
        LeaveFinishedGroups();
        var (step, isRepeat) = Begin(move.What);
        if (move.NeedsCalm)
            Player.Settle();
        LeaveFinishedGroups();
        if (move.IsDone() || (isRepeat && (move.IsStillDone() || (isCatchingUp && move.LeavesNoTrace))))
        {
            journal.Record(step);
            return;
        }

        if (!AwaitReady(move, !isRepeat ? Patience : isCatchingUp ? 0f : SecondLook))
        {
            if (!isRepeat)
                throw new PlayFailure($"{move.WhyNot()}, also after {Patience} s");
            run.PassOver(step, move.WhyNot()!);
            return;
        }

        SkipPuzzleIfAsked();
        if (move.Subject is { } subject)
            run.BeforeUsing(subject, mayAskForHint: !groups.Exists(group => group.IsUnbroken));
        isCatchingUp = false;
        journal.Record(step);
        move.Act();
    }

    /// <summary>A step is known by its words, its groups and how often those have come up, so that it is recognised after a reload.</summary>
    private (JournalEntry Step, bool IsRepeat) Begin(string what)
    {
        var path = string.Join(" > ", groups.Select(group => group.Key).Append(what));
        var key = $"{path} #{occurrences[path] = occurrences.GetValueOrDefault(path) + 1}";
        var step = new JournalEntry(key, journal.NumberOf(key), what, groups.Count);
        run.Begin(step);
        return (step, journal.Holds(key));
    }

    private bool AwaitReady(Move move, float seconds)
    {
        const float glance = 0.1f;
        const int beforeGoingThere = 30;
        for (var glances = 0; move.WhyNot() is not null; glances++)
        {
            if (glances * glance >= seconds)
                return false;

            // Some parts only wake when their view opens.
            if (glances == beforeGoingThere && move.Subject is BaseComponent part && Player.ViewsOf(part) is [{ isEnabled: true } home, ..])
                Player.Open(home);
            Hand.Wait(glance);
            if (Player.Hold is not null && move.NeedsCalm)
                Player.Settle();
            LeaveFinishedGroups();
        }

        return true;
    }

    private void AwaitOutcome(Func<bool> outcome, Func<string> failure)
    {
        if (!Hand.WaitFor(outcome, Patience) && !(Player.Hold is not null && Hand.WaitFor(outcome, 4f * Patience)))
            throw new PlayFailure(failure());
    }

    private sealed record Move(string What, Action Act)
    {
        public Func<bool> IsDone { get; init; } = () => false;

        /// <summary>Asked only of a step that has been taken before.</summary>
        public Func<bool> IsStillDone { get; init; } = () => false;

        /// <summary>What the step still waits for, or null.</summary>
        public Func<string?> WhyNot { get; init; } = () => null;

        /// <summary>The part, view or item type that the step uses.</summary>
        public object? Subject { get; init; }

        /// <summary>Looking and waiting change nothing that is saved, so they are not repeated on the way to a checkpoint.</summary>
        public bool LeavesNoTrace { get; init; }

        public bool NeedsCalm { get; init; } = true;
    }
}

/// <summary>The way through a level or hub, which must be complete at its end.</summary>
public abstract class Walkthrough<TLevel> : Walkthrough where TLevel : Level
{
    protected sealed override void Play() => Play((TLevel)Level.instance);

    protected abstract void Play(TLevel level);
}
