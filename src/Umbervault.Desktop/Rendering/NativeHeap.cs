using System.Runtime.InteropServices;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Hands memory that the native side freed back to the system. The C library keeps freed blocks for reuse, and a
/// map torn down for the next (its meshes, the driver's buffers for them) leaves tens of megabytes that are free
/// but still resident, which the next map then grows past rather than into.
/// </summary>
public static class NativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint keep);

    public static void Trim()
    {
        if (unavailable) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, without the call: nothing to hand back this way.
            unavailable = true;
        }
    }
}
