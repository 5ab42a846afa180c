using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Animation;

/// <summary>
/// Steps every enabled animator and clip player once a frame, after updates and routines, whether or not anything
/// sees them: effects and blows are timed by their clips, on screen or not.
/// </summary>
internal static class AnimatorSystem
{
    static readonly List<IAnimationDriver> drivers = [];
    static IAnimationDriver[] buffer = new IAnimationDriver[64];

    static AnimatorSystem()
    {
        GameLoop.AnimationUpdate += Step;
        EngineRuntime.Resetting += drivers.Clear;
    }

    public static void Add(IAnimationDriver driver) => drivers.Add(driver);

    public static void Remove(IAnimationDriver driver) => drivers.Remove(driver);

    static void Step()
    {
        int count = drivers.Count;
        if (buffer.Length < count) buffer = new IAnimationDriver[Math.Max(count, buffer.Length * 2)];
        drivers.CopyTo(buffer);
        for (int i = 0; i < count; i++)
        {
            var driver = buffer[i];
            buffer[i] = null!;
            if (!driver.IsActiveAndEnabled) continue;
            try { driver.Step(); }
            catch (Exception e) { Log.Exception(e, $"{driver.GetType().Name} on {driver.SceneObject.Path}"); }
        }
    }
}
