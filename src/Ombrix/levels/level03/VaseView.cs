/*
 * Turns the rotation of the vise screw into the position of the jaw, and lets that drive two
 * one-time events. Opening past a fifth drops the old wreck; placing the box and closing to under
 * 15 degrees bursts it. Two saved flags say what is in the jaws, and everything visible is derived
 * again from them and from the rotator after a load.
 */
namespace Cavorin;

/// <summary>The vise: opening it drops the last visitor's wreck, and closing it bursts the strongbox.</summary>
public sealed class VaseView : View
{
    public const float OpenAngle = 720f;
    public const float JawTravel = 2f;

    /// <summary>The degrees of closing that would squeeze the box flat.</summary>
    public const float AnglePerBoxLength = 6000f;

    private const float LooseProgress = 0.2f;
    private const float BreakAngle = 15f;

    public required Node wreckedChest;
    public required RotatorLegacy vaseRotator;
    public required Node pushVase;
    public Vector3 pushVaseOrigin;
    public required UseTarget boxTarget;
    public required Node usedBox;
    public required Node usedBoxLid;
    public required Node usedBoxBreakingParts;
    public bool isWreckedChestIn = true;
    public bool isIndistructableBoxIn;

    /// <summary>
    /// Decides both when the wreck falls and whether the box may be put in.
    /// </summary>
    public bool IsLoose => vaseRotator.currentProgress > LooseProgress;

    public override void Init()
    {
        base.Init();
        pushVaseOrigin = pushVase.LocalPosition;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == vaseRotator && evt == ComponentEventType.Update)
            VaseTurned();
        else if (component == boxTarget)
            PlaceBox();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["isWreckedChestIn"] = isWreckedChestIn;
        state["isIndistructableBoxIn"] = isIndistructableBoxIn;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        isWreckedChestIn = state.GetBool("isWreckedChestIn");
        isIndistructableBoxIn = state.GetBool("isIndistructableBoxIn");
    }

    /// <summary>Loose pieces may have been falling at the checkpoint, so they are swept away.</summary>
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        wreckedChest.Active = isWreckedChestIn;
        // BreakBox disables the rotator, so a disabled one means that the box has burst and its
        // pieces are no longer to be shown.
        usedBoxBreakingParts.Active = vaseRotator.isEnabled;
        MoveJaw();
    }

    private void VaseTurned()
    {
        MoveJaw();
        // DropWreck clears the flag, so later updates past the same point do nothing.
        if (IsLoose && isWreckedChestIn)
            DropWreck();
        if (isIndistructableBoxIn && vaseRotator.currentAngle < BreakAngle)
            BreakBox();
    }

    private void MoveJaw()
    {
        // Computed from the stored origin and not added to the last position, so repeated calls
        // for one angle give the same place. PostLoadState and PlaceBox rely on that.
        pushVase.LocalPosition = pushVaseOrigin + Axis.Forward * JawTravel * vaseRotator.currentProgress;
        // The box is full length at 720 degrees. At 15, where it bursts, it has lost 705 / 6000
        // and is about 0.88 long.
        if (isIndistructableBoxIn)
            usedBox.LocalScale = new(1f, 1f, 1f - (OpenAngle - vaseRotator.currentAngle) / AnglePerBoxLength);
        else
            boxTarget.Switch(on: IsLoose);
    }

    private void DropWreck()
    {
        isWreckedChestIn = false;
        wreckedChest.Add(new RigidBody { Mass = 0.6f }).AddForce(new(-25f, -7.5f, 0f), ForceKind.Force, Space.Self);
        wreckedChest.TweenScale(Vector3.Zero, 0.4f, Ease.InQuad).After(2.1f);
        // The shrinking starts at 2.1 s and takes 0.4 s, so the node goes just as it reaches zero
        // size.
        wreckedChest.Destroy(2.5f);
        Sounds.PlaySound(Level03Sounds.WreckFalls);
    }

    private void PlaceBox()
    {
        // Must be set before MoveJaw, which then fits the box to the present angle and stops
        // switching the target.
        isIndistructableBoxIn = true;
        MoveJaw();
        Seat(usedBox, Axis.Up * 0.025f, Level03Sounds.BoxSeated, time: 0.25f, Ease.Linear);
    }

    private void BreakBox()
    {
        // Stopping the updates as well keeps BreakBox from running again, for its condition stays
        // true after the burst.
        vaseRotator.Enable(false, keepUpdating: false);
        level.SetViewCamera(id, 1);
        // The pieces get colliders and bodies only now, so until the burst they stay in place as
        // parts of the box.
        foreach (var part in usedBoxBreakingParts.Children)
        {
            part.Add(new BoxCollider { StopsRays = false });
            var body = part.Add(new RigidBody { Mass = 0.4f });
            body.AddForce(Axis.Forward * 0.5f, ForceKind.Impulse, Space.Self);
            body.AddTorque(Axis.Forward * 0.5f, ForceKind.Impulse, Space.Self);
        }

        usedBoxLid.TweenTurn(Axis.Right, -90f, 0.25f, Ease.InExpo).After(0.15f);
        Sounds.PlaySound(Level03Sounds.BoxBursts);
    }
}
