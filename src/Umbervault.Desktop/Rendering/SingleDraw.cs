using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>One mesh drawn on its own: merged scenery, or a piece whose tint or flash changes alone.</summary>
public readonly record struct SingleDraw(GpuMesh Mesh, Surface Surface, Matrix4x4 Placement, Color Tint, float Flash);
