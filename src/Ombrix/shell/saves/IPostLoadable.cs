namespace Cavorin;

/// <summary>A saved component with work to do once every object of the level and the inventory are restored.</summary>
public interface IPostLoadable
{
    void PostLoad();
}
