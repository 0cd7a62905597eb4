using System.Runtime;

namespace Cavorin.Desktop;

/// <summary>Remembers what the last launch had to compile on its way to the first frame, and compiles that on another core at the next
/// launch, ahead of need. Compiling ahead of time cannot cover the framework's generic code over the game's own types, which is most
/// of it. A profile that no longer fits the program is passed over.</summary>
internal static class LaunchProfile
{
    // A profile is read and written under the same name. One that is up to date is played from a copy, which then takes its place
    // once it is written whole.
    private const string Name = "launch.jitprofile", Copy = "launch.jitprofile.copy";

    private static FileInfo? file;
    private static bool isFresh;

    public static void Start()
    {
        try
        {
            var profile = new FileInfo(Path.Combine(Directory.CreateDirectory(Folder).FullName, Name));
            isFresh = profile.Exists && Assemblies.All(part => File.GetLastWriteTimeUtc(part) < profile.LastWriteTimeUtc);
            if (isFresh)
                profile.CopyTo(Path.Combine(profile.DirectoryName!, Copy), overwrite: true);
            ProfileOptimization.SetProfileRoot(profile.DirectoryName!);
            ProfileOptimization.StartProfile(isFresh ? Copy : Name);
            file = profile;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Then every launch is as slow as the first.
        }
    }

    /// <summary>Ends the profile with the first frame, which is about to be shown. Whoever waits for that frame may close the game at
    /// once, so a profile that is missing or older than the program is written first; one that is up to date is renewed on the
    /// side.</summary>
    public static void FirstFrameDrawn()
    {
        if (file is null)
            return;
        if (!isFresh)
            ProfileOptimization.StartProfile(null);
        else
            Task.Run(() => Renew(file));
    }

    private static void Renew(FileInfo profile)
    {
        ProfileOptimization.StartProfile(null);
        try
        {
            File.Move(Path.Combine(profile.DirectoryName!, Copy), profile.FullName, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The profile that was played stays.
        }
    }

    private static IEnumerable<string> Assemblies =>
        new[] { typeof(LaunchProfile), typeof(StartScene), typeof(World) }.Select(type => type.Assembly.Location);

    // Not with the saved games: it belongs to this computer and this build of the game.
    private static string Folder => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Ombrix", "Cache")
        : Path.Combine(Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"), "ombrix");
}
