namespace Cavorin;

/// <summary>The king's dais: the crown set, the floor opens, the king rises in his wheeled chair, and pushing him along turns the diamonds disk.</summary>
public sealed class KingPlatformView : View
{
    public const float CrownEntry = 0.04f;
    public const float PlatformUp = 0.0834f;
    public static readonly Vector3 Raised = new(0.4f, 0.04f, 0f);

    public required Slider kingSlider;
    public required Node wheels;
    public Vector3 wheelsStartRot;
    public int wheelsRotateAmount = 360;
    public required UseTarget crownTarget;
    public required Node crown;
    public required Node[] floorDoors;
    public required Node kingPlatform;
    public Node[] objectsToHide = [];

    public override void Init()
    {
        base.Init();
        kingSlider.Enable(false);
        wheelsStartRot = wheels.LocalEuler;

        // The crown is gone as it is dropped, and the chair wakes several seconds later; that step saves.
        crownTarget.checkpoint = false;
    }

    public override void Optimize()
    {
        base.Optimize();
        crown.Active = false;
        foreach (var node in objectsToHide)
            node.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == kingSlider)
        {
            UpdateWheels();
            if (evt == ComponentEventType.AutoComplete)
                KingMoved();
        }
        else if (component == crownTarget)
            PlaceCrown();
    }

    public void UpdateWheels() => wheels.LocalEuler = wheelsStartRot with { Z = wheelsStartRot.Z - kingSlider.currentProgress * wheelsRotateAmount };

    public void KingMoved()
    {
        AnalyticsManager.TrackCustomLevelEvent("KING_WHEELCHAIR_MOVED");
        OnAction();
    }

    public void PlaceCrown()
    {
        HoldInput();
        Seat(crown, Vector3.UnitZ * (CrownEntry - crown.LocalZ), Level22Sounds.UseCrown).Then(ShowKing);
    }

    public void ShowKing()
    {
        foreach (var node in objectsToHide)
            node.Active = true;
        Node.LocalPosition = Raised;
        SetCamera(1);
        level.OpenView(id);
        Schedule(OpenDoors, 1f);
        Schedule(LiftKing, 1.5f);
    }

    /// <summary>The first door slides one way, the rest the other.</summary>
    public void OpenDoors()
    {
        foreach (var (door, index) in floorDoors.Select((door, index) => (door, index)))
            door.TweenLocalZ(index == 0 ? 0.1f : -0.1f, 1.5f, Ease.InQuad);
    }

    public void LiftKing() => kingPlatform.TweenLocalY(PlatformUp, 2f, Ease.InOutQuad).Then(EnableKingSlider);

    public void EnableKingSlider()
    {
        ReleaseInput();
        kingSlider.Enable(true);
        level.Save();
    }
}
