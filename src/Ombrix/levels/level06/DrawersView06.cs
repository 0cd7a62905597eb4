/*
 * Handles taps on the drawers and keeps the compartment's saved state, including the board's. A
 * tap goes through TriggerDrawer, which marks the drawer as thrown and passes it to Throw, or to
 * DropCardDrawer for the one with the card. When the count reaches zero, the board's slider is
 * switched on. Loading happens in two steps: LoadState fills the fields, then PostLoadState brings
 * the scene into line with them.
 */
namespace Cavorin;

/// <summary>The compartment behind the front doors. This file: its four drawers, which are thrown out one by one.</summary>
public sealed partial class DrawersView06 : View
{
    /// <summary>The local y at which the card drawer is clear of the cabinet.</summary>
    public const float DrawerOut = 0.02f;

    /// <summary>
    /// The order matters: a drawer's index picks its flag in thrownDrawers and, plus one, its
    /// sound.
    /// </summary>
    public required Touchable[] drawers;
    public required Node drawerWithCard;
    public required Node hintDrawerFallCoords;
    public Vector3 hintDrawerForce, hintDrawerTorque;

    public bool isDoorOpened;
    public bool canTapOnDrawer = true;
    /// <summary>
    /// Has to match the number of drawers, since the board's slider waits for it to reach zero.
    /// </summary>
    public int drawerCount = 4;
    public bool[] thrownDrawers = [];
    public bool cardDrawerThrown;
    public Node? hintDrawer;

    public override void Init()
    {
        base.Init();
        InitBoard();
        thrownDrawers = new bool[drawers.Length];
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component is Touchable touch && drawers.Contains(touch))
            TriggerDrawer(touch.Node, touch);
        else
            ReceiveBoardEvent(component, evt);
    }

    public void TriggerDrawer(Node drawer, Touchable touch)
    {
        if (!isDoorOpened || !canTapOnDrawer)
            return;
        var index = Array.IndexOf(drawers, touch);
        thrownDrawers[index] = true;
        Sounds.PlaySound($"pull-drawer{index + 1}-fall", volume: 0.65f);
        // Taps are ignored for 0.15 seconds, until ResetDrawer, so that drawers go one at a time.
        canTapOnDrawer = false;
        // Without its Touchable the drawer cannot be tapped again and counted twice.
        touch.DestroyComponent();
        drawer.Get<BoxCollider>()!.IsTrigger = false;

        if (drawer == drawerWithCard)
            DropCardDrawer();
        else
            Throw(drawer);

        // Counts whichever drawer goes, the card's included: from 4, the fourth throw gives 0.
        if (--drawerCount == 0)
        {
            FlyToCamera(1, delay: 0.5f);
            boardSlider.SwitchOn();
            AnalyticsManager.TrackCustomLevelEvent("ALL_DRAWERS_THROWN_OUT");
        }
        Schedule(ResetDrawer, 0.15f);
    }

    public void ResetDrawer() => canTapOnDrawer = true;

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["isBoardAutocompleted"] = isBoardAutocompleted;
        state["isDoorOpened"] = isDoorOpened;
        state["cardPlaced"] = cardPlaced;
        state["filmPlaced"] = filmPlaced;
        state["cardDrawerThrown"] = cardDrawerThrown;
        state["drawerCount"] = drawerCount;
        // A copy, so that later throws do not change a state already saved.
        state["thrownDrawers"] = thrownDrawers.ToArray();
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        isBoardAutocompleted = state.GetBool("isBoardAutocompleted");
        isDoorOpened = state.GetBool("isDoorOpened");
        cardPlaced = state.GetBool("cardPlaced");
        filmPlaced = state.GetBool("filmPlaced");
        cardDrawerThrown = state.GetBool("cardDrawerThrown");
        drawerCount = state.GetInt("drawerCount");
        thrownDrawers = [.. state.GetBools("thrownDrawers")];
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // Thrown drawers are removed at once instead of falling again. The card drawer is left out
        // because it stays in the scene.
        foreach (var drawer in drawers.Where((drawer, i) => thrownDrawers[i] && drawer.Node != drawerWithCard))
            drawer.Kill();
        if (isBoardAutocompleted)
            RestoreRaisedBoard();
        if (!cardDrawerThrown)
            return;
        // Puts the card drawer where its fall would have ended, without the components that its
        // fall had used up or switched off.
        drawerWithCard.Get<Touchable>()?.DestroyComponent();
        drawerWithCard.Get<BoxCollider>()?.DestroyComponent();
        drawerWithCard.Active = true;
        drawerWithCard.LocalPosition = hintDrawerFallCoords.LocalPosition;
        drawerWithCard.LocalEuler = new(0f, 180f, 0f);
    }

    private void Throw(Node drawer)
    {
        var body = drawer.Get<RigidBody>()!;
        // A kinematic body ignores forces, so this must come before the pushes.
        body.IsKinematic = false;
        body.AddForce(hintDrawerForce * 1.25f, ForceKind.Impulse, Space.Self);
        body.AddTorque(hintDrawerTorque * 1.25f, ForceKind.Impulse, Space.Self);
        drawer.Destroy(1f);
    }

    private void DropCardDrawer()
    {
        hintDrawer = drawerWithCard;
        drawerWithCard.Get<BoxCollider>()!.IsOn = false;
        // It first slides clear of the cabinet, and only then falls and turns over, or it would
        // cut through the frame. Together this takes 0.61 seconds.
        drawerWithCard.TweenLocalY(DrawerOut, 0.11f, Ease.InQuad).Then(() =>
        {
            drawerWithCard.TweenLocalPosition(hintDrawerFallCoords.LocalPosition, 0.5f);
            drawerWithCard.TweenTurn(Axis.Right, 180f, 0.5f);
        });
        // Set at once and not when the fall ends, so a save made meanwhile restores the drawer as
        // fallen.
        cardDrawerThrown = true;
        // Sent when the card drawer drops, whatever drawerCount holds.
        OnAction("AllDrawersAreOut");
    }
}
