/*
 * Seats the antenna when its target reports an event, then extends it 1.25 s later and calls
 * OnAction, with input held from the start.
 */
namespace Cavorin;

/// <summary>The socket that takes the antenna, which then extends and wakes the radio.</summary>
public sealed class AnthennaSlotView : View
{
    public const string Extend = "anthennaExtend";
    public const float DropHeight = 0.07f;

    public required UseTarget anthennaTarget;
    public required Node anthenna;

    public override void Init()
    {
        base.Init();
        objectsToDisable.Add(anthenna);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == anthennaTarget)
            PlaceAnthenna();
    }

    /// <summary>The radio releases the input, once its knobs are out.</summary>
    public void PlaceAnthenna()
    {
        HoldInput();
        // The offset is what the antenna lacks of DropHeight: at a local height of 0.02 it is
        // 0.05.
        Seat(anthenna, Axis.Up * (DropHeight - anthenna.LocalY), "use-anthenna");
        Schedule(ExtendAnthenna, 1.25f);
    }

    public void ExtendAnthenna()
    {
        anthenna.Get<Animator>()!.Play(Extend);
        OnAction();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // An active antenna is the sign that it was placed before the save, so the animation is
        // taken up near its end instead of being played through.
        if (anthenna.Active)
            anthenna.Get<Animator>()!.Play(Extend, progress: 0.9f);
    }
}
