/*
 * Ties four rows of options to the sound, quality and language systems. Init fills the rows and
 * sets them to the stored values with notification on, so SettingChanged applies those values just
 * as it does a player's choice. Close writes the volumes and the language back through Store.
 */
namespace Cavorin;

/// <summary>Quality, volumes and language. Its rows also apply the stored values when the game starts.</summary>
public sealed class SettingsWindow : Window
{
    public required Node qualityOption;
    public required IncrementSetting qualitySettings;
    public required IncrementalSliderSetting musicSettings;
    public required IncrementalSliderSetting soundSettings;
    public required IncrementSetting languageSettings;

    private bool inited;

    private static SaveSystem Saves => SaveSystem.Instance;
    private string LanguageName => languageSettings.options[languageSettings.value];

    public override void Init(IUIParent owner)
    {
        // Set before ProcessQualities, which reads it to decide whether to add any options.
        qualityOption.Active = Quality.SupportsHighQuality();
        base.Init(owner);
        foreach (var row in (IncrementSetting[])[qualitySettings, musicSettings, soundSettings, languageSettings])
        {
            row.Init(this);
            // Subscribed before the values are restored below; otherwise the stored volumes and
            // language would be shown but not applied.
            row.OnValueChanged += SettingChanged;
        }
        ProcessLanguages();
        ProcessQualities();
        RestoreVolume(musicSettings, SaveSystem.MUSIC);
        RestoreVolume(soundSettings, SaveSystem.SOUND);
        UpdateQualityOption();
        inited = true;
    }

    public override void Close(bool instant)
    {
        base.Close(instant);
        Store();
    }

    /// <summary>Writes the volumes and the language to the general file.</summary>
    public void Store()
    {
        // Before Init has filled the rows, their values would overwrite the stored ones.
        if (!inited)
            return;
        Saves.SetGeneralVar(SaveSystem.MUSIC, musicSettings.value, save: false);
        Saves.SetGeneralVar(SaveSystem.SOUND, soundSettings.value, save: false);
        // Only this last write asks for a save, so three values cost one.
        Saves.SetGeneralVar(SaveSystem.LANGUAGE, LanguageName, save: true);
    }

    /// <summary>
    /// Without notification, since this row only follows the current quality; notifying would pass
    /// it to SetManualQuality as if the player had chosen it.
    /// </summary>
    public void UpdateQualityOption() => qualitySettings.SetOption((int)Quality.currentQuality, notify: false);

    private static void RestoreVolume(IncrementSetting row, string key) =>
        row.SetOption(Math.Clamp(Saves.GetGeneralVar<int>(key), 0, IncrementalSliderSetting.Full), notify: true);

    private void ProcessLanguages()
    {
        var saved = Saves.GetGeneralVar<string>(SaveSystem.LANGUAGE);
        // The argument also assigns: with nothing stored, the system's language is used from here
        // on, so this call cannot be dropped as mere logging.
        if (string.IsNullOrEmpty(saved))
            Log.Info(saved = Main.Instance.platform.SystemLanguage);
        foreach (var language in Settings.instance.supportedLanguages)
            languageSettings.AddOption(language.name);
        // Names match with or without their spaces, so a saved "AbcDef" finds "Abc Def". No match
        // gives -1, which the next line turns into 0, the first language.
        var index = languageSettings.options.FindLastIndex(name => name == saved || name.Replace(" ", "") == saved);
        languageSettings.SetOption(Math.Max(index, 0), notify: true);
    }

    private void ProcessQualities()
    {
        if (!qualityOption.Active)
            return;
        // The row's index is cast to and from QualityType, so the options must be added in the
        // order of the enum's values.
        foreach (var level in (Quality.QualityType[])[Quality.QualityType.Low, Quality.QualityType.High])
            qualitySettings.AddOption("quality" + level);
    }

    private void SettingChanged(IncrementSetting row)
    {
        // The cast keeps the fraction: a value of half Full gives 0.5, where integer division
        // would give 0. Only the two volumes use it.
        var share = (float)row.value / IncrementalSliderSetting.Full;
        if (row == musicSettings)
            Sounds.Instance.SetMusicVolume(share);
        else if (row == soundSettings)
            Sounds.Instance.SetSfxVolume(share);
        else if (row == qualitySettings)
            Quality.instance.SetManualQuality((Quality.QualityType)row.value);
        else
            Language.SetLanguage(LanguageName);
    }
}
