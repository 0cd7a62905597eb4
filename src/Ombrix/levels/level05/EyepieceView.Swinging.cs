namespace Cavorin;

// Making way: an eyepiece that was left before the clock or the card swings aside when the player looks at that.
public sealed partial class EyepieceView
{
    /// <summary>The world yaw at which the eyepiece hangs.</summary>
    public float exitAngleY;
    public bool isInfrontOfClock, isInfrontOfInfoCard;

    public void MoveAwayFromClockFace() => SwingTo(exitAngleY >= 180f ? 210f : 150f);

    public void MoveAwayFromInfoCard() => SwingTo(exitAngleY <= 135f ? 115f : 160f);

    public void MoveAwayComplete() => HangUp();

    private void NoteBearing(float yaw)
    {
        exitAngleY = yaw;
        isInfrontOfClock = yaw is > 155f and < 205f;
        isInfrontOfInfoCard = yaw is > 120f and < 155f;
    }

    private void SwingTo(float yaw)
    {
        eyepieceContainer.SetParent(rotationParent);
        rotationParent.CancelTweens();
        rotationParent.TweenTurn(Axis.Up, yaw - exitAngleY, 1f).Then(MoveAwayComplete);
        exitAngleY = yaw;
    }
}
