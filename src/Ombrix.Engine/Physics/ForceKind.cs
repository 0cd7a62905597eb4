namespace Cavorin.Engine.Physics;

/// <summary>How a push or a twist is measured.</summary>
public enum ForceKind
{
    /// <summary>Acts for one physics step; a heavier body answers less.</summary>
    Force,

    /// <summary>Acts for one physics step, whatever the body's mass.</summary>
    Acceleration,

    /// <summary>A blow; a heavier body answers less.</summary>
    Impulse,

    /// <summary>A blow, whatever the body's mass.</summary>
    VelocityChange,
}
