namespace Cavorin;

/// <summary>A slider in the plinth that takes a knob and draws one of the front doors aside. The camera travels with it.</summary>
public sealed class DoorSliderView06 : View
{
    public required UseTarget knobTarget;
    public required SliderCustom slider;
    public required Node usedKnob;
    public required Node slideDoor;
    public required float slideDoorTargetPos;

    /// <summary>Where the view ends up. It must travel less than the slider, or the camera would drag the slider on by itself.</summary>
    public required Node viewEndTransform;
    public int sliderIndex;

    public Vector3 startPos;
    public bool knobPlaced;
    public bool dontUpdatePos;

    public override void Init()
    {
        base.Init();
        slider.SwitchOff();
    }

    public override void Open()
    {
        base.Open();
        dontUpdatePos = false;
    }

    public override void Close()
    {
        base.Close();
        dontUpdatePos = true;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == knobTarget)
            PlaceKnob(instant: false);
        else if (component == slider && evt == ComponentEventType.Update && knobPlaced && isOpened)
            FollowSlider();
        else if (component == slider && evt == ComponentEventType.AutoComplete)
            OnSliderAutoComplate();
    }

    public void PlaceKnob(bool instant)
    {
        startPos = Node.Position;
        knobPlaced = true;
        usedKnob.Active = true;
        usedKnob.SetParent(slider.Node);
        if (instant)
        {
            slider.SwitchOn();
            return;
        }
        Seat(usedKnob, Axis.Up * 0.5f, "use-knob").Then(() =>
        {
            slider.SwitchOn();
            level.Save();
        });
    }

    public void OnSliderAutoComplate()
    {
        OnAction("SlideDoorOpen");
        HoldInput(2.5f);
        slideDoor.TweenLocalX(slideDoorTargetPos, 1f, Ease.InQuad).After(1.5f);
        Sounds.PlaySound("door-slideside", delay: 1.5f);
        AnalyticsManager.TrackCustomLevelEvent(sliderIndex == 0 ? "HIDDEN_SIDE_SLIDER1_ACTIVATED" : "HIDDEN_SIDE_SLIDER2_ACTIVATED");
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["knobPlaced"] = knobPlaced;
        state["startPos"] = startPos;
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);

        // The start is not known until a knob has been placed.
        if (!state.GetBool("knobPlaced"))
            return;
        Node.Position = state.GetVector("startPos");
        PlaceKnob(instant: true);
    }

    private void FollowSlider()
    {
        Node.Position = Vector3.Lerp(startPos, viewEndTransform.Position, slider.progress);
        if (!dontUpdatePos)
            level.OpenView(this);
    }
}
