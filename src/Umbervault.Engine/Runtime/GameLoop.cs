using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Runtime;

/// <summary>
/// One logic frame at a time. Order: callbacks from other threads, early systems (input, gestures), physics steps,
/// starts, updates, routines and delayed calls, animation, late updates, end of frame (destroys, scene loads).
/// The host calls <see cref="Tick"/> thirty times a game second and draws when it has time.
/// </summary>
public static class GameLoop
{
    const int MaxPhysicsStepsPerFrame = 8;
    static double physicsDebt;

    /// <summary>Input, gestures: before anything reads this frame's touches.</summary>
    public static event Action? EarlyUpdate;
    /// <summary>Physics simulation and its contact events, after the components' own physics step.</summary>
    public static event Action? PhysicsStep;
    /// <summary>Systems after the components' update: tweens, path requests, widgets.</summary>
    public static event Action? Update;
    /// <summary>Animators, after updates and routines and before late updates.</summary>
    public static event Action? AnimationUpdate;
    public static event Action? LateUpdate;
    /// <summary>After the frame's destroys and scene loads.</summary>
    public static event Action? EndOfFrame;

    public static bool InFrame { get; private set; }

    public static void Tick()
    {
        InFrame = true;
        try
        {
            Time.BeginFrame();
            MainThread.Drain();
            EarlyUpdate?.Invoke();

            physicsDebt += Time.FrameDelta;
            int steps = 0;
            while (physicsDebt >= Time.PhysicsStepSeconds - 1e-7 && steps++ < MaxPhysicsStepsPerFrame)
            {
                physicsDebt -= Time.PhysicsStepSeconds;
                Time.InPhysicsStep = true;
                try
                {
                    Lifecycle.RunPhysicsSteps();
                    PhysicsStep?.Invoke();
                    Routines.Resume(WaitPhase.PhysicsStep);
                }
                finally { Time.InPhysicsStep = false; }
            }
            if (steps > MaxPhysicsStepsPerFrame) physicsDebt = 0;

            Lifecycle.RunStarts();
            Lifecycle.RunUpdates();
            Update?.Invoke();
            Invokes.Run();
            Routines.Resume(WaitPhase.Frame);
            AnimationUpdate?.Invoke();
            Lifecycle.RunLateUpdates();
            LateUpdate?.Invoke();
            Routines.Resume(WaitPhase.EndOfFrame);
            Lifecycle.RunDestroys();
            SceneLoader.ProcessPendingLoads();
            EndOfFrame?.Invoke();
        }
        finally { InFrame = false; }
    }

    internal static void Reset() => physicsDebt = 0;
}
