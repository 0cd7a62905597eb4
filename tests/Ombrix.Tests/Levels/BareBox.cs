namespace Cavorin.Tests;

/// <summary>What the fixtures of levels on bare nodes share: parts with a small box to press, and numbered views with their cameras.</summary>
public sealed class BareBox(Node box, int cameras = 2)
{
    public List<View> Views { get; } = [];

    /// <param name="press">The edge of the box that the part is pressed by.</param>
    public static T Part<T>(Node at, string name, T part, Vector3 position = default, float press = 0.03f) where T : BaseComponent
    {
        var node = at.Child(name, position).Add(part);
        node.Node.Add(new BoxCollider { Size = new(press) });
        return node;
    }

    /// <summary>A dial that snaps to a notch every so many degrees, from none to the given count.</summary>
    public static RotatorLegacy Dial(Node at, string name, float step, int notches, float press = 0.03f) =>
        Part(at, name, new RotatorLegacy { axis = Axis.Forward, snap = true, snapAngles = [.. Enumerable.Range(0, notches + 1).Select(i => step * i)] },
            press: press);

    /// <summary>A view that looks at a point of the box, numbered from 1, whose parts report to it.</summary>
    public T ViewOf<T>(string name, T view, Vector3 focus, params BaseComponent[] parts) where T : View
    {
        var node = box.Child(name, focus);
        node.Add(view).id = Views.Count + 1;
        view.orbiting = false;
        foreach (var yaw in new[] { 0f, 10f, -10f }.Take(cameras))
            VirtualCamera.Create(node, CameraPose.Around(focus, distance: yaw == 0f ? 0.6f : 0.4f, yaw: yaw, pitch: 10f));
        foreach (var part in parts)
        {
            view.components.Add(part);
            part.AddListener(view);
        }
        Views.Add(view);
        return view;
    }
}
