/*
 * Turns the knights' notches into a ceiling for the sliding cage. Each snap of a knight recomputes
 * the ceiling; while the cage is held the knights are switched off, and letting go drops it and
 * switches them on again. Only at full height can the cage complete, which dismisses the knights
 * and reports through OnAction.
 */
namespace Cavorin;

/// <summary>Four knights round a sunken cage. Each that faces it stops it at the height of his lance.</summary>
public sealed class KnightsView : View
{
    public const int Guarding = 0, Dismissed = 2;
    public const float KnightRisen = 0.4474f;

    /// <summary>The local heights at which the cage can be stopped, and last its full height.</summary>
    public static readonly IReadOnlyList<float> DefaultCageLimits = [0.3701f, 0.3991f, 0.4343f, 0.5295f];

    public required RotatorLegacy[] knights;
    public required Slider cage;

    public float[] cageLimits = [.. DefaultCageLimits];
    public bool[] blockedLimits = [false, true, true, true];
    public int currentCageLimit;

    public override void Init()
    {
        base.Init();
        UpdateCageLimits();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.Snap && knights.Contains(component))
            UpdateCageLimits();
        else if (component == cage && evt == ComponentEventType.Start)
            EnableKnights(false);
        else if (component == cage && evt == ComponentEventType.Stop)
            CageDropped();
        else if (component == cage && evt == ComponentEventType.AutoComplete)
            CagePulled();
    }

    public void UpdateCageLimits()
    {
        if (!cage.isEnabled)
            return;
        // Entry i tells whether cageLimits[i] is out of reach. The lowest height is always free,
        // knight 2 bars the second, knight 1 or 3 the third, and knight 0 the full height.
        blockedLimits = [false, Guards(2), Guards(1) || Guards(3), Guards(0)];
        // The cage stops below the first barred height, whatever is free above it. If only knight
        // 1 stands guard, the flags are false, false, true, false, so two are counted and the
        // limit is index 1, or 0.3991. The first flag is false, so the index cannot drop below 0.
        LetCageRiseTo(blockedLimits.TakeWhile(blocked => !blocked).Count() - 1);
        // Below full height the cage must not complete, even when it is pulled right up to its
        // limit.
        cage.snapType = currentCageLimit == cageLimits.Length - 1 ? SnapType.AutoComplete : SnapType.None;
    }

    public void EnableKnights(bool flag)
    {
        foreach (var knight in knights)
            knight.Switch(flag);
    }

    public void CageDropped()
    {
        EnableKnights(true);
        cage.SetTargetProgress(0f);
    }

    public void CagePulled()
    {
        EnableKnights(false);
        foreach (var knight in knights)
        {
            // Adds the shortest difference to the current angle, so the knight does not unwind the
            // turns it has made.
            knight.targetAngle = knight.currentAngle + Maths.DeltaAngle(knight.currentAngle, knight.snapAngles[Dismissed]);
            knight.Node.TweenLocalY(KnightRisen, 1f, Ease.OutCubic);
        }
        OnAction();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // A cage that is off counts as pulled. UpdateCageLimits would return at once for it, so
        // the full height is set directly, before the progress of 1 is applied.
        if (cage.isEnabled)
            UpdateCageLimits();
        else
            LetCageRiseTo(cageLimits.Length - 1);
        cage.SetTargetProgress(cage.isEnabled ? 0f : 1f, instant: true);
    }

    /// <summary>
    /// Only notch 0 blocks; a knight in any other notch lets the cage pass.
    /// </summary>
    private bool Guards(int knight) => knights[knight].snapPosition == Guarding;

    private void LetCageRiseTo(int limit)
    {
        currentCageLimit = limit;
        cage.endPosition.Y = cageLimits[limit];
        cage.UpdateDirection();
    }
}
