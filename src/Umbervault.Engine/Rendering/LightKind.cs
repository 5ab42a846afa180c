namespace Umbervault.Engine.Rendering;

/// <summary>A light from far away along the object's forward axis, or from a point that fades out at its range.</summary>
public enum LightKind
{
    Directional,
    Point,
}
