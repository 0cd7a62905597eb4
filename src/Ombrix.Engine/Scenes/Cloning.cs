/*
 * Cloning works in two passes inside one assembly. Copy first rebuilds the tree and records each
 * original node and component with its copy; Redirect then rewrites the fields of the copied
 * components through that map. The map has to be complete first, since a field may point to a node
 * copied later. The assembly holds back the callbacks until both passes are done.
 */
using System.Collections;
using System.Reflection;

namespace Cavorin.Engine.Scenes;

/// <summary>Copies a template node with its children and components.</summary>
public static class Cloning
{
    /// <summary>
    /// The copy keeps the template's local pose and active flag. Fields and lists that refer to something inside the template
    /// refer to its copy; everything else, delegates included, is shared.
    /// </summary>
    public static Node Clone(this Node template, Node? parent = null) => template.World.Assemble(() =>
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var clone = Copy(template, parent ?? template.Parent, copies);
        foreach (var component in copies.Values.OfType<Component>())
            Redirect(component, copies);
        return clone;
    });

    private static Node Copy(Node original, Node? parent, Dictionary<object, object> copies)
    {
        // Taken before the copy is made: when the template is also the parent, its live list would
        // already include the copy.
        var children = original.Children.ToList();
        var copy = new Node(original.Name, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
            copies[component] = copy.Add(component.DetachedCopy());
        foreach (var child in children)
            Copy(child, copy, copies);
        return copy;
    }

    private static void Redirect(Component component, Dictionary<object, object> copies)
    {
        const BindingFlags ownFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection doesn't return a base class's private fields, so each level is asked for its
        // own. Stopping at Component leaves the node and lifecycle flags alone.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(ownFields))
                field.SetValue(component, Counterpart(field.GetValue(component), copies));
        }
    }

    /// <summary>
    /// Arrays and lists are always duplicated, nested ones too, so a clone never shares them with
    /// its template. Other values are looked up by reference and returned unchanged when not in the
    /// map.
    /// </summary>
    private static object? Counterpart(object? value, Dictionary<object, object> copies)
    {
        var list = value switch
        {
            Array { Rank: 1 } array => (IList)array.Clone(),
            IList when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
                (IList)Activator.CreateInstance(type, value)!,
            _ => null,
        };
        if (list is null)
            return value is null ? null : copies.GetValueOrDefault(value, value);
        for (var i = 0; i < list.Count; i++)
            list[i] = Counterpart(list[i], copies);
        return list;
    }
}
