/*
 * Makes a fresh option at each call, so commands share the definitions but not the instances.
 */
using System.CommandLine;

namespace Cavorin.Playtest;

/// <summary>The screen and the computer's language that the walk and the pictures share.</summary>
public static class ScreenOptions
{
    /// <summary>
    /// Nullable without a default factory: left out, it yields null, and the caller has to supply
    /// the width.
    /// </summary>
    public static Option<int?> Width() =>
        new("--width") { Description = "Of a screen 1080 high: 1920 unless given, 1728 for 16:10.", HelpName = "UNITS" };

    public static Option<string> Language()
    {
        var option = new Option<string>("--language")
        {
            Description = "The computer's, in which the game starts.",
            HelpName = "NAME",
            DefaultValueFactory = _ => "English",
        };
        // The default, English, has to stay among these names.
        option.AcceptOnlyFromAmong([.. new Settings().supportedLanguages.Select(known => known.name)]);
        return option;
    }
}
