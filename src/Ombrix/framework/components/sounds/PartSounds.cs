using Cavorin.Art;

namespace Cavorin;

/// <summary>Ready-made sounds for any part that moves: <c>node.Add(PartSounds.Dial())</c>.</summary>
/// <remarks>The loop follows the node's real motion after a press, so it suits every family and cannot be left running.</remarks>
public sealed class PartSounds : ComponentSoundController
{
    private const float LeastMetresAStep = 0.00005f, LeastDegreesAStep = 0.12f;
    private const int StillStepsToStop = 4;

    /// <summary>A tap's reaction may pause at its turning point; after this many still steps the part has come to rest.</summary>
    private const int StillStepsToRest = 20;

    private Vector3 position;
    private Quaternion rotation;
    private bool watching;
    private int stillSteps;

    private PartSounds(string touch, string move, string rest, string complete)
    {
        (startSound, moveSound, movementEndSound, autoCompleteSound) = (touch, move, rest, complete);
        continueMoveSoundOnDragStop = true;
        moveSoundFadeTime = 0.1f;
    }

    public static PartSounds WoodSlide() => new(Stock.WoodTouch, Stock.WoodSlideLoop, Stock.WoodTouch, Stock.WoodKnock);

    public static PartSounds MetalSlide() => new(Stock.MetalTouch, Stock.MetalSlideLoop, Stock.Tick, Stock.Latch);

    public static PartSounds StoneSlide() => new("", Stock.StoneSlideLoop, Stock.StoneKnock, Stock.StoneThud);

    public static PartSounds Hinge() => new(Stock.WoodTouch, Stock.HingeLoop, Stock.WoodTouch, Stock.WoodKnock);

    public static PartSounds Dial() => new(Stock.MetalTouch, Stock.DialLoop, Stock.Click, Stock.Latch);

    public static PartSounds Key() => new(Stock.MetalTouch, Stock.DialLoop, Stock.Tick, Stock.Unlock);

    public static PartSounds Lever() => new(Stock.MetalTouch, Stock.RatchetLoop, Stock.Click, Stock.HeavyClick);

    public static PartSounds Ring() => new(Stock.MetalTouch, Stock.RingLoop, Stock.Click, Stock.HeavyClick);

    public static PartSounds Crank() => new(Stock.MetalTouch, Stock.GearsLoop, Stock.Tick, Stock.HeavyClick);

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        if (evt is ComponentEventType.StartDragging or ComponentEventType.StopDragging) return;
        if (evt == ComponentEventType.Start)
        {
            // A part that takes a press has been switched on again, if it ever completed.
            (watching, moveComplete, stillSteps) = (true, false, 0);
            (position, rotation) = (component.Node.LocalPosition, component.Node.LocalRotation);
        }
        base.ReceiveComponentEvent(component, evt, value);
    }

    public override void LateStep()
    {
        if (!watching || !isEnabled || !component.Exists()) return;

        // A part that is switched off under the finger never reports the release.
        dragging &= Pointer.IsDown;
        stillSteps = HasMoved(component.Node) ? 0 : stillSteps + 1;
        if (stillSteps == 0 && !Moving) StartMove();
        if (stillSteps >= StillStepsToStop && Moving) StopMove();
        watching = dragging || stillSteps < StillStepsToRest;
    }

    private bool HasMoved(Node part)
    {
        // For a small turn, a quaternion changes by half the angle in radians.
        var degrees = float.RadiansToDegrees(2f * MathF.Min((part.LocalRotation - rotation).Length(), (part.LocalRotation + rotation).Length()));
        var metres = Vector3.Distance(part.LocalPosition, position);
        (position, rotation) = (part.LocalPosition, part.LocalRotation);
        return degrees > LeastDegreesAStep || metres > LeastMetresAStep;
    }
}
