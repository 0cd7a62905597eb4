namespace Cavorin;

/// <summary>The robot arm that holds out the fragment.</summary>
public sealed class RobotArmView : View;
