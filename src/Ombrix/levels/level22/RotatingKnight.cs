/*
 * Holds one two-state piece of a linked puzzle, its state being currentPos, 0 or 1. PointerDown
 * flips this knight and its linked ones, then reports to main through KnightRotateStart. As each
 * tween ends, RotateComplete has main enable the knights again, unless the puzzle is complete.
 */
namespace Cavorin;

/// <summary>A knight before the joker's cage. A tap turns it half round, and with it the knights it is linked to.</summary>
public sealed class RotatingKnight : BaseComponent
{
    public JokerCageView main = null!;
    public int correctPos;
    public int currentPos;
    public Vector3 rotCache;
    public bool isCorrect;
    public RotatingKnight[] connectedKnights = [];
    public float rotDuration = 0.325f;
    public string rotateSounds = Level22Sounds.KnightTurn;

    public override void Init()
    {
        base.Init();
        rotCache = Positive(Node.LocalEuler);
    }

    /// <summary>
    /// The remainder keeps its sign in C#, so -90 stays -90, gains 360 and ends as 270; the outer
    /// remainder brings 30 + 360 back to 30.
    /// </summary>
    private static Vector3 Positive(Vector3 angles) =>
        new((angles.X % 360f + 360f) % 360f, (angles.Y % 360f + 360f) % 360f, (angles.Z % 360f + 360f) % 360f);

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        base.PointerDown();
        Rotate();
        RotateConnected();
        Sounds.PlaySound(rotateSounds, 0.65f);
        main.KnightRotateStart();
    }

    public void Rotate()
    {
        // State changes before the tween starts, so isCorrect already holds the new answer while
        // the knight is still turning.
        UpdatePos();
        Node.CancelTweens();
        Node.TweenLocalEuler(rotCache with { Z = currentPos * 180f }, rotDuration, Ease.OutQuad).Then(RotateComplete);
    }

    public void UpdatePos()
    {
        currentPos = currentPos == 1 ? 0 : currentPos + 1;
        isCorrect = currentPos == correctPos;
    }

    /// <summary>The linked knights turn, but pass the turn on no further.</summary>
    public void RotateConnected()
    {
        foreach (var knight in connectedKnights)
            knight.Rotate();
    }

    public void RotateComplete()
    {
        if (!main.isComplete)
            main.EnableKnights(true);
    }

    /// <summary>
    /// With two states one turn is enough. Linked knights are left alone, since turning them could
    /// undo ones already right.
    /// </summary>
    public void Skip()
    {
        if (!isCorrect)
            Rotate();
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
        isCorrect = currentPos == correctPos;
    }
}
