namespace Cavorin;

/// <summary>The microscope rises out of the machine: the gears run, the dome's covers open, and the instrument lifts and unfolds.</summary>
public sealed class MicroscopeRevealCutScene : View
{
    public const float Raised = 0.535f;

    /// <summary>When the last motion ends, counted from the start; the cut scene must outlast it.</summary>
    public const float Length = 7.5f;

    public required Node microscope;
    public required Node[] microscopeParts;
    public required float[] partsEndPos;
    public required Node[] gears;
    public required Node[] smallGears;
    public required Node[] domeCovers;

    public void StartCutScene()
    {
        Schedule(RotateGears, 1.25f);
        Schedule(OpenCover, 4.85f);
        Schedule(LiftMicroscope, 5.5f);
    }

    public void RotateGears()
    {
        foreach (var gear in gears)
            gear.TweenTurn(Axis.Forward, -720f, 5f, Ease.InQuad);
    }

    public void OpenCover()
    {
        for (var i = 0; i < smallGears.Length; i++)
            smallGears[i].TweenTurn(Axis.Forward, i == 0 ? 360f : -360f, 1.5f, Ease.InQuad);
        foreach (var cover in domeCovers)
            cover.TweenTurn(Axis.Up, 90f, 1.5f, Ease.InQuad).After(0.05f);
    }

    public void LiftMicroscope()
    {
        microscope.TweenLocalY(Raised, 2f, Ease.InOutQuad);
        for (var i = 0; i < microscopeParts.Length; i++)
            microscopeParts[i].TweenLocalZ(partsEndPos[i], 0.5f, Ease.InOutQuad).After(1.75f);
    }
}
