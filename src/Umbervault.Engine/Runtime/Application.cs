using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Runtime;

/// <summary>Facts about the running application and its lifetime: data folder, focus, pause and quit.</summary>
public static class Application
{
    public static string PersistentDataPath { get; set; } = Path.Combine(Path.GetTempPath(), "umbervault");
    public static string TemporaryCachePath => Path.Combine(PersistentDataPath, "cache");
    public static string Version { get; set; } = "1.0.0";
    public static string ProductName => "Umbervault";

    /// <summary>The platform the phone services answer as.</summary>
    public static string Platform { get; set; } = "Android";

    /// <summary>Whether the game runs inside an editing tool rather than on the device; never for the executable.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>The frame rate the host paces its loop to; <see cref="HostFrameRate"/> leaves the host's own pace.</summary>
    public static int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            if (targetFrameRate == value) return;
            targetFrameRate = value;
            TargetFrameRateChanged?.Invoke(value);
        }
    }

    public const int HostFrameRate = -1;
    static int targetFrameRate = HostFrameRate;

    /// <summary>Raised when the game asks for another frame rate; the host with a loop of its own follows it.</summary>
    public static event Action<int>? TargetFrameRateChanged;

    public static bool IsFocused { get; private set; } = true;
    public static bool IsPaused { get; private set; }
    public static bool IsQuitting { get; private set; }

    /// <summary>Raised once when the game asks to end; the host saves and closes.</summary>
    public static event Action? QuitRequested;
    public static event Action<bool>? FocusChanged;

    public static void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Lifecycle.Broadcast(Hook.OnQuit);
        QuitRequested?.Invoke();
    }

    public static void SetFocus(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        FocusChanged?.Invoke(focused);
    }

    /// <summary>The application going to the background and back: components get their pause hook.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Lifecycle.BroadcastPause(paused);
    }

    internal static void Reset()
    {
        IsFocused = true;
        IsPaused = false;
        IsQuitting = false;
        TargetFrameRate = HostFrameRate;
        QuitRequested = null;
        FocusChanged = null;
    }
}
