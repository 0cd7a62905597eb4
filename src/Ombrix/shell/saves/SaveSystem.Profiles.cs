namespace Cavorin;

// The three profiles: their variables, switching, resetting and repair.
public sealed partial class SaveSystem
{
    private const int FirstHub = 201, FourthHub = 204;

    /// <summary>The profile being played.</summary>
    public SaveProfile Profile => profiles[currentProfile];

    /// <summary>A state from which a hub rebuilds itself, with its opening behind it and the fragments earned so far in the bar.</summary>
    public static LevelState HubResetState(int hubId, int chapterProgress)
    {
        var data = new StateTable { ["openedDoorViewId"] = -1, ["transitionShown"] = true };
        if (hubId == FirstHub)
            (data["firstTokenPlaced"], data["tutorialCompleted"], data["showGameIntro"]) = (true, true, false);
        if (hubId == FourthHub)
            (data["isChapter5"], data["horseDynamicEnabled"], data["horseViewParentId"]) = (chapterProgress == 4, false, -1);
        return new() { saveVersion = saveVersion, levelId = hubId, saved = true, reset = true, data = data };
    }

    public void LoadProfile(int profileId) =>
        profiles[profileId] = LoadFile<SaveProfile>(ProfilePath(dataFolder, profileId)) ?? profiles[profileId];

    public void SaveProfile(int profileId) => Store(ProfilePath(dataFolder, profileId), profiles[profileId]);

    /// <param name="profile">A profile's index, or -1 for the current one.</param>
    public void TrySaveProfile(int profile = None) => SaveProfile(profile == None ? currentProfile : profile);

    public void SetProfileVar(string key, object value, bool save)
    {
        Profile.SetVar(key, value);
        if (save)
            TrySaveProfile();

        // The general file keeps a copy, from which a damaged profile is repaired. It is written after the profile, so that it never
        // remembers a finished level that the profile does not: a kill between the two writes is made good by the next start.
        if (key == LAST_COMPLETED_LEVEL)
            SetForProfile(PROFILES_LEVEL, currentProfile, (int)value, save: true);
    }

    /// <summary>An absent variable reads -1 as a number, and null otherwise.</summary>
    public T? GetProfileVar<T>(string key)
    {
        var value = Profile.GetVar(key) ?? (typeof(T) == typeof(int) || typeof(T) == typeof(float) ? None : null);
        return value is null ? default : (T)Convert.ChangeType(value, typeof(T));
    }

    public void ChangeProfile(int newProfile)
    {
        SaveProfile(currentProfile);
        currentProfile = newProfile;
        LoadProfile(newProfile);
        if (GetProfileProgress(newProfile) == None)
            SetForProfile(PROFILES_PROGRESS, newProfile, 0, save: false);
        CatchUp(newProfile, Profile, save: false);
        SetGeneralVar(LAST_PROFILE, newProfile, save: true);
        ValidateData();
        Events.FireSystemEvent(Events.SystemEventType.ProfileUpdated);
    }

    public void ResetProfile(int profileId)
    {
        if (profiles.ElementAtOrDefault(profileId) is not { } profile)
        {
            Log.Error("!!! Could not delete data! Profile not found!");
            return;
        }

        profile.DeleteProfile();
        TrySaveProfile(profileId);
        SetForProfile(PROFILES_LEVEL, profileId, None, save: false);
        SetProfileProgress(profileId, 0);
        Events.FireSystemEvent(Events.SystemEventType.ProfileUpdated);
    }

    /// <summary>Brings the general file's copies of a profile's progress up to the profile, which is written first: a kill between the
    /// two writes, or a general file that was lost, leaves them behind.</summary>
    private void CatchUp(int profileId) => CatchUp(profileId, profiles[profileId], save: true);

    private void CatchUp(int profileId, SaveProfile profile, bool save = false)
    {
        if (profile.data is not { Count: > 0 })
            return;

        var lastCompleted = profile.GetVar(LAST_COMPLETED_LEVEL) as int? ?? None;
        var progress = Math.Max(GetProfileProgress(profileId), ProgressAfter(lastCompleted));
        if (lastCompleted != None && GetGeneralVar<int[]>(PROFILES_LEVEL)![profileId] != lastCompleted)
            SetForProfile(PROFILES_LEVEL, profileId, lastCompleted, save);
        if (progress != GetProfileProgress(profileId))
            SetForProfile(PROFILES_PROGRESS, profileId, progress, save);
    }

    /// <summary>The chapters completed by a player whose last completed level or hub is this one.</summary>
    private static int ProgressAfter(int lastCompleted) => lastCompleted == None ? 0
        : Game.IsTowerLevel(lastCompleted) ? lastCompleted % 10
        : Math.Max(0, Game.instance.GetLevelChapter(lastCompleted) - 1);

    /// <summary>Puts a profile whose file was lost back into the hub of the last level that the general file remembers.</summary>
    public void ValidateData()
    {
        var lastCompleted = GetGeneralVar<int[]>(PROFILES_LEVEL)![currentProfile];
        if (GetProfileVar<int>(LAST_LEVEL_TO_LOAD) != None || lastCompleted == None)
            return;

        Log.Warning("Corrupted Save");
        try
        {
            var hub = !Game.IsTowerLevel(lastCompleted) ? Game.instance.GetTowerIdFromLevel(lastCompleted)
                : lastCompleted < FourthHub ? lastCompleted + 1
                : None;
            SetProfileVar(LAST_COMPLETED_LEVEL, lastCompleted, save: false);
            SetProfileVar(LAST_LEVEL_TO_LOAD, hub, save: false);
            Profile.SaveLevel(HubResetState(hub, GetProfileProgress(currentProfile)));
        }
        catch (Exception error)
        {
            // Half a repair is worse than none: the player starts this profile afresh rather than in a hub that cannot be rebuilt.
            profiles[currentProfile] = new();
            Log.Error("The damaged profile could not be repaired, and starts again empty", error);
        }
    }

    // The host pauses the game before it quits. This writes the last checkpoint: a capture now could fall in the middle of a sequence.
    public override void OnPause(bool paused)
    {
        if (paused && generalData is not null)
            TrySaveProfile();
    }
}
