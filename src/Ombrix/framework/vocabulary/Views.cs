namespace Cavorin;

/// <summary>Builders for close-ups, their hot-spots and cut scenes. Places and directions are in the frame of the view's own node.</summary>
public static class Views
{
    /// <summary>Hot-spots nearer than this to the world's vertical axis have no side of their own.</summary>
    private const float AxisReach = 0.1f;

    /// <summary>Puts a view at the point that it looks at. It gets every part that its fields name: see <see cref="Stage"/>.</summary>
    public static T View<T>(this Node parent, string name, T view, Vector3 at = default) where T : View => parent.Child(name, at).Add(view);

    /// <summary>Puts a cut scene at the point that it keeps in focus, and directs its timeline.</summary>
    /// <param name="endsIn">Without one it ends in the orbit.</param>
    public static T CutScene<T>(this Node parent, string name, T view, Vector3 at, Action<Timeline> direct, View? endsIn = null) where T : View
    {
        parent.View(name, view, at);
        view.isCutScene = true;
        view.targetView = endsIn;
        direct(view.Node.Add(new Timeline()));
        return view;
    }

    /// <summary>Adds the view's next camera. At yaw 0 it looks straight at the node's -z side; a positive yaw stands it to the left.</summary>
    /// <param name="on">A node below the view that carries the camera, and in whose frame it is placed.</param>
    public static T SeenFrom<T>(
        this T view, float distance, float yaw = 0f, float pitch = 10f, Vector3 at = default,
        float fieldOfView = CameraPose.DefaultFieldOfView, Node? on = null) where T : View
    {
        var carrier = on ?? view.Node;
        var pose = CameraPose.Around(at, distance, yaw, pitch, fieldOfView);
        VirtualCamera.Create(carrier, pose with { Eye = carrier.PointToWorld(pose.Eye), Target = carrier.PointToWorld(pose.Target) });

        // The orbit within a view knows no pitch above the horizon, and would jump there at the first swipe.
        view.orbiting &= carrier.PointToWorld(pose.Eye).Y >= carrier.PointToWorld(pose.Target).Y;
        return view;
    }

    /// <summary>Gives the view the box whose tap opens it. Further calls add the shapes for <see cref="View.SetInteractableCollider"/>.</summary>
    /// <param name="fromAnySide">By default a hot-spot off the vertical axis takes no taps through the box, from the far side.</param>
    /// <param name="on">A node that carries the hot-spot, and in whose frame it is placed.</param>
    public static T HotSpot<T>(this T view, Vector3 size, Vector3 at = default, bool fromAnySide = false, Node? on = null) where T : View
    {
        var node = (on ?? view.Node).Child($"{view.Node.Name} Hot-spot", at).Shielding(size);
        if (view.interactable is { } first)
        {
            node.SetParent(first.Node);
            return view;
        }
        var hasASide = !fromAnySide && node.Position.Across(Axis.Up).Length() > AxisReach;
        view.interactable = node.Add(new Interactable { restrictInteractArea = hasASide });
        return view;
    }

    /// <summary>Makes the view a closer look within another: its hot-spot works there, and a step back leads there.</summary>
    public static T Within<T>(this T view, View parent) where T : View
    {
        view.parent = parent;
        parent.enabledViews.Add(view);
        return view;
    }

    /// <summary>Gives the view parts that none of its fields name, or that it must own although another view names them too.</summary>
    public static T Holding<T>(this T view, params IEnumerable<BaseComponent> parts) where T : View
    {
        view.components.AddRange(parts);
        return view;
    }

    /// <summary>Starts the view and its hot-spot disabled, until the level script enables them.</summary>
    public static T Barred<T>(this T view) where T : View
    {
        view.isEnabled = false;
        return view;
    }
}
