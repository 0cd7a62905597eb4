namespace Cavorin.Engine.Physics;

/// <summary>Which colliders pass through each other without a collision or a trigger's notice.</summary>
public static class CollisionRules
{
    public static void Ignore(this Collider collider, Collider other)
    {
        var pairs = collider.World.Shared<Ignored>().Pairs;
        pairs.RemoveWhere(pair => pair.Item1.IsDestroyed || pair.Item2.IsDestroyed);
        pairs.Add((collider, other));
    }

    public static void IgnoreLayers(int layer, int otherLayer)
    {
        var masks = World.Current.Shared<Ignored>().LayerMasks;
        masks[layer] |= 1 << otherLayer;
        masks[otherLayer] |= 1 << layer;
    }

    internal sealed class Ignored
    {
        public readonly HashSet<(Collider, Collider)> Pairs = [];
        public readonly int[] LayerMasks = new int[32];

        public bool Holds(Collider a, Collider b) =>
            (LayerMasks[a.Node.Layer] & 1 << b.Node.Layer) != 0 || Pairs.Contains((a, b)) || Pairs.Contains((b, a));
    }
}
