namespace Cavorin;

/// <summary>A button of the pipes puzzle, among four places; a press moves the pieces on them one place round.</summary>
public sealed class PipesPuzzleButton : BaseComponent
{
    /// <summary>How near the button a piece must lie to be moved by it.</summary>
    public const float Reach = 0.05f;

    public PipesPuzzle main = null!;
    public PipesPuzzleBulb[] connectedBulbs = [];
    public required Node[] surroundingPipes;
    public List<Vector3> pipePositions = [];
    public int id;
    public bool busy;

    public void InitBtn() => GetPipePositions();

    public void GetPipePositions() => pipePositions = [.. surroundingPipes.Select(place => place.LocalPosition)];

    public override void PointerDown()
    {
        if (!CanInteract() || busy)
            return;
        currentComponent = this;
        busy = true;
        AnimateButton();
        DisconnectBulbs();
    }

    /// <summary>The place after the one nearest the piece; the first of equal places wins.</summary>
    public Vector3 GetPipeEndPos(Node pipe)
    {
        var (best, nearest) = (0, 1f);
        foreach (var (index, place) in pipePositions.Index())
        {
            var distance = Vector3.Distance(pipe.LocalPosition, place);
            if (distance < nearest)
                (best, nearest) = (index, distance);
        }
        return pipePositions[best == 3 ? 0 : best + 1];
    }

    public void OnRotComplete()
    {
        busy = false;
        main.OnMoveComplete();
    }

    private void AnimateButton()
    {
        Node.TweenLocalX(0f, 0.2f, Ease.OutQuad).PingPong(2);
        Node.TweenScale(Node.LocalScale * 0.8f, 0.2f, Ease.OutQuad).PingPong(2);
        main.OnButtonDown(id);
        Schedule(OnRotComplete, PipesPuzzle.MoveTime);
        Sounds.PlaySound("puzzle2-button-press");
    }

    private void DisconnectBulbs()
    {
        foreach (var bulb in connectedBulbs.Where(bulb => bulb.isConnected))
            bulb.ConnectToPipe(false, instant: true);
    }
}
