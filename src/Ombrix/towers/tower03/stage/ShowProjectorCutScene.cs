namespace Cavorin;

/// <summary>The projector rises out of the stage floor once the piano is solved.</summary>
public sealed class ShowProjectorCutScene : View
{
    public required Node projector;

    public override void Optimize()
    {
        base.Optimize();
        projector.Active = false;
    }

    public void StartCutScene() => projector.Active = true;
}
