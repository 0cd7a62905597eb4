/*
 * Keeps one card per profile, whose buttons call back into ActivateProfile and PromptReset. Each
 * change goes to the save system first and is then read back by UpdateCardsState, so the cards
 * hold no state of their own about which profile is active.
 */
namespace Cavorin;

/// <summary>Shows the three profiles, to switch between them or begin one again.</summary>
public sealed class ProfilesWindow : Window, IConfirmationListener
{
    public required ProfileCard[] profileCards;

    public override void Init(IUIParent owner)
    {
        base.Init(owner);
        for (var id = 0; id < profileCards.Length; id++)
        {
            // A card's place in the array is its profile id, so reordering the array changes which
            // profile a card stands for.
            profileCards[id].profilesWindow = this;
            profileCards[id].Init(id);
        }
    }

    public override void Open(bool instant, float delay)
    {
        base.Open(instant, delay);
        UpdateCardsState();
        foreach (var card in profileCards)
            card.UpdateProfileText();
    }

    public void ActivateProfile(int profileId)
    {
        SaveSystem.Instance.ChangeProfile(profileId);
        UpdateCardsState();
    }

    public void PromptReset(int profileId)
    {
        var prompt = string.Format(Language.GetText("resetProfilePrompt"), profileId + 1);
        // The profile id doubles as the question's id, which is how OnConfirm knows what to reset.
        // The text counts from one: id 0 is shown as 1.
        UIManager.instance.OpenConfirmationWindow(this, profileId, Language.GetText("resetProfile"), prompt, clearWindowHistory: false);
    }

    public void OnConfirm(int confirmId) => ResetProfile(confirmId);

    private void ResetProfile(int profileId)
    {
        SaveSystem.Instance.ResetProfile(profileId);
        UpdateCardsState();
    }

    private void UpdateCardsState()
    {
        foreach (var card in profileCards)
        {
            card.UpdateState(isActive: card.profileId == SaveSystem.Instance.currentProfile);
            card.SetProgressText(Game.instance.GetChapterProgressString(card.profileId));
        }
    }
}
