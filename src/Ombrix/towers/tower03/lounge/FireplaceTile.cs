/*
 * Keeps which side a tile shows in currentPos and lets the node's rotation follow it. A tap or a
 * skip goes through Show or Hide, which record the side, start the turn and tell the holder. Only
 * the side is saved, so after a load ShowSide must set the rotation before the rows are judged
 * again.
 */
namespace Cavorin;

/// <summary>One tile of the fireplace safe: tapped, it turns over, and tapped again it turns back.</summary>
public sealed class FireplaceTile : BaseComponent
{
    public FireplaceTilesHolder tilesHolder = null!;

    /// <summary>0 face down, 1 turned over.</summary>
    public int currentPos;

    public override bool TakesPress => isEnabled && isActivated;

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        base.PointerDown();
        if (currentPos == 1)
        {
            Hide();
            Sounds.PlaySound("puzzlecube-cubereverse");
        }
        else
        {
            Show();
            Sounds.PlaySound("puzzlecube-cubeopen");
        }
    }

    public override void PointerUp() => base.PointerUp();

    public void Show()
    {
        // A tile already on this side neither restarts its turn nor notifies the holder, so DoSkip
        // can call this blindly.
        if (currentPos == 1)
            return;
        currentPos = 1;
        // A tap in mid-turn would otherwise leave two tweens pulling at one rotation.
        Node.CancelTweens();
        Node.TweenLocalRotation(Turned(1), 0.75f, Ease.OutQuad);
        // Runs while the tile is still turning, so the holder must go by currentPos, set above,
        // not by the rotation.
        tilesHolder.OnTileUpdate();
    }

    public void Hide()
    {
        if (currentPos == 0)
            return;
        currentPos = 0;
        Node.CancelTweens();
        Node.TweenLocalRotation(Turned(0), 0.5f, Ease.OutQuad);
        tilesHolder.OnTileUpdate();
    }

    public void DoSkip(int correctPos)
    {
        if (correctPos == 1)
            Show();
        else
            Hide();
    }

    /// <summary>Puts the tile at once where its side says, as a restore must.</summary>
    public void ShowSide()
    {
        Node.CancelTweens();
        Node.LocalRotation = Turned(currentPos);
    }

    private static Quaternion Turned(int side) => Rotations.About(Axis.Forward, side == 1 ? 180f : 0f);

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["currentPos"] = currentPos;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        currentPos = state.Get("currentPos", currentPos);
    }
}
