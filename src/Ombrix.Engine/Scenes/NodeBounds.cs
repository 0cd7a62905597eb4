namespace Cavorin.Engine.Scenes;

/// <summary>A component that shows something, and so gives its node a size.</summary>
public interface IBounded
{
    Bounds LocalBounds { get; }
}

/// <summary>The box around what a node and its active children show.</summary>
public static class NodeBounds
{
    public static Bounds WorldBounds(this Node node, string? exceptTag = null) => Measure(node, node.LocalToWorld, exceptTag);

    /// <summary>In the node's own frame, whatever its pose and scale.</summary>
    public static Bounds LocalBounds(this Node node, string? exceptTag = null) => Measure(node, Matrix4x4.Identity, exceptTag);

    private static Bounds Measure(Node node, Matrix4x4 frame, string? exceptTag)
    {
        var bounds = Bounds.Empty;
        if (node.Tag != exceptTag)
        {
            foreach (var shown in node.Components.OfType<IBounded>())
                bounds = bounds.With(shown.LocalBounds.Transformed(frame));
        }
        foreach (var child in node.Children.Where(child => child.Active))
        {
            var pose = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            pose.Translation = child.LocalPosition;
            bounds = bounds.With(Measure(child, pose * frame, exceptTag));
        }
        return bounds;
    }
}
