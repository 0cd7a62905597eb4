namespace Cavorin;

/// <summary>Two rings on one crank. Their slots must line up twice, each time for a pair of knobs, to free the container.</summary>
public sealed class RingMechanismView : Puzzle
{
    public const float RingRest = 0.297f;
    public const float RingLifted = 0.345f;
    public const float HandleSeated = 0.06483772f;

    /// <summary>How far out of its socket the crank appears as it is dropped.</summary>
    public const float HandleEntry = 0.05f;
    public const float ContainerOut = 0.1293f;

    /// <summary>How far the knobs of each stage travel.</summary>
    public static readonly IReadOnlyList<float> KnobTravel = [0.075f, -0.095f];

    public required UseTarget handleTarget;
    public required RotatorPhysics handleRotator;
    public required Node handleBase;
    public required Pickable handleItem;
    public required Node container;
    public required Pickable railItem;
    public required Node ring;
    public required Node columns;
    public required RingRotator[] ringRotators;

    /// <summary>Two for each stage.</summary>
    public required Node[] knobs;

    /// <summary>For each stage, whether each ring must stand at an odd (1) or an even (0) position.</summary>
    public readonly int[][] snapConditions = [[1, 1], [0, 0]];

    public bool railLifted;
    public int currentRing;

    /// <summary>The number of stages done.</summary>
    public int knobIndex;

    private bool IsStageMet => ringRotators.Index().All(each => each.Item.snapPosition % 2 == snapConditions[knobIndex][each.Index]);

    public override void Init()
    {
        base.Init();
        foreach (var rotator in ringRotators)
            rotator.Init(this, handleRotator);
    }

    public override void Open()
    {
        base.Open();
        LiftRail(true);
    }

    public override void Close()
    {
        base.Close();
        LiftRail(false);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == handleTarget)
        {
            Seat(handleRotator.Node, Axis.Forward * HandleEntry, Art.Stock.Seat, 0.75f, Ease.OutQuad).After(0.1f).Then(HandlePlaced);
        }
        else if (component == handleRotator && evt == ComponentEventType.Stop)
        {
            HandleReleased();
        }
        else if (component == handleRotator && evt == ComponentEventType.Update)
        {
            SetRing(handleRotator.angleDelta > 0f ? 0 : 1);
            ringRotators[currentRing].UpdateRotation(ringRotators[currentRing].angle + handleRotator.angleDelta);
        }
    }

    public void RailLifted() => railLifted = true;

    public void HandlePlaced()
    {
        handleBase.SetParent(handleRotator.Node);
        handleRotator.Switch(on: !isComplete);
    }

    public void HandleReleased() => ringRotators[currentRing].Snap(handleRotator.targetAngle - handleRotator.currentAngle);

    public void SetRing(int newRing)
    {
        if (newRing == currentRing)
            return;
        ringRotators[currentRing].Snap(0f);
        ringRotators[newRing].PickUp();
        currentRing = newRing;
    }

    public override void OnUpdate(IPuzzlePart? puzzlePart)
    {
        base.OnUpdate(puzzlePart);
        if (isComplete || !IsStageMet)
            return;

        handleRotator.SwitchOff();
        MoveKnobs(instant: false);
        if (knobIndex == snapConditions.Length)
        {
            OnComplete();
            return;
        }
        ringRotators[1].isBlocked = false;
        Schedule(HandlePlaced, 0.6f);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        handleRotator.SwitchOff();

        // After a skip the handle is of no use, and taking it would make a checkpoint in the middle of any later sequence.
        handleItem.SwitchOff();
        handleTarget.SwitchOff();
        HoldInput(atMost: 5.65f);
        Schedule(PullUpContainer, 1.45f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        while (knobIndex < snapConditions.Length)
            MoveKnobs(instant: true);
        OnComplete();
    }

    public void MoveKnobs(bool instant)
    {
        foreach (var knob in knobs.AsSpan(2 * knobIndex, 2))
        {
            var end = knob.LocalPosition - knob.DirectionToLocal(Axis.Forward) * KnobTravel[knobIndex];
            if (instant)
                knob.LocalPosition = end;
            else
                knob.TweenLocalPosition(end, 1f, Ease.InOutCubic).After(0.3f);
        }
        if (!instant)
            Sounds.PlaySound(Level01Sounds.Knobs);
        knobIndex++;
    }

    public void PullUpContainer()
    {
        Sounds.PlaySound(Level01Sounds.Container);
        container.TweenLocalZ(ContainerOut, 3f, Ease.OutQuad).After(2f).OnStart(() => level.SetViewCamera(id, 1, changeCamera: true));
        container.TweenTurn(Axis.Forward, -720f, 5f, Ease.OutQuad);
        Schedule(EnableItem, 4.2f);
    }

    public void EnableItem()
    {
        SetInteractableCollider(1);
        railItem.SwitchOn();
    }

    public void LiftRail(bool flag)
    {
        if (!railLifted)
            return;
        ring.CancelTweens();
        columns.CancelTweens();
        ring.TweenLocalY(flag ? RingLifted : RingRest, 1f);
        columns.TweenScaleZ(flag ? 1f : columns.LocalScale.Y, 1f);
    }

    // Both of this view's checkpoints are made while it is open, and the second while the container may still be moving.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (railLifted)
            ring.LocalY = RingRest;
        if (!isComplete)
            return;
        knobIndex = snapConditions.Length;
        container.LocalZ = ContainerOut;
        container.LocalRotation = Quaternion.Identity;
        SetInteractableCollider(1);
    }
}
