/*
 * Runs a chain of motions, each of which switches on what the player may use next: OpenCage leads
 * to the game, RevealButton to the crown button, and the button to the doors and the crown.
 * Nothing here calls OpenCage or RevealButton; they are entry points. PostLoadState rebuilds the
 * stage reached from the camera and the state of the crown.
 */
namespace Cavorin;

/// <summary>The joker's booth in the raised cage. Win his game, and a button rises that opens his doors on the crown.</summary>
public sealed class JokerView : View
{
    public const int ButtonCamera = 1;
    public const float CageDoorOpen = -0.2558f, BlockerAside = -0.06768f, ButtonRisen = 0.06381796f;

    private const float DoorSwing = 90f;
    private const float BlockerInterval = 0.3f;

    public required Node cageDoor;
    public required OpenView openBottomPuzzle;
    public required Node[] buttonBlockers;
    public required Touchable crownButton;
    public required Node[] jokerDoors;
    public required Pickable crown;

    public float buttonPressedPosition;

    public override void Init()
    {
        base.Init();
        // The button starts out sunk, so its height is read here, before RevealButton raises it.
        // OpenJoker and PostLoadState both return it to this height.
        buttonPressedPosition = crownButton.Node.LocalY;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == crownButton)
            OpenJoker();
    }

    public void OpenCage()
    {
        ResetArriveSensitivity();
        // The shaking begins with the motion, not with the call, and the game can be opened only
        // after 0.75 + 4 = 4.75 s.
        cageDoor.TweenLocalZ(CageDoorOpen, 4f, Ease.InCubic).After(0.75f).OnStart(() => level.Shake(1.4f, 2f)).Then(CageOpened);
        Sounds.PlaySound(Level02Sounds.Portcullis);
    }

    public void CageOpened() => openBottomPuzzle.SwitchOn();

    public void RevealButton()
    {
        openBottomPuzzle.SwitchOff();
        foreach (var (i, blocker) in buttonBlockers.Index())
            blocker.TweenLocalZ(BlockerAside, 1.6f, Ease.OutBack).After(0.5f + BlockerInterval * i);
        // Starts one interval before the last blocker stops. With four blockers the last one moves
        // from 1.4 s to 3.0 s, and the button sets off at 2.1 + 0.3 * 2 = 2.7 s.
        crownButton.Node.TweenLocalY(ButtonRisen, 0.8f, Ease.OutBack).After(2.1f + BlockerInterval * (buttonBlockers.Length - 2))
            .Then(ButtonRevealed);
        Schedule(ResetArriveSensitivity, 1f);
        Sounds.PlaySound(Level02Sounds.Shutters);
    }

    public void ButtonRevealed() => crownButton.SwitchOn();

    public void ResetArriveSensitivity() => arriveSensitivity = 1f;

    public void OpenJoker()
    {
        crownButton.Node.TweenLocalY(buttonPressedPosition, 0.3f, Ease.InCubic);
        foreach (var door in jokerDoors)
            door.TweenTurn(Axis.Forward, DoorSwing, 0.8f, Ease.OutBack).After(0.15f);
        // The crown can be taken after 0.4 s, before the doors finish their swing at 0.95 s.
        Schedule(JokerOpened, 0.4f);
    }

    public void JokerOpened() => crown.SwitchOn();

    // A checkpoint can fall within any of the motions above, so each is taken to its end.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!isEnabled)
            return;
        cageDoor.LocalZ = CageDoorOpen;
        // Any other camera means that the button has not been reached, so the cage is open and the
        // game is still to be played.
        if (cameraId != ButtonCamera)
        {
            CageOpened();
            return;
        }

        foreach (var blocker in buttonBlockers)
            blocker.LocalZ = BlockerAside;
        // The press itself is not stored here. It is inferred from the crown, which is either
        // enabled by JokerOpened or already gone from the scene. A press less than 0.4 s before
        // the checkpoint therefore counts as not made, and the button stands ready again.
        var wasPressed = crown.isEnabled || !crown.Node.Active;
        crownButton.Switch(on: !wasPressed);
        crownButton.Node.LocalY = wasPressed ? buttonPressedPosition : ButtonRisen;
        foreach (var door in jokerDoors)
            door.Turn(Axis.Forward, wasPressed ? DoorSwing : 0f);
    }
}
