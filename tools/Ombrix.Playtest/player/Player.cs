namespace Cavorin.Playtest;

/// <summary>Knows how the game is played. It reads the game to aim, and acts only through its <see cref="Hand"/>.</summary>
public sealed partial class Player(Hand hand, List<string> remarks)
{
    /// <summary>Seconds of play for which a lock, a cut scene or a load may hold the input.</summary>
    private const float LongestHold = 120f;
    private const float LongestWait = 20f;
    private const float LongestFlight = 4f;

    public Hand Hand => hand;

    /// <inheritdoc cref="PlayOptions.IsPatient"/>
    public bool IsPatient { get; init; }

    /// <summary>The player is on the way to a part, so the present gesture is not worth a picture.</summary>
    public bool IsLookingAround { get; private set; }

    /// <summary>The player drags over nothing, to turn the camera or the inspected item.</summary>
    public bool IsSwiping { get; private set; }

    private static Level Level => Level.instance ?? throw new PlayFailure("no level is loaded");

    /// <summary>What keeps the player's input out at the moment, or null.</summary>
    public static string? Hold => Level.instance switch
    {
        _ when Transition.instance is null or { active: true } => "a screen transition",
        null or { state: Level.LevelState.Complete } => null,
        { state: Level.LevelState.Init } => "the level's loading",
        { isInCutScene: true } => "a cut scene",
        { animatingMask: true } => "the hint mask",
        { locked: true } => "the level's lock",
        var level when level.IsScheduled(level.OpenDelayedView) => "a delayed view",
        { inventoryOpened: true } when IsItemTransforming => "the item's lock",
        _ => null,
    };

    /// <summary>Why a part can't be used, wherever the player goes; null when it can.</summary>
    public static string? WhyUnavailable(BaseComponent part) =>
        !part.Exists() ? $"{NameOf(part)} has been destroyed"
        : !part.isEnabled && !WakesOnDrag(part) ? $"{NameOf(part)} is switched off"
        : !part.Node.ActiveInHierarchy ? $"{NameOf(part)} is inactive"
        : ViewsOf(part) is [var view, ..] views && !views.Exists(each => each.isEnabled || each == Level.currentView)
            ? $"its view {NameOf(view)} is disabled"
        : null;

    public static string NameOf(Component component) => component.Node.Name;

    /// <summary>Waits until the game takes input and the camera has come to rest.</summary>
    public void Settle()
    {
        do
        {
            Await(() => Hold is null, LongestHold, () => $"the input was still held by {Hold} after {LongestHold} s");
            WaitForCamera();
        }
        while (Hold is not null);
        ReadTheFind();
    }

    /// <summary>A player lets the news of a find unfold, its picture and its name, before going on; a hurried one does not.</summary>
    private void ReadTheFind()
    {
        if (hand.Hurries || Inventory.instance is not { itemPopup: var popup })
            return;
        bool IsUnfolding() => popup is { Node.Active: true, canClose: true }
            && (popup.item.Alpha < 1f || popup.description.Rect.Alpha < 1f);
        hand.WaitFor(() => !IsUnfolding(), 2f * popup.showTime);
    }

    public void Tap(BaseComponent part)
    {
        Grab(part);
        hand.Step(2);
        hand.Release();
    }

    /// <summary>Taps something in a view that takes presses by itself, without being a part.</summary>
    public void Tap(View view, Node thing)
    {
        Open(view);
        hand.Wait(Settings.instance.viewZoomTime);
        var sight = WaitForSight(() => Sight.Of(thing.Get<Collider>(), hand));
        Require(sight.IsClear, () => $"{thing.Name} {sight.Obstacle}, seen from {Whereabouts}");
        hand.Tap(sight.Point);
    }

    /// <summary>Presses a part and leaves the pointer down.</summary>
    public void Grab(BaseComponent part)
    {
        var point = Reach(part);
        var wasEnabled = part.isEnabled;
        hand.Press(point);
        var wasTaken = BaseComponent.currentComponent == part || part.isEnabled != wasEnabled || Hold is not null;
        Require(wasTaken, () => $"{NameOf(part)} refused a press{(part.IsFacingCamera() ? "" : ", because of its restrictInteractArea")}");
    }

