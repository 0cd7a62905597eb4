namespace Cavorin;

/// <summary>
/// The deer's head on its wall panel. A cover on its brow hides a slot; the pocket watch set into it draws the pins of the panel's
/// brackets, and the panel rises into the ceiling to show the fireplace safe.
/// </summary>
public sealed class DeerHeadView : View
{
    /// <summary>Where the watch appears before it slides home, in its parent.</summary>
    public static readonly Vector2 WatchStart = new(0.3125f, 0.1525f);

    public const float PanelRaisedHeight = 5.15f;

    public required UseTarget watchTarget;
    public required DragRotatorLegacy coverRot;
    public required Node mechanicalWatch;
    public required Node wallContainer;
    public Node[] mechanicalPins = [], lockBrackets = [];

    public override void Init()
    {
        base.Init();
        watchTarget.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        mechanicalWatch.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == coverRot && evt == ComponentEventType.AutoComplete)
            CoverOpen();
        else if (component == watchTarget)
            PlaceWatch();
    }

    public void CoverOpen()
    {
        coverRot.easing = 15f;
        watchTarget.SwitchOn();
        Sounds.PlaySound("open-deerhead");
        AnalyticsManager.TrackCustomLevelEvent("DEER_SLOT_COVER_OPEN");
    }

    /// <summary>Holds the input until the safe is ready to be played, 11.15 s on: nothing but the safe gives it back.</summary>
    public void PlaceWatch()
    {
        level.Lock(true, autoUnlock: false, 10f, checkpoint: false);
        var home = mechanicalWatch.LocalPosition;
        var offset = new Vector3(WatchStart.X, home.Y, WatchStart.Y) - home;
        Seat(mechanicalWatch, offset, "use-switchgadget").Then(() => Schedule(UnlockBrackets, 1f));
        SetCamera(1);
        level.OpenView(id, 0.5f);
    }

    public void UnlockBrackets()
    {
        foreach (var (pin, i) in mechanicalPins.Select((pin, i) => (pin, i)))
        {
            pin.TweenLocalRotation(pin.LocalRotation * Rotations.About(Axis.Up, -120f), 0.25f, Ease.InQuad).After(i * 0.3f);
            if (i < lockBrackets.Length)
            {
                var bracket = lockBrackets[i];
                bracket.TweenLocalRotation(bracket.LocalRotation * Rotations.About(Axis.Forward, -90f), 0.125f, Ease.InQuad).After(i * 0.3f + 0.225f);
            }
        }
        SetCamera(2);
        level.OpenView(id, 2f);
        Schedule(AutoCloseCover, 3f);
    }

    public void AutoCloseCover()
    {
        coverRot.targetAngle = coverRot.maxAngle;
        RevealSafe();
        Sounds.PlaySound("close-deerhead");
    }

    public void RevealSafe()
    {
        wallContainer.TweenLocalY(PanelRaisedHeight, 4f, Ease.InQuad).After(2f).Then(SafeRevealed);
        Schedule(AddShake, 1.9f);
    }

    public void AddShake() => level.Shake(1f, 1f, vibrate: true);

    public void SafeRevealed()
    {
        AddShake();
        OnAction();
        mechanicalWatch.Active = false;
    }
}
