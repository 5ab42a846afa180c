using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tweens;

/// <summary>
/// Starts object tweens and steps them once a frame, in the order they were started, in the update pass after the
/// components' updates. A callback that throws is logged and ends its tween.
/// </summary>
public static class ObjectTween
{
    static readonly List<Tween> running = [];
    static Tween[] buffer = new Tween[32];

    static ObjectTween()
    {
        GameLoop.Update += StepAll;
        EngineRuntime.Resetting += running.Clear;
    }

    /// <summary>A number from one value to another, handed to the step action each frame.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onValue, SceneObject? owner = null) =>
        new ValueTween(owner, from, to, duration, onValue);

    /// <summary>To a point in world space, or in the parent's space when local.</summary>
    public static Tween MoveTo(SceneObject target, Vector3 position, float duration, bool local = false) =>
        new MoveToTween(target, position, duration, local);

    /// <summary>By an offset along the object's own axes (as it faces at the start), or along the world's axes.</summary>
    public static Tween MoveBy(SceneObject target, Vector3 offset, float duration, Space space = Space.Self) =>
        new MoveByTween(target, offset, duration, space);

    /// <summary>Along a smooth curve through world points, taking the given time.</summary>
    public static Tween MovePath(SceneObject target, IReadOnlyList<Vector3> points, float duration, bool orientToPath = false) =>
        new PathTween(target, points, duration, orientToPath);

    /// <summary>Along a smooth curve through world points at a speed in units per second.</summary>
    public static Tween MovePathAtSpeed(SceneObject target, IReadOnlyList<Vector3> points, float speed, bool orientToPath = false) =>
        new PathTween(target, points, speed, orientToPath, bySpeed: true);

    /// <summary>To Euler angles in world space, or local; the shorter way round.</summary>
    public static Tween RotateTo(SceneObject target, Vector3 eulerDegrees, float duration, bool local = false) =>
        new RotateToTween(target, eulerDegrees, duration, local);

    /// <summary>By Euler degrees about the object's own axes or the world's; a turn of 360 goes all the way round.</summary>
    public static Tween RotateBy(SceneObject target, Vector3 eulerDegrees, float duration, Space space = Space.Self) =>
        new RotateByTween(target, eulerDegrees, duration, space);

    /// <summary>Shakes the local position by up to the amount on each axis, dying away, and puts it back at the end.</summary>
    public static Tween ShakePosition(SceneObject target, Vector3 amount, float duration) =>
        new ShakeTween(target, amount, duration);

    /// <summary>True while a tween moves or turns the object.</summary>
    public static bool IsRunning(SceneObject target)
    {
        foreach (var t in running)
            if (t.IsRunning && ReferenceEquals(t.Target, target)) return true;
        return false;
    }

    /// <summary>Stops every tween of the object without their end callbacks.</summary>
    public static void Stop(SceneObject target)
    {
        foreach (var t in running)
            if (ReferenceEquals(t.Target, target)) t.Kill();
    }

    public static int RunningCount => running.Count(t => t.IsRunning);

    internal static void Add(Tween tween) => running.Add(tween);

    static void StepAll()
    {
        int count = running.Count;
        if (count == 0) return;
        if (buffer.Length < count) buffer = new Tween[Math.Max(count, buffer.Length * 2)];
        running.CopyTo(0, buffer, 0, count);
        for (int i = 0; i < count; i++)
        {
            var tween = buffer[i];
            buffer[i] = null!;
            try { tween.Step(tween.IgnoresTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime); }
            catch (Exception e)
            {
                tween.Kill();
                Log.Exception(e, $"Tween {tween.GetType().Name} on {tween.Target?.Path ?? "no object"}");
            }
        }
        running.RemoveAll(static t => !t.IsRunning);
    }
}
