/*
 * Counts the tagged pushers inside the trigger and folds the pin on the first to enter, unfolding
 * it when the last has left.
 */
namespace Cavorin;

/// <summary>A pin that stays down, with its lamp lit, for as long as any pusher is inside its trigger.</summary>
public sealed class CollisionPin : Component
{
    public const string PusherTag = "collisionElement";

    public TablePinsPuzzle? main;
    public bool folded;
    public Vector3 foldedPos, unfoldedPos;
    public float foldTime = 0.15f;
    public Ease foldEase = Ease.OutQuad, unfodEase = Ease.OutBack;
    public int pushersCount;
    public required MeshRenderer lightIndicator;
    public Color activeColor, inactiveColor;

    /// <summary>
    /// Must run while the pin stands at rest, since the place it has now is where it will return.
    /// </summary>
    public void Init() => unfoldedPos = Node.LocalPosition;

    public override void TriggerEnter(Collider other)
    {
        if (other.Node.Tag != PusherTag)
            return;
        pushersCount++;
        Fold(true);
    }

    public override void TriggerExit(Collider other)
    {
        // The tag is tested first, so other colliders never lower the count. With two pushers
        // inside, the first exit leaves 1 and the pin stays down.
        if (other.Node.Tag == PusherTag && --pushersCount == 0)
            Fold(false);
    }

    public void Fold(bool fold)
    {
        if (fold == folded)
            return;
        // Stops a move still under way, which would otherwise pull against the new one.
        Node.CancelTweens();
        Node.TweenLocalPosition(fold ? foldedPos : unfoldedPos, foldTime, fold ? foldEase : unfodEase);
        folded = fold;
        TurnOnLight(fold);
    }

    public void TurnOnLight(bool turnOn)
    {
        lightIndicator.Node.CancelTweens();
        if (!turnOn)
        {
            lightIndicator.Emissive = inactiveColor;
            return;
        }
        lightIndicator.Relight(activeColor, 0.075f, from: inactiveColor);
        // The sound plays when main is null as well; only a puzzle in its initial setup silences
        // it.
        if (main is not { isInitialSetup: true })
            Sounds.PlaySound("singlelamp-lightsup2");
    }
}
