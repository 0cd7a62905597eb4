namespace Cavorin;

/// <summary>A row of all the Keeper's cards to leaf through, face up as far as the player has come.</summary>
public sealed class NotesWindow : Window
{
    public const string NEXT = "Next";
    public const string PREVIOUS = "Previous";
    private const int SarcophagusCardId = 10;

    /// <summary>The gap between cards, which keeps a neighbour's edge clear of the arrows.</summary>
    public const float CardSpacing = 180f;

    public const float EdgeFadeWidth = 280f;

    public required NoteInfoCard[] infoCards;
    public required UiGrid cardContainer;
    public required LocalizedText counter;
    public required UiRect counterCanvasGroup;
    public required Node cardSignature;

    /// <summary>Over the left and the right neighbour, which they fade into the dark.</summary>
    public required UiImage[] edgeFades;
    public int currentCard = -1;
    public Vector3 velocity;
    public float smoothing = 0.1f;
    public Vector3 targetPosition;

    public override void Init(IUIParent owner)
    {
        base.Init(owner);
        for (int i = 0; i < infoCards.Length; i++)
        {
            infoCards[i].text.SetTextId(CardArt.TextId(i));
            infoCards[i].Init();
        }
        currentCard = 0;
        UpdateCards();
    }

    public override void Open(bool instant, float delay)
    {
        counterCanvasGroup.Alpha = 0f;
        UpdateCards();
        base.Open(instant, delay);
        UpdateCardsState();
        ScrollToCard(currentCard, instant: true);
    }

    public override void Show(bool instant, float delay)
    {
        base.Show(instant, delay);
        counterCanvasGroup.CancelTweens();
        if (instant)
            counterCanvasGroup.Alpha = 1f;
        else
            counterCanvasGroup.TweenAlpha(1f, 0.3f).After(showTime);
    }

    public override void HandleButtonClick(string buttonName)
    {
        if (buttonName == NEXT)
            NextCard();
        else if (buttonName == PREVIOUS)
            PreviousCard();
    }

    public void NextCard() => ScrollToCard(Math.Min(currentCard + 1, infoCards.Length - 1), instant: false);

    public void PreviousCard() => ScrollToCard(Math.Max(currentCard - 1, 0), instant: false);

    /// <summary>Sets the neighbours just beyond the arrows, and the fades over them at the sides of the screen.</summary>
    public void UpdateCards()
    {
        cardContainer.Spacing = new(CardSpacing, 0f);
        float neighbour = cardContainer.CellSize.X / 2f + CardSpacing, side = popup.GetMaskSize() / 2f;
        float fade = Math.Clamp(side - neighbour, 0f, EdgeFadeWidth);
        var shade = Ornaments.BackdropShade((side - fade / 4f) * Node.LocalScale.X, Screen.Width, Screen.Height);
        foreach (var (edge, direction) in (ReadOnlySpan<(UiImage, float)>)[(edgeFades[0], -1f), (edgeFades[1], 1f)])
        {
            // A little past the mask, so that no sliver of a card shows beyond the veil.
            edge.Size = edge.Size with { X = fade + 4f };
            edge.Tinted(shade).At(direction * (side + 2f - fade / 2f), 0f);
        }
        ScrollToCard(currentCard, instant: true);
    }

    public void ScrollToCard(int card, bool instant)
    {
        currentCard = card;
        targetPosition = new(-(cardContainer.CellSize.X + cardContainer.Spacing.X) * card, 0f, 0f);
        counter.SetText($"{card + 1} / {infoCards.Length}");
        if (instant)
            (cardContainer.Node.LocalPosition, velocity) = (targetPosition, Vector3.Zero);
    }

    /// <summary>Turns up the cards of every level as far as the one that the player is in, or last finished.</summary>
    public void UpdateCardsState()
    {
        int current = SaveSystem.Instance.GetProfileVar<int>(SaveSystem.LAST_LEVEL_TO_LOAD);
        int completed = SaveSystem.Instance.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL);
        if (current == SaveSystem.None)
            return;

        int? reached = CardsUpTo(Game.IsTowerLevel(current) ? completed : current);
        for (int i = 0; i < infoCards.Length; i++)
        {
            infoCards[i].SetState(i switch
            {
                CardArt.LetterId => true,
                SarcophagusCardId => reached is not null && completed is 13 or 14 or 16,
                _ => i < reached,
            });
        }

        var letter = infoCards[CardArt.LetterId];
        letter.topDots.Active = letter.bottomDots.Active = false;
        letter.text.Node.LocalY = 20f;
        cardSignature.LocalY = 20f - (letter.TextHeight / 2f + 40f);
    }

    public override void FrameStep() =>
        cardContainer.Node.LocalPosition = Maths.SmoothDamp(cardContainer.Node.LocalPosition, targetPosition, ref velocity, smoothing);

    /// <summary>The cards in the catalogue up to and including a level, or a hub's whole chapter; null if it has no such id.</summary>
    private static int? CardsUpTo(int levelId)
    {
        int cards = 0;
        foreach (var chapter in Levels.instance.chapters)
        {
            foreach (var level in chapter.levels)
            {
                cards += level.hasCard ? 1 : 0;
                if (level.levelId == levelId)
                    return cards;
            }
            if (chapter.towerLevelId == levelId)
                return cards;
        }
        return null;
    }
}
