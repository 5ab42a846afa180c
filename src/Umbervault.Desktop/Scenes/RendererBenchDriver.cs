using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Desktop.Scenes;

/// <summary>Puts the measuring dungeon on screen while its scene is loaded and walks its figures every tick.</summary>
public sealed class RendererBenchDriver : Component
{
    /// <summary>Set by the host once the window is open, since the dungeon's meshes live on the graphics card.</summary>
    public static RendererBench? Bench { get; set; }
    public static SceneRenderer? Renderer { get; set; }

    static readonly BenchOverlay Overlay = new();

    public static void Register() => SceneLoader.Register(RendererBench.SceneName, () =>
    {
        RendererBench.Build();
        new SceneObject("Renderer Bench").AddComponent<RendererBenchDriver>();
    });

    protected override void OnEnable()
    {
        if (Bench is not null && Renderer is not null && !Renderer.Sources.Contains(Bench))
        {
            Renderer.Sources.Add(Bench);
            Renderer.UiSources.Add(Overlay);
        }
    }

    protected override void OnUpdate() => Bench?.Tick();

    protected override void OnDisable()
    {
        if (Bench is not null) Renderer?.Sources.Remove(Bench);
        Renderer?.UiSources.Remove(Overlay);
    }
}
