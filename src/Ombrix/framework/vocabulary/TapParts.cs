using Cavorin.Art;

namespace Cavorin;

/// <summary>Builders for what is tapped, taken and dropped on.</summary>
public static class TapParts
{
    /// <summary>Something to tap that stays where it is.</summary>
    /// <param name="once">Switches itself off when it has acted.</param>
    public static Touchable Button(this Node node, string sound = Stock.Button, bool once = false) => node.Button(new Touchable(), sound, once);

    /// <inheritdoc cref="Button(Node, string, bool)"/>
    public static T Button<T>(this Node node, T part, string sound = Stock.Button, bool once = false) where T : Touchable
    {
        part.soundId = sound;
        part.destroyAfterAction = false;
        part.disableAfterAction = once;
        return node.Add(part);
    }

    /// <summary>
    /// Something that looks as if it might move and does not: a press rattles it with a dull click and changes nothing. Without a size it
    /// is pressed on the box round what it shows, which then shields what lies behind it from presses.
    /// </summary>
    /// <remarks>Its collider stops presses and not bodies, so that whatever falls on it is not thrown off.</remarks>
    public static Fixed Fixed(this Node node, Vector3? size = null, Vector3 at = default)
    {
        node.Add(size is { } given ? new BoxCollider { Size = given, Center = at, IsTrigger = true } : new BoxCollider { IsTrigger = true });
        return node.Add(new Fixed());
    }

    /// <summary>An item that vanishes into the inventory when tapped. Hints prefer it to moving parts.</summary>
    /// <param name="checkpoint">Saves at once, so whatever else may be under way at that moment must restore soundly.</param>
    public static Pickable Pickup(this Node node, string item, bool checkpoint = true) =>
        node.Add(new Pickable { itemId = item, checkpoint = checkpoint, hintOrder = 0 });

    /// <summary>
    /// A place that takes one of some items, once. It makes no checkpoint, since the item is gone before its effect is in place.
    /// </summary>
    /// <param name="size">Be generous: the drop is aimed with the middle of a large picture.</param>
    public static UseTarget Target(this Node parent, string name, Vector3 at, Vector3 size, params string[] items) =>
        parent.Child(name, at).Add(new UseTarget { itemIds = items, destroyAfterAction = false, checkpoint = false, hintOrder = 0 }).Gripped(size);
}
