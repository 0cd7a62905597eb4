/*
 * Opens itself when the achievements service requests its screen, once Init has subscribed to that
 * event. Open reads the awards anew into the cards and the tally.
 */
namespace Cavorin;

/// <summary>The games service's screen: every achievement, lit once it has been awarded.</summary>
public sealed class AchievementsWindow : Window
{
    public required AchievementCard[] cards;
    public required LocalizedText tally;

    public override void Init(IUIParent owner)
    {
        base.Init(owner);
        Achievements.Service.ScreenRequested += () => Windows.instance.OpenWindow(Windows.WindowType.ACHIEVEMENTS);
    }

    public override void Open(bool instant, float delay)
    {
        base.Open(instant, delay);
        // A card's place in the array is its achievement's index, so both must keep the same
        // order.
        for (var index = 0; index < cards.Length; index++)
            cards[index].SetState(Achievements.IsAwarded(index));
        var awarded = Enumerable.Range(0, cards.Length).Count(Achievements.IsAwarded);
        tally.SetText(string.Format(Language.GetText("achievementsTally"), awarded, cards.Length));
    }
}
