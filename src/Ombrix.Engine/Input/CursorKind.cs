namespace Cavorin.Engine.Input;

/// <summary>The look of the pointer: the host draws each as the game's own.</summary>
public enum CursorKind
{
    Arrow,

    /// <summary>Over something that a press would take.</summary>
    Hand,

    /// <summary>While a press holds something that follows the hand.</summary>
    Grip,

    /// <summary>While a drag turns the view: what the press landed on, if anything, has let go.</summary>
    Turn,
}
