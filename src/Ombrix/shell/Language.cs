/*
 * Turns text ids into strings of the chosen language and swaps fonts to match. SetLanguage picks
 * the setting, the text table and the font preset, and then raises the two events; GetText and
 * UpdateFont read what it left behind. The choice is kept per world in a State, while parsed
 * tables are shared through a static cache. Init must run before fonts are updated, because a font
 * is matched by its place among the default ones.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Cavorin;

/// <summary>Translates text ids into the chosen language, and gives texts the fonts that it needs.</summary>
public static class Language
{
    public const string NULL_TEXT = "null";

    /// <summary>
    /// Parsed tables by language name, shared between worlds, so a table must not be altered once
    /// it is stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> resources = [];

    /// <summary>The texts have changed.</summary>
    public static event Action OnLanguageSet { add => Current.OnLanguageSet += value; remove => Current.OnLanguageSet -= value; }

    /// <summary>Every text has been refreshed, so layouts can be measured again.</summary>
    public static event Action PostLanguageUpdate { add => Current.PostUpdate += value; remove => Current.PostUpdate -= value; }

    public static Settings.LanguageSetting? languageSettings => Current.Setting;
    public static Settings.FontPreset? currentFontPreset => Current.FontPreset;

    private static State Current => World.Current.Shared<State>();

    public static void Init() => Current.DefaultAssets = Settings.instance.fontPresets[0].fontAssets;

    public static void SetLanguage(string lang)
    {
        var (state, settings) = (Current, Settings.instance);
        state.Setting = Array.Find(settings.supportedLanguages, language => language.name == lang) ?? settings.supportedLanguages[0];
        // Grouping lets the last line of a repeated key win; ToDictionary alone would throw on the
        // duplicate.
        state.TextItems = resources.GetOrAdd(lang, name => Parse(ReadResource(name)).GroupBy(item => item.Key)
            .ToDictionary(same => same.Key, same => same.Last().Text));
        // A preset id outside the list falls back to the first preset.
        state.FontPreset = settings.fontPresets.ElementAtOrDefault(state.Setting.fontPresetId) ?? settings.fontPresets[0];
        state.OnLanguageSet?.Invoke();
        state.PostUpdate?.Invoke();
    }

    /// <summary>
    /// Keys were stored with a small first letter, so "PlayButton" and "playButton" find the same
    /// text. A null or unknown id, or a call before SetLanguage, gives NULL_TEXT.
    /// </summary>
    public static string GetText(string? key) =>
        key is not null && Current.TextItems is { } texts && texts.TryGetValue(FirstLetterToLower(key), out var text) ? text : NULL_TEXT;

    [return: NotNullIfNotNull(nameof(str))]
    public static string? FirstLetterToLower(string? str) => str is { Length: >= 2 } ? char.ToLowerInvariant(str[0]) + str[1..] : str;

    public static void UpdateText(LocalizedText localizedText, bool updateFont)
    {
        localizedText.text.Text = GetText(localizedText.textId);
        if (updateFont)
            UpdateFont(localizedText);
    }

    public static void UpdateFont(LocalizedText localizedText)
    {
        if (currentFontPreset is not { } preset)
            return;
        // The index is looked up once, while the text still wears its default font; after a swap
        // the font might no longer be found there.
        if (localizedText.fontId == -1)
            localizedText.fontId = Array.IndexOf(Current.DefaultAssets, localizedText.text.Style.Font);
        // Presets must list their fonts in the same order as the first one. A font that is not
        // among the defaults stays as it is.
        if (localizedText.fontId != -1)
            localizedText.text.Style = localizedText.text.Style with { Font = preset.fontAssets[localizedText.fontId] };
    }

    /// <summary>The content of a language's text file.</summary>
    public static string ReadResource(string lang)
    {
        var name = "Language/" + lang.Replace(" ", "");
        using var reader = new StreamReader(typeof(Language).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"There are no texts named {name}."));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Only the first equals sign splits: "Play=a=b&lt;br&gt;c" gives the key "play" and the text
    /// "a=b", a line break, "c". Lines without one, including the empty ones between \r and \n, are
    /// dropped.
    /// </summary>
    public static IEnumerable<(string Key, string Text)> Parse(string resource) =>
        from line in resource.Split('\n', '\r')
        let parts = line.Split('=', count: 2)
        where parts.Length == 2
        select (FirstLetterToLower(parts[0]), parts[1].Replace("<br>", "\n"));

    private sealed class State
    {
        public IReadOnlyDictionary<string, string>? TextItems;
        public Settings.LanguageSetting? Setting;
        public Settings.FontPreset? FontPreset;
        public UiFont[] DefaultAssets = [];
        public Action? OnLanguageSet, PostUpdate;
    }
}
