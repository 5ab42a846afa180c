using Raylib_cs;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Video;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Lays playing videos over their target cameras' views. The players are looked up twice a second rather than
/// every frame, since finding them means walking the whole scene.
/// </summary>
public sealed class VideoOverlay
{
    const int LookEvery = 15;

    List<VideoPlayer> players = [];
    int passes;

    /// <summary>Once a frame, before the cameras draw.</summary>
    public void BeginFrame()
    {
        if (passes++ % LookEvery == 0)
            players = SceneObject.FindObjectsOfType<VideoPlayer>();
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
