using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Effects;

/// <summary>
/// The warm flash of a landed blow: every renderer below the object is brightened at once and fades back
/// over <see cref="Seconds"/>. Materials are left alone, so shared ones stay shared.
/// </summary>
public sealed class HitFlash : Component
{
    [NonSerialized] List<Renderer>? renderers;
    [NonSerialized] float left;

    public float Seconds { get; set; } = 0.18f;
    public float Strength { get; set; } = 0.85f;

    public bool IsFlashing => left > 0;

    public void Flash()
    {
        renderers = SceneObject.GetComponentsInChildren<Renderer>();
        left = Seconds;
        Apply(Strength);
    }

    protected override void OnUpdate()
    {
        if (left <= 0) return;
        left = Math.Max(0, left - Time.DeltaTime);
        float t = left / Math.Max(Seconds, 1e-3f);
        Apply(Strength * t * t);
    }

    protected override void OnDisable()
    {
        left = 0;
        Apply(0);
    }

    void Apply(float amount)
    {
        if (renderers is null) return;
        foreach (var r in renderers)
            if (r is not ParticleSystem && r is not null) r.Flash = amount;
    }
}
