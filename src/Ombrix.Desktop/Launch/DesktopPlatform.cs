using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Cavorin.Desktop;

/// <summary>The operating system of a desktop computer.</summary>
internal sealed class DesktopPlatform(TextWriter console) : IPlatform
{
    /// <summary>The player knows already that progress will not be saved, and why.</summary>
    public bool HasToldOfUnwritableFolder { get; init; }

    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ombrix");

    // Asked of SDL, because a runtime without its culture data knows only one language.
    public unsafe string SystemLanguage
    {
        get
        {
            var count = 0;
            var locales = SDL_GetPreferredLocales(&count);
            var code = count > 0 ? PtrToStringUTF8(locales[0]->language) : CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
            SDL_free(locales);
            return code switch { "de" => "German", "es" => "Spanish", _ => "English" };
        }
    }

    public string SystemDescription => RuntimeInformation.OSDescription;

    public void Tell(string sentence)
    {
        if (!HasToldOfUnwritableFolder) console.WriteLine(sentence);
    }

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }
}
