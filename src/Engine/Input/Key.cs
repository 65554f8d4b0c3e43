/*
 * Names the keys by the numbers that Input uses to index its array of 512 held flags, so a new key
 * needs a value below 512.
 */
namespace ScrollArena.Engine;

/// <summary>Key codes. Save files hold these numbers, so they never change.</summary>
public enum Key
{
    None = 0, Backspace = 8, Tab = 9, Return = 13, Pause = 19, Escape = 27, Space = 32,
    Quote = 39, Comma = 44, Minus = 45, Period = 46, Slash = 47,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Semicolon = 59, Equal = 61, LeftBracket = 91, Backslash = 92, RightBracket = 93, BackQuote = 96,
    /// <summary>
    /// Unnumbered names count up from the one before, so Z is 122, the code of a lowercase z; a
    /// name put in mid-run would shift those after it.
    /// </summary>
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    Keypad0 = 256, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod = 266, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter, KeypadEqual,
    /// <summary>
    /// PageDown comes to 281, just below F1, so this run has no room to grow.
    /// </summary>
    Up = 273, Down, Right, Left, Insert, Home, End, PageUp, PageDown,
    F1 = 282, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    RightShift = 303, LeftShift, RightControl, LeftControl, RightAlt, LeftAlt,
}
