/*
 * Checks two small input scripts: Play_Hand, which turns the two ends of a swipe into a direction
 * and a slope, and ButtonListener, which moves a camera between stops while an arrow is held. The
 * swipes are plain calls on one shared instance; the camera is run frame by frame.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.DevTools.Scripts;

namespace Umbervault.Game.Tests.DevTools;

public class ScriptTests : GameTest
{
    /// <summary>
    /// Five pixels are not enough, six are. When both sides are equal, as with 10 and 10, the
    /// vertical one decides.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 95, 100, gDefine.Direction.None)]
    [InlineData(100, 100, 94, 100, gDefine.Direction.Left)]
    [InlineData(100, 100, 106, 100, gDefine.Direction.Right)]
    [InlineData(100, 100, 110, 110, gDefine.Direction.Up)]
    [InlineData(100, 100, 90, 90, gDefine.Direction.Down)]
    [InlineData(100, 100, 100, 104, gDefine.Direction.None)]
    public void A_swipe_is_judged_by_its_longer_side_past_five_pixels(float sx, float sy, float ex, float ey, gDefine.Direction expected)
    {
        var hand = Play_Hand.GetInstance();
        Assert.Equal(expected, hand.Judge(new Vector2(sx, sy), new Vector2(ex, ey)));
        Assert.Same(hand, Play_Hand.GetInstance());
    }

    [Fact]
    public void A_swipe_keeps_the_slope_of_its_last_movement_across_columns()
    {
        var hand = Play_Hand.GetInstance();
        hand.Judge(Vector2.Zero, new Vector2(10, 5));
        Assert.Equal(0.5f, hand.pl);
        // A straight upward swipe has no width to divide by, so the slope of the earlier one, 5 /
        // 10 = 0.5, stays.
        hand.Judge(Vector2.Zero, new Vector2(0, 8));
        Assert.Equal(0.5f, hand.pl);
    }

    [Fact]
    public void A_held_right_arrow_speeds_the_camera_up_and_stops_it_exactly_at_the_end()
    {
        var host = new SceneObject("Prototype");
        // Kept inactive until the camera, the stops and the arrows are filled in, since waking
        // makes use of them.
        host.SetActive(false);
        var listener = host.AddComponent<ButtonListener>();
        var camera = new SceneObject("Camera");
        listener.m_Camera = camera;
        listener.m_CameraAddress.AddRange([Vector3.Zero, new Vector3(1, 0, 0)]);
        var right = new SceneObject("arrow_R");
        listener.FunctionBtn.AddRange([new SceneObject("arrow_L"), right]);
        host.SetActive(true);

        right.GetComponent<UiEventListener>()!.OnUiPress(true);
        var steps = new List<float>();
        float last = 0;
        // The first four steps add up to 0.25. Even with no further gain, eight more of 0.1 would
        // pass the stop at 1, so twelve frames are enough.
        for (int frame = 0; frame < 12; frame++)
        {
            Frames(1);
            steps.Add(camera.Transform.LocalPosition.X - last);
            last = camera.Transform.LocalPosition.X;
        }

        Assert.Equal([0.025f, 0.05f, 0.075f, 0.1f], steps.Take(4).Select(s => MathF.Round(s, 4)));
        Assert.Equal(new Vector3(1, 0, 0), camera.Transform.LocalPosition);
        // At the last stop the hold is dropped although no release was sent, the right arrow hides
        // and the built-up speed returns to 0.
        Assert.False(listener.m_RightFlag);
        Assert.False(right.ActiveSelf);
        Assert.Equal(0, listener._MoveStacks);
    }
}
