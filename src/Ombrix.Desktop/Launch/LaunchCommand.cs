/*
 * Turns the arguments into LaunchOptions and passes them to the play delegate, whose result
 * becomes the exit code. Parsing and the checks on values come first, so play never runs with a
 * bad option. Bad options return 2, and a StartupException thrown by play returns 1; each writes
 * one line to complaints.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Cavorin.Desktop;

/// <summary>Reads the command line and runs the game, or says in one sentence why not.</summary>
public static class LaunchCommand
{
    public const int CannotStart = 1, BadOption = 2;
    private const int SmallestSide = 200, LargestSide = 16384;

    public static int Run(string[] args, Func<LaunchOptions, int> play, TextWriter complaints)
    {
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "Keep saved games and the log in this folder." };
        var size = new Option<(int Width, int Height)?>("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window; 1280x720 unless given.",
            CustomParser = ParseSize,
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen. F11 switches at any time." };
        var debug = new Option<bool>("--debug") { Description = "Switch on the debug aids, and log the input." };
        // Refuses a blank name, and one that starts with two dashes, which is more likely a
        // mistyped option than a folder.
        data.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var folder }] && (string.IsNullOrWhiteSpace(folder) || folder.StartsWith("--")))
                result.AddError("--data needs the name of a folder.");
        });

        var command = new RootCommand("Ombrix, a game of puzzle boxes.") { data, size, fullScreen, debug };
        command.SetAction(given =>
        {
            var (width, height) = given.GetValue(size) ?? (1280, 720);
            return play(new LaunchOptions(given.GetValue(data), width, height, given.GetValue(fullScreen), given.GetValue(debug)));
        });

        // Without a replacer, an argument that starts with @ is taken literally instead of being
        // read as a response file.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            // Only the first error is told. Its full stop is trimmed because the sentence goes on
            // after it.
            complaints.WriteLine($"{error.Message.TrimEnd('.')}; --help lists the options.");
            return BadOption;
        }

        try
        {
            // The library's own handler would swallow a StartupException before the catch below
            // could turn it into a message.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            complaints.WriteLine(failure.Message);
            return CannotStart;
        }
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Exactly two parts must remain: 1280X720 gives (1280, 720), while 1280x720x2 has three
        // parts and 100x720 has a side below 200, so both are refused.
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height) return (width, height);
        result.AddError($"--size needs a width and a height from {SmallestSide} to {LargestSide}, such as 1280x720, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Null for text that is no whole number as well as for a number outside the limits, which are
    /// themselves allowed.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
