namespace Cavorin;

// The moves that views make again and again.
public partial class View
{
    /// <summary>Moves on to another close-up of this view, at once or after a delay. It opens the view anew, also if it was left.</summary>
    public void FlyToCamera(int n, float delay = 0f)
    {
        SetCamera(n);
        if (delay > 0f)
            level.OpenViewAfter(this, delay);
        else
            level.OpenView(this);
    }

    public void FlyToNextCamera(float delay = 0f) => FlyToCamera(cameraId + 1, delay);

    /// <inheritdoc cref="Level.HoldInput"/>
    public void HoldInput(float atMost = Level.LongestHold, bool checkpoint = false) => level.HoldInput(atMost, checkpoint);

    /// <summary>Ends a hold; as a tween's completion, or scheduled.</summary>
    public void ReleaseInput() => level.ReleaseInput();

    /// <summary>
    /// Shows the scene's model of an item that was just dropped, a little off its place, and slides it home:
    /// <c>Seat(key, new(0, 0, -0.05f), "use-key").Then(KeyInserted)</c>.
    /// </summary>
    /// <param name="offset">Where it appears, from its local position.</param>
    public static Tween Seat(Node model, Vector3 offset, string? sound = null, float time = 0.65f, Ease ease = Ease.InQuad)
    {
        var home = model.LocalPosition;
        model.LocalPosition = home + offset;
        model.Active = true;
        if (sound is not null)
            Sounds.PlaySound(sound);
        return model.TweenLocalPosition(home, time, ease);
    }
}
