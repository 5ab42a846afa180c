using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Runtime;

/// <summary>Brings the engine's static state to a clean start on a given clock and seed (start-up and tests).</summary>
public static class EngineRuntime
{
    /// <summary>Subsystems with static state of their own (physics, input, widgets) clear it here.</summary>
    public static event Action? Resetting;

    public static void Reset(TimeProvider? clock = null, int seed = 1)
    {
        SceneLoader.Reset();
        Lifecycle.Reset();
        Routines.Reset();
        Invokes.Reset();
        MainThread.Reset();
        GameLoop.Reset();
        Application.Reset();
        Time.Reset(clock ?? TimeProvider.System);
        GameRandom.InitState(seed);
        Input.GameInput.Reset();
        Rendering.Camera.ResetAll();
        Resetting?.Invoke();
    }
}
