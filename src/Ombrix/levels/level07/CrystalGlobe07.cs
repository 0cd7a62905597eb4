/*
 * Turns the globe into the star tool in two player steps: the slider opens the pieces, then a
 * touch on the star moves it out and completes the change. When the step is skipped, TransformItem
 * opens the globe itself.
 */
namespace Cavorin;

/// <summary>The crystal globe in the inspector: its slider opens the pieces, and the star inside becomes the star tool.</summary>
public sealed class CrystalGlobe07 : InventoryItem3D
{
    public const string StarTool = "StarTool07";

    public required Touchable starPickup;
    public required DragRotatorLegacy sliderRot;
    public required List<Node> globePieces;
    public bool globeOpen;

    public override void Init()
    {
        base.Init();
        starPickup.SwitchOff();
        targetItem = StarTool;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == sliderRot && evt == ComponentEventType.AutoComplete)
        {
            Lock(true, 1.5f);
            Schedule(OpenGlobe, 0.25f);
        }
        else if (component == starPickup)
        {
            TransformItem();
        }
    }

    public void OpenGlobe()
    {
        // In normal play the pieces start 0.25 seconds after the slider completes, and the star
        // can be touched 0.75 seconds later, halfway through their turn.
        var time = skipped ? 0.75f : 1.5f;
        // A skip can arrive after the slider has already opened the globe; the flag keeps the
        // pieces from turning a second time.
        if (!globeOpen)
        {
            globeOpen = true;
            foreach (var piece in globePieces)
                piece.TweenTurn(Axis.Right, -90f, time, Ease.InOutQuad);
            Sounds.PlaySound("globe-open");
        }
        if (!skipped)
            Schedule(EnableStarPickup, time / 2f);
    }

    public void EnableStarPickup() => starPickup.SwitchOn();

    public override void TransformItem()
    {
        base.TransformItem();
        Lock(true, 1f);
        var star = starPickup.Node;
        // Takes 0.75 seconds, so the change completes inside the 1 second lock.
        star.TweenLocalPosition(new(0f, 0f, 0.05f), 0.75f, Ease.InQuad).Then(TransformComplete);
        star.TweenTurn(Axis.Forward, 90f, 0.75f, Ease.InOutQuad);
        if (skipped)
            OpenGlobe();
        Sounds.PlaySound("popMechanicalpart");
    }
}
