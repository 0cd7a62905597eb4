/*
 * Records pairs of colliders and pairs of layers that are to pass through each other, and CanMeet
 * checks a pair against both.
 */
namespace Cavorin.Engine.Physics;

/// <summary>Which colliders pass through each other, without a collision or a trigger's notice.</summary>
public static class CollisionRules
{
    public static void Ignore(this Collider collider, Collider other)
    {
        // One collider's list is enough, because CanMeet looks in both.
        if (collider != other && !(collider.Ignored ??= []).Contains(other))
            collider.Ignored.Add(other);
    }

    /// <summary>Holds until the scene that is active now is unloaded.</summary>
    public static void IgnoreLayers(int layer, int otherLayer)
    {
        var rules = World.Current.Shared<LayerRules>().Rules;
        rules.RemoveAll(rule => rule.Scene.IsDestroyed);
        // Layers 3 and 5 give 8 | 32 = 40 in either order; 3 with itself gives 8, which matches
        // only two colliders on layer 3.
        rules.Add((World.Current.Scenes.Active, 1 << layer | 1 << otherLayer));
    }

    internal static bool CanMeet(Collider a, Collider b)
    {
        if (a.Node == b.Node || a.Ignored?.Contains(b) == true || b.Ignored?.Contains(a) == true)
            return false;
        foreach (var (scene, layers) in a.World.Shared<LayerRules>().Rules)
        {
            // Rules of destroyed scenes are removed only when another is added, so they are passed
            // over here.
            if (layers == (1 << a.Node.Layer | 1 << b.Node.Layer) && !scene.IsDestroyed)
                return false;
        }
        return true;
    }

    private sealed class LayerRules
    {
        public readonly List<(Scene Scene, int Layers)> Rules = [];
    }
}
