/*
 * Follows a playthrough through its callbacks and saves pictures of it. Pressing draws the world
 * before a gesture changes it, and Released marks the trail on that same picture; Stepped watches
 * for cut scenes and hands their moments to Looking. All pictures end in Keep, which names and
 * writes them and adds them to the sheet that Dispose saves. Launched has to come first, as the
 * other callbacks read the run.
 */
using System.Text.RegularExpressions;
using Cavorin.Desktop.Rendering;
using SkiaSharp;

namespace Cavorin.Playtest;

/// <summary>Writes a picture of each gesture with its path drawn on, some frames of each cut scene, and a contact sheet of them all.</summary>
/// <param name="isBlind">For someone who is to guess what to do: no gestures, no captions and no sheet.</param>
public sealed class Album(string folder, StepFilter filter, bool isBlind = false) : IOnlooker, IDisposable
{
    private const int Height = 720;
    private const int MostGesturesOfAStep = 4;

    /// <summary>Shares of a cut scene's length.</summary>
    private static readonly float[] CutSceneMoments = [0.12f, 0.38f, 0.64f, 0.92f];

    private readonly ContactSheet sheet = new();
    private readonly Dictionary<string, int> taken = [];
    private readonly Dictionary<string, int> gestures = [];
    private Playthrough run = null!;
    private Offscreen? camera;
    /// <summary>
    /// Held from Pressing to Released; null means that the current gesture isn't to be kept.
    /// </summary>
    private (SKBitmap Picture, string Caption)? beforeGesture;
    private View? cutScene;
    private int nextMoment;

    private string StepName => $"{run.Scene}-{run.Step?.Number ?? 0:00}";

    private static string Place => Level.instance switch
    {
        null => "",
        { inventoryOpened: true } => "in the inspector",
        var level => $"in {level.currentView?.Node.Name ?? "orbit"}",
    };

    public void Launched(Playthrough playthrough) => run = playthrough;

    public void Pressing()
    {
        // The first sight of a scene is worth having even if the player only looks around.
        var isWorthIt = (!run.Player.IsLookingAround || sheet.IsEmpty) && gestures.GetValueOrDefault(StepName) < MostGesturesOfAStep;
        if (run.Step is { } step && isWorthIt && IsWanted(step.What))
            beforeGesture = (Draw(), $"{step.What} {Place}".TrimEnd());
    }

    public void Released(IReadOnlyList<Vector2> trail)
    {
        // With no picture held there is nothing to mark, which also lets Failed call this when no
        // gesture is under way.
        if (beforeGesture is not var (picture, caption))
            return;

        beforeGesture = null;
        gestures[StepName] = gestures.GetValueOrDefault(StepName) + 1;
        if (!isBlind)
            GestureMark.Draw(picture, trail);
        Keep(picture, caption);
    }

    public void Looking(string caption)
    {
        if (IsWanted(caption))
            Keep(Draw(), caption);
    }

    public void Stepped()
    {
        var playing = Level.instance?.currentView is { isCutScene: true } view ? view : null;
        // Leaving a cut scene sets this to null, so one that plays again starts from its first
        // moment.
        if (playing != cutScene)
            (cutScene, nextMoment) = (playing, 0);
        if (playing?.cutSceneDirector is { } timeline && nextMoment < CutSceneMoments.Length
            && timeline.Time >= timeline.Duration * CutSceneMoments[nextMoment])
        {
            // Counted before the filter is asked, so a moment that isn't wanted is used up too. A
            // scene of 10 s is due at 1.2, 3.8, 6.4 and 9.2 s.
            nextMoment++;
            Looking($"cut scene {playing.Node.Name} at {timeline.Time:0.0} s");
        }
    }

    public void Failed()
    {
        // Finishes a gesture that the failure cut short; a trail of one point is drawn as a ring
        // alone.
        Released([run.Player.Hand.Position]);
        Keep(Draw(), "failed");
    }

    public void Dispose()
    {
        camera?.Dispose();
        // The sheet can't be drawn empty, since it takes its row height from the first cell.
        if (sheet.IsEmpty || isBlind)
            return;

        var path = Path.Combine(folder, "sheet.png");
        using var picture = sheet.Draw();
        Offscreen.Save(picture, path);
        Console.WriteLine($"Wrote {taken.Values.Sum()} pictures, and {path}.");
    }

    private bool IsWanted(string caption) =>
        Level.instance is not StandInLevel && filter.Admits(run.Step?.Number ?? 0, $"{caption} {run.Step?.What} {Place}");

    private SKBitmap Draw() => (camera ??= new Offscreen((int)(Height * Screen.Ratio), Height)).Picture(run.Game.World);

    /// <summary>
    /// Takes over the picture and disposes of it; the sheet keeps a smaller copy.
    /// </summary>
    private void Keep(SKBitmap picture, string caption)
    {
        var count = taken[StepName] = taken.GetValueOrDefault(StepName) + 1;
        // The first picture of a step gets a, the 26th and later ones z.
        var letter = (char)('a' + Math.Min(count - 1, 25));
        var words = Regex.Replace(caption, "[^A-Za-z0-9.]+", "-").Trim('-');
        var name = isBlind ? $"{taken.Values.Sum():000}" : $"{StepName}{letter}-{words[..Math.Min(words.Length, 60)]}";
        Offscreen.Save(picture, Path.Combine(folder, $"{name}.png"));
        sheet.Add(picture, $"{run.Step?.Number}{letter}  {caption}");
        picture.Dispose();
    }
}
