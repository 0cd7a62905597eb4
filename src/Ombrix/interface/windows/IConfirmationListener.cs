namespace Cavorin;

/// <summary>Hears the answer to a question that it asked through <see cref="UIManager.OpenConfirmationWindow"/>.</summary>
public interface IConfirmationListener
{
    void OnConfirm(int confirmId);

    void OnDeny(int confirmId) { }
}
