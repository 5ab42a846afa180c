using Raylib_cs;
using Umbervault.Desktop.Hosting;
using Umbervault.Desktop.Ui;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Draws every enabled camera in depth order, each into its viewport on the screen or into its render target, with
/// what the world sources gather for it.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    readonly WorldFrame frame = new();
    readonly UiDrawList ui = new();
    readonly UiRenderer? uiRenderer;

    public SceneRenderer(UiRenderer? uiRenderer = null, ISpriteSource? sprites = null)
    {
        this.uiRenderer = uiRenderer;
        World = new WorldRenderer(sprites);
    }

    public WorldRenderer World { get; }
    public List<IWorldSource> Sources { get; } = [];
    public List<IUiSource> UiSources { get; } = [];

    /// <summary>The engine's widgets, drawn over the cameras and under the other interface sources.</summary>
    public WidgetRenderer? Widgets { get; set; }

    /// <summary>Drawn over all other interface: the phone sheets.</summary>
    public List<IUiSource> TopSources { get; } = [];

    /// <summary>
    /// Draws the cameras, then the interface. When no camera draws to the screen, <paramref name="background"/> is drawn
    /// beneath the interface instead; the answer says whether any camera did.
    /// </summary>
    public bool Draw(int width, int height, IWindowClient? background = null)
    {
        var drewScreen = false;
        var cameras = Camera.AllCameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.TargetTexture is { } texture)
                DrawToTexture(camera, texture);
            else
            {
                DrawCamera(camera, width, height);
                drewScreen = true;
            }
        }
        WorldRenderer.RestoreFlat(width, height);
        if (!drewScreen)
            background?.Draw(width, height);
        Widgets?.Draw(width, height);
        if (uiRenderer is not null && UiSources.Count + TopSources.Count > 0)
        {
            ui.Clear();
            for (var i = 0; i < UiSources.Count; i++)
                UiSources[i].Gather(ui, width, height);
            for (var i = 0; i < TopSources.Count; i++)
                TopSources[i].Gather(ui, width, height);
            uiRenderer.Draw(ui, width, height);
        }
        return drewScreen;
    }

    void DrawToTexture(Camera camera, RenderTexture texture)
    {
        var target = TargetTexture.For(texture);
        Raylib.BeginTextureMode(target.Target);
        DrawCamera(camera, texture.Width, texture.Height);
        target.ReadBack();
        Raylib.EndTextureMode();
    }

    void DrawCamera(Camera camera, int width, int height)
    {
        var viewport = camera.PixelRect;
        switch (camera.Clear)
        {
            case CameraClear.SolidColor:
                WorldRenderer.Clear(viewport, camera.BackgroundColor);
                break;
            case CameraClear.DepthOnly:
                WorldRenderer.Clear(viewport, null);
                break;
        }
        if (camera.CullingMask == 0 || viewport.Width <= 0 || viewport.Height <= 0)
            return;
        frame.Clear();
        for (var i = 0; i < Sources.Count; i++)
            Sources[i].Gather(camera, frame, World);
        var transform = camera.Transform;
        var view = new CameraView(transform.Position, transform.Rotation, camera.FieldOfView, camera.Orthographic,
            camera.OrthographicSize, camera.NearClip, camera.FarClip, viewport);
        World.Render(frame, view, width, height);
    }

    public void Dispose()
    {
        World.Dispose();
        Widgets?.Dispose();
        uiRenderer?.Dispose();
    }
}
