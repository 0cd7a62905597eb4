namespace Cavorin.Desktop.Rendering;

/// <summary>Everything that a world shows in this frame, with its meshes and textures made ready.</summary>
internal sealed class Stage(MeshStore meshes, TextureStore textures)
{
    private readonly HashSet<MeshRenderer> staged = [];
    private HashSet<Placement> placements = [], formerPlacements = [];

    public List<DrawItem> Items { get; } = [];

    /// <summary>The renderers whose meshes have gone into the context since the last <see cref="Forget"/>, hidden ones too.</summary>
    public IReadOnlyCollection<MeshRenderer> Staged => staged;

    /// <param name="isNewScene">Much is still to be made, so it is worth doing side by side. The textures are left to
    /// <see cref="PrepareTextures"/>, so that those which the first frame shows are painted before the rest.</param>
    public void Collect(World world, bool isNewScene)
    {
        var renderers = world.All<MeshRenderer>();
        if (isNewScene)
            meshes.Prepare(renderers.SelectMany(renderer => renderer.Pieces).ToList());

        (placements, formerPlacements) = (formerPlacements, placements);
        placements.Clear();
        Items.Clear();
        foreach (var renderer in renderers)
            Add(renderer, renderer.Node.LocalToWorld, Items);
        foreach (var item in Items)
        {
            placements.Add(item.Placement);
            item.Moved = !isNewScene && !formerPlacements.Contains(item.Placement);
        }
        if (!isNewScene)
            PrepareTextures(Items);
    }

    /// <summary>Starts to paint the maps of these items that are not painted yet. Call before any pass begins.</summary>
    public void PrepareTextures(IReadOnlyList<DrawItem> items)
    {
        // A surface map is often worked out together with its colour map, and would only stand waiting for it.
        foreach (var item in items)
        {
            textures.Prepare(item.Material.ColorMap);
            textures.Prepare(item.Material.EmissionMap);
        }
        foreach (var item in items)
            textures.Prepare(item.Material.SurfaceMap, isSurfaceMap: true);
    }

    /// <summary>Lets go of the last frame's pieces, which belong to a scene that goes.</summary>
    public void Forget()
    {
        Items.Clear();
        staged.Clear();
        placements.Clear();
        formerPlacements.Clear();
    }

    /// <summary>What a node and its active children show, in a pose of its own.</summary>
    public List<DrawItem> ItemsOf(Node subject, Matrix4x4 pose)
    {
        var items = new List<DrawItem>();
        Visit(subject, pose);
        return items;

        void Visit(Node node, Matrix4x4 toWorld)
        {
            foreach (var renderer in node.Components.OfType<MeshRenderer>().Where(renderer => renderer.IsOn))
                Add(renderer, toWorld, items);
            foreach (var child in node.Children.Where(child => child.Active))
            {
                var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
                Visit(child, local * Matrix4x4.CreateTranslation(child.LocalPosition) * toWorld);
            }
        }
    }

    private void Add(MeshRenderer renderer, Matrix4x4 toWorld, List<DrawItem> items)
    {
        staged.Add(renderer);
        for (var i = 0; i < renderer.Pieces.Count; i++)
        {
            var item = new DrawItem(renderer, i, meshes[renderer.Pieces[i].Mesh], renderer.Pieces[i].Material, toWorld);
            if (item.Shows)
                items.Add(item);
        }
    }
}
