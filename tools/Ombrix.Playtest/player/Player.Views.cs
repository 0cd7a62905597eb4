/*
 * Moves the player between the orbit, where currentView is null, and the level's views, and turns
 * the camera until a thing can be pressed. Open makes one move at a time and then reads the level
 * afresh; MoveTowards picks the move and may call Open again for a parent view. Hot-spots are
 * tapped through Look, which in the orbit searches by means of Orbit and Swipe.
 */
namespace Cavorin.Playtest;

// Getting about: hot-spots, the way back, and swiping the camera round.
public sealed partial class Player
{
    private const int LongestRoute = 12;
    private const float LongestSwipe = 700f;

    private static readonly float[] Detours = [0f, 35f, -35f, 90f, 180f, 270f];

    /// <summary>Ways into views that no hot-spot or part opens.</summary>
    public Dictionary<View, Action> Entrances { get; } = [];

    /// <summary>Goes to a view from wherever the player is: back as far as needed, then in through its parents.</summary>
    public void Open(View view)
    {
        for (var moves = 0; ; moves++)
        {
            // A move may still be under way, so this settles first. With the inspector and any
            // card put away, the steps below have only views to deal with.
            Settle();
            PutAway();
            var here = Level.currentView;
            if (here == view)
                return;

            Require(view.isEnabled, () => $"the view {NameOf(view)} is disabled");
            Require(moves < LongestRoute, () => $"the view {NameOf(view)} did not open; the player ends up in {Whereabouts}");
            if (LiesWithin(here, view))
                GoBack();
            else if (Entrances.TryGetValue(view, out var enter))
                enter();
            else
                MoveTowards(view, here);
        }
    }

    public void GoToOrbit()
    {
        Settle();
        PutAway();
        for (var moves = 0; Level.currentView is not null; moves++)
        {
            Require(moves < LongestRoute, () => $"going back never leaves {Whereabouts}");
            GoBack();
        }
    }

    /// <summary>One step back: out of the inspector, from a card, or out of a view.</summary>
    public void GoBack()
    {
        Settle();
        // The inspector and the views have separate signs that they can be left. Running out of
        // time does not fail here; the check after the wheel does.
        hand.WaitFor(() => Level.inventoryOpened ? Inventory.instance.isEnabled : Level.canBack, LongestWait);
        Settle();
        // A change in any of the four counts as a step. So does a hold, as a transition can begin
        // before the state changes.
        var before = (Level.currentView, Level.inventoryOpened, Level.shownCard, Level.maskOn);
        hand.WheelBack();
        Require(before != (Level.currentView, Level.inventoryOpened, Level.shownCard, Level.maskOn) || Hold is not null,
            () => $"going back does nothing in {Whereabouts}{(Level.canBack ? "" : ", where canBack is off")}");
        Settle();
    }

    public void Tap(Interactable hotSpot, View? view = null)
    {
        Await(() => IsLive(hotSpot), LongestWait,
            () => $"the hot-spot {hotSpot.Node} is {(hotSpot.isEnabled ? "not active" : "disabled")} in {Whereabouts}");
        Settle();
        var sight = Look(() => SightOf(hotSpot), hotSpot.Node, view);
        Require(sight.IsClear, () => $"the hot-spot {hotSpot.Node} {sight.Obstacle}, seen from {Whereabouts}");
        hand.Tap(sight.Point);
    }

    /// <summary>Drags over nothing in particular, which turns the camera or the inspected item.</summary>
    public void Swipe(Vector2 travel)
    {
        // 1500 units make 3 strokes of 500. No travel makes no strokes, which leaves only the
        // settling.
        var strokes = (int)MathF.Ceiling(travel.Length() / LongestSwipe);
        IsSwiping = true;
        try
        {
            for (var i = 0; i < strokes; i++)
            {
                var stroke = travel / strokes;
                var start = EmptyPlace(stroke);
                hand.Drag(start, start + stroke);
            }
        }
        finally
        {
            IsSwiping = false;
        }

        Settle();
    }

    /// <summary>Swipes until the camera's yaw has changed by so many degrees.</summary>
    public void Orbit(float degrees)
    {
        // Degrees per screen unit: at a SensitivityYaw of 0.5, 90 degrees take a travel of 180, or
        // of -180 in the hub.
        var perUnit = Level.gameCamera.orbitSettings.SensitivityYaw * (IsInHub ? -1f : 1f);
        Swipe(new Vector2(degrees / perUnit, 0f));
    }

    private static bool IsInHub => Level.gameCamera.mode == GameCamera.CameraMode.LookAround;

    private static bool IsLive(Interactable hotSpot) => hotSpot.mainCollider is { IsLive: true };

    private static bool LiesWithin(View? inner, View outer) => inner?.parent is { } parent && (parent == outer || LiesWithin(parent, outer));

