/*
 * Pins the conventions the engine's maths follows: left-handed turns in degrees, angles read back
 * from 0 to 360, and the rules for blending, rounding and random ranges. The tests are plain calls
 * that need no scene and no frames.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Tests.Maths;

public class MathTests
{
    [Theory]
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(-90f, 0f, 0f, 0f, 0f, 1f, 0f, 1f, 0f)]
    [InlineData(0f, 180f, 0f, 1f, 0f, 0f, -1f, 0f, 0f)]
    public void Turns_follow_the_left_handed_convention(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        // For example, 90 degrees about Y takes forward (0, 0, 1) to right (1, 0, 0), and -90
        // about X takes it up.
        var turned = Vector3.Transform(new Vector3(vx, vy, vz), Rotations.Euler(x, y, z));
        Assert.Equal(ex, turned.X, 4);
        Assert.Equal(ey, turned.Y, 4);
        Assert.Equal(ez, turned.Z, 4);
    }

    [Theory]
    [InlineData(30f, 45f, 10f)]
    [InlineData(-30f, 300f, 0f)]
    [InlineData(0f, -90f, 170f)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z)
    {
        var back = Rotations.ToEuler(Rotations.Euler(x, y, z));
        // Negative input comes back wrapped, so -30 is expected as 330.
        Assert.Equal(GameMath.NormalizeAngle(x), back.X, 3);
        Assert.Equal(GameMath.NormalizeAngle(y), back.Y, 3);
        Assert.Equal(GameMath.NormalizeAngle(z), back.Z, 3);
    }

    [Fact]
    public void Numbers_follow_the_engine_rules()
    {
        // The factor 2 is held to 1, so the result stops at 10 instead of reaching 20.
        Assert.Equal(10f, GameMath.Lerp(0, 10, 2));
        Assert.Equal(Vector3.Zero, GameMath.Normalize(Vector3.Zero));
        // Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        Assert.Equal(2, GameMath.RoundToInt(2.5f));
        Assert.Equal(4, GameMath.RoundToInt(3.5f));
        Assert.Equal(0, GameRandom.Range(0, 0));
        // An empty or reversed range gives its first number.
        Assert.Equal(5, GameRandom.Range(5, 2));
        for (int i = 0; i < 200; i++) Assert.InRange(GameRandom.Range(0, 3), 0, 2);
    }

    [Fact]
    public void Look_rotation_points_forward_along_the_direction()
    {
        var q = Rotations.LookRotation(new Vector3(1, 0, 1));
        var f = Vector3.Transform(Vector3.UnitZ, q);
        // (1, 0, 1) has length √2, so each part becomes √0.5 once normalized.
        Assert.Equal(MathF.Sqrt(0.5f), f.X, 4);
        Assert.Equal(MathF.Sqrt(0.5f), f.Z, 4);
        Assert.Equal(45f, Rotations.ToEuler(q).Y, 3);
    }
}
