using Cavorin.Art;

namespace Cavorin;

/// <summary>How a scene declares its items: one call for each type gives it its model in the inspector and its picture in the bar.</summary>
/// <remarks>
/// A model is built at any size, upright and with its front towards -z; it is centred, scaled and lit here, so the builder
/// that puts the thing into the scene serves as it is. The item's name is the text whose id is its type.
/// </remarks>
public static class Items
{
    public const string Token = "TokenItem";

    /// <summary>Declares an item that can only be looked at and used.</summary>
    /// <param name="upright">Euler angles that stand up a model which is built lying down.</param>
    /// <param name="zoom">Below 1 leaves room around the model in the inspector.</param>
    public static void DeclareItem(this Level level, string type, Action<Node> model, Vector3 upright = default, float zoom = 1f) =>
        Provide(level.id, new ItemDesign(type, model) { Upright = upright, Zoom = zoom });

    /// <summary>
    /// Declares an item that is a puzzle of its own. <paramref name="model"/> builds it and returns its script, which it adds to no node;
    /// every part in the model is listed in the script and reports to it. Declare the item that it turns into as well.
    /// </summary>
    /// <param name="picture">Builds what the bar shows, where the model only takes that shape in its script's <c>Init</c>.</param>
    public static void DeclareItem(
        this Level level, string type, Func<Node, InventoryItem3D> model, Vector3 upright = default, float zoom = 1f,
        Action<Node>? picture = null) =>
        Provide(level.id, new ItemDesign(type, model, picture ?? (node => model(node))) { Upright = upright, Zoom = zoom });

    /// <summary>Declares the token, which is the same in every scene.</summary>
    public static void DeclareToken() => Provide(levelId: 0, new ItemDesign(Token, KeeperToken.Build));

    /// <summary>The types that a scene has declared, in that order.</summary>
    public static IEnumerable<string> TypesOf(int levelId) =>
        Resources.Paths<ItemDesign>(Folder(levelId)).Select(path => Resources.Load<ItemDesign>(path)!.Type).Distinct();

    public static string Folder(int levelId) => $"Items/{Utils.GetLevelName(levelId)}/";

    public static string ModelPath(int levelId, string type) => type == Token ? $"Items/{Token}" : Folder(levelId) + type;

    public static string ImagePath(int levelId, string type) => ModelPath(levelId, type) + "Image";

    private static void Provide(int levelId, ItemDesign design)
    {
        Resources.Provide(ModelPath(levelId, design.Type), design);
        Resources.Provide(ImagePath(levelId, design.Type), design);
    }
}
