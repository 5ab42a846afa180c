namespace Umbervault.Engine.Runtime;

/// <summary>
/// The engine's clocks. Logic ticks at a fixed 30 frames a second; game time, waits and physics follow the time
/// scale, while real time and unscaled frame time do not.
/// </summary>
public static class Time
{
    public const float FrameSeconds = 1f / 30f;
    public const float PhysicsStepSeconds = 0.02f;

    static TimeProvider clock = TimeProvider.System;
    static long startStamp = clock.GetTimestamp();
    static float timeScale = 1f;

    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Scaled seconds of this frame; during a physics step, the step length.</summary>
    public static float DeltaTime => InPhysicsStep ? PhysicsStepSeconds * timeScale : FrameDelta;

    internal static float FrameDelta { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }
    public static float PhysicsDeltaTime => PhysicsStepSeconds;

    /// <summary>Scaled seconds since the loop started.</summary>
    public static float GameSeconds => (float)GameTime;
    internal static double GameTime { get; private set; }

    public static float UnscaledSeconds => (float)UnscaledTime;
    internal static double UnscaledTime { get; private set; }

    /// <summary>Seconds on the injected wall clock since start-up.</summary>
    public static float RealtimeSinceStartup => (float)clock.GetElapsedTime(startStamp).TotalSeconds;

    public static int FrameCount { get; private set; }
    public static bool InPhysicsStep { get; internal set; }
    public static TimeProvider Clock => clock;

    /// <summary>Current time on the injected clock, as the game's web and phone stand-ins see it.</summary>
    public static DateTimeOffset Now => clock.GetUtcNow();

    internal static void BeginFrame()
    {
        FrameCount++;
        UnscaledDeltaTime = FrameSeconds;
        FrameDelta = FrameSeconds * timeScale;
        GameTime += FrameDelta;
        UnscaledTime += FrameSeconds;
    }

    internal static void Reset(TimeProvider provider)
    {
        clock = provider;
        startStamp = provider.GetTimestamp();
        timeScale = 1f;
        GameTime = UnscaledTime = 0;
        FrameDelta = UnscaledDeltaTime = 0;
        FrameCount = 0;
        InPhysicsStep = false;
    }
}
