using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Desktop.Window;

/// <summary>The sound card, if there is one. Without it the game plays on in silence.</summary>
public static unsafe class SoundDevice
{
    public static bool IsOpen { get; private set; }

    public static void Open()
    {
        QuietAlsa();
        Raylib.InitAudioDevice();
        IsOpen = Raylib.IsAudioDeviceReady();
        if (!IsOpen)
            Log.Warning("No sound device could be opened; the game plays on in silence.");
    }

    public static void Close()
    {
        if (IsOpen)
            Raylib.CloseAudioDevice();
        IsOpen = false;
    }

    /// <summary>
    /// On Linux the sound library prints its search for a card straight to the terminal; a machine without one would
    /// otherwise greet the player with a page of errors. What the device search found still reaches the log.
    /// </summary>
    static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)export)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }
}
