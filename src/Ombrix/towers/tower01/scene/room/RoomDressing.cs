namespace Cavorin.Tower01Scenery;

/// <summary>Small things to say of a piece of the room's scenery.</summary>
internal static class RoomDressing
{
    public static Node Resized(this Node node, float factor)
    {
        node.LocalScale *= factor;
        return node;
    }

    /// <summary>For what moves without end, and would have the room's shadows drawn anew in every frame.</summary>
    public static Node Shadowless(this Node node)
    {
        foreach (var renderer in node.Below<MeshRenderer>(includeInactive: true))
            renderer.CastsShadow = false;
        return node;
    }
}
