namespace Cavorin;

/// <summary>One cube of the slot machine, with a symbol on each of four faces.</summary>
public sealed class SlotPuzzleCube : Component
{
    public const int Faces = 4;
    public const int WinningFace = 0;

    /// <summary>The local Euler angles that show the winning face; the others follow at quarter turns about z.</summary>
    public static readonly Vector3 WinningPose = new(90f, 0f, 0f);

    public bool isCorrect;
    public int currentPos;
    public int correctPos;
    public Vector3 rotCache;

    public void Init()
    {
        rotCache = Node.LocalEuler;
        Show(currentPos);
        isCorrect = currentPos == correctPos;
    }

    public void Rotate()
    {
        currentPos = (currentPos + 1) % Faces;
        isCorrect = currentPos == correctPos;
        TurnTo(currentPos, 0.4f);
    }

    public void Show(int face) => Node.LocalEuler = PoseOf(face);

    public void TurnTo(int face, float time)
    {
        Node.CancelTweens();
        Node.TweenLocalEuler(PoseOf(face), time, Ease.OutQuad);
    }

    private Vector3 PoseOf(int face) => rotCache.WithZ(-90f * face);
}
