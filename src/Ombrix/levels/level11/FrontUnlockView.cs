/*
 * Runs a chain of three turning steps in which each step switches on the next through component
 * events. Init switches off the pin, the socket target and the sphere's rotator, so the cover has
 * to come first. The cover's turn frees the pin, the pin's AutoComplete opens the doors and frees
 * the target, and seating the sphere switches on its rotator, whose AutoComplete ends in OnAction.
 * Only spherePlaced and doorsOpen are added to the saved state, and after a load they decide
 * whether the doors are hidden.
 */
namespace Cavorin;

/// <summary>
/// The front: a hidden cover, turned past a quarter, swings open on a pin; the pin opens an iris over a socket, and the solved gem
/// sphere, seated and turned there, raises the flower.
/// </summary>
public sealed class FrontUnlockView : View
{
    public const float CoverFreesPast = 90f, CoverOpen = 180f, SphereEntryY = -0.08f;

    public required UseTarget sphereTarget;
    public required Node sphereTool;
    public required RotatorLegacy hiddenCoverRot;
    public required RotatorLegacy smallPinRot;
    public required RotatorLegacy sphereRot;
    public required Node doorsMask;
    public required Node[] doors;
    public List<Vector3> doorRotationsCache = [];
    public float rotAmount = 75f;
    public bool updateDoors;
    public bool spherePlaced;
    public bool doorsOpen;

    public override void Init()
    {
        base.Init();
        sphereTarget.SwitchOff();
        smallPinRot.SwitchOff();
        sphereRot.SwitchOff();
        doorRotationsCache.AddRange(doors.Select(door => door.LocalEuler));
    }

    public override void Optimize()
    {
        base.Optimize();
        sphereTool.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == sphereTarget)
        {
            PlaceSphere();
        }
        else if (component == hiddenCoverRot)
        {
            // Tested on each event from the cover, whatever its type. A target of exactly 90 does
            // not free it, while 91 or -91 does.
            if (MathF.Abs(hiddenCoverRot.targetAngle) > CoverFreesPast)
                DoManualAutoComplete();
        }
        else if (component == smallPinRot && evt == ComponentEventType.AutoComplete)
        {
            OpenDoors();
            sphereTarget.SwitchOn();
            Sounds.PlaySound("halfroundlid-leverslide");
            AnalyticsManager.TrackCustomLevelEvent("FRONT_UNLOCK_VIEW_HIDDEN_SLIDER_ACTIVATED");
        }
        else if (component == sphereRot && evt == ComponentEventType.AutoComplete)
        {
            SphereActivated();
            AnalyticsManager.TrackCustomLevelEvent("FRONT_UNLOCK_VIEW_SPHERE_ROTATED");
        }
    }

    /// <summary>Past a quarter turn either way the cover swings fully open by itself.</summary>
    public void DoManualAutoComplete()
    {
        // The new target of 180 or -180 still passes the test for 90, so without this guard later
        // cover events would run the release again.
        if (!hiddenCoverRot.isEnabled)
            return;

        hiddenCoverRot.SwitchOff();
        hiddenCoverRot.easing = 12f;
        // The sign is kept so that the cover carries on the way it was being turned: 95 goes to
        // 180, -95 to -180.
        hiddenCoverRot.targetAngle = hiddenCoverRot.targetAngle > 0f ? CoverOpen : -CoverOpen;
        smallPinRot.SwitchOn();
        updateDoors = true;
        AnalyticsManager.TrackCustomLevelEvent("FRONT_UNLOCK_VIEW_HIDDEN_SLIDER_FOUND");
    }

    public void OpenDoors()
    {
        doorsOpen = true;
        foreach (var door in doors)
            door.TweenTurn(Axis.Forward, rotAmount, 1.25f, Ease.InQuad).After(0.5f);
        Sounds.PlaySound("iris-open", delay: 0.5f);
        // The turn ends at 0.5 + 1.25 = 1.75 seconds, so the leaves vanish only once they are
        // still. Change these times together.
        Schedule(OnDoorsOpen, 2f);
    }

    public void OnDoorsOpen()
    {
        updateDoors = false;
        HideLeaves();
        // Emptied only after HideLeaves has walked the array.
        doors = [];
    }

    public void PlaceSphere()
    {
        spherePlaced = true;
        // The vector holds a difference, not a height: a tool at local Y 0.02 gives -0.08 - 0.02 =
        // -0.1.
        Seat(sphereTool, new(0f, SphereEntryY - sphereTool.LocalY, 0f), "use-tool").Then(OnSpherePlaced);
    }

    public void OnSpherePlaced()
    {
        sphereRot.SwitchOn();
        level.Save();
    }

    /// <summary>The flower holds the input until its leaves are out.</summary>
    public void SphereActivated()
    {
        Sounds.PlaySound("spin-tool-unlockflower");
        HoldInput();
        OnAction();
    }

    public void DestroyMask() => doorsMask.Active = false;

    private void HideLeaves()
    {
        foreach (var door in doors)
            door.Active = false;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["spherePlaced"] = spherePlaced;
        state["doorsOpen"] = doorsOpen;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        spherePlaced = state.GetBool("spherePlaced");
        doorsOpen = state.GetBool("doorsOpen");
    }

    public override void PostLoadState(StateTable state)
    {
        // doorsOpen is set when the opening starts, so a state saved in mid-turn loads with the
        // leaves already hidden.
        if (spherePlaced || doorsOpen)
            HideLeaves();
    }
}
