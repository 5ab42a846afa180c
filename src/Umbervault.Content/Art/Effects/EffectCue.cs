using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Effects;

/// <summary>
/// The receiver of an effect's own clip events: "Burst" sets off every one-shot particle system below it and
/// flares its lights, which then fade over <see cref="FadeSeconds"/>, so a blast's flash lasts only a moment.
/// </summary>
public sealed class EffectCue : Component
{
    public const string BurstEvent = nameof(Burst);

    [NonSerialized] List<(Light Light, float Peak)>? lights;
    [NonSerialized] float fading;

    public float FadeSeconds { get; set; } = 0.6f;

    public void Burst()
    {
        foreach (var system in SceneObject.GetComponentsInChildren<ParticleSystem>())
            if (!system.Loop) system.Play();
        lights ??= [.. SceneObject.GetComponentsInChildren<Light>(includeInactive: true).Select(l => (l, l.Intensity))];
        fading = FadeSeconds;
        Apply(1);
    }

    protected override void OnEnable()
    {
        lights ??= [.. SceneObject.GetComponentsInChildren<Light>(includeInactive: true).Select(l => (l, l.Intensity))];
        fading = 0;
        Apply(0);
    }

    protected override void OnUpdate()
    {
        if (fading <= 0) return;
        fading = Math.Max(0, fading - Time.DeltaTime);
        Apply(fading / FadeSeconds);
    }

    void Apply(float share)
    {
        if (lights is null) return;
        foreach (var (light, peak) in lights)
        {
            light.Intensity = peak * share * share;
            light.Enabled = share > 0;
        }
    }
}
