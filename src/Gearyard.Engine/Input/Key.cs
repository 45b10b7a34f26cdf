namespace Gearyard.Engine;

/// <summary>Keyboard keys the game reads, by their position on a US layout.</summary>
public enum Key
{
    /// <summary>No key: slot 0, never held.</summary>
    None,

    // Each key below is named by the key it is; a summary apiece would only repeat the name.
#pragma warning disable CS1591
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Backspace, Tab,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
#pragma warning restore CS1591

    /// <summary>How many keys there are, for arrays indexed by key.</summary>
    Count,
}
