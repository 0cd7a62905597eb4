/*
 * Keeps the heart pickup disabled until both levers have completed, then takes the heart off as
 * the card's item change. Each lever's AutoComplete runs BlockerRemoved, which schedules
 * EnableHeartPickup once neither lever is enabled. An event from the heart runs TransformItem,
 * whose last tween calls TransformComplete.
 */
namespace Cavorin;

/// <summary>The ace of hearts in the hand: two small levers hold its heart, which comes away once both are turned.</summary>
public sealed class AceCard22 : InventoryItem3D
{
    public const string Heart = "CardHeart22";

    public required Touchable heartPickup;
    public required RotatorLegacy rot1, rot2;

    public override void Init()
    {
        base.Init();
        heartPickup.Enable(false);
        targetItem = Heart;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if ((component == rot1 || component == rot2) && evt == ComponentEventType.AutoComplete)
            BlockerRemoved();
        else if (component == heartPickup)
            TransformItem();
    }

    public void BlockerRemoved()
    {
        // A turned lever is known by no longer being enabled, so the first one only plays the
        // sound and the second also frees the heart.
        if (!rot1.isEnabled && !rot2.isEnabled)
            Schedule(EnableHeartPickup, 0.25f);
        Sounds.PlaySound(Level22Sounds.AceLever);
    }

    public void EnableHeartPickup() => heartPickup.Enable(true);

    public override void TransformItem()
    {
        base.TransformItem();
        var heart = heartPickup.Node;
        heart.TweenLocalPosition(new(0f, -0.02f, 0f), 0.5f, Ease.InQuad);
        // Starts at 0.25 s and lasts 0.75 s, so TransformComplete comes at 1 s, after the 0.5 s
        // slide has ended.
        heart.TweenTurn(Axis.Forward, 180f, 0.75f, Ease.InOutQuad).After(0.25f).Then(TransformComplete);
        if (skipped)
            RemoveBlockers();
    }

    public void RemoveBlockers()
    {
        rot1.targetAngle = rot1.maxAngle;
        rot2.targetAngle = rot2.maxAngle;
    }
}
