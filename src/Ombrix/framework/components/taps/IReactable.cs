namespace Cavorin;

/// <summary>Something whose pose a <see cref="ReactController"/> may set.</summary>
public interface IReactable
{
    void UpdateValue(float progress);
}
