/*
 * Runs in two steps: sliding the cover pins opens a lid, then sliding each clamp home hooks it.
 * Slider events arrive in ReceiveComponentEvent, which tells pins from clamp sliders by array
 * membership and passes them to PinUnlocked, UpdateClamps or OnClampHooked. Two counters measure
 * progress, and both are saved. Clamps and sliders are paired by index, so their orders must
 * match.
 */
namespace Cavorin;

/// <summary>Pins hold a cover over the contacts; behind it each clamp is slid on until its jaws bite.</summary>
public sealed class ElectricClampsView : View
{
    public required Slider[] coverPins;
    public required Node cover;
    public int pinsUnlocked;
    public required ElectricClamp[] clamps;

    /// <summary>One for each clamp.</summary>
    public required Slider[] sliders;
    public int clampsHooked;

    public override void Init()
    {
        base.Init();
        // Each clamp records its jaws' rest angles here; UpdateAngle works from those, so this
        // must come before the first slider update.
        foreach (var clamp in clamps)
            clamp.Init();
        EnableSliders(false);
    }

    public void EnableSliders(bool enable)
    {
        foreach (var slider in sliders)
            slider.Enable(enable);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component is not Slider slider)
            return;
        if (coverPins.Contains(slider))
        {
            if (evt == ComponentEventType.AutoComplete)
                PinUnlocked();
        }
        else if (sliders.Contains(slider))
        {
            if (evt == ComponentEventType.Update)
                UpdateClamps();
            else if (evt == ComponentEventType.AutoComplete)
                OnClampHooked(slider);
        }
    }

    public void PinUnlocked()
    {
        pinsUnlocked++;
        // The test is for equality, so a pin may report AutoComplete only once: with three pins,
        // the third report opens the cover.
        if (pinsUnlocked == coverPins.Length)
            OpenCover();
        Sounds.PlaySound(Level20Sounds.PinSlide);
    }

    public void OpenCover()
    {
        cover.TweenTurn(Axis.Right, -125f, 1.5f, Ease.InQuad).After(0.35f);
        Sounds.PlaySound(Level20Sounds.ConnectorLid, 1f, 0.35f);
        // The sliders wake after 1 s, while the lid is still swinging; it comes to rest at 0.35 +
        // 1.5 = 1.85 s.
        Schedule(EnableSlidersDelayed, 1f);
        AnalyticsManager.TrackCustomLevelEvent("ELECTRIC_CLAMPS_COVER_OPEN");
    }

    public void EnableSlidersDelayed() => EnableSliders(true);

    /// <summary>
    /// One slider's update refreshes all clamps. A hooked clamp ignores it, so moving another
    /// slider can't undo its bite.
    /// </summary>
    public void UpdateClamps()
    {
        foreach (var (clamp, slider) in clamps.Zip(sliders))
            clamp.UpdateAngle(slider.progress);
    }

    public void OnClampHooked(Slider slider)
    {
        clamps[Array.IndexOf(sliders, slider)].DoHooking();
        Sounds.PlaySound(Level20Sounds.ClampBite);
        clampsHooked++;
        if (clampsHooked != clamps.Length)
            return;
        HoldInput();
        OnAction();
        AnalyticsManager.TrackCustomLevelEvent("ELECTRIC_CLAMPS_CONNECTED");
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["clampsHooked"] = clampsHooked;
        state["pinsUnlocked"] = pinsUnlocked;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        clampsHooked = state.GetInt("clampsHooked");
        pinsUnlocked = state.GetInt("pinsUnlocked");
    }
}
