namespace Cavorin;

/// <summary>What a menu or window reports to.</summary>
public interface IUIParent
{
    void GoBack();

    void ChildOpened(Menu menu);

    void ChildClosed(Menu menu);
}
