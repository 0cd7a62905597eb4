/*
 * Passes sign-in, queries and progress reports on to the current world's GamesService, naming
 * achievements by their index in one fixed list. Service has to be set first; Init then signs in
 * and raises the flag that AwardAchievement checks. Both values sit in a State object that is
 * looked up through World.Current at each access.
 */
namespace Cavorin;

/// <summary>The twelve achievements, awarded by their index.</summary>
public static class Achievements
{
    /// <summary>An achievement's name at the games service, and the ids of its texts.</summary>
    public sealed record Achievement(string id)
    {
        public string titleId => "achievement" + id;
        public string descriptionId => titleId + "Description";
    }

    public const int GameComplete = 11;

    /// <summary>
    /// Callers pass positions in this list, so its order must stay: index 11, GameComplete, has to
    /// remain "Finale".
    /// </summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        new("FirstToken"), new("Eyepiece"), new("Painting"), new("Tiles"), new("BreakerBox"), new("PiggyBank"),
        new("Film"), new("Minotaur"), new("Castle"), new("Team"), new("Automaton"), new("Finale"),
    ];

    /// <summary>Set before anything else of the start scene is built.</summary>
    public static GamesService Service { get => Current.Service!; internal set => Current.Service = value; }

    public static bool inited => Current.Inited;

    private static State Current => World.Current.Shared<State>();

    public static void Init()
    {
        SignIn();
        Current.Inited = true;
    }

    public static void SignIn() => Service.SignIn();

    public static void ShowAchievements() => Service.ShowAchievements();

    public static bool IsAwarded(int achievementIndex) => Service.IsAwarded(All[achievementIndex].id);

    public static void AwardAchievement(int achievementIndex)
    {
        // Nothing is sent before Init or without a sign-in, and the success line is logged only if
        // the report did not throw.
        if (inited && Service.IsSignedIn && Report(achievementIndex, percent: 100f))
            Log.Info("Achievement Complete " + All[achievementIndex].id);
    }

    public static void ResetFinalAchievement() => Report(GameComplete, percent: 0f);

    private static bool Report(int achievementIndex, float percent)
    {
        try
        {
            // The lookup is inside the try too, so an index outside the list ends as a logged
            // error and false.
            Service.ReportProgress(All[achievementIndex].id, percent);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return false;
        }
    }

    private sealed class State
    {
        public GamesService? Service;
        public bool Inited;
    }
}
