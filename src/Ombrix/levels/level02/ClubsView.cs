namespace Cavorin;

/// <summary>The ace of clubs, which gives up its card once the locks on both sides of it are open.</summary>
public sealed class ClubsView : View
{
    public required Pickable card;

    public void SpadeUnlocked() => Schedule(EnableCard, 1.2f);

    public void EnableCard() => card.SwitchOn();
}
