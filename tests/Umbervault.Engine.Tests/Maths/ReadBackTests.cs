/*
 * Checks two results at their limits: the angles a Transform reads back under a turned parent, and
 * whole random numbers from ranges that are huge, tiny, empty or reversed.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Maths;

public class ReadBackTests : WorldTest
{
    [Theory]
    [InlineData(-90f, 0f, 0f, 270f, 0f, 0f)]
    [InlineData(90f, 30f, 0f, 90f, 30f, 0f)]
    [InlineData(0f, -0.0001f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 720f, -360f, 0f, 0f, 0f)]
    [InlineData(-10f, -100f, -20f, 350f, 260f, 340f)]
    public void Transform_angles_read_back_between_0_and_360_under_a_turned_parent(float x, float y, float z, float ex, float ey, float ez)
    {
        var parent = new SceneObject("Rig");
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        var child = new SceneObject("Camera");
        child.Transform.SetParent(parent.Transform);
        // These are world angles, so the parent's 90 degrees must not show in them. With a world
        // turn of 0 the local Y has to read 270.
        child.Transform.EulerAngles = new Vector3(x, y, z);
        var back = child.Transform.EulerAngles;
        Assert.Equal(new Vector3(ex, ey, ez), back, new Vector3Comparer(0.01f));
        // -0.0001 would wrap to 359.9999, which is over this limit, so so small a turn must read
        // as 0.
        Assert.All([back.X, back.Y, back.Z, child.Transform.LocalEulerAngles.Y], a => Assert.InRange(a, 0f, 359.999f));
    }

    [Theory]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(-5, -4)]
    [InlineData(3, 3)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void Integer_ranges_never_throw_and_never_reach_their_top(int min, int max)
    {
        for (int i = 0; i < 100; i++)
        {
            int n = GameRandom.Range(min, max);
            // The widest pair spans more than an int can hold, so a plain int subtraction would
            // overflow.
            if (max > min) Assert.InRange(n, min, max - 1);
            else Assert.Equal(min, n);
        }
    }
}
