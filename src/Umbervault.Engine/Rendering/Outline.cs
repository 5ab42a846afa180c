using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// A coloured edge drawn round every renderer below its object (selection, placement, the tutorial's "touch
/// this"). It fades in and out over a given time in real time, so it shows while the game is paused. The renderers
/// are gathered when the outline is made; gather them again after the art beneath changes.
/// </summary>
public sealed class Outline : Component
{
    static readonly List<Outline> active = [];
    [NonSerialized] List<Renderer>? renderers;
    [NonSerialized] float intensity, target, fadeSeconds;

    static Outline() => Runtime.EngineRuntime.Resetting += active.Clear;

    /// <summary>Enabled outlines on active objects.</summary>
    public static IReadOnlyList<Outline> Active => active;

    public Color Color { get; set; } = Color.Yellow;
    /// <summary>Thickness of the edge in screen pixels at the design size.</summary>
    public float Width { get; set; } = 3f;

    /// <summary>How strongly the edge shows now, 0 to 1.</summary>
    public float Intensity => intensity;
    public bool IsOn => target > 0;

    public IReadOnlyList<Renderer> Renderers => renderers ??= Gather();

    /// <summary>Shows the edge in a colour for good, fading in over the given seconds.</summary>
    public void ConstantOn(Color color, float fade = 0)
    {
        Color = color;
        FadeTo(1, fade);
    }

    /// <summary>Fades the edge out over the given seconds.</summary>
    public void ConstantOff(float fade = 0) => FadeTo(0, fade);

    /// <summary>Hides the edge at once.</summary>
    public void Off()
    {
        target = intensity = 0;
    }

    /// <summary>Gathers the renderers below again, so the edge covers art that was swapped or moved in.</summary>
    public void ReinitMaterials() => renderers = Gather();

    void FadeTo(float value, float fade)
    {
        target = value;
        fadeSeconds = float.IsFinite(fade) && fade > 0 ? fade : 0;
        if (fadeSeconds == 0) intensity = value;
    }

    List<Renderer> Gather() => SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true);

    protected internal override void OnCreate() => renderers ??= Gather();

    protected internal override void OnEnable() => active.Add(this);

    protected internal override void OnDisable() => active.Remove(this);

    protected internal override void OnLateUpdate()
    {
        if (intensity == target) return;
        float step = fadeSeconds <= 0 ? 1 : Runtime.Time.UnscaledDeltaTime / fadeSeconds;
        intensity = intensity < target ? Math.Min(target, intensity + step) : Math.Max(target, intensity - step);
    }
}
