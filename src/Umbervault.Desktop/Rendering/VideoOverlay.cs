using Raylib_cs;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Video;
using Transform = Umbervault.Engine.Scene.Transform;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Lays playing videos over their target cameras' views. The players are looked up twice a second rather than
/// every frame, since finding them means walking the whole scene; the walk itself allocates nothing.
/// </summary>
public sealed class VideoOverlay
{
    const int LookEvery = 15;

    readonly List<VideoPlayer> players = [];
    int passes;

    /// <summary>Once a frame, before the cameras draw.</summary>
    public void BeginFrame()
    {
        if (passes++ % LookEvery != 0) return;
        players.Clear();
        var scenes = SceneLoader.LoadedScenes;
        for (var i = 0; i < scenes.Count; i++)
            Look(scenes[i]);
        Look(SceneLoader.PersistentScene);
    }

    void Look(GameScene? scene)
    {
        if (scene is null) return;
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            Look(roots[i].Transform);
    }

    void Look(Transform transform)
    {
        var obj = transform.SceneObject;
        if (!obj.ActiveSelf) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is VideoPlayer player)
                players.Add(player);
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
            Look(children[i]);
    }

    public void Draw(Engine.Rendering.Camera camera, Rect viewport, int screenHeight)
    {
        for (var i = 0; i < players.Count; i++)
        {
            var player = players[i];
            if (player.IsDestroyed || !player.IsPlaying || player.TargetCamera != camera || player.Texture is not { } frames) continue;
            var texture = PixelTexture.For(frames).Texture;
            // The view is black round the picture, which keeps its own shape whatever the window's.
            var view = ToWindow(viewport, screenHeight);
            Raylib.DrawRectangleRec(view, Raylib_cs.Color.Black);
            // The engine's pixels run bottom row first, so the picture is read upside down.
            var source = new Rectangle(0, 0, texture.Width, -texture.Height);
            var target = ToWindow(Fit(viewport, texture.Width, texture.Height), screenHeight);
            Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0, Raylib_cs.Color.White);
        }
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>
    /// The largest part of the view, in whole pixels and in its middle, that shows a picture of the given size without
    /// stretching it: bands are left above and below it in a wide view, and beside it in a tall one.
    /// </summary>
    public static Rect Fit(Rect viewport, int width, int height)
    {
        float scale = MathF.Min(viewport.Width / width, viewport.Height / height);
        float shownWidth = MathF.Round(width * scale), shownHeight = MathF.Round(height * scale);
        return new Rect(viewport.X + MathF.Floor((viewport.Width - shownWidth) / 2), viewport.Y + MathF.Floor((viewport.Height - shownHeight) / 2), shownWidth, shownHeight);
    }

    /// <summary>A rectangle of the view, counted from the bottom of the window, as the window library counts it from the top.</summary>
    static Rectangle ToWindow(Rect rect, int screenHeight) => new(rect.X, screenHeight - rect.Y - rect.Height, rect.Width, rect.Height);
}
