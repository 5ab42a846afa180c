using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Desktop.Scenes;

/// <summary>
/// While the measuring dungeon is loaded: its corner panel over the world, and the fall into darkness past the
/// map's edge, which the window adds where the engine has no word for it.
/// </summary>
public sealed class RendererBenchDriver : Component, IWorldSource
{
    /// <summary>Set by the host once the window is open.</summary>
    public static SceneRenderer? Renderer { get; set; }

    static readonly BenchOverlay Overlay = new();

    public static void Register() => SceneLoader.Register(RendererBench.SceneName, () =>
    {
        RendererBench.Build();
        new SceneObject("Renderer Bench").AddComponent<RendererBenchDriver>();
    });

    protected override void OnEnable()
    {
        if (Renderer is null) return;
        Renderer.Sources.Add(this);
        Renderer.OverlaySources.Add(Overlay);
    }

    protected override void OnDisable()
    {
        Renderer?.Sources.Remove(this);
        Renderer?.OverlaySources.Remove(Overlay);
    }

    public void Gather(Camera camera, WorldFrame frame, WorldRenderer renderer) =>
        frame.Lighting.Edge = (new Vector2(BenchMap.Size / 2f), BenchMap.Size * 0.5f, BenchMap.Size * 0.62f);
}
