namespace Cavorin;

/// <summary>A rotator that is turned by dragging along a line, not by circling it.</summary>
public interface IStraightDrag
{
    /// <summary>0: dragging right raises the angle. 1: dragging up does. In between, a mix.</summary>
    float xToY { get; set; }
}
