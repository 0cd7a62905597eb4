namespace Cavorin;

/// <summary>A level's picture in a list of levels.</summary>
public sealed class LevelCard : Component
{
    public required UiImage thumbnail;
    public int levelId;

    public void SetData(Texture thumbnailImage, int id) => (thumbnail.Texture, levelId) = (thumbnailImage, id);
}
