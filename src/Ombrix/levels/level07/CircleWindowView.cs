/*
 * Leads the player through three steps: opening the window switches on the lever's socket,
 * dropping the lever there seats it and frees it to turn, and pulling it puts the lights out.
 * ReceiveComponentEvent drives each step. While the lever turns, the whole view travels from
 * startPos to viewEndTransform in step with its progress. The lightsOut flag is saved, and
 * LoadState uses it to set the final look without the fades.
 */
namespace Cavorin;

/// <summary>A round window under a blue light: behind it a socket for the lever, whose pull wakes the eye and puts the light out.</summary>
public sealed class CircleWindowView : View
{
    /// <summary>Where the view stands, in its parent, while the lever is in.</summary>
    public static readonly Vector3 LeverPlacedPosition = new(0f, 0.555f, -0.11f);

    public required DragRotatorLegacy windowRot;
    public required RotatorLegacy leverRot;
    public required UseTarget leverTarget;
    public required Node lever;
    public required Node leverStartPos;
    public required Node coverContainer;
    public required Light eyeLight;
    public required MeshRenderer lightShadow;
    public required List<MeshRenderer> symbols;
    public Color inactiveColor;
    public required Node viewEndTransform;

    public bool leverPlaced;
    public bool dontUpdatePos;
    /// <summary>
    /// A world position taken in Init, unlike LeverPlacedPosition, which is local to the parent.
    /// </summary>
    public Vector3 startPos;
    public bool lightsOut;

    public override void Init()
    {
        base.Init();
        startPos = Node.Position;
        leverRot.SwitchOff();
        leverTarget.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        lever.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == windowRot && evt == ComponentEventType.AutoComplete)
            OnWindowOpen();
        else if (component == leverTarget)
            PlaceLever();
        else if (component == leverRot && evt == ComponentEventType.Update)
            OnLeverUpdate();
        else if (component == leverRot && evt == ComponentEventType.AutoComplete)
            LeverPulled();
    }

    public void OnWindowOpen()
    {
        leverTarget.SwitchOn();
        AnalyticsManager.TrackCustomLevelEvent("CIRCLE_WINDOW_OPEN");
    }

    public void PlaceLever()
    {
        orbiting = false;
        // The offset is the start marker's local position less the lever's, so the two nodes need
        // a common parent frame for it to be right.
        Seat(lever, leverStartPos.LocalPosition - lever.LocalPosition, "use-lever").Then(OnLeverPlaced);
        FlyToCamera(1, 0.25f);
    }

    public void OnLeverPlaced()
    {
        leverRot.SwitchOn();
        leverPlaced = true;
        Node.LocalPosition = LeverPlacedPosition;
    }

    public void OnLeverUpdate()
    {
        // Updates that come before the lever is seated must not move the view.
        if (!leverPlaced)
            return;
        // A straight blend in world space: progress 0 gives startPos, 0.5 the midpoint and 1 the
        // end marker.
        Node.Position = startPos + (viewEndTransform.Position - startPos) * leverRot.progress;
        // Opening the view again on each update keeps the camera with it as it moves; LeverPulled
        // ends this through dontUpdatePos.
        if (!dontUpdatePos)
            level.OpenView(this);
    }

    public void LeverPulled()
    {
        dontUpdatePos = true;
        leverRot.easing *= 2f;
        OnAction();
        Schedule(TurnOffBlueLights, 2f);
        // Comes one second into the fade that starts at 2 seconds and lasts 1.25.
        Schedule(ChangeLeverContainer, 3f);
        Sounds.PlaySound("contactLever");
        AnalyticsManager.TrackCustomLevelEvent("CIRCLE_WINDOW_LEVER_PULLED");
    }

    public void TurnOffBlueLights()
    {
        // Set before the fades begin, so a save made while they run already records the lights as
        // out.
        lightsOut = true;
        level.Save(2f);
        eyeLight.Node.TweenValue(eyeLight.Range, 0f, 1.25f, range => eyeLight.Range = range, Ease.InQuad);
        lightShadow.Node.TweenValue(lightShadow.Opacity, 0f, 1.25f, alpha => lightShadow.Opacity = alpha, Ease.InQuad);
        foreach (var symbol in symbols)
            symbol.Node.TweenColor(symbol.Emissive, inactiveColor, 0.625f, glow => symbol.Emissive = glow, Ease.InQuad);
    }

    /// <summary>
    /// From here on the lever moves with the cover container.
    /// </summary>
    public void ChangeLeverContainer() => leverRot.Node.SetParent(coverContainer);

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["lightsOut"] = lightsOut;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        lightsOut = state.GetBool("lightsOut");
        // With the lights still on, the look set up by the scene stands and the lever keeps its
        // parent.
        if (!lightsOut)
            return;
        eyeLight.Range = 0f;
        lightShadow.Opacity = 0f;
        foreach (var symbol in symbols)
            symbol.Emissive = inactiveColor;
        ChangeLeverContainer();
    }
}
