/*
 * Holds the save files against the runtime's own BinaryFormatter and against damage.
 * SaveFileWriter and SaveFileReader are checked in both directions with the formatter, which works
 * on the stored classes in the global namespace, while the game works on its own classes. Contents
 * are compared through Describe, which turns a graph into sorted JSON lines. Further tests feed in
 * foreign graphs, files altered by Damaged and failed writes, and expect a logged error and a
 * usable game in place of a crash.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;
using Stored = global::SaveSystem;

namespace Cavorin.Tests.Shell;

public sealed class SaveFormatTests : ShellFixture
{
    /// <summary>
    /// The cases travel as names, since the graphs themselves, such as the table in itself, make
    /// poor test data; the test looks its graph up again.
    /// </summary>
    public static TheoryData<string> ForeignGraphs => [.. Foreign.Keys];

    /// <summary>
    /// Built anew at each access, so that no case can alter the graph of another. The entries cover
    /// a wrong root, a wrong type of value or key, a cycle, and values of the right type but out of
    /// range.
    /// </summary>
    private static Dictionary<string, object> Foreign => new()
    {
        ["a string as the root"] = "ombrix",
        ["a foreign root"] = new Version(1, 2),
        ["a profile in the general file"] = new global::SaveProfile(),
        ["a foreign value"] = new Hashtable { ["extra"] = new Version(1, 2) },
        ["a double"] = new Hashtable { ["extra"] = 0.5 },
        ["a number as a key"] = new Hashtable { [3] = true },
        ["a table in itself"] = HoldingItself(),
        ["a volume as text"] = new Hashtable { ["music"] = "loud" },
        ["a fourth profile"] = new Hashtable { ["currentProfile"] = 3 },
        ["a negative profile"] = new Hashtable { ["currentProfile"] = -1 },
        ["progress for one profile"] = new Hashtable { ["profilesProgress"] = new[] { 0 } },
    };

    [Fact]
    public void TheRuntimesFormatterReadsOurFilesAndWeReadItsFiles()
    {
        // Our bytes are read by the runtime's formatter, so an error shared by our writer and
        // reader cannot hide.
        var theirs = (global::SaveProfile)Deserialize(SaveFileWriter.Write(Sample()));
        var level = theirs.levels[0];
        Assert.Equal(("Level1", 37, 1, true, false), (level.name, level.saveVersion, level.levelId, level.saved, level.reset));
        Assert.Equal((7, "Schlüssel", 0.25f, true), (level.data["int"], level.data["text"], level.data["float"], level.data["flag"]));
        Assert.Equal([3, 1], (int[])level.data["ints"]!);
        // Vectors are stored as a class of their own, so the formatter yields that class and not a
        // Vector3.
        Assert.Equal(6f, ((Stored.SerializableVector3)level.data["vector"]!).z);
        Assert.Equal((90f, "Rotator"), (level.gameObjects[1].rotation.y, level.gameObjects[1].components[0].type));
        Assert.Equal(201, theirs.data["lastLevelToLoad"]);

        // Spare capacity is stored too, as nulls behind the last item.
        theirs.levels.Capacity = 300;
        Assert.Equal(Describe(Sample()), Describe(SaveFileReader.Read(new MemoryStream(Serialize(theirs)))));

        var general = (Hashtable)Deserialize(SaveFileWriter.Write(SaveSystem.NewGeneralData()));
        // In new data the first profile has progress 0 and the other two have -1.
        Assert.Equal([0, -1, -1], (int[])general["profilesProgress"]!);
        Assert.Equal(Describe(SaveSystem.NewGeneralData()), Describe(SaveFileReader.Read(new MemoryStream(Serialize(general)))));
    }

    [Fact]
    public void OurClassesHaveTheFormattersNamesAndMemberOrder()
    {
        var ours = SaveFileWriter.Write(Sample());
        // The formatter reads our file and writes it again, which gives its own layout for the
        // same content to compare with.
        Assert.Equal(Classes(Serialize(Deserialize(ours))), Classes(ours));

        static IEnumerable<string> Classes(byte[] file)
        {
            // The root record is ignored; the table of all records gives the classes wherever they
            // are nested.
            NrbfDecoder.Decode(new MemoryStream(file), out var records);
            // Cutting at the first comma drops assembly details from generic names. Member names
            // keep their order within a line, while the lines are made distinct and sorted, since
            // the order of records does not matter here.
            return records.Values.OfType<ClassRecord>()
                .Select(record => $"{record.TypeName.FullName.Split(',')[0]}: {string.Join(' ', record.MemberNames)}").Distinct().Order();
        }
    }

    [Theory]
    [MemberData(nameof(ForeignGraphs))]
    public void AGeneralFileWithTheWrongContentIsLoggedAndReplaced(string content)
    {
        // Written before the start, so that the game meets the file while booting.
        File.WriteAllBytes(GeneralFile, Serialize(Foreign[content]));
        Start(failsOnError: false);

        Assert.Contains("ombrix.dat", Assert.Single(Run.Errors));
        // Read from the disk again, which shows that a default file has replaced the wrong one and
        // not only the values in memory.
        Assert.Equal(100, SaveSystem.LoadFile<StateTable>(GeneralFile)!.GetInt(SaveSystem.MUSIC));
    }

    [Fact]
    public void ASmallFileThatUnfoldsIntoBillionsOfRecordsIsRefused()
    {
        // Repeat gives the same object 2000 times, and the formatter stores an object once and
        // then refers to it. Three such levels stand for 2000 × 2000 × 2000 = 8 billion components
        // in a small file, so a reader that copies at each reference would never finish.
        var thing = new Stored.GameObjectState { components = [.. Enumerable.Repeat(new Stored.ComponentState { type = "Light" }, 2000)] };
        var level = new Stored.LevelState { gameObjects = [.. Enumerable.Repeat(thing, 2000)] };
        var file = Serialize(new global::SaveProfile { levels = [.. Enumerable.Repeat(level, 2000)] });

        Assert.Throws<InvalidDataException>(() => SaveFileReader.Read(new MemoryStream(file)));
    }

    [Fact]
    public void ThousandsOfDamagedFilesEachLoadOrAreLoggedWithinModestMemory()
    {
        using var world = new World();
        var (errors, loaded) = (0, 0);
        // LoadFile reports a damaged file through the logger and returns null, so errors and
        // results are counted separately and must add up.
        world.ErrorLogged += _ => errors++;
        var ours = SaveFileWriter.Write(Sample());
        var theirs = (global::SaveProfile)Deserialize(ours);
        // Spare capacity adds a run of nulls to the formatter's file, which gives the damage a
        // further kind of record to hit.
        theirs.levels.Capacity = 300;

        var files = Damaged(ours, stride: 10).Concat(Damaged(Serialize(theirs), stride: 10)).ToList();
        foreach (var file in files)
        {
            File.WriteAllBytes(ProfileFile, file);
            // This counts all that the thread allocates, including what is collected meanwhile, so
            // even a huge array that is dropped at once breaks the limit of 8 MiB.
            var before = GC.GetAllocatedBytesForCurrentThread();
            loaded += SaveSystem.LoadFile<SaveProfile>(ProfileFile) is null ? 0 : 1;
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
        }

        // Each file must do exactly one of the two: load, or log one error.
        Assert.Equal(files.Count, errors + loaded);
        // At least one file must load and at least half must fail, or the damage would be too
        // harsh or too mild to prove anything.
        Assert.InRange(loaded, 1, files.Count / 2);
        Assert.True(files.Count > 2000);
    }

    [Fact]
    public void DamageThatGoesUnnoticedStillLeadsToALevelOrTheMenu()
    {
        Start();
        Run.Play(1);
        Current.Save();
        // Quitting properly leaves both files complete on the disk before they are read as the
        // starting point.
        Run.Quit();
        var (general, profile) = (File.ReadAllBytes(GeneralFile), File.ReadAllBytes(ProfileFile));
        // Only one file is damaged at a time and the other stays whole, which makes at most 8 + 8
        // cases.
        var cases = Readable(general).Select(file => (file, profile)).Concat(Readable(profile).Select(file => (general, file)));

        foreach (var (generalFile, profileFile) in cases)
        {
            File.WriteAllBytes(GeneralFile, generalFile);
            File.WriteAllBytes(ProfileFile, profileFile);
            Start(failsOnError: false);
            // Play has to cope with whatever the altered files say, and either a level or the main
            // menu counts as a good end.
            Run.Main.Play();
            Run.RunUntil(() => Run.IsPlaying || Run.IsInMainMenu);
        }

        static IEnumerable<byte[]> Readable(byte[] file)
        {
            var original = Describe(SaveFileReader.Read(new MemoryStream(file)));
            // Keeps only files that still load but say something else; unreadable ones are the
            // subject of the tests above.
            var all = Damaged(file, stride: 8).Where(damaged => TryDescribe(damaged) is { } content && content != original).ToArray();
            // The fixed seed picks the same files in each run, so a failure can be repeated.
            new Random(1).Shuffle(all);
            return all.Take(8);
        }
    }

    [Fact]
    public async Task AFileIsWholeAtEveryMomentOfAWrite()
    {
        byte[][] versions = [SaveFileWriter.Write(Sample()), SaveFileWriter.Write(new SaveProfile())];
        AtomicFile.Write(ProfileFile, versions[0]);
        // A draft left behind by an interrupted write must neither get in the way nor leave its
        // tail in the new file.
        File.WriteAllText(ProfileFile + AtomicFile.DraftSuffix, new string('?', 50_000));
        var writer = Task.Run(() =>
        {
            for (var i = 0; i < 100; i++)
                AtomicFile.Write(ProfileFile, versions[i % 2]);
        });

        // What another reader finds at some moment is what a process killed at that moment would leave.
        while (!writer.IsCompleted)
            Assert.Contains(File.ReadAllBytes(ProfileFile), versions);
        // Awaiting the finished task brings out any exception from the writer, which the loop
        // above would pass over.
        await writer;
        // The draft must be gone as well, leaving the profile alone in the folder.
        Assert.Equal([ProfileFile], Directory.GetFiles(Folder));
    }

    [Theory]
    [InlineData("the disk is full")]
    [InlineData("no file can be created")]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile(string mishap)
    {
        HeadlessGame.PrepareProfile(Folder, 2);
        var old = File.ReadAllBytes(ProfileFile);
        Start(failsOnError: false);
        // On Linux a link to /dev/full can be opened, but writing to it fails for lack of space.
        // Elsewhere that case falls back to the other mishap, a directory in the draft's place,
        // which keeps the draft from being created.
        if (mishap == "the disk is full" && OperatingSystem.IsLinux())
            File.CreateSymbolicLink(ProfileFile + AtomicFile.DraftSuffix, "/dev/full");
        else
            Directory.CreateDirectory(ProfileFile + AtomicFile.DraftSuffix);

        Saves.SetProfileVar(SaveSystem.LAST_LEVEL_TO_LOAD, 1, save: true);

        Assert.Single(Run.Errors);
        // The old bytes survive because the failure strikes the draft and not the file itself.
        Assert.Equal(old, File.ReadAllBytes(ProfileFile));
    }

    /// <summary>
    /// Yields four variants for each place visited: the file cut off there, one byte replaced, and
    /// four bytes overwritten with a huge number or with a small one from -2 to 39, as a wrong
    /// count or reference might be. Files are made lazily, one at a time.
    /// </summary>
    private static IEnumerable<byte[]> Damaged(byte[] file, int stride)
    {
        // Seeding with the stride makes the damage the same in each run.
        var random = new Random(stride);
        // Steps run from 1 to 2 × stride - 1, so a stride of 10 moves on by 10 on average without
        // favouring any alignment. Stopping four bytes before the end keeps the four-byte slices
        // in range.
        for (var at = 0; at < file.Length - 4; at += random.Next(1, 2 * stride))
        {
            yield return file[..at];
            yield return [.. file[..at], (byte)random.Next(256), .. file[(at + 1)..]];
            yield return [.. file[..at], .. BitConverter.GetBytes(int.MaxValue - 100), .. file[(at + 4)..]];
            yield return [.. file[..at], .. BitConverter.GetBytes(random.Next(-2, 40)), .. file[(at + 4)..]];
        }
    }

    /// <summary>
    /// Holds one of each kind of value a save can carry, among them null, an empty string, arrays,
    /// a vector, an object with nothing set and a component without data. A new kind of stored
    /// value belongs here too, since most tests of the format start from this profile.
    /// </summary>
    private static SaveProfile Sample() => new()
    {
        data = new() { ["lastLevelToLoad"] = 201, ["lastCollectedFinalItem"] = "" },
        levels =
        [
            new()
            {
                name = "Level1", saveVersion = 37, levelId = 1, saved = true,
                data = new()
                {
                    ["int"] = 7, ["text"] = "Schlüssel", ["float"] = 0.25f, ["flag"] = true, ["nothing"] = null,
                    ["ints"] = new[] { 3, 1 }, ["flags"] = new[] { false, true }, ["vector"] = new Vector3(4f, 5f, 6f),
                },
                inventory = new() { ["Hourglass"] = 1 },
                gameObjects =
                [
                    new(),
                    new()
                    {
                        saved = true, active = true, layer = 9, position = new(1f, 2f, 3f), rotation = new(0f, 90f, 0f), scale = Vector3.One,
                        components = [new("Rotator", new() { ["angle"] = 45f }), new("Light", [])],
                    },
                ],
                views = [new(3, new() { ["isEnabled"] = false })],
            },
            SaveSystem.HubResetState(201, chapterProgress: 0),
        ],
    };

    /// <summary>
    /// A table that contains itself can be serialized, but a reader that walks it without a check
    /// would never come to an end.
    /// </summary>
    private static Hashtable HoldingItself()
    {
        var table = new Hashtable();
        table["extra"] = table;
        return table;
    }

    // Sorted, because the runtime's hashtable does not keep the order of its keys.
    private static string Describe(object data) => string.Join('\n', JsonSerializer.Serialize(data, new JsonSerializerOptions
    {
        IncludeFields = true,
        WriteIndented = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    }).Split('\n').Select(line => line.TrimEnd(',')).Order());

    /// <summary>
    /// Gives null for a file that cannot be read, whatever the exception, so that callers can
    /// filter on it.
    /// </summary>
    private static string? TryDescribe(byte[] file)
    {
        try
        {
            return Describe(SaveFileReader.Read(new MemoryStream(file)));
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static byte[] Serialize(object graph)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>
    /// The binder is needed because the files name the game's assembly, while the stored classes to
    /// be filled live in this one.
    /// </summary>
    private static object Deserialize(byte[] file) =>
        new BinaryFormatter { Binder = new ToStoredClasses() }.Deserialize(new MemoryStream(file));

    private sealed class ToStoredClasses : SerializationBinder
    {
        private const string Library = "Ombrix, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

        /// <summary>
        /// The replacement runs over the joined name because a generic type such as a list carries
        /// the assembly name of its element inside its own. Names from other assemblies pass
        /// through unchanged.
        /// </summary>
        public override Type BindToType(string assemblyName, string typeName) =>
            Type.GetType($"{typeName}, {assemblyName}".Replace(Library, "Ombrix.Tests"), throwOnError: true)!;
    }
}
