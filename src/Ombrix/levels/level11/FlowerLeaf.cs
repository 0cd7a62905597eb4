namespace Cavorin;

/// <summary>A leaf of the flower: it turns about the flower's centre, and comes out from its hiding place and goes back there.</summary>
public sealed class FlowerLeaf : Component
{
    public FlowerLeavesPuzzle main = null!;
    public required RotatorLegacy rot;

    /// <summary>Where the leaf ends a drag decides which leaf it trades places with.</summary>
    public required Node referencePoint;
    public bool isOuter;
    public required Node hiddenPos;
    public Node? hiddenPosParentCache;
    public Vector3 shownPos;
    public float startAngle;
    public float rotDelta;
    public ComponentSoundController? soundController;

    public void Init(FlowerLeavesPuzzle puzzle)
    {
        main = puzzle;
        rot.easing = 12f;
        hiddenPosParentCache = hiddenPos.Parent;
        var hidden = hiddenPos.Position;
        hiddenPos.SetParent(Node);
        shownPos = Node.LocalPosition;
        Node.Position = hidden;
        Node.Active = false;
        soundController = Node.Get<ComponentSoundController>();
    }

    public void Show(bool show, float delay)
    {
        Node.Active = true;
        if (show)
            Node.TweenLocalPosition(shownPos, 0.7f, Ease.OutCirc).After(delay);
        else
            Node.TweenLocalPosition(shownPos, 1.5f, Ease.InQuad).After(delay);
    }

    public void Hide(float delay)
    {
        hiddenPos.SetParent(hiddenPosParentCache);
        Node.TweenLocalPosition(hiddenPos.LocalPosition, 0.75f, Ease.InQuad).After(delay);
    }

    /// <summary>This leaf turns back by as much as the dragged one turned, so the two trade places.</summary>
    public void Swap(FlowerLeaf leafToSwapWith)
    {
        var d = leafToSwapWith.rotDelta;
        if (d != 0f)
        {
            Sounds.PlaySound("flower-replacedstop");
            MuteRotSound();
        }
        if (MathF.Abs(d) > 200f)
            d = -d % 180f;
        rot.easing = MathF.Abs(d) > 90f ? 12f : 10f;
        rot.targetAngle -= d;
        rot.DoManualSnap();
    }

    public void MuteRotSound()
    {
        soundController?.Enable(false);
        Reschedule(EnableSoundController, 1f);
    }

    public void EnableSoundController() => soundController?.Enable(true);

    public void OnInteractionStart()
    {
        startAngle = rot.targetAngle;
        rot.easing = 4f;
    }

    public void OnInteractionEnd() => rotDelta = (rot.targetAngle - startAngle) % 360f;

    public void OnInteractionFinish() { }
}
