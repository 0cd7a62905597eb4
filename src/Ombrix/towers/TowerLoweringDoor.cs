/*
 * Slides the door's node between two positions that Init works out, either at once or by a delayed
 * tween, and tells the hub when it stands open.
 */
namespace Cavorin;

/// <summary>A door that slides away along an axis.</summary>
public class TowerLoweringDoor : TowerDoor
{
    public Vector3 closedPosition, openPosition;
    public Vector3 openAxis = Axis.Down;
    public float openDistance = 2.8f;

    public override void Init(Tower hub)
    {
        base.Init(hub);
        // Wherever the node stands now counts as closed, so Init must run before the door moves;
        // from y = 0 the defaults open it to -2.8.
        closedPosition = Node.LocalPosition;
        openPosition = closedPosition + openAxis * openDistance;
    }

    public override void Open(float time, float delay)
    {
        // Nothing waits here: the delay and the shake are skipped, and with no tween to end, the
        // hub is told directly.
        if (time == 0f)
        {
            Node.LocalPosition = openPosition;
            DoorOpened();
            return;
        }
        Node.TweenLocalPosition(openPosition, time, Ease.InQuad).After(delay).Then(DoorOpened);
        Schedule(AddShake, delay);
    }

    public override void Close(float time, float delay)
    {
        if (time == 0f)
            Node.LocalPosition = closedPosition;
        else
            Node.TweenLocalPosition(closedPosition, time, Ease.InOutQuad).After(delay);
    }

    public void AddShake() => Level.instance.Shake(0.5f, 0.5f, vibrate: false);
}
