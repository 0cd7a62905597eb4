namespace Cavorin.Engine.Input;

/// <summary>The look of the pointer: the host draws each as the game's own.</summary>
public enum CursorKind
{
    Arrow,

    /// <summary>Over something that a press would take.</summary>
    Hand,

    /// <summary>While a press holds something that follows the hand.</summary>
    Grip,
}
