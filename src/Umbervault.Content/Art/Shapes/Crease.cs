using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Shapes;

/// <summary>
/// Dark creases where things meet the ground: colours fall off toward <see cref="Ground"/> over
/// <see cref="Height"/> units, down to <see cref="Depth"/> darker at the plane itself. Cheap ambient occlusion
/// baked into the vertex colours of upright faces (faces turned up are floor and stay lit), which is what lets a
/// wall read as standing on the floor.
/// </summary>
public readonly record struct Crease(float Height, float Depth, float Ground = 0)
{
    public Color Apply(Color color, Vector3 at)
    {
        float t = Math.Clamp((at.Y - Ground) / Math.Max(Height, 1e-4f), 0, 1);
        float smooth = t * t * (3 - 2 * t);
        return color.Shade(1 - Depth * (1 - smooth));
    }
}
