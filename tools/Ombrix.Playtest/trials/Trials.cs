/*
 * Each trial drives one or more Playthroughs, which own their game and save folder. Play is the
 * common path: launch, enter the level, finish, return the remarks. Resume and ResumeFrom first
 * play the scene through to collect checkpoints and then launch again from them, while Monkey
 * first counts the steps of an undisturbed run to know where it can break in. WholeGame instead
 * keeps one playthrough going from hub to hub.
 */
using System.Collections.Concurrent;

namespace Cavorin.Playtest;

/// <summary>The ways in which a scene is put to the test. Each throws a <see cref="PlayFailure"/>, or answers its remarks.</summary>
public static class Trials
{
    /// <summary>Seconds of random play after which the monkey gets a fresh start somewhere else.</summary>
    private const float Bout = 30f;

    public static List<string> Walk(string scene, PlayOptions options) => Play(scene, options, checkpoint: null);

    /// <summary>Plays the scene, and then finishes it again from each of the checkpoints that were saved on the way.</summary>
    public static List<string> Resume(string scene, PlayOptions options)
    {
        var (checkpoints, remarks) = Checkpoints(scene, options);
        var failures = new ConcurrentDictionary<int, string>();
        Parallel.For(0, checkpoints.Count, new ParallelOptions { MaxDegreeOfParallelism = 4 }, index =>
        {
            try
            {
                // The onlookers are single objects that up to four games would call at once, so
                // these runs get none.
                var more = Play(scene, options with { Onlookers = [] }, checkpoints[index]);
                // Except reads the list and AddRange changes it, so both happen under the lock;
                // the spread gathers the new remarks before the list grows.
                lock (remarks)
                    remarks.AddRange([.. more.Except(remarks)]);
            }
            catch (PlayFailure failure)
            {
                var during = checkpoints[index].During?.ToString() ?? "the start";
                failures[index] = $"From checkpoint {index + 1} of {checkpoints.Count}, saved during {during}:\n{failure.Message}";
            }
        });
        // Games end in any order, so failures are sorted by checkpoint here. The number in each
        // message is one more than the index, and is what ResumeFrom takes.
        return failures.IsEmpty
            ? [.. remarks, $"Finished from each of {checkpoints.Count} checkpoints."]
            : throw new PlayFailure(string.Join("\n\n", failures.OrderBy(failure => failure.Key).Select(failure => failure.Value)));
    }

    /// <summary>Plays the scene from one checkpoint only, so that onlookers can watch it.</summary>
    public static List<string> ResumeFrom(string scene, PlayOptions options, int number)
    {
        var (checkpoints, _) = Checkpoints(scene, options with { Onlookers = [] });
        // Numbers count from 1: with 5 checkpoints, 0 and 6 both find nothing and fail here.
        var chosen = checkpoints.ElementAtOrDefault(number - 1) ?? throw new PlayFailure($"{scene} has {checkpoints.Count} checkpoints.");
        return Play(scene, options, chosen);
    }

    /// <summary>Lets a monkey loose at places along the walkthrough. After each bout the level must reset, and be finished.</summary>
    public static List<string> Monkey(string scene, PlayOptions options, float seconds)
    {
        var steps = 0;
        var remarks = Play(scene, options with { Onlookers = [] }, checkpoint: null, run => run.StepBegins += _ => steps++);
        // 70 seconds make 3 bouts of about 23 seconds each; with 0 seconds only the undisturbed
        // run above is played.
        var bouts = (int)MathF.Ceiling(seconds / Bout);
        var random = new Random(options.Seed);
        for (var bout = 0; bout < bouts; bout++)
        {
            // Each bout gets its own stretch of the steps and a random place in it: with 60 steps
            // and 3 bouts, bout 1 and a draw of 0.5 give 30.
            var stepsBefore = (int)((bout + random.NextSingle()) / bouts * steps);
            try
            {
                MonkeyBout(scene, options, stepsBefore, seconds / bouts, random.Next());
            }
            catch (PlayFailure failure)
            {
                throw new PlayFailure($"With the monkey let loose after {stepsBefore} steps:\n{failure.Message}");
            }
        }

        return remarks;
    }

