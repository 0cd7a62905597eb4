/*
 * Plays a whole game while WriteLog notes the content of each save file written, then rebuilds the
 * folder as it stood at each write and starts the game on it. A KillPoint holds the files finished
 * before a write, the half-written draft of that write and the last completed level recorded so
 * far. StartAfter boots a game on such a folder and returns a description of what is wrong, or
 * null. The log also checks during play that each checkpoint is in the profile by the time it is
 * announced.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Cavorin.Playtest;

namespace Cavorin.Tests.Shell;

/// <summary>The game is killed in the middle of each of the writes that a whole game makes, and started again on what it left.</summary>
public sealed class KillTests
{
    [Fact]
    public void AKillAtAnyWriteLosesAtMostTheMovesSinceTheLastCheckpoint()
    {
        var writes = new WriteLog();
        Trials.WholeGame(new() { EntersLevels = true, Onlookers = [writes] });
        // Too few writes would leave the test with little to prove, and far too many would mean
        // that the game saves without need.
        Assert.InRange(writes.Count, 30, 5000);

        var failures = new ConcurrentBag<string>();
        // Each point gets a folder and a game of its own; the failures go into a concurrent bag
        // because several threads add to it.
        Parallel.ForEach(writes.KillPoints(), new ParallelOptions { MaxDegreeOfParallelism = 4 }, point =>
        {
            if (StartAfter(point) is { } failure)
                failures.Add($"Killed while writing {point.Interrupted}, write {point.Index + 1} of {writes.Count}: {failure}");
        });
        // The bag has no order, so the messages are sorted to make the report repeatable, and ten
        // are enough to show.
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order().Take(10)));
    }

    /// <summary>What the next start makes of the folder, compared with the last thing that any write recorded.</summary>
    private static string? StartAfter(KillPoint point)
    {
        var folder = Directory.CreateTempSubdirectory("ombrix-kill-").FullName;
        try
        {
            point.WriteTo(folder);
            using var game = new HeadlessGame(folder);
            // An empty main menu is enough here, as only the saves that Boot reads are looked at.
            game.AddScene(Main.MAIN_MENU_SCENE, _ => { });
            game.Boot();

            var saves = SaveSystem.Instance;
            var completed = saves.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL);
            var next = saves.GetProfileVar<int>(SaveSystem.LAST_LEVEL_TO_LOAD);
            var copy = saves.GetGeneralVar<int[]>(SaveSystem.PROFILES_LEVEL)![0];
            // Both files must agree with the newest write, whichever of them it went to. If the
            // profile already records level 2 and the general file still says 1, the start has to
            // bring both to 2.
            if ((completed, copy) != (point.LastCompleted, point.LastCompleted))
                return $"the last write recorded {point.LastCompleted} as completed, and the game starts with {completed} in the profile and {copy} in the general file";
            // With nothing completed, or a hub as the last one, there is no finished level that
            // could wrongly be offered again.
            var isLevel = completed != SaveSystem.None && !Game.IsTowerLevel(completed);
            if (isLevel && (next == completed || saves.Profile.GetLevelState(completed) is not null))
                return $"{completed} is completed, and still to be played";
            return null;
        }
        catch (Exception error)
        {
            // An exception counts as a failure of this one point, so the other points are still
            // tried and reported.
            return error.Message;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The folder as a write left it, half done, in a draft that was never put in its place.</summary>
    private sealed record KillPoint(int Index, string Interrupted, byte[] Draft, IReadOnlyDictionary<string, byte[]> Files, int LastCompleted)
    {
        public void WriteTo(string folder)
        {
            foreach (var (name, content) in Files)
                File.WriteAllBytes(Path.Combine(folder, name), content);
            // Half is rounded down, so a draft of 1001 bytes leaves 500. The finished files stay
            // whole beside it, and the start must not take the draft for one of them.
            File.WriteAllBytes(Path.Combine(folder, Interrupted + AtomicFile.DraftSuffix), Draft[..(Draft.Length / 2)]);
        }
    }

    /// <summary>Every save file that the game writes, in order; and, as each checkpoint is taken, that it is already on the disk.</summary>
    private sealed class WriteLog : IOnlooker
    {
        private static readonly string ProfileName = Path.GetFileName(SaveSystem.ProfilePath("", profileId: 0));

        /// <summary>The writes of each playthrough, which starts from a folder of its own.</summary>
        private readonly List<List<(string Name, byte[] Content)>> runs = [];

        private List<(string Name, byte[] Content)> writes = [];

        public int Count => runs.Sum(run => run.Count);

        public void Launched(Playthrough run)
        {
            // The new list is both the last of runs and the current one, so what the handlers
            // below add to writes also ends up in runs.
            runs.Add(writes = []);
            var saves = run.Game.Main.saveSystem;
            saves.Writing += (path, content) => writes.Add((Path.GetFileName(path), content));
            saves.LevelSaved += state =>
            {
                // Without a write of the profile, FindLast returns a default tuple whose Content
                // is null, which is treated as a missing checkpoint.
                var written = writes.FindLast(write => write.Name == ProfileName).Content;
                var stored = written is null ? null : ((SaveProfile)SaveFileReader.Read(new MemoryStream(written))).GetLevelState(state.levelId);
                // The states are separate objects, so they are compared by the bytes that the
                // game's writer makes of them.
                if (stored is null || !Bytes(stored).SequenceEqual(Bytes(state)))
                    throw new PlayFailure($"The checkpoint of {state.name} was not written to the profile as it was taken");
            };
        }

        /// <summary>One for each write, less those that leave the same files as another.</summary>
        public IEnumerable<KillPoint> KillPoints() => runs.SelectMany((run, number) => KillPoints(run, runs.Take(number).Sum(earlier => earlier.Count)));

        /// <summary>
        /// Takes the number of writes in earlier runs as first, so that indexes go on across runs:
        /// after a run of 40 writes, the next begins at index 40 and is reported as write 41.
        /// </summary>
        private static IEnumerable<KillPoint> KillPoints(List<(string Name, byte[] Content)> writes, int first)
        {
            var files = new Dictionary<string, byte[]>();
            var seen = new HashSet<string>();
            var lastCompleted = SaveSystem.None;
            foreach (var (at, (name, content)) in writes.Index())
            {
                var index = first + at;
                // Hashes stand for the contents and the names are sorted, so that equal folders
                // give equal keys. The last completed level is added because the verdict depends
                // on it as well.
                var key = string.Join(' ', files.OrderBy(file => file.Key).Select(file => $"{file.Key}:{Convert.ToHexString(SHA1.HashData(file.Value))}"));
                // The point is made before this write is applied, since a kill leaves the older
                // file in place. The dictionary is copied because the loop goes on changing it.
                if (seen.Add($"{key} {lastCompleted}"))
                    yield return new(index, name, content, new Dictionary<string, byte[]>(files), lastCompleted);
                files[name] = content;
                lastCompleted = LastCompletedIn(content);
            }
        }

        /// <summary>
        /// The kind of file is told by what the reader returns, not by its name. The general file
        /// gives the entry of the first profile, and a profile without the variable counts as
        /// having nothing completed.
        /// </summary>
        private static int LastCompletedIn(byte[] file) => SaveFileReader.Read(new MemoryStream(file)) switch
        {
            StateTable general => general.GetInts(SaveSystem.PROFILES_LEVEL)[0],
            SaveProfile profile => profile.GetVar(SaveSystem.LAST_COMPLETED_LEVEL) as int? ?? SaveSystem.None,
            _ => SaveSystem.None,
        };

        /// <summary>
        /// The state is wrapped in a profile that holds nothing else, so two results differ only
        /// where the states do.
        /// </summary>
        private static byte[] Bytes(SaveSystem.LevelState state) => SaveFileWriter.Write(new SaveProfile { levels = [state] });
    }
}
