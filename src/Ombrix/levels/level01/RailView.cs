namespace Cavorin;

/// <summary>The rail round the crown. Its lever drives a gear past the ball blockers, which spring out one after the other.</summary>
public sealed class RailView : View
{
    public const float StartAngle = 45f;
    public const float KeySeated = 0.02381403f;

    /// <summary>How far out of its socket the key appears as it is dropped.</summary>
    public const float KeyEntry = 0.04f;

    public required UseTarget railKeyTarget;
    public required Node railKey;
    public required Node railGroup;
    public required DragRotatorPhysics railRotator;
    public required Node railCameraPivot;
    public required Node middleGear;
    public required BallBlocker[] blockers;

    /// <summary>Degrees a second at a progress of 1, half of which a lever that leans both ways can reach.</summary>
    public float railSpeed = 80f;
    public bool keyInserted;

    /// <summary>The camera rides along with the rail.</summary>
    public bool updateView;
    public float railAngle = StartAngle;
    public float angleSpeed;
    public float railMin = -290f;
    public float railMax = StartAngle;
    public int unlockedBlockers;

    /// <summary>The planets still on their posts, which the carriage's row of stones shows.</summary>
    public int PlanetsLeft => blockers.Count(blocker => !blocker.isUnlocked);

    /// <summary>The lever leans this far either way, where its shaft meets an end of its slot.</summary>
    public const float LeverStroke = 32f;

    public override void Init()
    {
        base.Init();
        foreach (var blocker in blockers)
            blocker.Init(this);
    }

    public override void Close()
    {
        base.Close();
        EnableUpdateView(false);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == railKeyTarget)
        {
            Seat(railKey, Axis.Forward * KeyEntry, Art.Stock.Seat, 1f, Ease.InBack).After(0.1f).Then(KeyInserted);
        }
        else if (component == railRotator && evt == ComponentEventType.Start && keyInserted)
        {
            EnableUpdateView(true);
        }
    }

    public void KeyInserted()
    {
        level.SetViewCamera(id, 1, changeCamera: true);
        railRotator.SwitchOn();
        keyInserted = true;
    }

    public void EnableUpdateView(bool flag)
    {
        arriveSensitivity = flag ? 0.1f : 1f;
        updateView = flag;
    }

    public override void FrameStep()
    {
        if (!keyInserted)
            return;
        angleSpeed = railRotator.progress * railSpeed * (railRotator.currentAngle <= 0f ? 1f : -1f);
        railAngle = Maths.Clamp(railAngle + angleSpeed * Clock.Delta, railMin, railMax);
        UpdateItems();
    }

    public void UpdateItems()
    {
        UpdateRotation(middleGear, 0f, -8f, 0f, railAngle);
        UpdateRotation(railCameraPivot, 0f, 1f, 0f, railAngle - 45f);
        UpdateRotation(railGroup, 0f, 0f, 1f, railAngle);
        UpdateRotation(interactable!.Node, 0f, 1f, 0f, railAngle - 90f);
        if (updateView)
            level.gameCamera.GoToView(this, instant: false);
    }

    public static void UpdateRotation(Node target, float x, float y, float z, float angle) => target.LocalEuler = new Vector3(x, y, z) * angle;

    /// <summary>Keeps the rail from running back into a ball while that rises.</summary>
    public void UnlockStart()
    {
        unlockedBlockers++;
        railMax = 82f - 90f * unlockedBlockers;
        Reschedule(Unlocked, 1.05f);
    }

    public void Unlocked()
    {
        railMax = StartAngle;
        if (unlockedBlockers != blockers.Length)
            return;
        railRotator.SwitchOff();
        OnAction();
    }

    // No checkpoint falls between the key's drop and the last ball, after which the view is disabled.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (isEnabled)
            return;
        unlockedBlockers = blockers.Length;
        foreach (var blocker in blockers)
            blocker.RestoreUnlocked();
    }
}
