namespace Cavorin;

/// <summary>A rotator that is turned by dragging along a line, not by circling it.</summary>
public interface IStraightDrag
{
    /// <summary>0: a drag to the right raises the angle. 1: a drag up does. In between, a mix.</summary>
    float xToY { get; set; }

    /// <summary>A drag to the left, or down, raises the angle instead.</summary>
    bool raisedLeftOrDown { get; set; }

    /// <summary>The way on the screen, not of unit length, of a drag that raises the angle, before reverse and the side it is seen from.</summary>
    Vector2 Raising => new Vector2(1f - xToY, xToY) * (raisedLeftOrDown ? -1f : 1f);
}
