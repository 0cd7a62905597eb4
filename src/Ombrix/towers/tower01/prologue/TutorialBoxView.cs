/*
 * Keeps the lid and the key switched off until PopCover is called, which retires the latch's view,
 * points the hot-spot at the box itself and sets the lid a little ajar. The AutoComplete event
 * then leads to CoverOpen, and a quarter of a second later the key and the letter can be used.
 */
namespace Cavorin;

/// <summary>The tool box, whose lid covers a folded key and the Keeper's letter.</summary>
public sealed class TutorialBoxView : View
{
    private const float Ajar = 0.15f;

    public required Pickable keyPickup;
    public required InfoCard infoCard;
    public required OpenView openHingeView;
    public required DragRotatorLegacy coverRot;

    public override void Init()
    {
        base.Init();
        keyPickup.SwitchOff();
        coverRot.SwitchOff();

        // While the box is latched, its hot-spot leads straight to the latch.
        interactable?.reactionId = $"{openHingeView.viewId}";
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // The sender is not compared, so AutoComplete from whichever component reports here counts
        // as the opened lid.
        if (evt == ComponentEventType.AutoComplete)
            CoverOpen();
    }

    public void PopCover()
    {
        interactable?.reactionId = $"{id}";
        openHingeView.SwitchOff();
        coverRot.SwitchOn();
        // Ajar is a share of minAngle: a minAngle of -100 would send the lid to -15.
        coverRot.targetAngle = Ajar * coverRot.minAngle;
    }

    public void CoverOpen()
    {
        Schedule(EnablePickup, 0.25f);
        AnalyticsManager.TrackCustomLevelEvent("TUTORIAL_BOX_COVER_OPEN");
        Sounds.PlaySound(PrologueSounds.OpenLid);
    }

    public void EnablePickup()
    {
        keyPickup.SwitchOn();
        infoCard.SwitchOn();
    }
}
