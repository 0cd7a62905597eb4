namespace Cavorin;

/// <summary>A rotator that is turned by dragging along a line, not by circling it.</summary>
public interface IStraightDrag
{
    /// <summary>0: a drag to the right raises the angle. 1: a drag up does. In between, a mix.</summary>
    float xToY { get; set; }

    /// <summary>A drag to the left, or down, raises the angle instead.</summary>
    bool raisedLeftOrDown { get; set; }
}
