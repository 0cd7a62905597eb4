/*
 * Shows two localized texts, which UIManager.OpenMessageWindow sets before it opens the window; Ok
 * takes the same way as Back, through Windows.GoBack.
 */
namespace Cavorin;

/// <summary>Shows a message until it is acknowledged.</summary>
public sealed class NotificationWindow : Window
{
    public required LocalizedText titleText;
    public required LocalizedText messageText;

    public void SetMessage(string titleId, string messageId)
    {
        titleText.SetTextId(titleId);
        messageText.SetTextId(messageId);
    }

    public override void HandleButtonClick(string buttonName)
    {
        if (buttonName == "Ok")
            GoBack();
    }
}
