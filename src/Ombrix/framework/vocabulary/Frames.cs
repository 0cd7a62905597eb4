namespace Cavorin;

/// <summary>Nodes that stand between a script's coordinates and a model's.</summary>
public static class Frames
{
    /// <summary>The axes of a frame whose z points up, and of one whose z points at the viewer.</summary>
    public static Vector3 ZUp { get; } = new(-90f, 0f, 0f);

    /// <inheritdoc cref="ZUp"/>
    public static Vector3 ZOut { get; } = new(0f, 180f, 0f);

    /// <summary>
    /// Makes a node for a script that moves it to fixed local coordinates. It gets a frame of its own, placed so that the node stands
    /// <paramref name="at"/> that point of the parent when its local position is <paramref name="local"/>.
    /// </summary>
    /// <param name="axes">The frame's Euler angles.</param>
    /// <param name="scale">The length in the parent of one of the script's units.</param>
    public static Node Pinned(this Node parent, string name, Vector3 at, Vector3 local = default, Vector3 axes = default, float scale = 1f)
    {
        var frame = parent.Child($"{name} Frame", at - (local * scale).Rotated(Euler.ToRotation(axes)), axes);
        frame.LocalScale = new(scale);
        return frame.Child(name, local);
    }

    /// <summary>A child of a pinned node that has the axes and the size of the node's parent again, to show a model on.</summary>
    public static Node Upright(this Node pinned)
    {
        var frame = pinned.Parent!;
        var body = pinned.Child($"{pinned.Name} Body");
        body.LocalRotation = Quaternion.Inverse(frame.LocalRotation * pinned.LocalRotation);
        body.LocalScale = Vector3.One / frame.LocalScale;
        return body;
    }

    /// <summary>A side of something that stands on the y axis. Its own -z points outwards; at 0 it is the front, at -90 the +x side.</summary>
    public static Node Side(this Node parent, string name, float yaw, float distance, float height = 0f) =>
        parent.Child(name, new Vector3(0f, height, -distance).Rotated(Rotations.About(Axis.Up, yaw)), new(0f, yaw, 0f));

    /// <summary>Starts the node inactive, and saves whether it still is.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node.Saved();
    }

    /// <summary>Makes the node stop presses and drops meant for what is behind it; without a size, by the box round what it shows.</summary>
    public static Node Shielding(this Node node, Vector3? size = null, Vector3 at = default)
    {
        node.Add(size is { } given ? new BoxCollider { Size = given, Center = at } : new BoxCollider());
        return node;
    }

    /// <summary>As <see cref="Shielding"/>, but only while the orbit is shown (<see cref="OrbitShield"/>).</summary>
    /// <param name="shut">Whether it still shields: a body that opens in the orbit lets presses in.</param>
    public static Node ShieldingInOrbit(this Node node, Vector3 size, Vector3 at = default, Func<bool>? shut = null)
    {
        node.Add(new OrbitShield { box = node.Add(new BoxCollider { Size = size, Center = at }), shut = shut ?? (static () => true) });
        return node;
    }

    /// <summary>Casts no shadow, nor does anything below it.</summary>
    /// <remarks>For what moves without end, and would have its shadow drawn anew in every frame; and for what is too shallow, or
    /// too deep in another's shadow, for its own to show.</remarks>
    public static Node Shadowless(this Node node)
    {
        foreach (var renderer in node.Below<MeshRenderer>(includeInactive: true))
            renderer.CastsShadow = false;
        return node;
    }

    /// <summary>Gives the node a box that falling bodies meet, and that presses pass through.</summary>
    public static Node Obstructing(this Node node, Vector3 size, Vector3 at = default)
    {
        node.Add(new BoxCollider { Size = size, Center = at, StopsRays = false });
        return node;
    }
}
