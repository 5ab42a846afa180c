/*
 * Checks that a PlayVideo component leads straight to the scene named in its m_NextScene, without
 * errors.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Startup;

namespace Umbervault.Game.Tests.Startup;

public sealed class PlayVideoTests : GameTest
{
    [Fact]
    public void A_video_scene_moves_on_to_its_next_scene_at_once()
    {
        SceneLoader.Register("After the film", static () => { });
        SceneObject holder;
        // The next scene is set on a template, so the instantiated copy has it when its first
        // frames run.
        using (TemplateScope.Begin())
        {
            holder = new SceneObject("Film");
            holder.AddComponent<PlayVideo>().m_NextScene = "After the film";
        }
        SceneObject.Instantiate(holder);

        Frames(3);

        Assert.Equal("After the film", SceneLoader.ActiveScene.Name);
        Assert.Empty(Errors);
    }
}
