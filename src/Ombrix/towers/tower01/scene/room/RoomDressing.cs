namespace Cavorin.Tower01Scenery;

/// <summary>Small things to say of a piece of the room's scenery.</summary>
internal static class RoomDressing
{
    public static Node Resized(this Node node, float factor)
    {
        node.LocalScale *= factor;
        return node;
    }
}
