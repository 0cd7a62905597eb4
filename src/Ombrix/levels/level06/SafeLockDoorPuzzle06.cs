/*
 * Compares four dials with a fixed combination after every snap, and opens the safe when all of
 * them match. OnComplete then starts a timed chain: OpenSafeDoor, FinishOpenSafeDoor and
 * EnablePickup, with input held from the first step to the last. A skip enters the same chain,
 * while a load of the finished puzzle sets its end state directly. The card must be assigned
 * before Init, which switches it off.
 */
namespace Cavorin;

/// <summary>The safe with four dials, which holds the key of the top lock and a story card.</summary>
public sealed class SafeLockDoorPuzzle06 : Puzzle
{
    public const int Digits = 8;
    public const float PlateOut = 0.1052f;

    public static readonly IReadOnlyList<int> startPos = [1, 2, 4, 7];
    public static readonly IReadOnlyList<int> correctComboPositive = [3, 6, 1, 5];

    /// <summary>Below zero a dial's notches count the other way round.</summary>
    public static readonly IReadOnlyList<int> correctComboNegative = [.. correctComboPositive.Select(digit => (Digits - digit) % Digits)];

    public required DragRotatorLegacy[] digitRotators;
    public required Animator safeLockDoor;
    public required Node plate;
    public required Pickable keyItem;

    /// <summary>Set by the scene, which needs the view to lay it.</summary>
    public InfoCard card = null!;

    public override void Init()
    {
        base.Init();
        SwitchDialSounds(on: false);
        // The position and the angle are set together, so that the dial's number agrees with the
        // way it is turned.
        foreach (var (dial, start) in digitRotators.Zip(startPos))
            (dial.snapPosition, dial.targetAngle) = (start, dial.snapAngles[start]);
        Schedule(EnableDialSounds, 5f);
        card.SwitchOff();
        canSkip = false;
        objectsToDisable.Add(plate);
    }

    public void EnableDialSounds() => SwitchDialSounds(on: true);

    public void UpdateSkip() => canSkip = true;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.Snap && digitRotators.Contains(component))
            RotateDigit();
    }

    public void RotateDigit()
    {
        // A dial still moving when the safe opens can snap later, and must not complete it again.
        if (isComplete)
            return;
        // A dial that has gone past a full turn counts on, so 11 is brought back to 3 before it is
        // compared.
        foreach (var dial in digitRotators)
            dial.snapPosition %= Digits;
        if (digitRotators.Index().All(each => each.Item.snapPosition == ComboFor(each.Item)[each.Index]))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput();
        FlyToCamera(1, delay: 0.5f);
        foreach (var dial in digitRotators)
            dial.SwitchOff();
        Schedule(OpenSafeDoor, 1f);
        Inventory.instance.RemoveItemOfType(Level06.Magnifier);
        Sounds.PlaySound("unlock-numbers-opendrawer");
    }

    public void OpenSafeDoor()
    {
        plate.Active = true;
        safeLockDoor.IsOn = true;
        Schedule(FinishOpenSafeDoor, 0.5f);
    }

    public void FinishOpenSafeDoor()
    {
        plate.TweenLocalX(PlateOut, 1f, Ease.OutSine).After(0.5f);
        // The plate waits 0.5 s and moves for 1 s, so the key can be taken half a second before it
        // stops.
        Schedule(EnablePickup, 1f);
    }

    public void EnablePickup()
    {
        ReleaseInput();
        keyItem.SwitchOn();
        card.SwitchOn();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        OnComplete();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!isComplete)
            return;
        card.SwitchOn();

        // The key can be taken, and the level saved, while the plate is still on its way.
        plate.LocalX = PlateOut;
    }

    /// <summary>
    /// The choice is made for each dial by itself, so one may be matched by 3 and its neighbour by
    /// the mirrored 2.
    /// </summary>
    private static IReadOnlyList<int> ComboFor(RotatorBase dial) => dial.targetAngle < 0f ? correctComboNegative : correctComboPositive;

    private void SwitchDialSounds(bool on)
    {
        // A dial without a sound controller is passed over.
        foreach (var dial in digitRotators)
            dial.Node.Get<ComponentSoundController>()?.isEnabled = on;
    }
}
