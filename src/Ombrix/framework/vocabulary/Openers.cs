namespace Cavorin;

/// <summary>Builders for taps that open a view. Unlike a hot-spot, such a tap is a part: it is never live in the orbit.</summary>
public static class Openers
{
    /// <summary>A box whose tap opens a view, while the view that holds it is open.</summary>
    public static OpenView Opener(this Node parent, string name, Vector3 at, Vector3 size, View opens) =>
        parent.Child(name, at).Add(new ViewOpener(opens)).Gripped(size);

    /// <summary>Views get their ids only when the stage is opened.</summary>
    private sealed class ViewOpener(View view) : OpenView
    {
        public override void Init()
        {
            base.Init();
            viewId = view.id;
        }
    }
}
