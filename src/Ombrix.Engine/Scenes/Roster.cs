using System.Collections;

namespace Cavorin.Engine.Scenes;

/// <summary>Keeps a list of the live components of each type that somebody has asked for.</summary>
internal sealed class Roster(SceneSet scenes)
{
    private readonly Dictionary<Type, IList> lists = [];

    public List<T> Of<T>() where T : class
    {
        if (!lists.TryGetValue(typeof(T), out var list))
            lists[typeof(T)] = list = scenes.LiveComponents().OfType<T>().ToList();
        return (List<T>)list;
    }

    public void Update(Component component)
    {
        foreach (var (type, list) in lists)
        {
            if (!type.IsInstanceOfType(component))
                continue;
            if (component.IsLive)
                list.Add(component);
            else
                list.Remove(component);
        }
    }
}
