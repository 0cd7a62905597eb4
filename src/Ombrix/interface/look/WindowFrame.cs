namespace Cavorin;

/// <summary>The title and frame of a window. Fill <see cref="Content"/>, then add the <see cref="Window"/> to <see cref="Node"/>.</summary>
/// <remarks>A frame up to 1440 wide and 770 high fits every screen.</remarks>
public sealed class WindowFrame
{
    public WindowFrame(UiRect windows, string name, string titleId, float width = 1000, float height = 500)
    {
        Root = windows.Panel(name).Filling();
        Title = Root.Text("Title", TypeStyles.Title).Sized(1080, 90);
        TitleText = Title.Localized(titleId);
        Popup = Root.Popup(width, height);
    }

    public UiRect Root { get; }
    public UiText Title { get; }
    public LocalizedText TitleText { get; }
    public MenuPopup Popup { get; }
    public UiRect Content => Popup.content;
    public Node Node => Root.Node;
}
