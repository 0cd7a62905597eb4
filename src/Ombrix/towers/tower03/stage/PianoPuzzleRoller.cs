namespace Cavorin;

/// <summary>A number roller above the piano's keys. It takes no hand: a key turns it one digit on, 36 degrees the same way each time.</summary>
public sealed class PianoPuzzleRoller : Component, ISaveable
{
    public const float DigitAngle = 36f;

    /// <summary>The digit that the answer wants, and the one that shows, from 0 to 9.</summary>
    public int correctPos, currentPos;

    public bool isCorrect;
    public required RotatorLegacy attachedRot;

    public void Rotate()
    {
        attachedRot.targetAngle -= DigitAngle;
        currentPos = DigitAt(attachedRot.targetAngle);
        isCorrect = currentPos == correctPos;
    }

    /// <summary>The digit that a roller shows at an angle: they run to negative angles, a digit each 36 degrees.</summary>
    public static int DigitAt(float angle) => (int)Math.Round(MathF.Abs(angle % 360f) / DigitAngle, MidpointRounding.ToEven) % 10;

    public void SaveState(StateTable state)
    {
        state["currentPos"] = currentPos;
        state["isCorrect"] = isCorrect;
    }

    public void LoadState(StateTable state)
    {
        currentPos = state.Get("currentPos", currentPos);
        isCorrect = state.Get("isCorrect", isCorrect);
    }
}
