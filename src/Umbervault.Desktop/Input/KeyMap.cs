/*
 * Translates the window library's key codes into the engine's KeyCode. Build makes one array of
 * pairs during static initialisation; Keys exposes it for walking through, and TryGame looks up a
 * dictionary made from the same array, so the two agree. A key without a pair makes TryGame return
 * false.
 */
using Raylib_cs;
using Umbervault.Engine.Input;

namespace Umbervault.Desktop.Input;

/// <summary>The window's keys as the game names them.</summary>
public static class KeyMap
{
    public static ReadOnlySpan<(KeyboardKey Window, KeyCode Game)> Keys => keys;

    static readonly (KeyboardKey Window, KeyCode Game)[] keys = Build();
    /// <summary>
    /// Static fields initialise in textual order, so this must stay below keys, which would
    /// otherwise still be null here. ToDictionary throws on a repeated window key, so Build may
    /// list each one only once.
    /// </summary>
    static readonly Dictionary<KeyboardKey, KeyCode> byWindow = keys.ToDictionary(key => key.Window, key => key.Game);

    /// <summary>The game's name for the window's key, if the game has one.</summary>
    public static bool TryGame(KeyboardKey window, out KeyCode game) => byWindow.TryGetValue(window, out game);

    static (KeyboardKey, KeyCode)[] Build()
    {
        var keys = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.KpEnter, KeyCode.KeypadEnter),
            (KeyboardKey.Kp0, KeyCode.Keypad0),
            (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End),
            (KeyboardKey.PageUp, KeyCode.PageUp),
            (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl),
            (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt),
            (KeyboardKey.RightAlt, KeyCode.RightAlt),
        };
        // These loops rely on both enums numbering each run consecutively: here i = 2 pairs
        // KeyboardKey.C with KeyCode.C.
        for (var i = 0; i < 26; i++)
            keys.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (var i = 0; i < 10; i++)
            keys.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        // The last i, 11, gives F12.
        for (var i = 0; i < 12; i++)
            keys.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return [.. keys];
    }
}
