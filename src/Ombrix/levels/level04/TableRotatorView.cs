/*
 * Takes a platform through its stages: sunk under a shut lid, raised by ShowRotatingPlatform,
 * turned over by FlipPlatform, and free to turn after FlipComplete. From then on each Snap event
 * reaches PlatformMoved, which calls HoseConnected at the matching notch. That locks the platform,
 * lights the remaining hoses and triggers OnAction. The two light flags are saved, and LoadState
 * sets the hoses from them.
 */
namespace Cavorin;

/// <summary>A platform that rises from the table, flips, and is turned until its lamps join the line from the stars to a speaker.</summary>
public sealed class TableRotatorView : View
{
    public const float LidShut = -0.0335f;
    public const float PlatformSunk = -0.08f;
    public const int StartNotch = 5;
    public const int ConnectedNotch = 1;

    /// <summary>Below zero the notches count the other way round.</summary>
    private const int ConnectedNotchBackwards = 17;

    public required RotatorLegacy platformRot;
    public required Node topLid;

    /// <summary>Before the platform, on it, and beyond it.</summary>
    public required LightsHose[] lightHoses;
    public required ComponentSoundController[] soundControllers;

    /// <summary>0 for the first platform, 1 for the second.</summary>
    public int index;
    public Vector3 topLidPosCache, platformPosCache;

    /// <summary>Whether the first hose is lit, and whether the other two are.</summary>
    public bool lightsOn1, lightsOn2;

    public override void Init()
    {
        base.Init();
        foreach (var hose in lightHoses)
            hose.TurnOn(false, 0f, playSound: true);
        SetInitialState();
    }

    public void SetInitialState()
    {
        platformRot.SwitchOff();
        (platformPosCache, topLidPosCache) = (platformRot.Node.LocalPosition, topLid.LocalPosition);
        // Notch 5 lies four notches from the connected one, so the platform does not start out
        // solved.
        platformRot.targetAngle = platformRot.snapAngles[StartNotch];
        // Lid and platform are moved only after their places are cached above, because
        // ShowRotatingPlatform tweens them back to those places.
        topLid.LocalY = LidShut;
        platformRot.Node.LocalY = PlatformSunk;
        soundControllers.EnableAll(false);
        Schedule(EnableSoundControllers, 3f);
    }

    public void EnableSoundControllers() => soundControllers.EnableAll(true);

    public void ShowRotatingPlatform()
    {
        lightHoses[0].TurnOn(true, 1f, playSound: true);
        lightsOn1 = true;
        // The delays form one sequence: the lid lifts from 3 to 3.5 seconds, slides aside from
        // 3.75 to 4.6, and the platform rises from 4.5 to 5.25.
        topLid.TweenLocalPosition(topLidPosCache, 0.5f, Ease.OutQuad).After(3f);
        topLid.TweenLocalX(index == 0 ? 0.17f : -0.17f, 0.85f, Ease.InQuad).After(3.75f);
        platformRot.Node.TweenLocalPosition(platformPosCache, 0.75f, Ease.OutQuad).After(4.5f);
        Sounds.PlaySound("roundlid-open", delay: 3f);
    }

    public void FlipPlatform(bool instant)
    {
        var time = instant ? 0f : 1.5f;
        // The same value serves as delay and duration: the flip waits 1.5 seconds and turns for
        // 1.5, ending at 3, when FlipComplete is due. An instant flip returns early, so it neither
        // releases the input nor switches the platform on.
        platformRot.Node.TweenTurn(Axis.Up, 180f, time, Ease.InQuad).After(time);
        if (instant)
            return;
        Sounds.PlaySound("roundlid-flip", delay: 1.5f);
        Schedule(FlipComplete, 3f);
    }

    public void FlipComplete()
    {
        Log.Info("FLIP COMPLETE");
        // Gives back the input that TablePinsPuzzle.OnComplete held.
        ReleaseInput();
        platformRot.SwitchOn();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == platformRot && evt == ComponentEventType.Snap)
            PlatformMoved();
    }

    public void PlatformMoved()
    {
        var isAudible = platformRot.snapDistance > 3f;
        // The sign of targetAngle tells which way the notches count. In a full turn of 18 notches,
        // 1 forwards and 17 backwards are the same place.
        if (platformRot is { targetAngle: > 0f, snapPosition: ConnectedNotch } or { targetAngle: < 0f, snapPosition: ConnectedNotchBackwards })
            HoseConnected();
        if (isAudible)
            Sounds.PlaySound("roundlid-rotate-start");
    }

    public void HoseConnected()
    {
        // Locked first, so that the platform cannot be turned away from the match.
        platformRot.SwitchOff();
        lightHoses[1].TurnOn(true, 1f, playSound: true);
        lightHoses[2].TurnOn(true, 2.35f, playSound: true);
        lightsOn2 = true;
        OnAction();
        Sounds.PlaySound("roundlid-rotate-stopmatch");
        AnalyticsManager.TrackCustomLevelEvent(index == 0 ? "TABLE_ROTATOR1_MATCHED" : "TABLE_ROTATOR2_MATCHED");
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["lightsOn1"] = lightsOn1;
        state["lightsOn2"] = lightsOn2;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        lightsOn1 = state.Get("lightsOn1", lightsOn1);
        lightsOn2 = state.Get("lightsOn2", lightsOn2);
        // Hose 0 follows lightsOn1 and the others lightsOn2, with zero time and no sound, as the
        // state is restored rather than played.
        foreach (var (i, hose) in lightHoses.Index())
            hose.TurnOn(i == 0 ? lightsOn1 : lightsOn2, 0f, playSound: false);
    }
}
