namespace Cavorin;

/// <summary>Names the tester of a test build, now and then, so that leaked footage can be traced.</summary>
public sealed class Watermark : Component
{
    public required UiText text;
    public string user = "";

    /// <summary>The least and the most seconds for which it stays hidden, and in sight.</summary>
    public Vector2 showInterval = new(20f, 60f), stayInterval = new(3f, 6f);

    public void Activate()
    {
        text.Text = $"Ombrix Beta Test<br>Player {user}. Please do not stream!";
        Schedule(Show, Chance.Range(showInterval.X, showInterval.Y));
    }

    public void Show()
    {
        Node.Active = true;
        Schedule(Hide, Chance.Range(stayInterval.X, stayInterval.Y));
    }

    public void Hide()
    {
        Node.Active = false;
        Schedule(Show, Chance.Range(showInterval.X, showInterval.Y));
    }
}
