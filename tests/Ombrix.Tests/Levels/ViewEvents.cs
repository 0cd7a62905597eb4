namespace Cavorin.Tests;

public static class ViewEvents
{
    /// <summary>How many times a view sends an event of the given type while the play runs.</summary>
    public static int Count(Events.ViewEventType type, View of, Action play)
    {
        var count = 0;
        void Hear(Events.ViewEventType sent, View view, object? data) => count += view == of && sent == type ? 1 : 0;
        Events.OnViewEvent += Hear;
        try
        {
            play();
        }
        finally
        {
            Events.OnViewEvent -= Hear;
        }
        return count;
    }
}
