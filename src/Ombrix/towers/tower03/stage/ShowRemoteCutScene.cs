namespace Cavorin;

/// <summary>The table folds open into a stand for the remote control.</summary>
public sealed class ShowRemoteCutScene : View
{
    public required Animator tableAnim;

    public override void Init()
    {
        base.Init();
        tableAnim.IsOn = false;
    }

    public void StartCutScene() => Schedule(OpenTable, 1.5f);

    public void OpenTable() => tableAnim.IsOn = true;
}
