/*
 * Switches the room's taps on and off as the puzzles around it are solved. It listens to no events
 * itself: whoever solves a puzzle has to call the matching method here.
 */
namespace Cavorin;

/// <summary>The clock, the wardrobe and the knight seen together, with the taps that lead to whichever has work left.</summary>
public sealed class MainRoomView : View
{
    public required OpenView wardrobePuzzleTarget;
    public required OpenView wardrobeLeverTarget;
    public required OpenView prismTableTarget;
    public required OpenView shieldViewTarget;
    public required OpenView knightInnerTarget;
    public required OpenView initialTokenView;

    public override void Init()
    {
        base.Init();
        wardrobeLeverTarget.SwitchOff();
        prismTableTarget.SwitchOff();
    }

    public void HiddenWardrobeRevealed() => initialTokenView.SwitchOff();

    public void WardrobePuzzleSolved()
    {
        // The two taps change places, so the wardrobe leads on to its lever and no longer to the
        // solved puzzle.
        wardrobePuzzleTarget.SwitchOff();
        wardrobeLeverTarget.SwitchOn();
    }

    public void PrismTableShown() => prismTableTarget.SwitchOn();

    public void ShieldSolved()
    {
        shieldViewTarget.SwitchOff();
        knightInnerTarget.SwitchOn();
    }

    public void WallFlipped() => knightInnerTarget.SwitchOff();
}
