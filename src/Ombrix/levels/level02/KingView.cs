namespace Cavorin;

/// <summary>The king of diamonds, who has lost his crown.</summary>
public sealed class KingView : View
{
    public const float CrownSeated = 63.39f;

    public required UseTarget crownTarget;
    public required Node usedCrown;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == crownTarget)
            PlaceCrown();
    }

    public void PlaceCrown()
    {
        // A checkpoint elsewhere before the cut scene would find the crown gone and the diamond still hidden.
        HoldInput();
        usedCrown.Active = true;
        usedCrown.TweenLocalZ(CrownSeated, 0.8f, Ease.InBack);
        usedCrown.TweenTurn(Axis.Forward, 360f, 1.2f, Ease.OutQuad).After(0.75f).Then(CrownPlaced);
    }

    public void CrownPlaced() => OnAction();

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        SetInteractableCollider(cameraId);
    }
}
