/*
 * Takes the broken board onto the stage and later gives the mended one back. An event from
 * mechanismTarget runs PlaceMachanism, which slides the board home and then reports through
 * OnAction. BoardFixed starts the return: it schedules the pickup and the change of light, and
 * taking the board clears mechanismPlaced and puts the dummy stand back in place of the lens
 * board.
 */
namespace Cavorin;

/// <summary>The stage under the microscope's lens, where the broken board is laid and, once mended, taken out again.</summary>
public sealed class MicroscopeSlotView : View
{
    public required Pickable boardPickup;
    public required UseTarget mechanismTarget;
    public required Node board;
    public required MeshRenderer lightIndicator;
    public Node? lensBoard;
    public Node? lensDummyStand;
    public bool mechanismPlaced;
    public Color activeColor;

    public override void Init()
    {
        base.Init();
        boardPickup.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        board.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == mechanismTarget)
        {
            PlaceMachanism();
        }
        else if (component == boardPickup)
        {
            mechanismPlaced = false;
            lensBoard?.Active = false;
            lensDummyStand?.Active = true;
        }
    }

    public void PlaceMachanism()
    {
        mechanismPlaced = true;
        // Read before Z is set to 0, because it is both the base of the starting pose and the end
        // of the slide.
        var home = board.LocalPosition;
        board.LocalPosition = home.WithZ(0f);
        board.Active = true;
        board.TweenLocalPosition(home, 0.65f, Ease.InQuad).Then(OnMechnanismPlaced);
        Sounds.PlaySound(Level18Sounds.UseBrokenBoard);
        lensDummyStand?.Active = false;
    }

    public void OnMechnanismPlaced() => OnAction();

    /// <summary>The lens puzzle holds the input; it is given back with the board.</summary>
    public void BoardFixed()
    {
        // The light fades from 2.0 to 2.35 seconds, so the pickup comes on while it is still
        // changing.
        Schedule(EnablePickupDelayed, 2.15f);
        ChangeLightColor();
    }

    public void ChangeLightColor() =>
        lightIndicator.Node.TweenColor(lightIndicator.Emissive, activeColor, 0.35f, glow => lightIndicator.Emissive = glow).After(2f);

    public void EnablePickupDelayed()
    {
        // The board can be taken from the moment the input returns, as both happen in this one
        // call.
        boardPickup.SwitchOn();
        level.ReleaseInput();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["mechanismPlaced"] = mechanismPlaced;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        mechanismPlaced = state.GetBool("mechanismPlaced");
    }
}
