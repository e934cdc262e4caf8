namespace Korvane.Engine;

/// <summary>The phone's back key, and the keyboard that only developers' runs pass on to the game.</summary>
public enum Key
{
    Back,
    Left, Right, Up, Down,
    Space, Enter, Backspace,
    F1, F2, F3, F4, F5, F6, F7, F8,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9, Period, Minus,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
