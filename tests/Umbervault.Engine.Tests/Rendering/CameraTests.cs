/*
 * Checks the order in which cameras draw, which one is the main camera, and how points pass
 * between world and screen. Rig makes a camera on a tagged object at a given depth. The tests that
 * map points change the static screen size and restore it in a finally block, since a failed
 * assert would otherwise leave it changed for later tests.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Rendering;

public class CameraTests : WorldTest
{
    static Camera Rig(string name, float depth, string tag = "Untagged")
    {
        // The initializer sets the tag before AddComponent runs, so the camera joins an object
        // that already has its tag.
        var camera = new SceneObject(name) { Tag = tag }.AddComponent<Camera>();
        camera.Depth = depth;
        return camera;
    }

    [Fact]
    public void Cameras_draw_in_depth_order_even_when_the_depth_is_set_after_they_are_made()
    {
        var ui = Rig("UI", 0);
        var world = Rig("World", 0);
        // Raising the depth of the camera made first must move it behind the other in the list, so
        // an order fixed when cameras are added is not enough.
        ui.Depth = 10;
        Assert.Equal([world, ui], Camera.AllCameras);
        world.Depth = 20;
        Assert.Equal([ui, world], Camera.AllCameras);
    }

    [Fact]
    public void The_main_camera_follows_a_rig_replaced_at_run_time()
    {
        var first = Rig("Rig", 0, "MainCamera");
        Assert.Same(first, Camera.Main);
        // Main is read straight after the removal, with no frame between, and must already have
        // let go of the old rig.
        SceneObject.DestroyImmediate(first.SceneObject);
        Assert.Null(Camera.Main);
        var second = Rig("Rig", -1, "MainCamera");
        Assert.Same(second, Camera.Main);
    }

    [Fact]
    public void Screen_points_start_at_the_bottom_left()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        Screen.SetSize(800, 600);
        try { CheckCorners(); }
        finally { Screen.SetSize(width, height); }
    }

    static void CheckCorners()
    {
        var camera = Rig("Rig", 0);
        camera.Orthographic = true;
        // Half the height of the view: it is 6 high and, at 800 by 600, 8 wide. The point (4, 3)
        // is therefore the top right corner and (-4, -3) the bottom left.
        camera.OrthographicSize = 3;
        camera.Transform.Position = new Vector3(0, 0, -10);
        var above = camera.WorldToScreenPoint(new Vector3(4, 3, 0));
        Assert.Equal(800, above.X, 3);
        Assert.Equal(600, above.Y, 3);
        var lowerLeft = camera.ScreenToWorldPoint(new Vector3(0, 0, 10));
        Assert.Equal(-4, lowerLeft.X, 3);
        Assert.Equal(-3, lowerLeft.Y, 3);
        // Orthographic rays start at their own place on the view: the top middle pixel gives an
        // origin at Y = 3.
        var ray = camera.ScreenPointToRay(new Vector2(400, 600));
        Assert.Equal(3, ray.Origin.Y, 3);
    }

    /// <summary>Cameras turned and placed, perspective and orthographic, over the whole screen or a part of it.</summary>
    public static TheoryData<bool, float, float, float> Views => new()
    {
        { false, 0, 0, 1 }, { false, 0.25f, 0.1f, 0.5f }, { true, 0, 0, 1 }, { true, 0.5f, 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void The_screen_matrix_carries_points_as_the_camera_does(bool orthographic, float left, float bottom, float size)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        Screen.SetSize(1280, 720);
        try
        {
            var camera = Rig("Rig", 0);
            camera.Orthographic = orthographic;
            camera.OrthographicSize = 7;
            camera.FieldOfView = 35;
            // The viewport is in parts of the screen: left 0.25 with size 0.5 covers x from 320 to
            // 960 of 1280.
            camera.Viewport = new Engine.Maths.Rect(left, bottom, size, size);
            camera.Transform.Position = new Vector3(3, 18, -11);
            camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.9f, 0.05f);
            var matrix = camera.WorldToScreenMatrix();
            // The last point lies behind the camera, to test the sign of W as well as the
            // position.
            foreach (var world in (Vector3[])[new(0, 0, 0), new(5, 1, 4), new(-6, 2.5f, 9), new(3, 40, -30)])
            {
                var expected = camera.WorldToScreenPoint(world);
                // The transform does not divide by W, so the lines below do. An orthographic W
                // must be positive even for the point behind the camera.
                var carried = Vector4.Transform(new Vector4(world, 1), matrix);
                Assert.Equal(expected.X, carried.X / carried.W, 2);
                Assert.Equal(expected.Y, carried.Y / carried.W, 2);
                // In front or behind, as the camera's own depth says.
                Assert.Equal(orthographic || expected.Z > 0, carried.W > 0);
            }
        }
        finally { Screen.SetSize(width, height); }
    }
}
