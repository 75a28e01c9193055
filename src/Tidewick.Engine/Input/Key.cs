namespace Tidewick.Engine.Input;

/// <summary>A key by its place, named as on a US keyboard. Meta is the Windows or Command key.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Numpad0, Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9, NumpadEnter,
    Space, Enter, Escape, Tab, Backspace, Delete, Insert, Minus,
    UpArrow, DownArrow, LeftArrow, RightArrow, Home, End, PageUp, PageDown,
    LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt, LeftMeta, RightMeta,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
