/*
 * Takes the player from the closed back cover to the drum's puzzle: OpenCover swings the cover,
 * CoverOpen enables the target, and an event from that target seats the drum and then shows the
 * puzzle.
 */
namespace Cavorin;

/// <summary>The movement behind the back cover, with an empty cradle for the drum.</summary>
public sealed class BackGearsMechanismView : View
{
    public const float DropHeight = 0.1f;

    public required UseTarget drumTarget;
    public required Node musicalDrum;
    public required Node puzzleContainer;
    public required Node backCover;
    public required GlowingMusicNote[] notes;

    public override void Init()
    {
        base.Init();
        // The target stays off until the cover has finished turning, so the drum can't be placed
        // through a closed cover.
        drumTarget.SwitchOff();
        foreach (var note in notes)
            note.Init();
        objectsToDisable.AddRange([musicalDrum, puzzleContainer]);
    }

    public void OpenCover(float delay)
    {
        backCover.TweenTurn(Axis.Right, -100f, 2f, Ease.InQuad).After(delay).Then(CoverOpen);
        Sounds.PlaySound("musicbox-dooropen", delay: delay);
    }

    public void CoverOpen()
    {
        // The target is switched on before the save, and both wait for the end of the turn.
        drumTarget.SwitchOn();
        level.Save();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == drumTarget)
            PlaceDrum();
    }

    /// <summary>The drum's puzzle releases the input.</summary>
    public void PlaceDrum()
    {
        OnAction();
        HoldInput();
        Seat(musicalDrum, Axis.Up * (DropHeight - musicalDrum.LocalY), "use-expandedmusicdrum").Then(DrumPlaced);
    }

    /// <summary>
    /// Called when the drum has settled, so the puzzle doesn't appear while it is still dropping.
    /// </summary>
    public void DrumPlaced() => puzzleContainer.Active = true;
}
