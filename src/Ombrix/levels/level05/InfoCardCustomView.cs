namespace Cavorin;

/// <summary>The Keeper's card on the table, from which the eyepiece makes way.</summary>
public sealed class InfoCardCustomView : View
{
    public required EyepieceView eyepieceView;

    public override void Open()
    {
        base.Open();
        if (eyepieceView.isInfrontOfInfoCard)
            eyepieceView.MoveAwayFromInfoCard();
    }
}