    /// <summary>Plays everything that has a walkthrough, from a new profile. A chapter without its hub is played level by level.</summary>
    public static List<string> WholeGame(PlayOptions options)
    {
        bool IsBuilt(int levelId) => options.Walkthroughs(Game.GetLevelSceneName(levelId)) is not null;

        var remarks = new List<string>();
        // Stops at the first chapter whose hub has no walkthrough, even if later hubs have one;
        // the rest is played level by level below.
        var linked = Route.Chapters.TakeWhile(chapter => IsBuilt(chapter.towerLevelId)).ToList();
        if (linked.Count > 0)
        {
            using var run = new Playthrough(scene: null, options with { EntersLevels = true });
            run.Enter();
            foreach (var chapter in linked)
            {
                run.Finish();
                if (chapter != linked[^1])
                    run.GoOn();
            }

            remarks.AddRange(run.Remarks);
        }

        foreach (var levelId in Route.Chapters.Skip(linked.Count).SelectMany(Route.IdsOf).Where(IsBuilt))
            remarks.AddRange(Walk(Game.GetLevelSceneName(levelId), options));
        return remarks;
    }

    private static List<string> Play(string scene, PlayOptions options, SavedGame? checkpoint, Action<Playthrough>? prepare = null)
    {
        using var run = new Playthrough(scene, options, checkpoint);
        // Handlers have to be attached before Enter, or the save that a hub makes as it starts
        // would be missed.
        prepare?.Invoke(run);
        if (Route.IdOf(scene) is not null)
            run.Enter();
        run.Finish();
        return run.Remarks;
    }

    private static (List<SavedGame> Checkpoints, List<string> Remarks) Checkpoints(string scene, PlayOptions options)
    {
        var checkpoints = new List<SavedGame>();
        var remarks = Play(scene, options, checkpoint: null, run => run.Saved += (savedScene, capture) =>
        {
            // A hub's run can also save in the levels behind its doors, and those saves are
            // skipped. The capture is made here because it reads the live save data. Saves with
            // equal profile bytes count as one checkpoint, and the first is kept.
            if (savedScene == scene && capture() is var saved && !checkpoints.Exists(earlier => earlier.Profile.SequenceEqual(saved.Profile)))
                checkpoints.Add(saved);
        });
        return (checkpoints, remarks);
    }

    private static void MonkeyBout(string scene, PlayOptions options, int stepsBefore, float seconds, int seed)
    {
        using var run = new Playthrough(scene, options);
        var stepsLeft = stepsBefore;
        void StopInTime(JournalEntry step)
        {
            // With stepsBefore at 5, five steps begin and the sixth is stopped. Steps behind a
            // hub's doors count too, as they do in Monkey, but only a step of the scene itself is
            // stopped.
            if (stepsLeft-- <= 0 && run.Scene == scene)
                throw new OperationCanceledException();
        }

        run.StepBegins += StopInTime;
        if (Route.IdOf(scene) is not null)
            run.Enter();
        try
        {
            run.Finish();
            return;
        }
        catch (OperationCanceledException)
        {
            // The count is spent by now, so the handler would stop the second Finish at its first
            // step.
            run.StepBegins -= StopInTime;
        }

        var monkey = new Monkey(run.Player, seed);
        run.Reporting(() =>
        {
            monkey.Play(seconds);
            run.Player.Hand.WaitFor(() => monkey.HasLeft, seconds: 3f);
            if (!monkey.HasLeft)
                run.Player.CloseWindows();
            if (!monkey.HasLeft)
                run.Player.Settle();
        });
        if (monkey.HasLeft)
            return;

        run.Reporting(run.Player.ResetLevel);
        run.ForgetLevel();
        run.Finish();
    }
}
