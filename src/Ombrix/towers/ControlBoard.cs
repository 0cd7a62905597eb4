/*
 * Runs the token wheel of a hub, either at once or as a timed chain. SetChapter puts a token, its
 * plate and the wheel straight into their final state. A drop instead goes through TokenUsed,
 * TokenPlaced, OpenSlot and MoveToken to TokenInserted, each step started by the end of a tween of
 * the one before, and ends by telling the tower. Init must run first, since it records the glow
 * and the holder's resting place that later steps return to. Tokens, glows, slots and plates share
 * one index.
 */
namespace Cavorin;

/// <summary>A hub's wheel of five plates, which seats each token that is dropped on it and then tells the hub.</summary>
/// <remarks>It counts drops, not items, and saves nothing: a hub sets it with <see cref="SetChapter"/> from its own progress.</remarks>
public class ControlBoard : ComponentEventReceiver
{
    /// <summary>Degrees from one plate to the next.</summary>
    public const float WheelStep = -72f, Gear1Step = 288f, Gear2Step = 192f;

    /// <summary>The holder's local coordinates on its way to the wheel; z points out of the board.</summary>
    public const float HolderLiftedZ = -0.04f, HolderSeatedZ = -0.055f, HolderAtWheelX = 0.275f;

    /// <summary>A token's local position when it lies in the holder.</summary>
    public static readonly Vector3 TokenInHolder = new(0f, 0f, 1.2f);

    public required ControlBoardPlate[] plates;
    public required UseTarget tokenTarget;
    public required Node[] usedTokens;
    public required MeshRenderer[] usedTokenGlows;
    public required Node tokenHolder, wheel, tokenLock, gear1, gear2;
    public required Node[] tokenSlots;

    /// <summary>The last token that was seated.</summary>
    public int currentChapter = -1;

    public int currentPlate, lastPlate;
    public int insertedToken;
    public int slotToOpen = -1;
    public Node? movedToken;
    public Tower? tower;
    public Vector3 tokenHolderStartPos;
    public float finalGlowAlpha = 1f;
    public Vector3 glowNormalScale;

    private (Node Node, float Step)[] Train => [(wheel, WheelStep), (gear1, Gear1Step), (gear2, Gear2Step)];

    public void Init(Tower hub)
    {
        tower = hub;
        tokenTarget.AddListener(this);
        tokenHolderStartPos = tokenHolder.LocalPosition;
        foreach (var plate in plates)
            plate.Init();
        // The first glow is the pattern for all of them. Its alpha must be read before the loop
        // below clears it, or each later fade would end at zero.
        finalGlowAlpha = usedTokenGlows[0].Color.A;
        glowNormalScale = usedTokenGlows[0].Node.LocalScale;
        for (var token = 0; token < usedTokenGlows.Length; token++)
            SetTokenGlowAlpha(token, 0f);
    }

    /// <summary>Shows a token as seated, at once.</summary>
    public void SetChapter(int chapterId)
    {
        if (chapterId == currentChapter)
            return;
        if (currentChapter > 0)
            ClosePreviousCover(instant: true);
        currentChapter = chapterId;
        OpenSlot(chapterId, instant: true);
        plates[chapterId].LightUp(on: true, instant: true, delay: 0f);
        PlaceToken(chapterId);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        if (component != tokenTarget || evt != ComponentEventType.Action)
            return;
        // The count moves on before any animation, so the first drop takes it from -1 to 0 and
        // later steps already see the new number.
        slotToOpen = ++currentChapter;
        TokenUsed();
    }

    public void TokenUsed()
    {
        // The board never undoes this lock itself; the tower must do so once TokenInserted reaches
        // it.
        Level.instance.Lock(true, autoUnlock: false);
        insertedToken = slotToOpen;
        movedToken = usedTokens[insertedToken];
        movedToken.Active = true;
        movedToken.TweenLocalPosition(TokenInHolder, 1f, Ease.OutQuad).Then(TokenPlaced);
        Sounds.PlaySound("use-token");
    }

    public void TokenPlaced()
    {
        // Zero here means the first token: no earlier cover is open and the wheel already stands
        // at plate 0, so the token moves on without a turn.
        if (currentChapter <= 0)
        {
            MoveToken();
            return;
        }
        ClosePreviousCover(instant: false);
        OpenSlot(insertedToken, instant: false);
    }

