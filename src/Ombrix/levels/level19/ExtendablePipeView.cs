/*
 * Draws the pipe sections apart from their folded places in step with the angle of a valve wheel,
 * and keeps the leak's steam and sound in step with them. An event from valveTarget seats the
 * wheel, FrameStep turns its angle into positions, and its AutoComplete joins the pipes. Steam
 * comes separately, when Level19 calls StartSteam, and may arrive before or after the joining. The
 * three saved flags record which of the two has happened.
 */
namespace Cavorin;

/// <summary>Two pipes that do not meet: a valve wheel put on them draws their sections out until the steam can pass.</summary>
public sealed class ExtendablePipeView : View
{
    public const float ValveEntryY = 0.035f;
    public const string LeakLoop = "pipe-leak-loop";

    public required UseTarget valveTarget;
    public required RotatorLegacy valveRot;
    public required Node[] pipes;
    public List<Vector3> startPositions = [];
    public required Node[] extendedPositions;
    public ParticleEffect? steam, steam2;
    public bool pipesConnected;
    /// <summary>
    /// Means a leak, not steam in general: it is set when steam arrives while the pipes are apart
    /// and cleared when they join. steamStarted stays true after that.
    /// </summary>
    public bool hasSteamSource;
    public bool steamStarted;

    public override void Init()
    {
        base.Init();
        // Sections, start positions and extended positions are matched by index, so
        // extendedPositions needs an entry for each pipe.
        startPositions = [.. pipes.Select(pipe => pipe.LocalPosition)];
        valveRot.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        valveRot.Node.Active = false;
    }

    public override void Open()
    {
        base.Open();
        StartSteamLoop(true);
    }

    public override void Close()
    {
        base.Close();
        StartSteamLoop(false);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == valveTarget)
            PlaceValve();
        else if (component == valveRot && evt == ComponentEventType.AutoComplete)
            OnPipesConnected();
    }

    public override void FrameStep()
    {
        base.FrameStep();
        // A maximum of 0 would make the division below give NaN or infinity, which would go
        // straight into the pipes' positions.
        if (valveRot.maxAngle == 0f)
            return;
        // The share of the wheel's turn, 0 to 1. At 0.5 each section is halfway out and the leak's
        // speed is 0.12 * 0.7 = 0.084; it falls from 0.144 at the start to 0.024 at the end.
        var x = valveRot.currentAngle / valveRot.maxAngle;
        foreach (var (index, pipe) in pipes.Index())
            pipe.LocalPosition = Vector3.Lerp(startPositions[index], extendedPositions[index].LocalPosition, x);
        steam?.Speed = 0.12f * (1.2f - x);
    }

    public void PlaceValve()
    {
        var node = valveRot.Node;
        Seat(node, Axis.Up * (ValveEntryY - node.LocalY), "use-valve").Then(OnValvePlaced);
    }

    public void OnValvePlaced() => valveRot.SwitchOn();

    public void OnPipesConnected()
    {
        pipesConnected = true;
        if (steam is not null)
            Utils.ActivateEffect(steam, false, true);
        OnAction();
        if (hasSteamSource)
            Sounds.PlaySound("pipes-connect-startflow");
        // The loop has to be faded before hasSteamSource is cleared, because StartSteamLoop
        // returns at once when there is no leak.
        StartSteamLoop(false);
        hasSteamSource = false;
        AnalyticsManager.TrackCustomLevelEvent("EXTENDABLE_PIPES_CONNECTED");
    }

    public void StartSteam()
    {
        steamStarted = true;
        if (steam2 is not null)
            Utils.ActivateEffect(steam2, true, true);
        if (pipesConnected)
            return;
        if (steam is not null)
            Utils.ActivateEffect(steam, true, true);
        hasSteamSource = true;
        StartSteamLoop(true);
    }

    /// <summary>The leak is heard only while the view is open and the steam escapes.</summary>
    public void StartSteamLoop(bool start)
    {
        if (!hasSteamSource)
            return;
        // A start asked for while the view is closed does nothing; Open asks again, and
        // hasSteamSource still holds then.
        if (start && isOpened)
            Sounds.PlaySound(LeakLoop, 0.75f);
        else if (!start)
            Sounds.FadeOutSound(LeakLoop, 0.75f);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["pipesConnected"] = pipesConnected;
        state["hasSteamSource"] = hasSteamSource;
        state["steamStarted"] = steamStarted;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        pipesConnected = state.GetBool("pipesConnected");
        hasSteamSource = state.GetBool("hasSteamSource");
        steamStarted = state.GetBool("steamStarted");
        if (!steamStarted)
            return;
        // Only the effects are restarted here. The leak's sound waits for Open, which finds the
        // restored hasSteamSource.
        if (!pipesConnected && steam is not null)
            Utils.ActivateEffect(steam, true, true);
        if (steam2 is not null)
            Utils.ActivateEffect(steam2, true, true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Sounds.Instance.Exists())
            StartSteamLoop(false);
    }
}
