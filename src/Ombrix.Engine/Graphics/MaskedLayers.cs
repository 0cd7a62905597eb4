namespace Cavorin.Engine.Graphics;

/// <summary>
/// Layers of a scene whose meshes are drawn only through a window, or only beside one, whatever their materials say: moving a subtree
/// onto such a layer masks it, and moving it back shows it whole again. A mask object is a mesh whose material is a
/// <see cref="Stencil.Window"/>, shown and hidden as it likes; it stays a window on any layer, so it may travel with what it masks.
/// <code>
/// MaskedLayers.Mask(root.Scene, 16, Stencil.Through());      // seen only through the box's opening
/// MaskedLayers.Mask(root.Scene, 15, Stencil.Outside());      // hidden where the opening is
/// corridor.SetLayerOfTree(16);
/// </code>
/// </summary>
/// <remarks>The rules of a scene hold for its own nodes alone, so another scene may use the same layers plainly, and they go with
/// it. Effects are never masked.</remarks>
public static class MaskedLayers
{
    public static void Mask(Scene scene, int layer, Stencil stencil) => RulesOf(scene)[layer & 31] = stencil;

    public static void Unmask(Scene scene, int layer) => RulesOf(scene)[layer & 31] = null;

    /// <summary>The stencil that the node's layer imposes in its scene, if any. Asked of every renderer in every frame, so a world
    /// without rules answers before it looks for the node's scene.</summary>
    public static Stencil? Of(Node node) => node.World.Shared<Table>().Rules is { Count: > 0 } table
        && table.TryGetValue(node.Scene, out var rules) ? rules[node.Layer & 31] : null;

    private static Stencil?[] RulesOf(Scene scene)
    {
        var world = scene.Root.World;
        var table = world.Shared<Table>();
        if (!table.IsListening)
        {
            // A scene that goes takes its rules along, and is not held in memory by them.
            world.Scenes.Unloading += gone => table.Rules.Remove(gone);
            table.IsListening = true;
        }
        if (!table.Rules.TryGetValue(scene, out var rules))
            table.Rules[scene] = rules = new Stencil?[32];
        return rules;
    }

    private sealed class Table
    {
        public readonly Dictionary<Scene, Stencil?[]> Rules = [];
        public bool IsListening;
    }
}
