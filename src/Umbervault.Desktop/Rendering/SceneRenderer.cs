using Raylib_cs;
using Umbervault.Desktop.Hosting;
using Umbervault.Desktop.Ui;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Draws every enabled camera in depth order, each into its viewport on the screen or into its render target, with
/// what the world sources gather for it and then the engine's widgets for that camera; the engine's immediate-mode
/// interface, then the window's own overlay, go over everything.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    readonly WorldFrame frame = new();
    readonly OverlayDrawList ui = new();
    readonly OverlayRenderer? overlayRenderer;
    PostProcess? post;
    readonly VideoOverlay videos = new();
    readonly WidgetRenderer? widgets;
    readonly WorldFrame modelFrame = new();
    readonly Action<UiModelDraw> drawModel;
    readonly Func<UiQuad, bool> opaqueSprite;
    UiDrawList? widgetList;
    Curtain? curtain;
    int currentWidth, currentHeight;

    /// <param name="scene">The engine's scene, drawn by every camera, with the models standing in panels.</param>
    public SceneRenderer(OverlayRenderer? overlayRenderer = null, ISpriteSource? sprites = null, WidgetRenderer? widgets = null, EngineScene? scene = null)
    {
        this.overlayRenderer = overlayRenderer;
        this.widgets = widgets;
        Scene = scene;
        World = new WorldRenderer(sprites);
        if (scene is not null) Sources.Add(scene);
        drawModel = DrawModel;
        opaqueSprite = quad => widgets!.IsOpaqueSprite(quad);
    }

    public EngineScene? Scene { get; }

    public WorldRenderer World { get; }
    public List<IWorldSource> Sources { get; } = [];
    public List<IOverlaySource> OverlaySources { get; } = [];

    /// <summary>Drawn over all other interface: the phone sheets.</summary>
    public List<IOverlaySource> TopSources { get; } = [];

    /// <summary>
    /// Draws the cameras, then the interface. When no camera draws to the screen, <paramref name="background"/> is drawn
    /// beneath the interface instead; the answer says whether any camera did.
    /// </summary>
    public bool Draw(int width, int height, IWindowClient? background = null)
    {
        var drewScreen = false;
        videos.BeginFrame();
        widgetList = widgets is null ? null : UiDrawList.Build();
        Scene?.SetPanelModels(widgetList?.Models ?? []);
        var cameras = Camera.AllCameras;
        if (!FirstCameraClearsScreen(cameras, width, height))
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        // Beneath an opaque cover nothing shows, so what would be drawn before it is only gathered (see Gather).
        curtain = widgetList is null ? null : Curtain.Find(cameras, widgetList, width, height, opaqueSprite);
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.TargetTexture is { } texture)
                DrawToTexture(camera, texture);
            else
            {
                if (curtain is { } covered && i <= covered.Camera)
                    Gather(camera);
                else
                {
                    DrawCamera(camera, width, height);
                    WorldRenderer.RestoreFlat(width, height);
                    videos.Draw(camera, camera.PixelRect, height);
                }
                DrawWidgets(camera, i, width, height);
                drewScreen = true;
            }
        }
        WorldRenderer.RestoreFlat(width, height);
        if (!drewScreen)
            background?.Draw(width, height);
        DrawWidgets(null, cameras.Count, width, height);
        widgets?.EndFrame();
        if (overlayRenderer is not null && OverlaySources.Count + TopSources.Count > 0)
        {
            ui.Clear();
            for (var i = 0; i < OverlaySources.Count; i++)
                OverlaySources[i].Gather(ui, width, height);
            for (var i = 0; i < TopSources.Count; i++)
                TopSources[i].Gather(ui, width, height);
            overlayRenderer.Draw(ui, width, height);
        }
        return drewScreen;
    }

    /// <summary>
    /// The benchmark's floor: every screen camera's opaque world drawn by the window library alone (see
    /// <see cref="WorldRenderer.RenderBare"/>), with no interface, effects or blending.
    /// </summary>
    public void DrawBare(int width, int height)
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var cameras = Camera.AllCameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.TargetTexture is not null || camera.CullingMask == 0) continue;
            var viewport = camera.PixelRect;
            if (viewport.Width <= 0 || viewport.Height <= 0) continue;
            WorldRenderer.Clear(viewport, null);
            frame.Clear();
            for (var s = 0; s < Sources.Count; s++)
                Sources[s].Gather(camera, frame, World);
            var transform = camera.Transform;
            var view = new CameraView(transform.Position, transform.Rotation, camera.FieldOfView, camera.Orthographic,
                camera.OrthographicSize, camera.NearClip, camera.FarClip, viewport);
            World.RenderBare(frame, view, width, height);
        }
    }

    /// <summary>Whether the first screen camera paints every pixel anyway; otherwise the last frame would show through.</summary>
    static bool FirstCameraClearsScreen(IReadOnlyList<Camera> cameras, int width, int height)
    {
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is not null) continue;
            var r = cameras[i].PixelRect;
            return cameras[i].Clear == CameraClear.SolidColor && r.X <= 0 && r.Y <= 0 && r.XMax >= width && r.YMax >= height;
        }
        return false;
    }

    void DrawToTexture(Camera camera, RenderTexture texture)
    {
        var target = TargetTexture.For(texture);
        Raylib.BeginTextureMode(target.Target);
        DrawCamera(camera, texture.Width, texture.Height);
        DrawWidgets(camera, -1, texture.Width, texture.Height);
        target.ReadBack();
        Raylib.EndTextureMode();
    }

    void DrawCamera(Camera camera, int width, int height)
    {
        var viewport = camera.PixelRect;
        if (camera.TargetTexture is null && camera.GetComponent<PostEffects>()?.Effective is { } profile && viewport.Width >= 1 && viewport.Height >= 1)
        {
            int w = (int)MathF.Ceiling(viewport.Width), h = (int)MathF.Ceiling(viewport.Height);
            post ??= new PostProcess();
            post.Begin(w, h);
            DrawCamera(camera, w, h, new Rect(0, 0, w, h));
            post.End(profile, RenderSettings.PostEffectLevel, viewport, width, height);
            return;
        }
        DrawCamera(camera, width, height, viewport);
    }

    void DrawCamera(Camera camera, int width, int height, Rect viewport)
    {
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

    /// <summary>
    /// The widget passes of one camera (none: the immediate-mode interface), into a target of the given size; of a
    /// screen camera (<paramref name="cameraIndex"/> its place among the cameras, the camera count for none) only
    /// what the curtain leaves showing is drawn.
    /// </summary>
    void DrawWidgets(Camera? camera, int cameraIndex, int width, int height)
    {
        if (widgets is null || widgetList is null) return;
        currentWidth = width;
        currentHeight = height;
        var passes = widgetList.Passes;
        for (var i = 0; i < passes.Count; i++)
        {
            var pass = passes[i];
            if (pass.Camera != camera || pass.CommandCount == 0) continue;
            int end = pass.FirstCommand + pass.CommandCount, shown = FirstShown(cameraIndex, i, pass);
            for (var c = pass.FirstCommand; c < shown; c++)
                if (widgetList.Commands[c] is { Kind: UiDrawKind.Model } hidden)
                    GatherModel(widgetList.Models[hidden.Index]);
            if (shown < end)
                widgets.Draw(widgetList, pass with { FirstCommand = shown, CommandCount = end - shown }, width, height, drawModel);
        }
        WorldRenderer.RestoreFlat(width, height);
    }

    /// <summary>The first command of the pass that shows: every one unless the curtain is at or after the pass.</summary>
    int FirstShown(int cameraIndex, int passIndex, in UiPass pass)
    {
        if (curtain is not { } covered || cameraIndex < 0 || cameraIndex > covered.Camera) return pass.FirstCommand;
        if (cameraIndex < covered.Camera || passIndex < covered.Pass) return pass.FirstCommand + pass.CommandCount;
        return passIndex == covered.Pass ? covered.Command : pass.FirstCommand;
    }

    /// <summary>
    /// What a hidden camera would draw, gathered and not drawn. The frames keep their batches in the order the meshes
    /// were first gathered, and the scene counts its gathers to let go of what no camera has shown for a while, so
    /// gathering as if drawn keeps every later frame the same as if this one had been drawn whole.
    /// </summary>
    void Gather(Camera camera)
    {
        var viewport = camera.PixelRect;
        if (camera.CullingMask == 0 || viewport.Width <= 0 || viewport.Height <= 0) return;
        frame.Clear();
        for (var i = 0; i < Sources.Count; i++)
            Sources[i].Gather(camera, frame, World);
    }

    void GatherModel(UiModelDraw model)
    {
        if (Scene is null) return;
        modelFrame.Clear();
        Scene.GatherModel(model.Root, model.Camera, modelFrame, World);
    }

    /// <summary>A model standing in a panel: its own subtree through the panel's camera, over what is there, inside the clip.</summary>
    void DrawModel(UiModelDraw model)
    {
        if (Scene is null) return;
        var camera = model.Camera;
        var clip = model.Clip;
        GatherModel(model);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y), Math.Max(0, (int)MathF.Ceiling(clip.Width)), Math.Max(0, (int)MathF.Ceiling(clip.Height)));
        GlDirect.ClearDepth();
        var transform = camera.Transform;
        var view = new CameraView(transform.Position, transform.Rotation, camera.FieldOfView, camera.Orthographic,
            camera.OrthographicSize, camera.NearClip, camera.FarClip, camera.PixelRect);
        World.Render(modelFrame, view, currentWidth, currentHeight);
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        World.Dispose();
        widgets?.Dispose();
        Scene?.Dispose();
        post?.Dispose();
        overlayRenderer?.Dispose();
    }
}
