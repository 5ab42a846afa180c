namespace Umbervault.Desktop.Rendering;

/// <summary>A torch, crystal or lava glow: a colour that fades to nothing at its range.</summary>
public readonly record struct PointLight(Vector3 Position, Vector3 Color, float Range);
