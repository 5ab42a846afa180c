using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Rendering;

/// <summary>A light in the scene. Lights that are enabled on active objects are listed in <see cref="Active"/>.</summary>
public sealed class Light : Component
{
    static readonly List<Light> active = [];

    static Light() => Runtime.EngineRuntime.Resetting += active.Clear;

    public static IReadOnlyList<Light> Active => active;

    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    /// <summary>World units a point light reaches.</summary>
    public float Range { get; set; } = 10f;

    protected internal override void OnEnable() => active.Add(this);

    protected internal override void OnDisable() => active.Remove(this);
}
