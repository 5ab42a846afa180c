using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Tutorial;

/// <summary>
/// Makes the thing a lesson asks the player to touch in the dungeon glow and breathe: every renderer below it is
/// pushed towards white and back, in real time, so it reads among rock of its own colour at the tutorial's zoom.
/// Taking the component off leaves the art as it was.
/// </summary>
public sealed class TeachTouchGlow : Component
{
    /// <summary>The palest and the brightest the art is pushed, and the breaths a second.</summary>
    public const float Least = 0.25f, Most = 0.65f, Breaths = 1.2f;

    [NonSerialized] List<Renderer>? renderers;
    [NonSerialized] float phase;

    /// <summary>How far the art is pushed to white now.</summary>
    public float Strength { get; private set; }

    /// <summary>Starts <paramref name="target"/> glowing, or keeps it glowing.</summary>
    public static TeachTouchGlow On(SceneObject target)
    {
        var glow = target.GetComponent<TeachTouchGlow>() ?? target.AddComponent<TeachTouchGlow>();
        glow.renderers = null;
        return glow;
    }

    /// <summary>Stops the glow on <paramref name="target"/>, when it has one.</summary>
    public static void Off(SceneObject? target)
    {
        if (target?.GetComponent<TeachTouchGlow>() is { } glow) SceneObject.Destroy(glow);
    }

    protected override void OnUpdate()
    {
        renderers ??= SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true);
        phase += Time.UnscaledDeltaTime * Breaths * MathF.Tau;
        Strength = Least + (Most - Least) * (0.5f - 0.5f * MathF.Cos(phase));
        Push(Strength);
    }

    protected override void OnDisable() => Push(0);

    protected override void OnDestroy() => Push(0);

    void Push(float flash)
    {
        foreach (var part in renderers ?? [])
            if (EngineObject.IsAlive(part)) part.Flash = flash;
    }
}
