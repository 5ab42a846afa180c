using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Desktop.Window;

/// <summary>Sends the window library's own messages into the engine log instead of the terminal.</summary>
public static unsafe class RaylibLog
{
    const int BufferSize = 1024;
    static bool formatterMissing;
    static string lastPlatformError = "";

    /// <summary>
    /// Called when the window library reports that it could not set up the display. It carries on regardless and
    /// crashes, so this is the last moment to say why.
    /// </summary>
    public static Action<string>? PlatformFailed { get; set; }

    /// <summary>True while the window is being opened, when a missing OpenGL version is fatal.</summary>
    public static bool Opening { get; set; }

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Receive(int level, sbyte* format, sbyte* args)
    {
        var message = Format(format, args);
        var fatal = message is "GLFW: Failed to initialize GLFW" or "GLFW: Failed to initialize Window";
        if (message.StartsWith("GLFW: Error:", StringComparison.Ordinal))
        {
            lastPlatformError = message[(message.IndexOf("Description:", StringComparison.Ordinal) is var at and >= 0 ? at + 12 : 12)..].Trim();
            // No OpenGL of the version asked for: some drivers crash before the library even says it gave up.
            fatal |= Opening && (message.Contains(" 65542 ", StringComparison.Ordinal) || message.Contains(" 65543 ", StringComparison.Ordinal)
                || message.Contains(" 65545 ", StringComparison.Ordinal));
        }
        if (fatal)
        {
            Log.Error("raylib: " + message);
            PlatformFailed?.Invoke(lastPlatformError);
        }
        switch ((TraceLogLevel)level)
        {
            case TraceLogLevel.Error or TraceLogLevel.Fatal:
                Log.Error("raylib: " + message);
                break;
            case TraceLogLevel.Warning:
                Log.Warning("raylib: " + message);
                break;
            default:
                Log.Info("raylib: " + message);
                break;
        }
    }

    static string Format(sbyte* format, sbyte* args)
    {
        if (!formatterMissing)
        {
            try
            {
                var buffer = stackalloc byte[BufferSize];
                var length = Native.Format(buffer, BufferSize, format, args);
                if (length >= 0)
                    return Marshal.PtrToStringUTF8((nint)buffer, Math.Min(length, BufferSize - 1));
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                formatterMissing = true;
            }
        }
        return Marshal.PtrToStringUTF8((nint)format) ?? "";
    }

    static class Native
    {
        static readonly delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> vsnprintf = Load();

        public static int Format(byte* buffer, int size, sbyte* format, sbyte* args) =>
            vsnprintf is null ? throw new EntryPointNotFoundException("vsnprintf") : vsnprintf(buffer, (nuint)size, format, args);

        static delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> Load()
        {
            string[] libraries = OperatingSystem.IsWindows() ? ["ucrtbase.dll", "msvcrt.dll"]
                : OperatingSystem.IsMacOS() ? ["libSystem.dylib"] : ["libc.so.6", "libc.so"];
            foreach (var name in libraries)
                if (NativeLibrary.TryLoad(name, out var library)
                    && (NativeLibrary.TryGetExport(library, "vsnprintf", out var export)
                        || NativeLibrary.TryGetExport(library, "_vsnprintf", out export)))
                    return (delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int>)export;
            return null;
        }
    }
}
