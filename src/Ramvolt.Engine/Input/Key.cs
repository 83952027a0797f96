namespace Ramvolt.Engine;

/// <summary>Numbered as virtual-key codes, which a host can cast from.</summary>
public enum Key
{
    Enter = 13,
    Escape = 27,
    Space = 32,
    End = 35, Home, Left, Up, Right, Down,
    Delete = 46,
    A = 65, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Keypad0 = 96, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    F1 = 112, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