    public void ClosePreviousCover(bool instant)
    {
        // Copied because OpenSlot, called straight after this, changes lastPlate before the
        // delayed fade begins.
        var token = lastPlate;
        plates[currentPlate].Open(open: false, instant, delay: 0.5f);
        if (instant)
        {
            SetTokenGlowAlpha(token, 0f);
            return;
        }
        Node.TweenValue(finalGlowAlpha, 0f, 0.3f, alpha => SetTokenGlowAlpha(token, alpha)).After(0.5f);
        Sounds.PlaySound("close-board", delay: 0.5f);
    }

    /// <summary>Turns the wheel to a plate; if it is there already, or gets there at once, the plate opens.</summary>
    public void OpenSlot(int pieId, bool instant)
    {
        (lastPlate, currentPlate) = (currentPlate, pieId);
        // A drop calls OpenSlot twice. From plate 0 to 1 the first call turns the wheel by -72
        // degrees and opens nothing; the second, from TokenInserted, finds both plates equal and
        // opens the cover.
        var turns = !instant && currentPlate != lastPlate;
        foreach (var (node, step) in Train)
        {
            node.CancelTweens();
            if (instant)
                node.LocalEuler = new(0f, 0f, currentPlate * step);
            if (!turns)
                continue;
            // The turn is relative, so gear1 really travels 288 degrees per step. It ends 3
            // seconds after the call, and only the wheel reports back, so that MoveToken runs once
            // and not three times.
            var turn = node.TweenTurn(Axis.Forward, (currentPlate - lastPlate) * step, 1.5f, Ease.OutQuad).After(1.5f);
            if (node == wheel)
                turn.Then(WheelRotated);
        }
        if (!turns)
            plates[currentPlate].Open(open: true, instant, delay: 1.25f);
    }

    public void WheelRotated() => MoveToken();

    public void MoveToken()
    {
        // Held in a local so that the delayed callbacks keep to this token whatever insertedToken
        // becomes.
        var token = insertedToken;
        tokenLock.TweenScale(new(0.9f), 0.25f, Ease.InQuad);
        tokenHolder.TweenLocalZ(HolderLiftedZ, 0.3f, Ease.OutQuad).After(0.5f);
        tokenHolder.TweenLocalX(HolderAtWheelX, 0.65f, Ease.OutQuad).After(1.15f);
        // Lowering starts at 1.65 seconds, while the sideways move still runs until 1.8, and the
        // token counts as inserted at 1.95, when its glow is also full.
        tokenHolder.TweenLocalZ(HolderSeatedZ, 0.3f, Ease.OutQuad).After(1.65f).Then(() => TokenInserted(token));
        Node.TweenValue(0f, finalGlowAlpha, 0.3f, alpha => SetTokenGlowAlpha(token, alpha)).After(1.65f);
        StartGlowAnimation(token, delay: 1.65f);
        Schedule(ResetBoard, 7f);
        Sounds.PlaySound("move-token");
    }

    public void TokenInserted(int tokenId)
    {
        // From here the token belongs to the wheel, so it turns with it and stays behind when
        // ResetBoard takes the holder back.
        movedToken?.SetParent(wheel);
        plates[tokenId].LightUp(on: true, instant: false, delay: 0f);
        OpenSlot(tokenId, instant: false);
        tower?.TokenInserted(tokenId);
    }

    public void ResetBoard()
    {
        tokenLock.TweenScale(Vector3.One, 1f, Ease.OutQuad).After(1f);
        tokenHolder.TweenLocalPosition(tokenHolderStartPos, 1f, Ease.OutQuad);
    }

    public void PlaceToken(int tokenId)
    {
        var token = usedTokens[tokenId];
        token.Active = true;
        // SetChapter turns the wheel before this runs, so the slot's world position is final when
        // the token takes it and is then tied to the wheel.
        token.Position = tokenSlots[tokenId].Position;
        token.SetParent(wheel);
        SetTokenGlowAlpha(tokenId, finalGlowAlpha);
        StartGlowAnimation(tokenId, delay: 0f);
    }

    public void StartGlowAnimation(int tokenId, float delay) =>
        usedTokenGlows[tokenId].Node.TweenScale(0.8f * glowNormalScale, 0.4f).After(delay).PingPong();

    public void SetTokenGlowAlpha(int tokenId, float alpha) => usedTokenGlows[tokenId].Color = usedTokenGlows[tokenId].Color.WithAlpha(alpha);
}
