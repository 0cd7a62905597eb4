namespace Cavorin.Engine.Scenes;

/// <summary>A named tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene : IPerishable
{
    internal Scene(World world, string name)
    {
        Name = name;
        Root = new Node(world, this);
    }

    public string Name { get; }
    public Node Root { get; }
    public bool IsDestroyed => Root.IsDestroyed;

    public override string ToString() => Name;

    void IPerishable.Perish()
    {
        Root.World.Scenes.Leave(this);
        ((IPerishable)Root).Perish();
        Root.World.Scenes.Forget(this);
    }
}
