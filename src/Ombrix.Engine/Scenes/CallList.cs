/*
 * Reflection decides once per component type whether a callback is overridden, and the answer is
 * cached for all lists. Members run in the order in which they were offered, skipping those not
 * live at that moment.
 */
using System.Collections.Concurrent;

namespace Cavorin.Engine.Scenes;

/// <summary>The components that override one of the per-step callbacks, so that the others cost nothing.</summary>
internal sealed class CallList(string method, Action<Component> call)
{
    private static readonly ConcurrentDictionary<(Type Type, string Method), bool> overrides = new();
    private readonly List<Component> members = [];

    public void Offer(Component component)
    {
        if (overrides.GetOrAdd((component.GetType(), method), static key => IsOverridden(key.Type, key.Method)))
            members.Add(component);
    }

    public void Run()
    {
        foreach (var member in members)
        {
            if (member.IsLive)
                member.Guarded(call);
        }
    }

    public void DropDestroyed() => members.RemoveAll(member => member.IsDestroyed);

    /// <summary>
    /// The declaring type is that of the most derived override, so one inherited from an
    /// intermediate base class counts too.
    /// </summary>
    private static bool IsOverridden(Type type, string method) => type.GetMethod(method, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
