namespace Cavorin;

/// <summary>A wheel on the wagon's board, which every press of a direction pushes one step that way where the track is free.</summary>
public sealed class WagonDoorWheel : Component
{
    /// <summary>Two places closer than this along a direction do not lie that way from each other.</summary>
    public const float Pitch = 0.004f;
    public const float Sunk = -0.00464f;

    public WagonDoorPuzzle? main;
    public WagonWheelPosition[] possibleMoves = [];
    public required WagonWheelPosition currentPos;
    public WagonWheelPosition? nextPos;
    public bool movePending;
    public MeshRenderer? shadow;

    /// <summary>0 left (+x), 1 up (+z), 2 down (-z), 3 right (-x).</summary>
    public void Move(int direction)
    {
        possibleMoves = currentPos.connectedPositions;
        nextPos = Next(currentPos, direction);
        if (nextPos is { currentWheel: null })
            DoMove();
    }

    /// <summary>The place that a press of a direction leads to from another along the track, if any; the last listed, should two.</summary>
    public static WagonWheelPosition? Next(WagonWheelPosition from, int direction)
    {
        var here = from.Node.LocalPosition;
        return from.connectedPositions.LastOrDefault(place => Lies(here, place.Node.LocalPosition, direction));
    }

    private static bool Lies(Vector3 here, Vector3 there, int direction) => direction switch
    {
        0 => there.X - here.X > Pitch,
        1 => there.Z - here.Z > Pitch,
        2 => here.Z - there.Z > Pitch,
        _ => here.X - there.X > Pitch,
    };

    public void DoMove()
    {
        movePending = true;
        currentPos.currentWheel = null;
        currentPos = nextPos!;
        currentPos.currentWheel = this;
        Node.CancelTweens();
        Node.TweenLocalPosition(currentPos.Node.LocalPosition, 0.25f, Ease.OutQuad).After(0.05f).Then(MoveComplete);
    }

    public void MoveComplete() => movePending = false;

    /// <summary>Puts the wheel on a place at once.</summary>
    public void PlaceOn(WagonWheelPosition position)
    {
        Node.CancelTweens();
        movePending = false;
        Node.LocalPosition = position.Node.LocalPosition;
        currentPos = position;
        position.currentWheel = this;
    }

    public void Sink()
    {
        Node.TweenLocalY(Sunk, 0.25f, Ease.OutQuad).After(0.5f);
        if (shadow is { } faded)
            faded.Node.TweenValue(() => faded.Opacity, 0f, 0.25f, alpha => faded.Opacity = alpha).After(0.35f);
    }
}