    /// <summary>
    /// Makes one move, or waits, and leaves it to Open to look again. Without an enabled hot-spot
    /// or an available OpenView part it can only wait for the game to open the view or enable the
    /// hot-spot.
    /// </summary>
    private void MoveTowards(View view, View? here)
    {
        var hosts = Level.views.Where(host => host.isEnabled && host.enabledViews.Contains(view)).ToList();
        var opener = Level.views.SelectMany(host => host.components).OfType<OpenView>()
            .FirstOrDefault(part => part.viewId == view.id && WhyUnavailable(part) is null);
        var host = hosts.Find(each => each == view.parent);
        var isOfferedHere = here is not null && hosts.Contains(here);

        // In the parent an enabled hot-spot is enough, because Tap waits for it to come into
        // sight; elsewhere it must be clear already. This case also keeps Open(host) below from
        // being called for the view the player is in.
        if (view.interactable is { isEnabled: true } near && isOfferedHere && (here == host || SightOf(near).IsClear))
            Tap(near, view);
        else if (opener is not null && view.interactable is not { isEnabled: true })
            Tap(opener);
        else if (view.interactable is not { } hotSpot)
            Await(() => Level.currentView == view, LongestWait, () => $"nothing opens the view {NameOf(view)}: it has no hot-spot");
        else if (!hotSpot.isEnabled)
            Await(() => hotSpot.isEnabled || Level.currentView == view, LongestWait, () => $"the hot-spot of {NameOf(view)} is disabled");
        else if (host is not null)
            Open(host);
        else if (here is not null)
            GoBack();
        else
            Tap(hotSpot, view);
    }

    /// <summary>Closes the inspector and lays a card down.</summary>
    private void PutAway()
    {
        for (var i = 0; i < 2 && (Level.inventoryOpened || Level.shownCard is not null); i++)
            GoBack();
    }

    private Sight SightOf(Interactable hotSpot) => hotSpot.CanClick()
        ? Sight.Of(hotSpot.mainCollider, hand, mustBeDrawn: false)
        : Sight.Blocked("refuses taps from this side, because of its restrictInteractArea");

    /// <summary>In the orbit it faces the thing, and failing that goes all the way round, high and low; a view must frame it.</summary>
    private Sight Look(Func<Sight> look, Node thing, View? view)
    {
        // The camera is not free to orbit here, so waiting is all that can help.
        if (Level.currentView is not null || Level.isolatingLevel || Level.orbitingLocked)
            return WaitForSight(look);
        if (look() is { IsClear: true } already)
            return already;

        return LookingAround(() =>
        {
            Sight? facing = null;
            // In the hub the yaw points from the camera to the thing. Elsewhere it points from the
            // view's camera, or the thing, across the world's origin: a position of (3, 0, 0)
            // gives a yaw of -90.
            var ahead = IsInHub ? thing.Position - Level.gameCamera.GetFinalPosition() : -(view?.GetCameraPosition() ?? thing.Position);
            var yaw = MathF.Atan2(ahead.X, ahead.Z) * Maths.ToDegrees;
            foreach (var detour in Detours)
            {
                Orbit(Maths.DeltaAngle(Level.gameCamera.GetYawAngle(), yaw + detour));
                // Swipes add up, so the heights are 0, 1, 0.5 and 0 of the full swipe, and the
                // next detour starts level again unless a limit cut one short.
                foreach (var rise in new[] { 0f, 1f, -0.5f, -0.5f })
                {
                    Swipe(new Vector2(0f, -rise * SwipeOfFullHeight));
                    if (look() is { IsClear: true } sight)
                        return sight;
                    // Keeps the first failure, from straight ahead, to report if the whole search
                    // fails.
                    facing ??= look();
                }
            }

            return facing!;
        });
    }

    /// <summary>
    /// The lower bounds keep a tiny sensitivity from asking for an endless swipe: outside the hub
    /// it is at most 100 / 0.05 = 2000 units, or three strokes.
    /// </summary>
    private static float SwipeOfFullHeight => Level.gameCamera.orbitSettings is var orbit && IsInHub
        ? (orbit.LookAtYMax - orbit.LookAtYMin) * Maths.ToDegrees / MathF.Max(orbit.SensitivityPitch, 0.01f)
        : 100f / MathF.Max(orbit.SensitivityPitch, 0.05f);

    private Sight LookingAround(Func<Sight> search)
    {
        IsLookingAround = true;
        try
        {
            return search();
        }
        finally
        {
            IsLookingAround = false;
        }
    }

    private static Vector2 EmptyPlace(Vector2 stroke)
    {
        // Both ends of the stroke must be on the screen: a stroke of (300, 0) cannot start in the
        // rightmost 300 units.
        var room = new Area(Vector2.Max(-stroke, Vector2.Zero), Screen.Size - Vector2.Max(stroke, Vector2.Zero));
        // A short stroke that starts on a hot-spot could pass for a tap on it; a long one could
        // not. Parts are avoided either way, since a press would grab them.
        var mayCrossHotSpots = stroke.Length() > 2f * Settings.instance.interactableMovedThreshold;
        for (var i = 0; i < 49; i++)
        {
            var point = room.At(new Vector2((i + 3) % 7 + 0.5f, i / 7 + 0.5f) / 7f);
            var under = Picker.Pick(point)?.Collider.Node;
            if (UiHit.At(point) is null && under?.Get<BaseComponent>() is null && (mayCrossHotSpots || under?.Get<Interactable>() is null))
                return point;
        }

        throw new PlayFailure($"there is no free place to swipe on in {Whereabouts}");
    }
}
