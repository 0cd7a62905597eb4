using System.Text.Json;

namespace Cavorin;

/// <summary>Keeps the player's choices and three profiles in memory, and in a general file and a file for each profile.</summary>
public sealed partial class SaveSystem(string dataFolder) : SceneSingleton<SaveSystem>
{
    public const string LAST_COMPLETED_LEVEL = "lastCompletedLevel";
    public const string LAST_LEVEL_TO_LOAD = "lastLevelToLoad";
    public const string LAST_COLLECTED_FINAL_ITEM = "lastCollectedFinalItem";
    public const string QUALITY_LEVEL = "quality";
    public const string MANUAL_QUALITY = "manualQuality";
    public const string SOUND = "sound";
    public const string MUSIC = "music";
    public const string LANGUAGE = "language";
    public const string PROFILES_PROGRESS = "profilesProgress";
    public const string PROFILES_LEVEL = "profilesLevel";
    public const string LAST_PROFILE = "currentProfile";
    public const string SAVE_VERSION = "saveVersion";

    /// <summary>A level that was saved under another version starts over.</summary>
    public const int saveVersion = 37;
    public const int ProfileCount = 3;

    /// <summary>Stands for no level, and for the progress of an empty profile.</summary>
    public const int None = -1;

    private static readonly JsonSerializerOptions dumpFormat = new() { IncludeFields = true };

    public readonly List<SaveProfile> profiles = [new(), new(), new()];

    public StateTable? generalData { get; private set; }
    public int currentProfile { get; private set; }

    public static string GeneralPath(string dataFolder) => dataFolder + "/ombrix.dat";

    public static string ProfilePath(string dataFolder, int profileId) => $"{dataFolder}/ombrixProfile{profileId}.dat";

    public static StateTable NewGeneralData() => new()
    {
        [LAST_PROFILE] = 0,
        [PROFILES_PROGRESS] = new[] { 0, None, None },
        [PROFILES_LEVEL] = new[] { None, None, None },
        [MUSIC] = 100,
        [SOUND] = 100,
        [QUALITY_LEVEL] = (int)Quality.QualityType.High,
        [SAVE_VERSION] = saveVersion,
    };

    public void Init()
    {
        LoadGeneralData();
        LoadProfile(currentProfile);
        CatchUp(currentProfile);
        ValidateData();
    }

    /// <summary>An absent key reads 0, false or null.</summary>
    public T? GetGeneralVar<T>(string key) => generalData?[key] is T value ? value : default;

    public void SetGeneralVar(string key, object value, bool save)
    {
        if (generalData is null)
            return;
        generalData[key] = value;
        if (save)
            SaveGeneralData();
    }

    public void SaveGeneralData() => Store(GeneralPath(dataFolder), generalData);

    /// <summary>True, once, when the files were written by another version of the game.</summary>
    public bool VersionUpdate()
    {
        var stored = GetGeneralVar<int>(SAVE_VERSION);
        if (stored == saveVersion)
            return false;

        Log.Info($"Saved Version {stored} different from current {saveVersion}");
        SetGeneralVar(SAVE_VERSION, saveVersion, save: true);
        return true;
    }

    /// <summary>How many chapters the profile has completed, or <see cref="None"/> when it was never used.</summary>
    public int GetProfileProgress(int profileId) => GetGeneralVar<int[]>(PROFILES_PROGRESS)?[profileId] ?? None;

    public void SetProfileProgress(int profileId, int chapter) => SetForProfile(PROFILES_PROGRESS, profileId, chapter, save: true);

    public void DumpData()
    {
        Log.Info("****** Dump Data *******");
        Log.Info(ToJson(generalData));
        Profile.Dump();
    }

    internal static string ToJson(object? data) => JsonSerializer.Serialize(data, dumpFormat);

    private void LoadGeneralData()
    {
        var stored = LoadFile<StateTable>(GeneralPath(dataFolder));
        generalData = stored ?? NewGeneralData();
        currentProfile = GetGeneralVar<int>(LAST_PROFILE);
        generalData[PROFILES_LEVEL] ??= new[] { None, None, None };
        generalData[SAVE_VERSION] ??= None;
        if (stored is not null)
            return;

        // A lost general file took the copies of each profile's progress with it; the profiles that are left hold them too.
        for (var profileId = 0; profileId < ProfileCount; profileId++)
        {
            // The current profile is read again at once, and says then what is wrong with it.
            if (LoadFile<SaveProfile>(ProfilePath(dataFolder, profileId), logsErrors: profileId != currentProfile) is { } profile)
                CatchUp(profileId, profile);
        }
        SaveGeneralData();
    }

    private void SetForProfile(string key, int profileId, int value, bool save)
    {
        var values = GetGeneralVar<int[]>(key) ?? [None, None, None];
        values[profileId] = value;
        SetGeneralVar(key, values, save);
    }
}
