using EngineMesh = Umbervault.Engine.Rendering.Mesh;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// The card's copy of an engine mesh, kept in the mesh's host slot so that releasing the mesh releases the copy.
/// It is made again when the mesh changes.
/// </summary>
public sealed class UploadedMesh(EngineMesh source) : IDisposable
{
    public GpuMesh Gpu { get; } = new(source);
    public long LastUsed { get; set; }
    public bool Released { get; private set; }

    public bool IsCurrent(EngineMesh mesh) => !Released && Gpu.SourceVersion == mesh.Version;

    public void Dispose()
    {
        if (Released) return;
        Released = true;
        Gpu.Dispose();
    }
}
