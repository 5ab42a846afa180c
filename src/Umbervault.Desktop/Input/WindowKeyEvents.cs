using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Umbervault.Desktop.Input;

/// <summary>
/// Key changes and typed characters taken from the window's own events as they arrive, in the order they came, so
/// that a key pressed and released between two passes is still one press and one release, and typing keeps its
/// place among the keys. The window library's own handlers are still called after ours, so its key state stays true.
/// </summary>
public sealed unsafe class WindowKeyEvents : IKeySource
{
    const int Release = 0, Press = 1, Repeat = 2;
    static readonly List<KeyChange> pending = [];
    static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> previousKey;
    static delegate* unmanaged[Cdecl]<nint, uint, void> previousChar;

    WindowKeyEvents()
    {
    }

    /// <summary>Puts the handlers in the open window's event layer; null where that layer cannot be reached.</summary>
    public static WindowKeyEvents? TryInstall()
    {
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || LibrarySymbols.Find("glfwSetKeyCallback", "glfwSetCharCallback") is not [var setKey, var setChar]) return null;
        delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> onKey = &OnKey;
        delegate* unmanaged[Cdecl]<nint, uint, void> onChar = &OnChar;
        var beforeKey = ((delegate* unmanaged[Cdecl]<nint, nint, nint>)setKey)(window, (nint)onKey);
        var beforeChar = ((delegate* unmanaged[Cdecl]<nint, nint, nint>)setChar)(window, (nint)onChar);
        // Installed twice (a second window client), the library's handlers are still the ones to chain to.
        if (beforeKey != (nint)onKey) previousKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)beforeKey;
        if (beforeChar != (nint)onChar) previousChar = (delegate* unmanaged[Cdecl]<nint, uint, void>)beforeChar;
        return new WindowKeyEvents();
    }

    public void TakeChanges(List<KeyChange> into)
    {
        lock (pending)
        {
            into.AddRange(pending);
            pending.Clear();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnKey(nint window, int key, int scancode, int action, int modifiers)
    {
        var kind = action switch { Press => KeyChangeKind.Press, Repeat => KeyChangeKind.Repeat, Release => KeyChangeKind.Release, _ => (KeyChangeKind?)null };
        if (key >= 0 && kind is { } known)
            lock (pending) pending.Add(new KeyChange(known, key));
        if (previousKey != null) previousKey(window, key, scancode, action, modifiers);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnChar(nint window, uint codepoint)
    {
        lock (pending) pending.Add(new KeyChange(KeyChangeKind.Character, (int)codepoint));
        if (previousChar != null) previousChar(window, codepoint);
    }
}
