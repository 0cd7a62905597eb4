namespace Cavorin;

/// <summary>A reel of the slot machine: its cubes run down, and each that falls off the end is dealt again at the top.</summary>
public sealed class SlotColumn : Component
{
    public const float StepTime = 0.105f;
    private const int WinningSteps = 4;

    public SlotPuzzle main = null!;

    /// <summary>From the first place to the last.</summary>
    public required List<SlotPuzzleCube> cubes;
    public List<Vector3> cubePositions = [];
    public int currentStep;

    /// <summary>The steps of one spin.</summary>
    public int spinDistance = 20;
    public bool isStopping;

    public void Init(SlotPuzzle puzzle)
    {
        main = puzzle;
        cubePositions = [.. cubes.Select(cube => cube.Node.LocalPosition)];
    }

    public void Spin(float delay) => Schedule(DoStep, delay);

    public void DoStep()
    {
        foreach (var (place, cube) in cubes.Index())
        {
            cube.Node.CancelTweens();
            if (place == cubes.Count - 1)
                cube.Node.LocalPosition = cubePositions[0];
            else
                cube.Node.TweenLocalPosition(cubePositions[place + 1], StepTime);
        }
        Schedule(StepComplete, StepTime);
    }

    public void StepComplete()
    {
        isStopping = ++currentStep > spinDistance - WinningSteps;
        var dealt = cubes[^1];
        dealt.Show(isStopping ? SlotPuzzleCube.WinningFace : Chance.Range(0, 3));
        cubes.Remove(dealt);
        cubes.Insert(0, dealt);
        if (currentStep < spinDistance)
            DoStep();
        else
            Stop();
    }

    public void Stop()
    {
        main.OnColumnStop();
        Node.TweenLocalZ(-0.01f, 0.15f, Ease.OutQuad).PingPong(2);
    }
}
