/*
 * Checks that a widget under a world-space root is both hit and drawn through the scene camera, at
 * the same screen point.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class WorldSpaceTests
{
    [Fact]
    public void Widgets_under_a_world_root_are_drawn_and_hit_through_the_scene_camera()
    {
        var ui = new UiScene();
        int layer = Layers.NameToLayer("UI3D");
        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();
        // The mask must include the widget's layer, and the bubble is put on that same layer
        // below.
        camera.CullingMask = Layers.GetMask("Ground", "UI3D");
        cameraObject.AddComponent<UiCamera>();

        var root = UiRoot.CreateWorldSpace("UI Root3D", layer);
        // The root is shrunk so that widget pixels become hundredths of a world unit. The bubble
        // stays at the world origin, straight ahead of the camera, and so lands on the screen's
        // centre.
        root.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var bubble = new SceneObject("Bubble") { Layer = layer };
        bubble.Transform.SetParent(root.Transform, worldPositionStays: false);
        bubble.AddComponent<Sprite>().SpriteName = "bubble";
        bubble.AddComponent<WidgetCollider>();
        ui.Tick();

        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Assert.Same(bubble, UiInput.Raycast(centre));
        var list = UiDrawList.Build();
        var pass = list.Passes.Single(p => p.Camera == camera);
        // A pass names its first command, and that command's Index picks the quad. P0 and P2 are
        // opposite corners, so their mean is the quad's centre.
        var quad = list.Quads[list.Commands[pass.FirstCommand].Index];
        Assert.True(Vector2.Distance(centre, (quad.P0 + quad.P2) / 2) < 0.5f);
    }
}
