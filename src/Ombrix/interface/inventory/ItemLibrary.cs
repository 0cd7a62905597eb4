namespace Cavorin;

/// <summary>The models and pictures of the declared items, by resource path.</summary>
public sealed class ItemLibrary
{
    private readonly Dictionary<string, ItemDesign> models = [];
    private readonly Dictionary<string, ItemDesign> images = [];

    public ItemLibrary() => Add(levelId: 0, new ItemDesign(Items.Token, Art.KeeperToken.Build));

    public static ItemLibrary Current => World.Current.Shared<ItemLibrary>();

    public void Add(int levelId, ItemDesign design) =>
        models[Items.ModelPath(levelId, design.Type)] = images[Items.ImagePath(levelId, design.Type)] = design;

    public ItemDesign? FindModel(string path) => models.GetValueOrDefault(path);

    public ItemDesign? FindImage(string path) => images.GetValueOrDefault(path);

    /// <summary>The types that a level has declared, in that order.</summary>
    public IEnumerable<string> TypesOf(int levelId) =>
        images.Where(image => image.Key.StartsWith(Items.Folder(levelId), StringComparison.Ordinal)).Select(image => image.Value.Type);
}
