namespace Cavorin;

/// <summary>The lounge from the middle of the room: the table, the deer's wall panel and, once it has risen, the fireplace safe.</summary>
public sealed class LoungeMainView : View
{
    public required OpenView openTableRemoteView, openTableMechanismView, openDeerHeadView, openSafeView;

    public override void Init()
    {
        base.Init();
        openSafeView.SwitchOff();
        openTableRemoteView.SwitchOff();
    }

    public void DeerWallRemoved()
    {
        openDeerHeadView.SwitchOff();
        openSafeView.SwitchOn();
    }

    public void TableTransformed()
    {
        openTableMechanismView.SwitchOff();
        openTableRemoteView.SwitchOn();
    }
}
