using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// Switches between detail levels of one piece of art: each frame it picks the first level whose screen-height
/// threshold the art still fills for the main camera (none left: nothing is drawn), unless a level is forced.
/// Level 0 is the most detailed. Renderers of the other levels are left out of drawing, their enabled flags
/// untouched. A disabled group shows every level.
/// </summary>
public sealed class LodGroup : Component
{
    public const int Automatic = -1;

    readonly List<LodLevel> levels = [];
    int forcedLevel = Automatic;
    [NonSerialized] int currentLevel;

    public IList<LodLevel> Levels => levels;

    /// <summary>The level in force, or <see cref="Automatic"/>.</summary>
    public int ForcedLevel => forcedLevel;

    /// <summary>The level drawn after the last evaluation; the level count when the art is too small to draw.</summary>
    public int CurrentLevel => currentLevel;

    /// <summary>Forces a level (past the last means the last), or returns to automatic choice with -1.</summary>
    public void ForceLevel(int level)
    {
        forcedLevel = level < 0 ? Automatic : level;
        Evaluate();
    }

    /// <summary>Chooses and applies the level now rather than at the end of the frame.</summary>
    public void Evaluate()
    {
        currentLevel = Choose();
        if (!IsActiveAndEnabled) return;
        foreach (var level in levels)
            foreach (var r in level.RendererSpan)
                if (r is not null) r.hiddenByLod = true;
        if (currentLevel < levels.Count)
            foreach (var r in levels[currentLevel].RendererSpan)
                if (r is not null) r.hiddenByLod = false;
    }

    int Choose()
    {
        if (levels.Count == 0) return 0;
        if (forcedLevel != Automatic) return Math.Min(forcedLevel, levels.Count - 1);
        var camera = Camera.Main;
        if (camera is null || !TryGetBounds(out var bounds)) return 0;
        float size = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        float viewHeight = camera.Orthographic
            ? 2 * camera.OrthographicSize
            : 2 * Vector3.Distance(camera.Transform.Position, bounds.Center) * MathF.Tan(camera.FieldOfView * 0.5f * GameMath.Deg2Rad);
        float share = viewHeight <= 1e-6f ? float.MaxValue : size / viewHeight;
        for (int i = 0; i < levels.Count; i++)
            if (share >= levels[i].ScreenHeight) return i;
        return levels.Count;
    }

    bool TryGetBounds(out Bounds bounds)
    {
        bounds = default;
        bool any = false;
        foreach (var level in levels)
            foreach (var r in level.RendererSpan)
            {
                if (r is null) continue;
                bounds = any ? bounds.Encapsulate(r.Bounds) : r.Bounds;
                any = true;
            }
        return any;
    }

    protected internal override void OnEnable() => Evaluate();

    protected internal override void OnLateUpdate() => Evaluate();

    protected internal override void OnDisable()
    {
        foreach (var level in levels)
            foreach (var r in level.RendererSpan)
                if (r is not null) r.hiddenByLod = false;
    }
}
