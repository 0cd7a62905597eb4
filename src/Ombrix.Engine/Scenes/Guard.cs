namespace Cavorin.Engine.Scenes;

/// <summary>Keeps one failing callback from ending the step for all the others.</summary>
public static class Guard
{
    /// <summary>Runs a callback, and logs its error under the name of the object that it belongs to.</summary>
    public static void Guarded<T>(this T subject, Action<T> callback) where T : class
    {
        try
        {
            callback(subject);
        }
        catch (Exception error)
        {
            Log.Error($"{subject} failed.", error);
        }
    }
}
