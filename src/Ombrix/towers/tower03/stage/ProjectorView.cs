namespace Cavorin;

/// <summary>The projector that the piano brings up through the stage: the film reel goes on its arm.</summary>
public sealed class ProjectorView : View
{
    public const string WorkLoop = "projectorwork-loop";

    public required UseTarget reelTarget;
    public required Node reel;

    /// <summary>The film runs through it; the remote's view sets it.</summary>
    public bool projectorWorking;

    public override void Optimize()
    {
        base.Optimize();
        reel.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == reelTarget)
            PlaceReel();
    }

    public void PlaceReel() => Seat(reel, new(0f, 0f, 1.375f - reel.LocalZ), "use-roll").Then(() => OnAction());

    public override void Open()
    {
        base.Open();
        StartProjectorLoop(true);
    }

    public override void Close()
    {
        base.Close();
        StartProjectorLoop(false);
    }

    public void StartProjectorLoop(bool start)
    {
        if (projectorWorking)
            Whir(start, volume: 0.2f);
    }

    /// <summary>The projector's whir starts, or dies away; heard a little softer from the remote across the room.</summary>
    public static void Whir(bool start, float volume)
    {
        if (start)
            Sounds.PlaySound(WorkLoop, volume, 0f, 1f);
        else
            Sounds.FadeOutSound(WorkLoop, 0.75f);
    }
}
