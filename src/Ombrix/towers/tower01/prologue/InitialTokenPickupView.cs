/*
 * Handles the taking of the first token and remembers it in the save. A touch goes through
 * ReceiveComponentEvent to TokenCollected and DisableEmissiveOrnaments; the tower calls the same
 * two when it restores a finished tutorial.
 */
namespace Cavorin;

/// <summary>The shelf with the first token, whose ornaments glow until it is taken.</summary>
public sealed class InitialTokenPickupView : View
{
    public required Touchable tokenPickup;
    public required Node effects, blob;
    public required MeshRenderer[] emissiveOrnaments;
    public bool tokenCollected;
    public Color inactiveColor = Color.Black;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != tokenPickup)
            return;
        TokenCollected(disableTokenObject: false);
        DisableEmissiveOrnaments();
    }

    /// <summary>
    /// A touch passes false and leaves the token's node active; the tower's reset passes true,
    /// since there no touch has taken the token off the shelf.
    /// </summary>
    public void TokenCollected(bool disableTokenObject)
    {
        tokenCollected = true;
        effects.Active = blob.Active = false;
        if (disableTokenObject)
            tokenPickup.Node.Active = false;
    }

    /// <summary>
    /// Each ornament fades from the glow it has at the call, starting after 1 s and ending at 2 s.
    /// </summary>
    public void DisableEmissiveOrnaments()
    {
        foreach (var ornament in emissiveOrnaments)
            ornament.Node.TweenColor(ornament.Emissive, inactiveColor, 1f, glow => ornament.Emissive = glow).After(1f);
    }

    public void EnablePickup() => tokenPickup.SwitchOn();

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["tokenCollected"] = tokenCollected;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        tokenCollected = state.GetBool("tokenCollected");
        // The glow is not saved itself, but follows from the flag.
        if (tokenCollected)
            DisableEmissiveOrnaments();
    }
}
