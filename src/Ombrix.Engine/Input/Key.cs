namespace Cavorin.Engine.Input;

/// <summary>The keys that the game knows. The secondary mouse button points at nothing, so it counts as one.</summary>
public enum Key
{
    Escape, Space, Shift, SecondaryButton,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
