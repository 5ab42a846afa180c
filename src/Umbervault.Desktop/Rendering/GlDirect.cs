using System.Runtime.InteropServices;

namespace Umbervault.Desktop.Rendering;

/// <summary>The one OpenGL call the window library does not offer on its own: clearing depth but not colour.</summary>
public static unsafe class GlDirect
{
    const uint DepthBufferBit = 0x00000100;
    static readonly delegate* unmanaged<uint, void> clear = Load();

    static delegate* unmanaged<uint, void> Load()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"] : ["libGL.so.1", "libGL.so"];
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glClear", out var export))
                return (delegate* unmanaged<uint, void>)export;
        return null;
    }

    /// <summary>Clears the depth buffer inside the current scissor; false where OpenGL could not be reached.</summary>
    public static bool ClearDepth()
    {
        if (clear is null) return false;
        clear(DepthBufferBit);
        return true;
    }
}
