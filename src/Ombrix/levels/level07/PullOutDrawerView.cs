/*
 * Runs the hidden drawer: the button raises the handle and frees the slider, a full slide enables
 * the tool, and taking the tool shuts the drawer again. While updateBarrel holds, FrameStep sets
 * the barrel from the drawer's progress, so the barrel needs no tween of its own for opening or
 * closing. Only toolPicked is saved here, and on load it is enough to put the drawer back in its
 * closed state.
 */
namespace Cavorin;

/// <summary>A hidden button raises a handle; the drawer under it turns a barrel as it slides, and shuts once its tool is taken.</summary>
public sealed class PullOutDrawerView : View
{
    public const float ButtonIn = -0.203f, HandleUp = 0.0675f, HandleDown = 0.028f, BarrelTurn = -180f;

    public required Touchable buttonTap;
    public required Slider drawer;
    public required Pickable toolPickup;
    public required Node rotBrrel;
    public required Node handle;

    public Vector3 barrelRotCache;
    /// <summary>
    /// True until the handle has gone down after the tool is taken; from then on the barrel keeps
    /// its angle.
    /// </summary>
    public bool updateBarrel = true;
    public bool objectsShown;
    public bool toolPicked;

    public override void Init()
    {
        base.Init();
        toolPickup.SwitchOff();
        drawer.SwitchOff();
        barrelRotCache = rotBrrel.LocalEuler;
    }

    public override void Optimize()
    {
        base.Optimize();
        objectsShown = false;
    }

    public override void FrameStep()
    {
        // Worked out from the cached angle and not added up frame by frame: at progress 0.5 the
        // barrel stands at its start Z minus 90 degrees, and at 0 it is back where it began.
        if (updateBarrel)
            rotBrrel.LocalEuler = barrelRotCache with { Z = barrelRotCache.Z + drawer.progress * BarrelTurn };
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == drawer && evt == ComponentEventType.Start && !objectsShown)
        {
            // The assignment sets the flag and passes true in one go; the flag keeps later drags
            // from showing the objects again.
            ShowObjectsToDisable(objectsShown = true);
        }
        else if (component == drawer && evt == ComponentEventType.AutoComplete)
        {
            OnDrawerOpen();
        }
        else if (component == buttonTap)
        {
            ButtonPressed();
        }
        else if (component == toolPickup)
        {
            toolPicked = true;
            Schedule(CloseDrawer, 1.25f);
        }
    }

    public void ButtonPressed()
    {
        buttonTap.Node.TweenLocalZ(ButtonIn, 0.25f, Ease.OutBack);
        Sounds.PlaySound("press-button-hiddensigns");
        handle.TweenLocalY(HandleUp, 0.5f, Ease.InQuad).After(0.5f);
        Sounds.PlaySound("press-button-rotateelements", delay: 0.6f);
        // The drawer is freed at 0.85 s, just before the handle finishes its rise at 1 s.
        Schedule(EnableDrawer, 0.85f);
        AnalyticsManager.TrackCustomLevelEvent("HIDDEN_DRAWER_POPPED");
    }

    public void EnableDrawer()
    {
        drawer.SwitchOn();
        level.Save(0.5f);
    }

    public void OnDrawerOpen()
    {
        Sounds.PlaySound("pullDoor");
        FlyToCamera(1, 0.25f);
        drawer.smoothing *= 1.5f;
        toolPickup.Enable(true, delay: 0.25f);
        AnalyticsManager.TrackCustomLevelEvent("HIDDEN_DRAWER_OPEN");
    }

    public void CloseDrawer()
    {
        // Multiplies whatever value is there: after one opening, which applied 1.5, the drawer
        // closes with 7.5 times its first smoothing.
        drawer.smoothing *= 5f;
        drawer.SetTargetProgress(0f);
        handle.TweenLocalY(HandleDown, 1f, Ease.InQuad).Then(() =>
        {
            // The barrel is let go and the extra objects are hidden only once the handle is down.
            updateBarrel = false;
            ShowObjectsToDisable(objectsShown = false);
        });
        Sounds.PlaySound("pushCylinder");
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["toolPicked"] = toolPicked;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        toolPicked = state.GetBool("toolPicked");
        // Without the tool taken, the drawer keeps the state that Init gave it.
        if (!toolPicked)
            return;
        // The flag is set at the pickup, 1.25 s before the drawer begins to close, so a save from
        // that gap also loads with the drawer shut.
        drawer.SetTargetProgress(0f, instant: true);
        handle.LocalY = HandleDown;
    }
}
