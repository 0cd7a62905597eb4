/*
 * Slides two tubes apart and then makes the screwdriver takeable; ShowScrewdriver starts it, and
 * EnablePickupDelayed also releases the input held until then.
 */
namespace Cavorin;

/// <summary>Two tubes on the station's top that slide apart on the screwdriver.</summary>
public sealed class HiddenScrewdriverView : View
{
    public const float FirstTubeOpen = -0.29f, SecondTubeOpen = -0.16f;

    public required Pickable screwdriverPickup;
    public required Node coverTube1, coverTube2;

    public override void Init()
    {
        base.Init();
        screwdriverPickup.SwitchOff();
    }

    public void ShowScrewdriver()
    {
        coverTube1.TweenLocalZ(FirstTubeOpen, 1.5f, Ease.InQuad).After(1f);
        coverTube2.TweenLocalZ(SecondTubeOpen, 1.5f, Ease.InQuad).After(1f);
        Sounds.PlaySound("captube-slide", delay: 1.1f);
        // The tubes move from 1 s to 2.5 s, so the pickup comes on half a second before they stop.
        Schedule(EnablePickupDelayed, 2f);
    }

    public void EnablePickupDelayed()
    {
        ReleaseInput();
        screwdriverPickup.SwitchOn();
    }
}
