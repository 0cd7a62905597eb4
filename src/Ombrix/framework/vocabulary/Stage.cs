namespace Cavorin;

/// <summary>A level's scene in the making. Build everything under <see cref="Content"/>, then <see cref="Open"/> it.</summary>
public sealed class Stage(Node root)
{
    public Node Content { get; } = root.Child("Content");

    /// <summary>
    /// Wires what has been built to its level script, and checks it. Views and hot-spots are listed and numbered. A part goes to the
    /// view that is <see cref="Views.Holding"/> it, or else to the first whose fields name it; that view hears it, as does every other
    /// view and the level script if their fields name it.
    /// </summary>
    /// <param name="orbits">The first is the one that the level opens with.</param>
    /// <exception cref="InvalidOperationException">Lists everything that is wrong with the scene.</exception>
    public void Open(Level level, params OrbitSettings[] orbits)
    {
        level.content = Content;
        level.Equip(root, orbits);
        level.views = [.. Content.Below<View>(includeInactive: true)];
        level.interactables = [.. Content.Below<Interactable>(includeInactive: true)];
        NumberViews(level.views);
        NumberHotSpots(level);
        HandOutParts(level);
        level.saveObjects = [.. Saving.ObjectsBelow(Content)];
        if (SceneCheck.Faults(level).ToList() is [_, ..] faults)
            throw new InvalidOperationException(string.Join(Environment.NewLine, faults));
    }

    private static void NumberViews(List<View> views)
    {
        var unused = Enumerable.Range(1, views.Count).Except(views.Select(view => view.id)).ToList();
        foreach (var (view, id) in views.Where(view => view.id == 0).Zip(unused))
            view.id = id;
    }

    private static void NumberHotSpots(Level level)
    {
        foreach (var (id, hotSpot) in level.interactables.Index())
        {
            hotSpot.id = id;
            hotSpot.restrictInteractArea &= !Game.IsTowerLevel(level.id);
        }
        foreach (var view in level.views)
        {
            view.interactable?.reactionId = $"{view.id}";
            view.interactable?.isEnabled &= view.isEnabled;
        }
    }

    private static void HandOutParts(Level level)
    {
        var owned = level.views.SelectMany(view => view.components).ToHashSet();
        foreach (var view in level.views)
        {
            var named = ScriptFields.PartsNamedBy(view).ToList();
            view.components.AddRange(named.Where(part => part.Node.Get<LoosePart>() is null && owned.Add(part)));
            named.ForEach(part => part.AddListener(view));
        }
        foreach (var part in ScriptFields.PartsNamedBy(level))
            part.AddListener(level);
    }
}
