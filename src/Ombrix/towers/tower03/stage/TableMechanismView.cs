/*
 * Runs the two-cover table puzzle from the events of its handles and button. The first handle to
 * start turning is tied to the top cover and the other to the back one; their progress then swings
 * the covers, and the second completed turn switches the button on. Pressing the button reports
 * the view's action. The pairing is saved as an index and tied again after loading.
 */
namespace Cavorin;

/// <summary>
/// The lounge table: two covers, the top and the back, each swung away by whichever of its two handles is turned first, then a
/// button that turns the table into a stand.
/// </summary>
public sealed class TableMechanismView : View
{
    public required Touchable tableButton;
    /// <summary>
    /// Exactly two handles, since the second is found as 1 minus the index of the first.
    /// </summary>
    public RotatorLegacy[] rotators = [];
    public RotatorLegacy? topCoverRot, backCoverRot;

    /// <summary>The top cover, then the back cover.</summary>
    public Node[] covers = [];

    /// <summary>Degrees of a cover for the whole of its handle's turn.</summary>
    public float rotAmount1 = -40f;

    /// <summary>
    /// topRotIndex stays -1 until a handle has been turned, and PostLoadState relies on that.
    /// </summary>
    public int coversOpen, topRotIndex = -1;
    public bool rotatorsAssigned;
    public Vector3 cover1RotCache, cover2RotCache;

    public override void Init()
    {
        base.Init();
        tableButton.SwitchOff();
        // The covers' resting angles are kept because each update sets the angle afresh from them,
        // so nothing adds up from event to event.
        cover1RotCache = covers[0].LocalEuler;
        cover2RotCache = covers[1].LocalEuler;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == tableButton)
        {
            TableActivated();
            return;
        }
        if (evt == ComponentEventType.Start && !rotatorsAssigned && component is RotatorLegacy first && rotators.Contains(first))
            AssignRotators(Array.IndexOf(rotators, first));

        // The covers swing opposite ways. At progress 0.5 with -40 degrees, the top stands 20
        // degrees above its resting z angle and the back 20 below.
        if (evt == ComponentEventType.Update && component is RotatorLegacy turned)
        {
            if (turned == topCoverRot)
                covers[0].LocalEuler = cover1RotCache with { Z = cover1RotCache.Z - turned.progress * rotAmount1 };
            else if (turned == backCoverRot)
                covers[1].LocalEuler = cover2RotCache with { Z = cover2RotCache.Z + turned.progress * rotAmount1 };
        }
        else if (evt == ComponentEventType.AutoComplete && ++coversOpen == 2)
        {
            tableButton.SwitchOn();
        }
    }

    private void AssignRotators(int top)
    {
        topRotIndex = top;
        topCoverRot = rotators[top];
        backCoverRot = rotators[1 - top];
        rotatorsAssigned = true;
    }

    public void TableActivated()
    {
        var node = tableButton.Node;
        var up = node.LocalY;
        node.TweenLocalY(0.181f, 0.15f, Ease.OutQuad).Then(() => node.TweenLocalY(up, 0.15f, Ease.OutQuad));
        Sounds.PlaySound("button-press");
        AnalyticsManager.TrackCustomLevelEvent("TABLE_TRANSFORMATION_ACTIVATED");
        OnAction();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["coversOpen"] = coversOpen;
        state["topRotIndex"] = topRotIndex;
        state["rotatorsAssigned"] = rotatorsAssigned;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        coversOpen = state.Get("coversOpen", coversOpen);
        topRotIndex = state.Get("topRotIndex", topRotIndex);
        rotatorsAssigned = state.Get("rotatorsAssigned", rotatorsAssigned);
    }

    /// <summary>
    /// The handle references are not saved, only the index. Without this step the loaded
    /// rotatorsAssigned flag would block a new pairing, and turning a handle would move no cover.
    /// </summary>
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (topRotIndex != -1)
            AssignRotators(topRotIndex);
    }
}
