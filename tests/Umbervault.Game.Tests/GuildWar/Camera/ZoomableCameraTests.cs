/*
 * Drives the map camera by presses, drags, zooms and simulated touches, and judges the result by
 * the orthographic size and by which world point lies under a screen point. The constructor builds
 * the picture and starts the camera on it, so each test begins centred at size 1. Drags and direct
 * zooms are checked at once, while pinches and spring-back need frames to pass.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Camera;

namespace Umbervault.Game.Tests.GuildWar.Camera;

/// <summary>The war map's camera over a picture 40 by 20 world units, looking at 2 units of height (size 1).</summary>
public class ZoomableCameraTests : GameTest
{
    readonly UIZoomableCamera zoom;
    readonly Engine.Rendering.Camera camera;

    public ZoomableCameraTests()
    {
        var picture = new SceneObject("Picture");
        var ground = new SceneObject("Ground");
        // The bounds are taken from the picture root, so the sized widget has to hang below it.
        // Centred on the origin, it reaches from -20 to 20 across and from -10 to 10 in height.
        ground.Transform.SetParent(picture.Transform, false);
        var widget = ground.AddComponent<ColorRect>();
        widget.SetSize(40, 20);
        var holder = new SceneObject("MapCamera");
        camera = holder.AddComponent<Engine.Rendering.Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 1f;
        zoom = holder.AddComponent<UIZoomableCamera>();
        // The root has to be set before Initial, which otherwise switches the camera off, as the
        // last test shows.
        zoom.rootForBounds = picture.Transform;
        zoom.Initial();
    }

    /// <summary>
    /// Gives the world point now drawn at a screen pixel, so a test can tell which part of the map
    /// is in view.
    /// </summary>
    Vector3 WorldAt(Vector2 screen) => camera.ScreenToWorldPoint(new Vector3(screen, 0));

    [Fact]
    public void The_first_drag_after_a_press_is_swallowed_and_the_second_moves_the_view()
    {
        zoom.Press(true);
        zoom.Drag(new Vector2(30, 0));
        Assert.Equal(0f, camera.Transform.Position.X);
        zoom.Drag(new Vector2(30, 0));
        // Dragging right pulls the map along with the finger, so the camera itself moves left.
        Assert.True(camera.Transform.Position.X < 0);
    }

    [Fact]
    public void A_drag_past_the_edge_is_pushed_back_at_once_and_loses_its_momentum()
    {
        zoom.Press(true);
        // This small drag is the one swallowed after the press; without it the huge drag below
        // would have no effect.
        zoom.Drag(new Vector2(1, 0));
        zoom.Drag(new Vector2(-100000, 0));
        var right = WorldAt(new Vector2(Screen.Width, Screen.Height / 2f));
        // The right edge of the view stops at the picture's edge, x = 20, with no frame run in
        // between.
        Assert.InRange(right.X, 19.9f, 20.1f);
        Assert.Equal(Vector2.Zero, zoom.currentMomentum);
    }

    [Fact]
    public void A_zoom_stops_at_the_hard_limits()
    {
        zoom.DoZoom(new Vector2(Screen.Width / 2f, Screen.Height / 2f), 100f);
        Assert.Equal(zoom.maxSizeBound, camera.OrthographicSize);
        zoom.DoZoom(new Vector2(Screen.Width / 2f, Screen.Height / 2f), 0.01f);
        Assert.Equal(zoom.minSizeLimit, camera.OrthographicSize);
    }

    [Fact]
    public void A_pinch_about_a_still_finger_zooms_about_it_and_springs_back_into_the_soft_limits_after_release()
    {
        var still = new Vector2(400, 300);
        var moving = new Vector2(500, 300);
        // Each touch reads its position through the lambda, so assigning to moving later moves the
        // second finger.
        ScreenTouch first = new(() => still), second = new(() => moving);
        var under = WorldAt(still);
        zoom.Press(true, first);
        zoom.Press(true, second);
        // This frame takes in the starting spread of 100 pixels; the next one sees 50 and can form
        // the ratio.
        Frames(1);
        moving = new Vector2(450, 300);
        Frames(1);
        // Half the spread asks for twice the size, beyond the hard limit.
        Assert.Equal(zoom.maxSizeBound, camera.OrthographicSize, 3);
        // The world point under the resting finger must not slide, even though the zoom was cut
        // short by the limit.
        Assert.Equal(under.X, WorldAt(still).X, 2);

        zoom.Press(false, second);
        zoom.Press(false, first);
        Frames(1);
        // One frame after release the size is already below 1.5; the 200 frames after that let it
        // settle on the soft limit.
        Assert.True(camera.OrthographicSize < 1.5f);
        Frames(200);
        Assert.Equal(zoom.maxSize, camera.OrthographicSize, 3);
    }

    [Fact]
    public void Zoomed_out_past_the_whole_picture_about_a_corner_it_springs_back_to_the_whole_height_about_the_middle()
    {
        zoom.FitBounds();
        zoom.DoZoom(new Vector2(Screen.Width * 0.9f, Screen.Height * 0.9f), 100f);
        Frames(400);
        Assert.Equal(zoom.maxSize, camera.OrthographicSize, 3);
        // Taking the smaller and larger of the two heights keeps the check independent of which
        // way screen y runs. The settled view spans -10 to 10, the full 20 units, which makes the
        // size 10.
        float low = WorldAt(new Vector2(Screen.Width / 2f, 0)).Y, high = WorldAt(new Vector2(Screen.Width / 2f, Screen.Height)).Y;
        Assert.InRange(MathF.Min(low, high), -10.05f, -9.95f);
        Assert.InRange(MathF.Max(low, high), 9.95f, 10.05f);
        Assert.Equal(0f, WorldAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f)).X, 2);
    }

    [Fact]
    public void Without_a_bounds_root_the_camera_turns_itself_off()
    {
        var lone = new SceneObject("Lone").AddComponent<UIZoomableCamera>();
        lone.Initial();
        Assert.False(lone.Enabled);
        Assert.Contains(Errors, e => e.Contains("Root For Bounds", StringComparison.Ordinal));
    }
}
