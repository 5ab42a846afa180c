/*
 * Identifies the keys whose held, pressed and released states GameInput keeps in sets. None comes
 * first, so it is the zero value, and InputEvent carries it as the default for events about
 * something else.
 */
namespace Umbervault.Engine.Input;

/// <summary>The keys the game reads. Escape is the phone's back key.</summary>
public enum KeyCode
{
    None,
    Escape,
    Return,
    KeypadEnter,
    Backspace,
    Delete,
    Tab,
    Space,
    LeftArrow,
    RightArrow,
    UpArrow,
    DownArrow,
    Home,
    End,
    PageUp,
    PageDown,
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,
    LeftAlt,
    RightAlt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Keypad0,
}
