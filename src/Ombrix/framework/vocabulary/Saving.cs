namespace Cavorin;

/// <summary>Decides what a checkpoint holds: every part, every node marked as saved, and all that they hang from.</summary>
public static class Saving
{
    /// <summary>Keeps the node's pose, whether it is active, and the state of its saveable components.</summary>
    public static Node Saved(this Node node) => Marked(node, isSaved: true);

    /// <summary>Lets the node start afresh after a restore, even though it is a part or holds something that is saved.</summary>
    public static Node Unsaved(this Node node) => Marked(node, isSaved: false);

    /// <inheritdoc cref="Unsaved(Node)"/>
    public static T Unsaved<T>(this T part) where T : Component
    {
        part.Node.Unsaved();
        return part;
    }

    /// <summary>Poses are restored in world space, so the list runs from parents to children.</summary>
    internal static IEnumerable<SaveSystem.SaveObject> ObjectsBelow(Node content)
    {
        // A card could be saved while it is lifted, and has nothing to remember.
        var saved = new HashSet<Node>();
        foreach (var wanted in content.Tree().Where(node => node.Get<Mark>()?.IsSaved ?? node.Get<BaseComponent>() is not (null or InfoCard)))
        {
            for (var node = wanted; node != content; node = node.Parent!)
                saved.Add(node);
        }
        return content.Tree()
            .Where(node => saved.Contains(node) && node.Get<Mark>() is not { IsSaved: false })
            .Select(node => new SaveSystem.SaveObject(node, node.Components.Where(component => component is Light or ISaveable and not View)));
    }

    private static Node Marked(Node node, bool isSaved)
    {
        (node.Get<Mark>() ?? node.Add<Mark>()).IsSaved = isSaved;
        return node;
    }

    private sealed class Mark : Component
    {
        public bool IsSaved { get; set; }
    }
}
