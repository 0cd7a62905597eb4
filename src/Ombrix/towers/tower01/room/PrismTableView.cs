/*
 * Leads from the pin to the burnt canvas in two halves. The pin's AutoComplete moves the table,
 * turns its leaves and then enables the prism's target; seating the prism goes on to ShowToken if
 * paintingRevealed is set, and otherwise hands input back. ShowToken runs the camera, the effects
 * and the burning on timers and ends in DissolveComplete. Four saved flags record how far this has
 * gone, and loading rebuilds the scene from them.
 */
namespace Cavorin;

/// <summary>The table before the painting. With the prism on it, a beam burns the canvas away from the chapter's token.</summary>
public sealed class PrismTableView : View
{
    /// <summary>The view's own local place once it has followed the table, and once it has looked up at the painting.</summary>
    public const float MovedX = -7.75f, RaisedY = 2f;

    /// <summary>The dissolve value at which nothing is left of the canvas.</summary>
    public const float PaintingGone = 0.3f;

    private const int ChapterAchievement = 2;

    public required Slider pinSlider;
    public required UseTarget prismTarget;

    /// <summary>The leaves that turn over; the pin is on the second.</summary>
    public required Node[] tablePieces;
    public required Node prism;
    public required MeshRenderer paintingRenderer;
    public required Node tableContainer;
    public required Node tableMovedPos;
    public required OpenView openThisViewTarget;
    public required Node topEffectsContainer;
    public required Node paintingEffectsContainer;
    public required Tower01TokenPickupView tokenPickupView;

    public bool paintingRevealed, paintingDissolved, prismPlaced, tableMoved;
    public bool topEffectsSound = true;

    public override void Init()
    {
        base.Init();
        prismTarget.SwitchOff();
        paintingRenderer.Dissolve = 0f;
        objectsToDisable.AddRange([topEffectsContainer, paintingEffectsContainer, prism]);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == pinSlider && evt == ComponentEventType.AutoComplete)
            MoveTable();
        else if (component == prismTarget)
            PlacePrism();
    }

    public void MoveTable()
    {
        // The table arrives after 3 seconds and its leaves have turned at 5, which is also the
        // limit of this hold; no later step of the move releases it.
        HoldInput(atMost: 5f);
        Node.LocalX = MovedX;
        FlyToCamera(1, delay: 0.5f);
        tableContainer.TweenLocalPosition(tableMovedPos.LocalPosition, 2f, Ease.InQuad).After(1f).Then(TableMoved);
        Sounds.PlaySound("standslider-moveleft");
        AnalyticsManager.TrackCustomLevelEvent("PRISM_TABLE_MOVED_TO_CORRECT_POS");
    }

    public void TableMoved()
    {
        ChangeSliderParent();
        // Set on arrival and not at the start, so a state saved during the move still has the
        // table as unmoved.
        tableMoved = true;
        foreach (var piece in tablePieces)
            piece.TweenTurn(Axis.Up, 180f, 1.5f, Ease.InQuad).After(0.5f).Then(EnablePrismTarget);
        // The leaves wait 0.5 seconds and turn for 1.5, so the beam appears just as they come to
        // rest.
        Schedule(PlayTopEffects, 2f);
    }

    /// <summary>
    /// Has to run before the leaves turn, so that the pin goes round with the second one.
    /// PostLoadState runs it again, as the new parents are not among the values saved here.
    /// </summary>
    public void ChangeSliderParent()
    {
        pinSlider.doUpdate = false;
        pinSlider.Node.SetParent(tablePieces[1]);
        openThisViewTarget.Node.SetParent(tableContainer);
    }

    public void EnablePrismTarget() => prismTarget.SwitchOn();

    public void PlayTopEffects()
    {
        topEffectsContainer.Active = true;
        if (topEffectsSound)
            Sounds.PlaySound("beam-focusreflection");
    }

    public void PlacePrism()
    {
        HoldInput();
        prismPlaced = true;
        Seat(prism, new(0f, 0f, -2.1f), "use-crystal").Then(PrismPlaced);
    }

    public void PrismPlaced()
    {
        // The painting may be revealed before or after the prism is placed. If before, the burning
        // follows at once and input stays held until DissolveComplete; if after, the player is let
        // go and ShowToken has to be called from elsewhere.
        if (paintingRevealed)
            ShowToken();
        else
            ReleaseInput();
    }

    public void ShowToken()
    {
        // Only the painting is checked here, so a caller other than PrismPlaced must know that the
        // prism is in its place.
        if (!paintingRevealed)
            return;

        // After the knight's cut scene nothing else holds the player, who could take the token through the canvas.
        HoldInput();
        ChangeCam();
        Schedule(PlayPaintingEffects, 2f);
        Schedule(DissolvePainting, 4f);
        // Set when the sequence begins, 4 seconds before the canvas starts to burn and 7.5 before
        // it is gone. A state saved in between therefore loads with the canvas already burnt.
        paintingDissolved = true;
        Sounds.PlaySound("dissolve-painting");
    }

    public void ChangeCam()
    {
        // The view's node is raised first, so that it is in its new place when the camera is sent
        // off.
        Node.LocalY = RaisedY;
        FlyToCamera(2);
    }

    public void PlayPaintingEffects() => paintingEffectsContainer.Active = true;

    public void DissolvePainting()
    {
        // The token has to be there before the canvas thins, or the growing hole would show an
        // empty place.
        tokenPickupView.ShowToken();
        Node.TweenValue(0f, PaintingGone, 3.5f, burnt => paintingRenderer.Dissolve = burnt, Ease.InQuad).Then(DissolveComplete);
        AnalyticsManager.TrackCustomLevelEvent("PAINTING_DISSOLVED");
        Achievements.AwardAchievement(ChapterAchievement);
    }

    public void DissolveComplete()
    {
        ReleaseInput();
        OnAction();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["paintingRevealed"] = paintingRevealed;
        state["paintingDissolved"] = paintingDissolved;
        state["prismPlaced"] = prismPlaced;
        state["tableMoved"] = tableMoved;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        paintingRevealed = state.Get("paintingRevealed", paintingRevealed);
        paintingDissolved = state.Get("paintingDissolved", paintingDissolved);
        prismPlaced = state.Get("prismPlaced", prismPlaced);
        tableMoved = state.Get("tableMoved", tableMoved);
        if (!paintingDissolved)
            return;
        // The burning is not resumed: the canvas goes straight to its final value, and the effects
        // are shown with it.
        paintingRenderer.Dissolve = PaintingGone;
        PlayPaintingEffects();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (tableMoved)
        {
            ChangeSliderParent();
            // The beam is merely put back after loading, so it comes without the sound of its
            // first appearance.
            topEffectsSound = false;
            PlayTopEffects();
        }

        // The view is disabled when the canvas has gone, so this checkpoint was made while it burnt.
        if (paintingDissolved && isEnabled)
        {
            tokenPickupView.ShowToken();
            tokenPickupView.EnablePickup();
            // The checkpoint may date from the 4 seconds before DissolvePainting, when the award
            // had not yet been made.
            Achievements.AwardAchievement(ChapterAchievement);
            // Closes the view for good, so a later load finds it disabled and passes this block
            // by.
            Enable(false);
        }
    }
}
