using Umbervault.Desktop.Rendering;

namespace Umbervault.Desktop.Tests.Rendering;

public class LightReachTests
{
    static readonly Vector3 MeshMin = new(-0.5f, 0, -1), MeshMax = new(0.5f, 2, 1);

    /// <summary>A light in the game's space as the programs take it: window space, range in w.</summary>
    static Vector4 Light(Vector3 at, float range) => new(Handedness.ToWindow(at), range);

    [Theory]
    // Beside the box: reaches only when the range passes the face nearest it (the box spans z -1 to 1 unturned).
    [InlineData(0f, 0f, 3f, 2.1f, true)]
    [InlineData(0f, 0f, 3f, 1.9f, false)]
    [InlineData(0f, 0f, -3f, 2.1f, true)]
    // Inside the box.
    [InlineData(0f, 1f, 0f, 0.1f, true)]
    // Off a corner: the distance to the corner (1, 2, 1 away, about 2.45) counts, not to the nearest face.
    [InlineData(1.5f, 4f, 2f, 2.5f, true)]
    [InlineData(1.5f, 4f, 2f, 2.4f, false)]
    public void A_light_reaches_a_box_that_its_range_meets(float x, float y, float z, float range, bool reaches)
    {
        var mask = LightReach.Mask(LightReach.Copy(Matrix4x4.Identity), MeshMin, MeshMax, [Light(new Vector3(x, y, z), range)]);
        Assert.Equal(reaches ? 1 : 0, mask);
    }

    [Fact]
    public void A_turned_scaled_and_moved_copy_is_tested_where_it_stands_with_each_light_its_own_bit()
    {
        // Turned a quarter about y, its long side (z) now runs along x; twice the size, moved to (10, 0, 5).
        var placement = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(10, 0, 5);
        Vector4[] lights =
        [
            Light(new Vector3(13, 1, 5), 1.5f), // 1 past the end of the long side, now at x = 12: reaches
            Light(new Vector3(10, 1, 7), 0.5f), // 1 past the short side, now at z = 6: does not
            Light(new Vector3(10, 1, 7), 1.5f), // the same with more range: reaches
            Light(new Vector3(0, 1, 5), 7.5f),  // far off the other end, at x = 8: just short
        ];
        Assert.Equal(0b0101, LightReach.Mask(LightReach.Copy(placement), MeshMin, MeshMax, lights));
        Assert.Equal(0, LightReach.Mask(LightReach.Copy(placement), MeshMin, MeshMax, []));
    }
}
