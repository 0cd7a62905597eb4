/*
 * Counts quarter turns from 0 to 3 and shows the count as a rotation about z. A tap starts the
 * tween, advances the count and then asks the door view to check the puzzle, so the answer is
 * judged before the drum has stopped.
 */
namespace Cavorin;

/// <summary>A drum with four symbols, which each tap turns by a quarter.</summary>
public sealed class SymbolsHolder03 : BaseComponent
{
    public const int Positions = 4;

    /// <summary>Set by <see cref="Init(HingeDoorView)"/>.</summary>
    public HingeDoorView main = null!;

    public int currentPos;
    public int correctPos;
    public Vector3 rotCache;

    public bool isCorrect => currentPos == correctPos;

    public void Init(HingeDoorView puzzle)
    {
        base.Init();
        main = puzzle;
        rotCache = Node.LocalEuler;
        Node.LocalEuler = EulerAt(currentPos);
    }

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        currentComponent = this;
        // The target is deliberately not wrapped and is read before UpdatePos: from position 3 the
        // drum turns on to 360 degrees, not back to 0, while the count becomes 0.
        TurnTo(currentPos + 1, 0.4f);
        Sounds.PlaySound("hiddensigns-switch");
        UpdatePos();
        main.CheckComplete();
    }

    public void UpdatePos() => currentPos = (currentPos + 1) % Positions;

    public void TurnTo(int position, float time)
    {
        Node.CancelTweens();
        Node.TweenLocalEuler(EulerAt(position), time, Ease.OutQuad);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["currentPos"] = currentPos;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        currentPos = state.GetInt("currentPos");
    }

    private Vector3 EulerAt(int position) => rotCache.WithZ(90f * position);
}
