namespace Cavorin;

/// <summary>
/// The drum of eight bulbs, 45 degrees apart about its own x axis. Its window holds three slots, whose bulbs a cycle moves on by one:
/// the first leaves along a curved path over the others for the last.
/// </summary>
public sealed class DeskTeslaLightsContainer : Component
{
    public const float Step = 45f, MoveTime = 0.2f;

    public DeskTeslaPuzzle main = null!;
    public Node[] lights = [];
    public List<Node> lightsToSwap = [null!, null!, null!];
    public List<Vector3> swapLocations = [];

    /// <summary>The path from the window's first slot to its last, steered by a point before it and one after.</summary>
    public Node[] splinePoints = [];

    public Vector3[] swapPath = [];
    public List<Vector3> lightsPositionsCache = [];
    public int[] shufflePositions = [7, 5, 2, 1, 0, 4, 6, 3];
    public SplinePath spline = null!;

    /// <summary>Steps of the drum from its built pose. It turns to whole steps, so no error gathers over many turns.</summary>
    private int turns;

    private Quaternion builtPose;

    public void Init(DeskTeslaPuzzle puzzle)
    {
        main = puzzle;
        builtPose = Node.LocalRotation;
        swapLocations = [.. lights[3..6].Select(bulb => bulb.Position)];
        swapPath = [.. splinePoints.Select(point => point.Position)];
        spline = SplinePath.Steered(swapPath);
        lightsPositionsCache = [.. lights.Select(bulb => bulb.Position)];
        foreach (var (bulb, slot) in lights.Zip(shufflePositions))
            bulb.Position = lightsPositionsCache[slot];
    }

    public Tween Rotate(int direction)
    {
        Node.CancelTweens();
        turns += direction;
        return Node.TweenLocalRotation(Rotations.About(Axis.Right, turns * Step) * builtPose, MoveTime);
    }

    public Tween SwapLights()
    {
        for (var k = 0; k < 3; k++)
            lightsToSwap[k] = lights.MinBy(bulb => Vector3.Distance(bulb.Position, swapLocations[k]))!;
        var (first, second, third) = (lightsToSwap[0], lightsToSwap[1], lightsToSwap[2]);
        third.TweenLocalPosition(second.LocalPosition, MoveTime);
        second.TweenLocalPosition(first.LocalPosition, MoveTime);
        return first.TweenAlong(spline, MoveTime);
    }

    /// <summary>Every bulb back where it was built.</summary>
    public void Skip()
    {
        foreach (var (bulb, place) in lights.Zip(lightsPositionsCache))
        {
            bulb.CancelTweens();
            bulb.Position = place;
        }
    }
}
