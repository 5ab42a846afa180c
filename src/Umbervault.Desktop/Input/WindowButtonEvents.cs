using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Umbervault.Desktop.Input;

/// <summary>
/// Button changes taken from the window's own events as they arrive, so that a click whose press and release both
/// come between two passes (a quick tap, or a slow frame) is still one press and one release. The window library's
/// own handler is still called after ours, so its button state stays true.
/// </summary>
public sealed unsafe class WindowButtonEvents : IButtonSource
{
    const int Release = 0, Press = 1;
    static readonly List<ButtonChange> pending = [];
    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> previous;

    WindowButtonEvents()
    {
    }

    /// <summary>Puts the handler in the open window's event layer; null where that layer cannot be reached.</summary>
    public static WindowButtonEvents? TryInstall()
    {
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || LibrarySymbols.Find("glfwSetMouseButtonCallback") is not [var setHandler]) return null;
        var set = (delegate* unmanaged[Cdecl]<nint, nint, nint>)setHandler;
        delegate* unmanaged[Cdecl]<nint, int, int, int, void> handler = &OnButton;
        var before = set(window, (nint)handler);
        // Installed twice (a second window client), the library's handler is still the one to chain to.
        if (before != (nint)handler) previous = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)before;
        return new WindowButtonEvents();
    }

    public void TakeChanges(List<ButtonChange> into)
    {
        lock (pending)
        {
            into.AddRange(pending);
            pending.Clear();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (action is Press or Release)
            lock (pending) pending.Add(new ButtonChange(button, action == Press));
        if (previous != null) previous(window, button, action, modifiers);
    }
}
