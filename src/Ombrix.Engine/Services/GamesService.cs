using System.Text;

namespace Cavorin.Engine.Services;

/// <summary>A games service without an account: signing in always succeeds, and awards are kept in the data folder.</summary>
public sealed class GamesService(string dataFolder)
{
    /// <summary>Far more than the names of every award there is.</summary>
    public const int MaxFileBytes = 64 << 10;

    private readonly string path = Path.Combine(dataFolder, "achievements.txt");
    private readonly SortedSet<string> awarded = new(StringComparer.Ordinal);

    /// <summary>The game asks for the achievements screen, which is the interface's to draw.</summary>
    public event Action? ScreenRequested;

    public bool IsSignedIn { get; private set; }

    public void SignIn()
    {
        IsSignedIn = true;
        try
        {
            if (AtomicFile.Read(path, MaxFileBytes) is { } content)
                awarded.UnionWith(Encoding.UTF8.GetString(content).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // A damaged list is written anew with the next award.
            Log.Error($"{Path.GetFileName(path)}: {error.Message}");
        }
    }

    public bool IsAwarded(string id) => awarded.Contains(id);

    /// <summary>100 percent awards the achievement; less takes it back.</summary>
    public void ReportProgress(string id, float percent)
    {
        var changed = percent >= 100f ? awarded.Add(id) : awarded.Remove(id);
        if (changed)
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(string.Concat(awarded.Select(each => each + "\n"))));
    }

    public void ShowAchievements() => ScreenRequested?.Invoke();
}
