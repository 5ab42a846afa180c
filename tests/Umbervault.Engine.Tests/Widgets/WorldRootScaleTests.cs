/*
 * Checks that a frame leaves a world-space root at scale one, unlike a screen root, which is
 * scaled to be two units high.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class WorldRootScaleTests
{
    [Fact]
    public void A_world_root_keeps_the_world_scale_it_was_made_with()
    {
        var ui = new UiScene();

        var root = UiRoot.CreateWorldSpace("UI Root3D", Layers.NameToLayer("UI3D"));
        ui.Tick();

        Assert.Equal(Vector3.One, root.Transform.LocalScale);
    }
}
