/*
 * Drives the figure's animator: Alert and StopAlert fire triggers, while Crush sets a bool that
 * holds until StopAlert clears it.
 */
namespace Cavorin;

/// <summary>The figure that gives chase.</summary>
public sealed class GoEnemy : GoFigure
{
    public const string AlertState = "Alert", IdleState = "Idle", CrushState = "Crush";

    public required Animator animator;

    public void Alert()
    {
        // Clears both triggers first, so that an earlier one still waiting cannot fire after the
        // new one.
        ResetTriggers();
        animator.SetTrigger(AlertState);
    }

    public void StopAlert()
    {
        ResetTriggers();
        animator.SetTrigger(IdleState);
        animator.SetBool(CrushState, false);
    }

    public void Crush()
    {
        animator.SetBool(CrushState, true);
        Sounds.PlaySound("book-swipefall1", volume: 0.5f);
        Sounds.PlaySound("break-figure2", volume: 0.5f);
    }

    public void ResetTriggers()
    {
        animator.ResetTrigger(AlertState);
        animator.ResetTrigger(IdleState);
    }
}
