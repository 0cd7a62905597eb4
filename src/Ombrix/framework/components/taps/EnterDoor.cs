namespace Cavorin;

/// <summary>The open doorway of a hub; the hub hears the tap and enters the level behind it.</summary>
public class EnterDoor : Touchable
{
    public int levelId;

    public override void Init()
    {
        base.Init();
        destroyAfterAction = false;
    }

    public override void OnAction()
    {
        if (levelId < 0)
            Log.Error($"{Node.Name} has no levelId assigned");
        else
            base.OnAction();
    }
}
