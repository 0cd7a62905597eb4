namespace Cavorin;

/// <summary>What a host tells the game at start.</summary>
/// <param name="DataFolder">Where the save files and the achievements are kept.</param>
public sealed record GameOptions(string DataFolder, IPlatform Platform)
{
    /// <summary>Switches on the debug menu and keys.</summary>
    public bool Debug { get; init; }

    public Settings Settings { get; init; } = new();
}
