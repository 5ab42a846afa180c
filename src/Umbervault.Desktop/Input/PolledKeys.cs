using Raylib_cs;

namespace Umbervault.Desktop.Input;

/// <summary>
/// Key changes read from the window library's state once a pass, then the characters typed. A key pressed and
/// released before the next pass is not seen; this is only for where the window's own events cannot be had (see
/// <see cref="WindowKeyEvents"/>).
/// </summary>
public sealed class PolledKeys : IKeySource
{
    // The game's keys, and the ones that only make text: pasting by Insert, and the command keys of other systems.
    static readonly KeyboardKey[] Keys =
        [.. KeyMap.Keys.ToArray().Select(key => key.Window), KeyboardKey.Insert, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    public void TakeChanges(List<KeyChange> into)
    {
        foreach (var key in Keys)
        {
            if (Raylib.IsKeyPressed(key)) into.Add(new KeyChange(KeyChangeKind.Press, (int)key));
            else if (Raylib.IsKeyPressedRepeat(key)) into.Add(new KeyChange(KeyChangeKind.Repeat, (int)key));
            if (Raylib.IsKeyReleased(key)) into.Add(new KeyChange(KeyChangeKind.Release, (int)key));
        }
        for (var codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
            into.Add(new KeyChange(KeyChangeKind.Character, codepoint));
    }
}
