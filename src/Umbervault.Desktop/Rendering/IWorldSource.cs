using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>Something that puts meshes, lights and shadows into a camera's frame: the scene's renderers, a development scene.</summary>
public interface IWorldSource
{
    void Gather(Camera camera, WorldFrame frame, WorldRenderer renderer);
}
