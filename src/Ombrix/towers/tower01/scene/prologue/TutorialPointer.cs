/*
 * Gives the tutorial its pointers: one node for each step, and one shared node for the pauses
 * between them. Every pointer is handed a function and not a finished gesture, so the place to
 * touch is worked out from the scene at the time of the call, and null means that there is nothing
 * to show. Fixed steps are looked up in Of, the lock's step asks NextMoveOfLock, and BetweenSteps
 * reads the tutorial, the level and the current view.
 */
using static Cavorin.Tutorial;

namespace Cavorin.Tower01Scenery;

/// <summary>The gesture that is acted out in each step of the tutorial, and in the pauses between steps.</summary>
internal sealed class Pointers(Tutorial tutorial, DomeLockView domeLock, DomePickupView dome, InitialTokenPickupView shelf)
{
    /// <summary>The lock is the first real puzzle: the next move is shown only to a player who has stopped trying.</summary>
    private const float ThinkingTime = 9f;

    public Node?[] Build()
    {
        tutorial.Node.Child("Between Steps").Add(new TutorialPointer(BetweenSteps, patience: 2f));
        // The second argument of Range is a count and not a last value, so the nodes end at
        // USE_TOKEN only as long as ZOOM_ON_BOX is zero. A node's place in the array then equals
        // its step number.
        return [.. Enumerable.Range(ZOOM_ON_BOX, USE_TOKEN + 1).Select(step =>
        {
            var node = tutorial.Node.Child($"Pointer {step}");
            node.Active = false;
            node.Add(step == SOLVE_MECHANISM ? new TutorialPointer(NextMoveOfLock, ThinkingTime) : new TutorialPointer(() => Of(step)));
            return node;
        })];
    }

    private static Gesture WalkRound => Gesture.Swipe(0.3f, 0.7f, height: 0.2f);

    private static Gesture Lift(Vector3 grip, float height) => Gesture.Drag(grip, grip + Axis.Up * height);

    private Gesture? Of(int step) => step switch
    {
        ZOOM_ON_BOX => Gesture.Click(tutorial.key.Node.Parent!.Position + Axis.Up * 0.06f),
        SWIPE_LATCH => Lift(tutorial.latch.Node.PointToWorld(new(0f, -0.025f, 0f)), 0.06f),
        COLLECT_KEY => Gesture.Click(tutorial.key.Node.Position),
        INSPECT_KEY => Gesture.ClickItem(KEY_ITEM),
        OPEN_LETTER => Gesture.Click(tutorial.card.Node.Position),
        CLOSE_LETTER or ZOOM_OUT => Gesture.WheelBack,
        SWIPE_TO_LOOK => WalkRound,
        ZOOM_ON_LOCK => Gesture.Click(domeLock.diskRot.Node.Position),
        USE_KEY => Gesture.DragItem(KEY_ITEM_TRANSFORMED, domeLock.keyTarget.Node.Position),
        EXPLORE => Gesture.Swipe(0.6f, 0.4f, height: 0.25f),
        USE_TOKEN => Gesture.DragItem(TOKEN_ITEM, tutorial.tokenTarget.Node.Position),
        _ => null,
    };

    private Gesture? BetweenSteps()
    {
        // The pattern fails for a null level too, so the lines below can read the level without a
        // check of their own.
        if (!tutorial.active || LevelUI.instance.infoBox.shown || tutorial.level is not { locked: false, maskOn: false })
            return null;
        var view = tutorial.level.currentView;
        // The order of the arms matters: the lock's key comes before the mask, and the arm for a
        // player already at the shelf must precede the general EXPLORE arm, which would send him
        // back out with the wheel.
        return tutorial.currentStep switch
        {
            SWIPE_LATCH when tutorial.boxLid.isEnabled => Lift(tutorial.boxLid.Node.PointToWorld(new(0f, 0f, -ToolBox.Depth)), 0.11f),
            USE_KEY when domeLock.keyRot.isEnabled =>
                view == domeLock ? Gesture.Circle(domeLock.keyRot.Node.Position, 0.03f, from: -40f, sweep: 150f) : BackTo(domeLock),
            USE_KEY when dome.maskTap.isEnabled => view == dome ? Gesture.Click(dome.maskTap.Node.Position + Axis.Down * 0.06f) : BackTo(dome),
            EXPLORE when tutorial.level.canBack && view == shelf => Gesture.Click(shelf.tokenPickup.Node.Position),
            EXPLORE when tutorial.level.canBack =>
                view is null || view == shelf.parent ? Gesture.Find(shelf.Node.Position) : Gesture.WheelBack,
            TOKEN_FOUND when tutorial.level.canBack => view is null ? Gesture.Find(tutorial.tokenTarget.Node.Position) : Gesture.WheelBack,
            _ => null,
        };
    }

    /// <summary>For a player who has wandered off from a view on the lock's side of the pedestal.</summary>
    private Gesture BackTo(View view) =>
        tutorial.level.currentView is not null ? Gesture.WheelBack
        : tutorial.level.gameCamera.GetFinalPosition().Z > 0f ? WalkRound
        : Gesture.Click(view.Node.Position);

    private Gesture NextMoveOfLock()
    {
        var (disk, left, right) = (domeLock.diskRot, domeLock.sliderLeft, domeLock.sliderRight);
        // Picks the pin to move next and the disk angle at which it can move. With both pins at 0
        // and the disk at 0, the answer is the left pin at -90, so turn is 90 and a circle is
        // shown; at -90 turn is 0 and the drag is shown instead. The first arm must stay above the
        // second, which also matches (0, 2).
        var (pin, passage) = (left.snapPosition, right.snapPosition) switch
        {
            (0, 2) when disk.targetAngle < -100f => (left, -270f),
            (0, _) => (left, -90f),
            (_, 0) => (right, -90f),
            (_, 1) => (right, -180f),
            _ => (left, -360f),
        };
        var turn = disk.targetAngle - passage;
        return MathF.Abs(turn) > 1f
            ? Gesture.Circle(disk.Node.Position, DomeLock.DiskRadius * 0.68f, from: turn > 0f ? -45f : 45f, sweep: turn)
            : Gesture.Drag(pin.Node.Position, pin.Node.Position + pin.Node.DirectionToWorld(pin.direction) * 0.7f);
    }
}
