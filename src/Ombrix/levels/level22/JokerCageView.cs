/*
 * Limits how far the cage slides according to the knights. Init hands each knight this view as
 * main; KnightRotateStart and KnightRotateComplete bracket a turn, during which the knights are
 * disabled. Once the slider completes, CagaeOut shows the crown and raises the action that lets
 * Level22 move on to the cage's lock.
 */
namespace Cavorin;

/// <summary>The joker's cage, which slides out only a little until every knight before it faces its right way.</summary>
public sealed class JokerCageView : Puzzle
{
    public const float Stuck = 0.15f;

    public required SliderCustom cageSlider;
    public required RotatingKnight[] knights;
    public required Node crownPickup;

    /// <summary>
    /// With an empty array this is true, and the cage is free.
    /// </summary>
    public bool AllKnightsRight => knights.All(knight => knight.isCorrect);

    public override void Init()
    {
        base.Init();
        foreach (var knight in knights)
        {
            knight.main = this;
            knight.Init();
        }
    }

    public override void Optimize()
    {
        base.Optimize();
        crownPickup.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == cageSlider && evt == ComponentEventType.AutoComplete)
            CagaeOut();
    }

    public void CagaeOut()
    {
        EnableKnights(false);
        crownPickup.Active = true;
        OnAction();
        level.Save(1f);
    }

    public void EnableKnights(bool enable)
    {
        foreach (var knight in knights)
            knight.Enable(enable);
    }

    public void KnightRotateStart()
    {
        // The limit drops first and CheckComplete comes last, so a turn that makes all knights
        // right ends with 1 and not 0.15.
        cageSlider.progressLimitMax = Stuck;
        EnableKnights(false);
        CheckComplete();
    }

    public void CheckComplete()
    {
        if (AllKnightsRight)
            cageSlider.progressLimitMax = 1f;
    }

    public void KnightRotateComplete()
    {
        // Knights set turning by a skip finish after completion and must stay disabled.
        if (!isComplete)
            EnableKnights(true);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableKnights(false);
    }

    /// <summary>Turns the wrong knights and frees the cage; the player pulls it out.</summary>
    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var knight in knights.Where(knight => !knight.isCorrect))
            knight.Rotate();
        Sounds.PlaySound(Level22Sounds.KnightsSpin);
        cageSlider.Enable(true);
        // Follows the turns, since KnightRotateStart would pull the limit back to 0.15.
        cageSlider.progressLimitMax = 1f;
        OnComplete();
    }

    public void ShowToken() { }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // The limit is worked out afresh from the knights after loading.
        CheckComplete();
    }
}
