namespace Cavorin;

/// <summary>On top of the opened box a ring of plugs unfolds as its crown turns, until the disk in the middle glows.</summary>
public sealed class CenterMechanismView : View
{
    public required RotatorLegacy centerRot;
    public required Node[] electricPlugs;

    /// <summary>Removed when the disk glows.</summary>
    public required Node[] masks;

    /// <summary>Each plug's folded pose.</summary>
    public required Node[] foldedPositions;

    /// <summary>Each plug's connected pose, as built.</summary>
    public Vector3[] connectedPositions = [];
    public required EmissiveObject20 diskEmitter;
    public bool emitterActive;

    public override void Init()
    {
        base.Init();
        diskEmitter.Init();
        GetConnectedPositions();
        centerRot.Enable(false);
        diskEmitter.Activate(false, instant: false);
    }

    public void GetConnectedPositions()
    {
        connectedPositions = [.. electricPlugs.Select(plug => plug.LocalEuler)];
        foreach (var (plug, folded) in electricPlugs.Zip(foldedPositions))
            plug.LocalEuler = folded.LocalEuler;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != centerRot)
            return;
        UpdateConnectors();
        if (evt == ComponentEventType.AutoComplete)
            OnConnectorsActivated();
    }

    /// <summary>Each angle of each plug goes on its own from folded to connected.</summary>
    public void UpdateConnectors()
    {
        var p = centerRot.currentProgress;
        for (var i = 0; i < electricPlugs.Length; i++)
        {
            var folded = foldedPositions[i].LocalEuler;
            electricPlugs[i].LocalEuler = folded - p * (folded - connectedPositions[i]);
        }
    }

    public void OnConnectorsActivated()
    {
        emitterActive = true;
        HoldInput();
        Schedule(ActivateEmitter, 1f);
        OnAction();
        AnalyticsManager.TrackCustomLevelEvent("CENTER_MECHANISM_CONNECTORS_ACTIVATED");
    }

    public void ActivateEmitter()
    {
        diskEmitter.Activate(true, instant: false);
        Sounds.PlaySound(Level20Sounds.PlasmaOn);
        foreach (var plug in electricPlugs)
            TransferChildrenToLayer(plug, 0);
        foreach (var mask in masks.Where(mask => mask.Exists()))
            mask.Destroy();
    }

    /// <summary>Puts everything below the parent on a layer, the parent itself excepted.</summary>
    public static void TransferChildrenToLayer(Node parent, int newLayer)
    {
        foreach (var node in parent.Tree().Skip(1))
            node.Layer = newLayer;
    }

    /// <summary>The crown turns to its end by itself.</summary>
    public void AutoCompleteGameplay()
    {
        centerRot.easing *= 3f;
        centerRot.targetAngle = centerRot.minAngle;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["emitterActive"] = emitterActive;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        emitterActive = state.GetBool("emitterActive");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (emitterActive)
            diskEmitter.Activate(true, instant: true);
    }
}
