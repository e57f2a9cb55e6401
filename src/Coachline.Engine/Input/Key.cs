/*
 * Names the keys that Keyboard takes reports of and that Axes groups into directions; values
 * follow the order of declaration, so a member put in between shifts those after it.
 */
namespace Coachline.Engine.Input;

/// <summary>The keys that the game can hear.</summary>
public enum Key
{
    /// <summary>
    /// Stands first and so equals default(Key).
    /// </summary>
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPlus, KeypadMinus, KeypadMultiply, KeypadDivide, KeypadEnter,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Up, Down, Left, Right, Home, End, PageUp, PageDown, Insert, Delete,
    Space, Enter, Escape, Tab, Backspace, Minus, Equals, Comma, Period,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
}
