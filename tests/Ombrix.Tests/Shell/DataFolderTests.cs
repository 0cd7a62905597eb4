using System.Diagnostics;

namespace Cavorin.Tests.Shell;

/// <summary>What a player, another program or the disk may leave in the data folder, other than the files the game wrote.</summary>
public sealed class DataFolderTests : ShellFixture
{
    private const string Awards = "achievements.txt";

    [Theory]
    [InlineData("ombrix.dat", "a pipe")]
    [InlineData("ombrix.dat", "enormous")]
    [InlineData("ombrixProfile0.dat", "a pipe")]
    [InlineData(Awards, "a pipe")]
    [InlineData(Awards, "enormous")]
    public void AFileThatCannotBeReadIsLoggedAndTheProgressKept(string name, string damage)
    {
        HeadlessGame.PrepareProfile(Folder, 3);
        File.Copy(ProfileFile, SaveSystem.ProfilePath(Folder, 1));
        File.WriteAllText(Path.Combine(Folder, Awards), "FirstToken\n");
        var path = Path.Combine(Folder, name);
        if (damage == "a pipe" && !OperatingSystem.IsLinux())
            return;
        using var _ = damage == "a pipe" ? Pipe(path) : null;
        if (damage == "enormous")
            File.WriteAllBytes(path, new byte[SaveFileReader.MaxFileBytes + 1]);

        Start(failsOnError: false);

        var error = Assert.Single(Run.Errors);
        Assert.Contains(name, error);
        Assert.Contains(damage == "a pipe" ? "not a plain file" : "too large", error);
        var profileLost = name == "ombrixProfile0.dat";
        Assert.Equal(profileLost ? 201 : 3, LastLevelToLoad);
        Assert.Equal((2, 0), (Saves.GetGeneralVar<int[]>(SaveSystem.PROFILES_LEVEL)![0], Saves.GetProfileProgress(0)));
        if (name == "ombrix.dat")
            Assert.Equal((2, 0), (Saves.GetGeneralVar<int[]>(SaveSystem.PROFILES_LEVEL)![1], Saves.GetProfileProgress(1)));
        Assert.Equal(name != Awards, Achievements.IsAwarded(0));

        // Each damaged file is written anew with the next change to what it holds.
        Achievements.AwardAchievement(1);
        Restart();
        Assert.Equal(profileLost ? 201 : 3, LastLevelToLoad);
        Assert.Equal(2, Saves.GetGeneralVar<int[]>(SaveSystem.PROFILES_LEVEL)![0]);
        Assert.True(Achievements.IsAwarded(1));
    }

    [Fact]
    public void AFullDiskIsLoggedAndToldOnce()
    {
        // The system's device that is always full stands in for a full disk.
        if (!OperatingSystem.IsLinux())
            return;
        HeadlessGame.PrepareProfile(Folder, 2);
        Start(failsOnError: false);
        Run.Play(2);
        var files = Directory.GetFiles(Folder).ToDictionary(path => path, File.ReadAllBytes);
        Run.Errors.Clear();

        for (var write = 0; write < 3; write++)
        {
            foreach (var path in files.Keys)
                File.CreateSymbolicLink(path + AtomicFile.DraftSuffix, "/dev/full");
            Current.Save();
            Saves.SaveGeneralData();
        }

        var told = Assert.Single(Run.Platform.Told);
        Assert.Equal($"Progress cannot be saved in {Folder}: the disk is full.", told);
        Assert.Contains(told, Logged);
        Assert.Equal(6, Run.Errors.Count);
        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));

        // Once there is room again, the next checkpoint is kept.
        Current.pins = [4, 2];
        Current.Save();
        Start();
        Run.Continue();
        Assert.Equal([4, 2], Current.pins);
    }

    /// <summary>Puts a named pipe in place of a file. Should the game wait for a writer after all, one comes after a while and leaves
    /// at once, so that the test fails rather than hangs.</summary>
    private static Timer Pipe(string path)
    {
        File.Delete(path);
        using (var make = Process.Start("mkfifo", [path]))
            make.WaitForExit();
        return new Timer(_ => new FileStream(path, FileMode.Open, FileAccess.Write).Dispose(), null, TimeSpan.FromSeconds(30), Timeout.InfiniteTimeSpan);
    }
}
