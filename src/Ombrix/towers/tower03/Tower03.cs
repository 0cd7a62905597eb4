namespace Cavorin;

/// <summary>
/// The third hub, a lounge with a stage. The piano brings out the projector, the table gives up a stand for the remote, the film
/// shows the answer of the fireplace safe behind the deer's wall panel, and the safe holds the chapter's token. This file: its start
/// and the flow of the room.
/// </summary>
public sealed partial class Tower03 : Tower
{
    public const int ChapterToken = 3;

    /// <summary>Heard in the lounge. Like the projector's whir, it dies away as the views close, and with the hub.</summary>
    public const string FireLoop = "fireplace-loop";

    public required LoungeMainView loungeMainView;
    public required StageMainView stageMainView;
    public required DeerHeadView deerHeadView;
    public required ProjectorView projectorView;
    public required TableMechanismView tableMechanismView;
    public required TableRemoteView tableRemoteView;
    public required TheatherScreenView theatherScreenView;
    public required FireplaceSafeView fireplaceSafeView;
    public required PianoPuzzle pianoPuzzle;
    public required ShowRemoteCutScene showRemoteCutScene;
    public required ShowProjectorCutScene showProjectorCutScene;
    public required View doorExitCutscene;

    /// <summary>Started from the debug aids.</summary>
    public bool isDebug;

    public override void Init()
    {
        base.Init();
        foreach (var view in new View[] { projectorView, fireplaceSafeView, theatherScreenView, tableRemoteView })
            EnableView(view.id, false, true);
        elevatorFloorHeight = elevatorFloors.Length > 1 ? elevatorFloors[1].LocalY - elevatorFloors[0].LocalY : 0f;
        controlBoard?.SetChapter(2);
    }

    public override void DebugStart() => isDebug = true;

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        if (type == Events.ViewEventType.Complete)
        {
            if (view == pianoPuzzle)
                BringOutTheProjector();
            return;
        }

        if (view == deerHeadView)
            UncoverTheSafe();
        else if (view == tableMechanismView)
            OpenTheTable();
        else if (view == projectorView)
            tableRemoteView.ReelPlaced();
        else if (view == tableRemoteView)
            fireplaceSafeView.UpdateSkip();
    }

    private void BringOutTheProjector()
    {
        OpenViewAfter(showProjectorCutScene, 1f);
        showProjectorCutScene.StartCutScene();
        projectorView.Enable(true, true);
        theatherScreenView.Enable(true, true);
    }

    private void UncoverTheSafe()
    {
        deerHeadView.Enable(false, true);
        fireplaceSafeView.Enable(true, true);
        OpenViewAfter(fireplaceSafeView, 0.5f);
        Schedule(fireplaceSafeView.ActivatePuzzle, 0.5f);
        loungeMainView.DeerWallRemoved();
    }

    private void OpenTheTable()
    {
        tableMechanismView.Enable(false, true);
        tableRemoteView.Enable(true, true);
        OpenViewAfter(showRemoteCutScene, 0.5f);
        showRemoteCutScene.StartCutScene();
        loungeMainView.TableTransformed();
    }

    public override void TokenInserted(int tokenId)
    {
        if (tokenId == ChapterToken)
            Schedule(LiftElevatorDelayed, 2f);
    }

    public void LiftElevatorDelayed()
    {
        PrepareElevator();
        RaiseElevator();
    }
}
