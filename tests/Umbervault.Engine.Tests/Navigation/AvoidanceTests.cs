/*
 * Drives avoidance agents by hand: SetTarget takes the offset to the goal and the speeds,
 * CalculateMovementDelta returns the step for a time span, and the test itself moves the transform
 * by it.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Navigation;

public sealed class AvoidanceTests : WorldTest
{
    static AvoidanceAgent Flyer(Vector3 at)
    {
        var obj = new SceneObject("Flyer");
        obj.Transform.Position = at;
        return obj.AddComponent<AvoidanceAgent>();
    }

    [Fact]
    public void A_lone_flyer_heads_along_its_offset_at_the_desired_speed_without_overshooting()
    {
        var flyer = Flyer(Vector3.Zero);
        flyer.SetTarget(new Vector3(10, 3, 0), 2, 4);
        // Speed 2 for 0.1 seconds gives 0.2 along X; the height of 3 in the offset is left out.
        Assert.Equal(new Vector3(0.2f, 0, 0), flyer.CalculateMovementDelta(0.1f));
        flyer.SetTarget(new Vector3(0.1f, 0, 0), 2, 4);
        // A full step would be 0.2, but only 0.1 is left to go, so the step is cut to it.
        Assert.Equal(0.1f, flyer.CalculateMovementDelta(0.1f).X, 5);
    }

    [Fact]
    public void Flyers_meeting_head_on_pass_each_other_without_overlapping()
    {
        var a = Flyer(new Vector3(-3, 0, 0));
        var b = Flyer(new Vector3(3, 0, 0));
        float closest = float.MaxValue;
        for (int i = 0; i < 60; i++)
        {
            a.SetTarget((new Vector3(6, 0, 0) - a.Transform.Position) * 5, 2, 2);
            b.SetTarget((new Vector3(-6, 0, 0) - b.Transform.Position) * 5, 2, 2);
            // Both steps are worked out before either flyer moves, so that both see the positions
            // of the same moment.
            var da = a.CalculateMovementDelta(0.05f);
            var db = b.CalculateMovementDelta(0.05f);
            a.Transform.Position += da;
            b.Transform.Position += db;
            closest = MathF.Min(closest, Vector3.Distance(a.Transform.Position, b.Transform.Position));
        }
        Assert.True(closest > 0.99f, $"came within {closest}");
        // Flyers that stopped in front of each other would pass the distance check, so they must
        // also have changed sides.
        Assert.True(a.Transform.Position.X > 2 && b.Transform.Position.X < -2);
    }
}
