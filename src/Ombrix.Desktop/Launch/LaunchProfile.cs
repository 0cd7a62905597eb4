using System.Runtime;

namespace Cavorin.Desktop;

/// <summary>Remembers what the last launch had to compile on its way to the first frame, and compiles that on another core at the next
/// launch, ahead of need. Compiling ahead of time cannot cover the framework's generic code over the game's own types, which is most
/// of it. A profile that no longer fits the program is passed over.</summary>
internal static class LaunchProfile
{
    private const string Name = "launch.jitprofile";

    public static void Start()
    {
        try
        {
            var folder = Directory.CreateDirectory(Folder).FullName;
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(Name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Then every launch is as slow as the first.
        }
    }

    /// <summary>Writes the profile, up to the first frame.</summary>
    public static void Keep() => ProfileOptimization.StartProfile(null);

    // Not with the saved games: it belongs to this computer and this build of the game.
    private static string Folder => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ombrix", "Cache")
        : Path.Combine(Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"), "ombrix");
}
