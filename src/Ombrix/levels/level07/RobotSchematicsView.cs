namespace Cavorin;

/// <summary>The drawings of a walking machine, pinned beside the table: something to look at, nothing to do.</summary>
public sealed class RobotSchematicsView : View;
