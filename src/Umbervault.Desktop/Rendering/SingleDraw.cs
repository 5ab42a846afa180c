using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// One mesh drawn on its own: merged scenery, or a blended piece. Blended pieces draw by queue, then sorting order,
/// then farthest first.
/// </summary>
public readonly record struct SingleDraw(GpuMesh Mesh, Surface Surface, Matrix4x4 Placement, Color Tint, float Flash, int Queue = 2000, int Order = 0);
