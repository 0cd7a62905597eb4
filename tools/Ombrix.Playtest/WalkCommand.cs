/*
 * Turns the "walk" command line into one scripted playthrough and an exit code. The constructor
 * registers the options and binds Walk, which builds the onlookers and a PlayOptions and has Try
 * choose a single trial from them. While the trial plays, it calls back the onlookers: StepList
 * prints steps, and an album or recorder joins only if its option was given. A PlayFailure ends in
 * exit code 1, and other exceptions pass through.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Cavorin.Playtest;

/// <summary>Has the scripted player finish a scene, or the whole game.</summary>
public sealed class WalkCommand : Command
{
    private const string WholeGame = "game";

    private readonly Argument<string> scene = new("SCENE") { Description = "A scene's name, or \"game\" for all that is built." };
    private readonly Option<bool> resume = Offer<bool>("--resume", "Finish it from every checkpoint; in \"game\", restart after each level.");
    private readonly Option<int?> checkpoint = Offer<int?>("--checkpoint", "Play from that one checkpoint, listing the steps.", "N");
    private readonly Option<bool> skips = Offer<bool>("--skips", "Skip every puzzle that can be skipped.");
    private readonly Option<bool> hints = Offer<bool>("--hints", "Buy a hint before each step, and check it.");
    private readonly Option<float?> monkey = Offer<float?>("--monkey", "Play at random for so long, then reset and finish.", "SECONDS");
    private readonly Option<int> seed = Offer<int>("--seed", "Vary where the hand presses and how fast it drags.", "N");
    private readonly Option<int?> width = ScreenOptions.Width();
    private readonly Option<string> language = ScreenOptions.Language();
    private readonly Option<string> shots = Offer<string>("--shots", "Write pictures of the steps and cut scenes, and a contact sheet.", "DIR");
    private readonly Option<string> only = Offer<string>("--only", "Picture only these numbers, ranges and words: 3,7-9,crank.", "STEPS");
    private readonly Option<string> record = Offer<string>("--record", "Write the mix as it is heard to a WAV file, and measure it scene by scene.", "FILE");
    private readonly Option<string> data = Offer<string>("--data", "Leave the save files that the walk makes in this folder.", "DIR");
    private readonly Option<bool> blind = Offer<bool>("--blind", "Only number the pictures, and draw no gestures on them.");

    public WalkCommand() : base("walk", "Plays a scene by pointer and keys alone, and fails unless it is finished.")
    {
        // A missing or unknown name is a parse error, so Walk runs only with a name that Try can
        // use.
        scene.AcceptOnlyFromAmong([.. Walkthrough.Scenes, WholeGame]);
        Add(scene);
        // An option missing from this list would be unknown to the parser, even though it has a
        // field.
        foreach (var option in new Option[] { resume, checkpoint, skips, hints, monkey, seed, width, language, shots, only, blind, record, data })
            Add(option);
        SetAction(Walk);
    }

    private static Option<T> Offer<T>(string name, string description, string? value = null) =>
        new(name) { Description = description, HelpName = value };

    private int Walk(ParseResult given)
    {
        var filter = new StepFilter(given.GetValue(only) ?? "");
        // Only the album receives the filter and the blind flag, so --only and --blind have no
        // effect without --shots.
        using var album = given.GetValue(shots) is { } folder ? new Album(folder, filter, given.GetValue(blind)) : null;
        using var recorder = given.GetValue(record) is { } file ? new Recorder(file) : null;
        // Without --seed the seed is 0. OfType drops whichever of album and recorder is null.
        var options = new PlayOptions
        {
            Seed = given.GetValue(seed),
            Skips = given.GetValue(skips),
            Hints = given.GetValue(hints),
            ScreenWidth = given.GetValue(width) ?? 1920,
            Language = given.GetValue(language)!,
            DataFolder = given.GetValue(data) is { } kept ? Path.GetFullPath(kept) : null,
            Onlookers = [new StepList(), .. new IOnlooker?[] { album, recorder }.OfType<IOnlooker>()],
        };

        var started = Stopwatch.GetTimestamp();
        try
        {
            // Try returns a finished list, so remarks appear after all the step lines, and not at
            // all when the trial fails.
            foreach (var remark in Try(given, given.GetValue(scene)!, options))
                Console.WriteLine($"Note: {remark}");
            if (recorder is not null)
                Console.WriteLine(string.Join('\n', [SceneLevels.Header, .. recorder.Scenes]));
            Console.WriteLine($"Finished in {Stopwatch.GetElapsedTime(started).TotalSeconds:0.0} s.");
            return 0;
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine($"FAILED: {failure.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The first match wins: "game" ignores --checkpoint and --monkey, and --checkpoint 2 --resume
    /// plays from checkpoint 2 alone. The number is tested against null, so --checkpoint 0 still
    /// counts as given.
    /// </summary>
    private List<string> Try(ParseResult given, string name, PlayOptions options) =>
        name == WholeGame ? Trials.WholeGame(options with { Restarts = given.GetValue(resume) })
        : given.GetValue(checkpoint) is { } number ? Trials.ResumeFrom(name, options, number)
        : given.GetValue(resume) ? Trials.Resume(name, options)
        : given.GetValue(monkey) is { } seconds ? Trials.Monkey(name, options, seconds)
        : Trials.Walk(name, options);

    private sealed class StepList : IOnlooker
    {
        /// <summary>
        /// Kept when a new playthrough is launched, so a step that is replayed from a checkpoint is
        /// printed once. The scene is part of the entry, since two scenes may share a key.
        /// </summary>
        private readonly HashSet<string> listed = [];
        /// <summary>
        /// Unset until Launched, which must therefore come before the first StepBegins.
        /// </summary>
        private Playthrough run = null!;

        public void Launched(Playthrough playthrough) => run = playthrough;

        public void StepBegins(JournalEntry step)
        {
            // Step 7 at depth 2 prints as the scene, "  7", and then its text indented by four
            // more spaces.
            if (listed.Add($"{run.Scene} {step.Key}"))
                Console.WriteLine($"{run.Scene} {step.Number,3} {new string(' ', 2 * step.Depth)}{step.What}");
        }
    }
}
