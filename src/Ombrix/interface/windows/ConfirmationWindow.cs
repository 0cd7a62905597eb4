namespace Cavorin;

/// <summary>Asks a question that is answered with yes or no.</summary>
public sealed class ConfirmationWindow : Window
{
    public required LocalizedText localizedTitle;
    public required LocalizedText promptInfo;
    public required LocalizedText savingText;

    /// <summary>Takes ready texts, not text ids.</summary>
    public void SetPrompt(string titleText, string promptInfoText)
    {
        localizedTitle.SetText(titleText + " ?");
        promptInfo.SetText(promptInfoText);
    }

    /// <summary>Replaces the answers by a note that the game is being saved.</summary>
    public void SetQuitState(bool flag)
    {
        foreach (var button in buttons)
            button.Node.Active = !flag;
        savingText.Node.Active = busy = flag;
    }

    public override void HandleButtonClick(string buttonName)
    {
        if (buttonName == "Yes")
            UIManager.instance.Confirm();
        else if (buttonName == "No")
            UIManager.instance.Deny();
        else
            return;
        GoBack();
    }
}
