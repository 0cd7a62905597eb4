namespace Cavorin.Engine.Scenes;

/// <summary>An object in a scene: a place in the hierarchy, a pose and the components that it carries.</summary>
public sealed partial class Node : IPerishable
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private readonly Scene? rootOf;
    private bool active = true;

    /// <summary>Makes a node under a parent, whose layer it takes; without one, at the top of the active scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Parent = parent ?? World.Current.Scenes.Active.Root;
        World = Parent.World;
        Name = name;
        Layer = Parent.Layer;
        ActiveInHierarchy = Parent.ActiveInHierarchy;
        Parent.children.Add(this);
    }

    internal Node(World world, Scene scene)
    {
        World = world;
        Name = scene.Name;
        rootOf = scene;
        ActiveInHierarchy = true;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and rays choose layers by a mask of bits.</summary>
    public int Layer { get; set; }

    /// <summary>Null only for a scene's root.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Scene Scene => rootOf ?? Parent!.Scene;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive node and all below it are not drawn, hit or stepped.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The node's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Makes a child at a local position and with local Euler angles.</summary>
    public Node Child(string name, Vector3 position = default, Vector3 euler = default) =>
        new(name, this) { LocalPosition = position, LocalEuler = euler };

    /// <summary>Moves the node under another, or with null to the top of its scene. A node can't go below itself: that is ignored.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= Scene.Root;
        if (Parent is null || parent == Parent || parent.IsWithin(this) || IsDestroyed || parent.IsDestroyed)
            return;
        if (keepWorldPose)
            ExpressPoseIn(parent);
        Parent.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].active)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>The first node of that name below this one.</summary>
    public Node? Find(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    public void SetLayerOfTree(int layer)
    {
        foreach (var node in Tree())
            node.Layer = layer;
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? Above<T>() where T : class => Get<T>() ?? Parent?.Above<T>();

    /// <summary>The components of a type on this node and below it, in hierarchy order.</summary>
    public IEnumerable<T> Below<T>(bool includeInactive = false) => Tree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>Destroys the node and all below it at the end of the step, or of the step in which a delay runs out.</summary>
    public void Destroy(float delay = 0f) => World.Lifetimes.Doom(this, delay);

    public override string ToString() => Path;

    void IPerishable.Perish()
    {
        if (IsDestroyed)
            return;
        Active = false;
        var doomed = Tree().ToList();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            ((IPerishable)component).Perish();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Parent?.children.Remove(this);
    }

    internal void Remove(Component component) => components.Remove(component);

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        // The whole tree changes before any callback runs, so that each of them sees the final state.
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive => active && !IsDestroyed && Parent?.ActiveInHierarchy != false;

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = ShouldBeActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
