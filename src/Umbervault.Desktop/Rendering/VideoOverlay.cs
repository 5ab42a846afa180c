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
            // The engine's pixels run bottom row first, so the picture is read upside down.
            var source = new Rectangle(0, 0, texture.Width, -texture.Height);
            var target = new Rectangle(viewport.X, screenHeight - viewport.Y - viewport.Height, viewport.Width, viewport.Height);
            Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0, Raylib_cs.Color.White);
        }
        Rlgl.DrawRenderBatchActive();
    }
}
