/*
 * Asks the level for the view viewId on a tap, then runs the usual button action.
 */
namespace Cavorin;

/// <summary>A part that opens a view each time it is tapped.</summary>
public class OpenView : Touchable
{
    public int viewId = -1;

    public override void Init()
    {
        base.Init();
        // Otherwise the first tap would kill the part and switch it off.
        destroyAfterAction = false;
        disableAfterAction = false;
    }

    public override void OnAction()
    {
        if (viewId < 0)
        {
            Log.Error($"{Node.Name} has no viewId assigned");
            return;
        }

        // While the level is isolating no view opens, yet the base action still runs.
        if (Level.instance is { isolatingLevel: false } level)
            level.OpenView(viewId, cutSceneEnd: false, instant: false);
        base.OnAction();
    }
}
