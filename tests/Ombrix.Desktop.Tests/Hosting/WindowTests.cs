/*
 * Starts the built game as a child process on a private X server, works it with xdotool, and
 * judges it by its output lines, the pixels on the display, the recorded sound, the exit code and
 * the files it leaves. Start gives each game the same data folder and sends its sound to a file.
 * Await moves on past each line it finds, so the order of the awaits is the order in which the
 * game must report things.
 */
using System.Runtime.InteropServices;

namespace Cavorin.Desktop.Tests.Hosting;

/// <summary>The real program, in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ombrix-").FullName;

    private string Data => Path.Combine(folder, "data");

    private string Recording => Path.Combine(folder, "sound.raw");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheGameIsSeenHeardAndWorkedAndSavesWhenItIsEnded()
    {
        // Must finish before the game starts, since both use the same data folder and the game
        // needs the profile left there.
        var rehearsal = new Rehearsal(Data);
        // Declared before the game, so that it is disposed after it and the game never loses its
        // display during clean-up.
        using var display = new VirtualDisplay(folder);
        using var game = Start(display.Name, "--debug", "--size", "480x270");
        game.Await("Loaded the scene MainMenu.");
        var window = display.Do("search --onlyvisible --name ^Ombrix$");
        display.Do($"windowmove --sync {window} 0 0 windowfocus --sync {window}");
        game.Until(() => display.Brightest(top: 0, bottom: 270, width: 480) > 100);
        game.Until(() => Loudest() > 0.02f);

        // A click too quick for any frame to see the button down, near the top edge, where the menu has nothing.
        display.Do("mousemove 300 10 click 1");
        // The window shows the picture at a quarter of its size, with y counted from the bottom:
        // 300 * 4 = 1200, and 1080 - 10 * 4 = 1040.
        game.Await("Pointer down at 1200, 1040.");
        game.Await("Pointer up at 1200, 1040.");
        // The release at 600 lies beyond the right edge of the 480 pixel window, and must still be
        // reported, at 600 * 4 = 2400.
        display.Do("mousedown 1 mousemove 600 10 mouseup 1");
        game.Await("Pointer up at 2400, 1040.");
        display.Do("mousemove 300 10 click 5");
        game.Await("Pinch by 0.91.");

        // The picture stays 270 high, so 200 spare pixels become two bars of 100. The lower one
        // begins at row 370, and a pointer at row 110 is 10 below the picture's top, which gives
        // 1040 again.
        display.Do($"windowsize --sync {window} 480 470");
        game.Until(() => display.Brightest(top: 0, bottom: 100, width: 480) == 0 && display.Brightest(top: 270, bottom: 370, width: 480) > 0);
        display.Do("mousemove 310 110 mousedown 1");
        game.Await("Pointer down at 1240, 1040.");

        // The inner search finds the nameless root window, and giving it the focus takes the focus
        // from the game while the button is still held.
        display.Do($"windowfocus {display.Do("search --maxdepth 0 --name ^$")}");
        game.Await("Paused.");
        display.Do($"windowfocus {window}");
        game.Await("Resumed.");
        // The game must let go by itself, as the real button is released only afterwards.
        game.Await("Pointer up");
        display.Do("mouseup 1");

        PlayTheFirstLessons(game, display, rehearsal);
        display.Do("key Escape");
        game.Await("Key Escape.");

        var profile = SaveSystem.ProfilePath(Data, profileId: 0);
        // Without the old profile, the one found after the exit can only have been written from
        // here on.
        File.Delete(profile);
        game.Terminate();
        Assert.Equal(0, game.ExitCode());
        Assert.True(File.Exists(profile));
        var log = File.ReadAllText(Path.Combine(Data, FileLog.FileName));
        Assert.Contains("Key Escape.", log);
        Assert.DoesNotContain("Error", log);
    }

    [Theory]
    [InlineData("windowclose")]
    [InlineData("windowkill")]
    public void AWindowThatTheDisplayDestroysEndsTheGameAsACloseDoes(string destroy)
    {
        using var display = new VirtualDisplay(folder);
        using var game = Start(display.Name, "--size", "480x270");
        var window = display.Do("search --sync --onlyvisible --name ^Ombrix$");
        // Waits for a drawn picture, so that the window is destroyed under a running game.
        game.Until(() => display.Brightest(top: 0, bottom: 270, width: 480) > 100);
        var profile = SaveSystem.ProfilePath(Data, profileId: 0);
        File.Delete(profile);

        display.Do($"{destroy} {window}");

        Assert.Equal(0, game.ExitCode());
        // Apart from notices about the disk audio driver and its recording, the game must print
        // nothing.
        Assert.DoesNotContain(game.Lines, line => !line.Contains("disk i/o audio driver") && !line.Contains(Recording));
        Assert.True(File.Exists(profile));
        var log = File.ReadAllLines(Path.Combine(Data, FileLog.FileName));
        Assert.EndsWith("Warning: The display closed the window.", Assert.Single(log, line => !line.Contains("Information:")));
    }

    [Fact]
    public void ASecondGameOnTheSameFolderSaysSoUntilTheFirstHasEndedHoweverItEnded()
    {
        using var display = new VirtualDisplay(folder);
        using var first = Start(display.Name, "--size", "480x270");
        // Without --debug the test waits for the window instead of a log line; once it is visible,
        // the first game is expected to hold the folder.
        display.Do("search --sync --onlyvisible --name ^Ombrix$");
        using (var second = Start(display.Name))
        {
            Assert.Equal(LaunchCommand.CannotStart, second.ExitCode());
            Assert.Contains("running already", Assert.Single(second.Lines));
        }

        // A killed game cannot release anything itself, so the third start shows that no stale
        // claim on the folder remains.
        first.Kill();
        using var third = Start(display.Name, "--debug", "--size", "480x270");
        third.Await("Loaded the scene MainMenu.");
    }

    [Fact]
    public void WithoutADisplayItSaysSo()
    {
        using var game = Start(display: null);
        Assert.Equal(LaunchCommand.CannotStart, game.ExitCode());
        Assert.Contains("no display", Assert.Single(game.Lines));
    }

    [Fact]
    public void WithoutOpenGLItSaysSo()
    {
        // The server runs without GLX, so there is a display but no OpenGL to be had through it.
        using var display = new VirtualDisplay(folder, "-extension", "GLX");
        using var game = Start(display.Name);
        Assert.Equal(LaunchCommand.CannotStart, game.ExitCode());
        Assert.Contains("OpenGL 3.3", Assert.Single(game.Lines));
    }

    /// <summary>From the menu into the tower, a click on the tool box, and a drag on its latch and on its lid.</summary>
    private static void PlayTheFirstLessons(ChildProcess game, VirtualDisplay display, Rehearsal rehearsal)
    {
        // The picture is a quarter of the screen's size, and lies 100 pixels below the window's top.
        static string To(Vector2 point) => $"mousemove {(int)(point.X / 4)} {370 - (int)(point.Y / 4)}";

        // A press may come while a cover still lifts or the camera still flies, so each gesture is repeated until it has had its effect.
        void Repeat(Func<bool> isDone, Action gesture) => game.Until(() =>
        {
            // Checked before the gesture too, so that an effect that came late is not followed by
            // another press, which could hit whatever is shown next.
            if (!isDone())
                gesture();
            return isDone();
        });
        // Searches all the lines so far, because the awaits inside Drag may already have moved
        // past the one that matters.
        Func<bool> Logged(string text) => () => game.Lines.Any(line => line.Contains(text));

        void Click(Vector2 point) => Drag(point, point);
        void Drag(Vector2 from, Vector2 to)
        {
            display.Do($"{To(from)} mousedown 1");
            // The press must be seen at its start before the mouse moves on, or the drag would
            // begin in the wrong place.
            game.Await("Pointer down");

            // The wheel does nothing here, but its echo tells that a step has seen the pointer at the end of its way.
            if (to != from)
            {
                display.Do($"{To(to)} click 4");
                game.Await("Pinch by");
            }
            display.Do("mouseup 1 sleep 0.3");
            game.Await("Pointer up");
        }

        Repeat(Logged("DoPrewarm() 201"), () => Click(rehearsal.PlayButton));
        game.Until(Logged("Tutorial step 0."));
        Repeat(Logged("Tutorial step 1."), () => Click(rehearsal.ToolBox));
        Repeat(Logged("Tutorial step 2."), () =>
        {
            // Lift is 400 units upward, which is 100 pixels in the window.
            Drag(rehearsal.Latch, rehearsal.Latch + Rehearsal.Lift);
            Drag(rehearsal.Lid, rehearsal.Lid + Rehearsal.Lift);
        });
    }

    /// <summary>
    /// A null value removes the variable. Without WAYLAND_DISPLAY and SDL_VIDEO_DRIVER, the game is
    /// left with the X display named here, or with none.
    /// </summary>
    private ChildProcess Start(string? display, params string[] options) => new(
        "dotnet", [typeof(LaunchCommand).Assembly.Location, "--data", Data, .. options],
        ("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", folder), ("SDL_VIDEO_DRIVER", null), ("LP_NUM_THREADS", "2"),
        ("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1"), ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", Recording));

    /// <summary>The highest of the samples that the device has been given.</summary>
    private float Loudest()
    {
        // The game is still writing, so the file must be opened with write sharing; the length is
        // taken once and later samples wait for the next call.
        using var file = new FileStream(Recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        // Samples are read as 32-bit floats. Cast drops an incomplete last one, and an empty file
        // counts as 0.
        return MemoryMarshal.Cast<byte, float>(bytes).ToArray().DefaultIfEmpty().Max();
    }
}
