namespace Cavorin.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="DataFolder">Null for the system's usual place.</param>
public sealed record LaunchOptions(string? DataFolder, int Width, int Height, bool FullScreen, bool Debug);
