/*
 * Ties the cover's angle to the head's progress. Each event of the head moves the cover; its
 * completion frees the crown 0.15 s later, and taking the crown sends the head back after 2 s.
 * After a load with the crown gone, the closed pose is set at once instead.
 */
namespace Cavorin;

/// <summary>The joker inside the cage: turning his head lifts the lid over the crown, and once it is taken both fall back.</summary>
public sealed class JokerInnerView : View
{
    public const float CoverOpens = -75f;

    public required Pickable crownPickup;
    public required DragRotatorLegacy headRot;
    public required Node cover;
    public Vector3 closedRot;
    public bool crownPicked;

    public override void Init()
    {
        base.Init();
        crownPickup.Enable(false);
        // Read before any head event can tilt the cover, as it is the base for each later pose.
        closedRot = cover.LocalEuler;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == headRot)
        {
            UpdateCover();
            if (evt == ComponentEventType.AutoComplete)
                Schedule(CoverOpen, 0.15f);
        }
        else if (component == crownPickup)
        {
            crownPicked = true;
            Schedule(AutoCloseCover, 2f);
        }
    }

    /// <summary>
    /// Replaces X and keeps the closed Y and Z: a progress of 0.4 gives 0.4 * -75 = -30 degrees.
    /// </summary>
    public void UpdateCover() => cover.LocalEuler = closedRot with { X = headRot.currentProgress * CoverOpens };

    public void CoverOpen()
    {
        crownPickup.Enable(true);
        AnalyticsManager.TrackCustomLevelEvent("JOKER_HEAD_TURNED");
    }

    public void AutoCloseCover()
    {
        // Silenced first, so the head's own return makes no turning sound.
        headRot.Node.Get<ComponentSoundController>()?.Enable(false);
        (headRot.easing, headRot.targetAngle) = (30f, headRot.minAngle);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["crownPicked"] = crownPicked;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        crownPicked = state.GetBool("crownPicked");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (crownPicked)
            UpdateHeadRot();
    }

    public void UpdateHeadRot()
    {
        headRot.Node.Get<ComponentSoundController>()?.Enable(false);
        headRot.SetRotation(headRot.minAngle);
        // Called directly, so the cover is right even if SetRotation raises no event.
        UpdateCover();
    }
}
