/*
 * Keeps the lever switched off until its cover has slid aside. OpenCover starts the slide,
 * CoverOpen follows at its end and switches the lever on, and the lever's AutoComplete leads to
 * LeverPulled, which reports through OnAction.
 */
namespace Cavorin;

/// <summary>The lever behind the wardrobe's sliding cover, which sends out the prism table.</summary>
public sealed class WardrobeLeverView : View
{
    public const float CoverOpenX = 1.2f;

    public required Slider lever;
    public required Node cover;

    public override void Init()
    {
        base.Init();
        lever.SwitchOff();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == lever && evt == ComponentEventType.AutoComplete)
            LeverPulled();
    }

    public void OpenCover()
    {
        HoldInput();
        // The slide waits 2 and lasts 1.5, so input is held for 3.5. The sound repeats the delay
        // of 2, so change both.
        cover.TweenLocalX(CoverOpenX, 1.5f, Ease.InQuad).After(2f).Then(CoverOpen);
        Sounds.PlaySound("woodendoor-open", delay: 2f);
    }

    public void CoverOpen()
    {
        ReleaseInput();
        FlyToCamera(1, delay: 0.25f);
        lever.SwitchOn();
    }

    public void LeverPulled()
    {
        OnAction();
        Sounds.PlaySound("leverpulldown-standsslide");
        AnalyticsManager.TrackCustomLevelEvent("WARDROBE_LEVER_PULLED");
    }
}
