namespace Cavorin;

/// <summary>What a rotator or slider does by itself. The numbers are stored in save files.</summary>
public enum SnapType
{
    /// <summary>Past its threshold it runs on to its end, switches itself off and sends AutoComplete.</summary>
    AutoComplete = 0,

    /// <summary>When let go it moves to the nearest notch and sends Snap.</summary>
    Snap = 1,

    /// <summary>It stays where it is let go.</summary>
    None = 2,
}
