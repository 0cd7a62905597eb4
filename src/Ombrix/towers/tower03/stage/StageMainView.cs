namespace Cavorin;

/// <summary>The stage: the piano, the screen and, once it has come up, the projector.</summary>
public sealed class StageMainView : View
{
    public required OpenView openPianoPuzzle;
}