    /// <summary>Goes to where a part can be pressed, and answers the place to press.</summary>
    public Vector2 Reach(BaseComponent part)
    {
        if (part.Node.Above<InventoryItem3D>() is { } model)
            return ReachOnItem(part, model);

        var views = ViewsOf(part);
        for (var attempt = 0; ; attempt++)
        {
            Settle();
            if (!Level.isolatingLevel || Level.shownCard is not null)
                PutAway();
            if (views.Count > 0 && !views.Contains(Level.currentView!) && !Level.isolatingLevel)
                Open(views.Find(view => view.isEnabled) ?? views[0]);

            var view = Level.currentView;
            hand.WaitFor(() => IsReady(part) || Level.currentView != view || Hold is not null, LongestWait);
            if ((Level.currentView == view && Hold is null) || attempt == 3)
                break;
        }

        Settle();
        Require(IsReady(part), () => WhyUnavailable(part) ?? $"{NameOf(part)} stays deactivated or busy in {Whereabouts}");
        var sight = Look(() => SightOf(part), part.Node, view: null);
        Require(sight.IsClear, () => $"{NameOf(part)} {sight.Obstacle}, seen from {Whereabouts}");
        return sight.Point;
    }

    /// <summary>Notes what a person would find odd, though it does not stop them.</summary>
    public void Remark(string text)
    {
        if (!remarks.Contains(text))
            remarks.Add(text);
    }

    private static string Whereabouts =>
        Level.inventoryOpened ? "the inspector"
        : Level.currentView is { } view ? $"the view {NameOf(view)} (camera {view.cameraId})"
        : "the orbit";

    private static bool IsItemTransforming => Inventory3D.instance.item?.item3D is { locked: true } && !Inventory.instance.isEnabled;

    public static List<View> ViewsOf(BaseComponent part) =>
        [.. Level.views.Where(view => !view.isCutScene && view.components.Contains(part))];

    private static bool IsReady(BaseComponent part) =>
        part is { isEnabled: true, isActivated: true, Node.ActiveInHierarchy: true }
        && part is not (MovingPart { isReacting: true } or EasedRotator { isBusy: true })
        && part.Node.Get<Collider>() is null or { IsOn: true };

    private static void Require(bool condition, Func<string> failure)
    {
        if (!condition)
            throw new PlayFailure(failure());
    }

    private void Await(Func<bool> condition, float seconds, Func<string> failure) => Require(hand.WaitFor(condition, seconds), failure);

    private Sight SightOf(BaseComponent part)
    {
        Vector2? pivot = part is RotatorBase and not IStraightDrag ? Sight.CameraFor(part.Node).WorldToScreen(part.Node.Position).XY() : null;
        return Sight.Of(part.Node.Get<Collider>(), hand, awayFrom: pivot);
    }

    /// <summary>A part may still be travelling, or a lid still swinging out of the way.</summary>
    private Sight WaitForSight(Func<Sight> look)
    {
        var sight = look();
        for (var looks = 0; looks < 12 && !sight.IsClear; looks++)
        {
            hand.Wait(0.5f);
            Settle();
            sight = look();
        }

        return sight;
    }

    private void WaitForCamera()
    {
        if (Level.instance?.gameCamera.mainCamera.Node is not { } eye)
            return;

        // A flight starts slowly, so the camera must have stood still for a few steps in a row.
        var (position, rotation, stillSteps) = (eye.Position, eye.Rotation, 0);
        hand.WaitFor(() =>
        {
            if (!eye.Exists() || Hold is not null)
                return true;
            var slack = IsPatient ? 0.04f : 1f;
            var isStill = Vector3.Distance(position, eye.Position) < 0.0003f * slack && Rotations.Angle(rotation, eye.Rotation) < 0.02f * slack;
            (position, rotation, stillSteps) = (eye.Position, eye.Rotation, isStill ? stillSteps + 1 : 0);
            return stillSteps > 4;
        }, LongestFlight);
    }
}
