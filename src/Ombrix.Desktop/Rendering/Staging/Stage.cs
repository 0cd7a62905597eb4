namespace Cavorin.Desktop.Rendering;

/// <summary>Everything that a world shows in this frame, with its meshes and textures made ready.</summary>
/// <remarks>A renderer's items are made again only when its pose, pieces or burning have changed, or a mesh has been made anew: of a
/// room seen whole, most of the hundreds of pieces stand still from one frame to the next.</remarks>
internal sealed class Stage(MeshStore meshes, TextureStore textures)
{
    private readonly HashSet<MeshRenderer> staged = [];
    private readonly HashSet<Material> materials = new(ReferenceEqualityComparer.Instance);
    private readonly List<Material> distinctMaterials = [];
    private HashSet<Placement> placements = [], formerPlacements = [];
    private Dictionary<MeshRenderer, Standing> standings = [], formerStandings = [];
    private List<DrawItem> shown = [], formerShown = [];

    public List<DrawItem> Items => shown;

    /// <summary>The renderers whose meshes have gone into the context since the last <see cref="Forget"/>, hidden ones too.</summary>
    public IReadOnlyCollection<MeshRenderer> Staged => staged;

    /// <param name="isNewScene">Much is still to be made, so it is worth doing side by side. The textures are left to
    /// <see cref="PrepareTextures"/>, so that those which the first frame shows are painted before the rest.</param>
    public void Collect(World world, bool isNewScene)
    {
        var renderers = world.All<MeshRenderer>();
        if (isNewScene)
            meshes.Prepare(renderers.SelectMany(renderer => renderer.Pieces).ToList());

        (shown, formerShown) = (formerShown, shown);
        (standings, formerStandings) = (formerStandings, standings);
        shown.Clear();
        foreach (var renderer in renderers)
        {
            if (!formerStandings.Remove(renderer, out var standing) || !standing.Holds(renderer, meshes))
                standing = Stand(renderer);
            standings.Add(renderer, standing);
            foreach (var item in standing.Items)
            {
                if (item.Shows)
                    shown.Add(item);
            }
        }
        formerStandings.Clear();

        // The same items as in the frame before stand where they stood, so none of them has moved.
        if (isNewScene || !shown.SequenceEqual(formerShown))
        {
            (placements, formerPlacements) = (formerPlacements, placements);
            placements.Clear();
            foreach (var item in shown)
            {
                placements.Add(item.Placement);
                item.Moved = !isNewScene && !formerPlacements.Contains(item.Placement);
            }
        }
        else
        {
            foreach (var item in shown)
                item.Moved = false;
        }
        if (!isNewScene)
            PrepareTextures(shown);
    }

    /// <summary>Starts to paint the maps of these items that are not painted yet. Call before any pass begins.</summary>
    public void PrepareTextures(IReadOnlyList<DrawItem> items)
    {
        // Many pieces share a material.
        foreach (var item in items)
        {
            if (materials.Add(item.Material))
                distinctMaterials.Add(item.Material);
        }

        // A surface map is often worked out together with its colour map, and would only stand waiting for it.
        try
        {
            foreach (var material in distinctMaterials)
            {
                textures.Prepare(material.ColorMap);
                textures.Prepare(material.EmissionMap);
            }
            foreach (var material in distinctMaterials)
                textures.Prepare(material.SurfaceMap, isSurfaceMap: true);
        }
        finally
        {
            materials.Clear();
            distinctMaterials.Clear();
        }
    }

    /// <summary>Lets go of the last frame's pieces, which belong to a scene that goes.</summary>
    public void Forget()
    {
        shown.Clear();
        formerShown.Clear();
        standings.Clear();
        formerStandings.Clear();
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

    // All of a renderer's items, shown or not: whether one shows may change while nothing else does.
    private Standing Stand(MeshRenderer renderer)
    {
        staged.Add(renderer);
        var (pieces, toWorld) = (renderer.Pieces, renderer.Node.LocalToWorld);
        var all = new DrawItem[pieces.Count];
        for (var i = 0; i < all.Length; i++)
            all[i] = new(renderer, i, meshes[pieces[i].Mesh], pieces[i].Material, toWorld);
        return new(pieces, toWorld, renderer.Dissolve, MaskedLayers.Of(renderer.Node), all);
    }

    /// <summary>A renderer's items, and what they were made from.</summary>
    private sealed record Standing(IReadOnlyList<MeshPiece> Pieces, Matrix4x4 ToWorld, float Dissolve, Stencil? Mask, DrawItem[] Items)
    {
        /// <summary>Whether the items still stand for the renderer. Asks the store for each mesh, which keeps it from being swept.</summary>
        /// <remarks>A piece's source keeps the mesh that it has made, so the mesh need not be asked of it again.</remarks>
        public bool Holds(MeshRenderer renderer, MeshStore meshes)
        {
            if (!ReferenceEquals(renderer.Pieces, Pieces) || renderer.Node.LocalToWorld != ToWorld || renderer.Dissolve != Dissolve
                || MaskedLayers.Of(renderer.Node) != Mask)
                return false;
            foreach (var item in Items)
            {
                if (meshes[item.Mesh.Source] != item.Mesh)
                    return false;
            }
            return true;
        }
    }
}
