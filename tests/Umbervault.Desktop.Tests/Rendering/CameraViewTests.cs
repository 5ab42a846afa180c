/*
 * Checks the step from the game's left-handed space to the window library's space, for points,
 * camera matrices, placements and packed instances. Project repeats on the processor what the card
 * does, so the camera tests can ask where a game point lands on screen. LookingForward supplies
 * the camera they start from, at the origin and facing +z.
 */
using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Maths;

namespace Umbervault.Desktop.Tests.Rendering;

public class CameraViewTests
{
    /// <summary>Where a game point lands in normalised device coordinates, doing what the card does with the matrices.</summary>
    static Vector3 Project(CameraView view, Vector3 game)
    {
        // The window library's matrices are transposed row-vector matrices; undo that to apply them here.
        var viewMatrix = Matrix4x4.Transpose(view.WindowView());
        var projection = Matrix4x4.Transpose(view.WindowProjection());
        // System.Numerics multiplies row vectors from the left, so the view matrix comes before
        // the projection in the product.
        var clip = Vector4.Transform(new Vector4(Handedness.ToWindow(game), 1), viewMatrix * projection);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    static CameraView LookingForward(bool orthographic = false) =>
        new(Vector3.Zero, Quaternion.Identity, 60, orthographic, 5, 0.3f, 100, new Rect(0, 0, 1280, 720));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Right_up_and_forward_in_the_game_are_right_up_and_ahead_on_screen(bool orthographic)
    {
        var view = LookingForward(orthographic);
        var ahead = Project(view, new Vector3(0, 0, 10));
        Assert.Equal(0, ahead.X, 4);
        Assert.Equal(0, ahead.Y, 4);
        Assert.InRange(ahead.Z, -1, 1);
        Assert.True(Project(view, new Vector3(1, 0, 10)).X > 0);
        Assert.True(Project(view, new Vector3(0, 1, 10)).Y > 0);
        // Depth must grow with distance, or farther things would be drawn over nearer ones.
        Assert.True(Project(view, new Vector3(0, 0, 20)).Z > ahead.Z);
    }

    [Fact]
    public void Near_and_far_clip_planes_bound_the_depth_range()
    {
        var view = LookingForward();
        // The near plane at 0.3 lands on -1 and the far plane at 100 on 1, so depth runs from -1
        // to 1 and not from 0.
        Assert.Equal(-1, Project(view, new Vector3(0, 0, 0.3f)).Z, 3);
        Assert.Equal(1, Project(view, new Vector3(0, 0, 100)).Z, 3);
    }

    [Fact]
    public void A_turned_camera_sees_what_its_yaw_points_at()
    {
        // Yaw +90 turns +z to +x in the game's left-handed space.
        var turned = LookingForward() with { Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) };
        var centre = Project(turned, new Vector3(10, 0, 0));
        Assert.Equal(0, centre.X, 4);
        Assert.True(Project(turned, new Vector3(10, 0, -1)).X > 0, "with +x ahead, -z is on the right");
    }

    [Fact]
    public void Instance_matrices_carry_the_placement_and_the_tint()
    {
        var placement = Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(3, 1, 5);
        var packed = Handedness.ToInstance(placement, new Vector3(0.5f, 0.25f, 1), 0.3f);
        // A transposed placement always ends in the row 0, 0, 0, 1, so that row is free to carry
        // the tint, with 1 + 0.3 in its last place.
        Assert.Equal(new Vector4(0.5f, 0.25f, 1, 1.3f), new Vector4(packed.M41, packed.M42, packed.M43, packed.M44));
        // Puts back the row the tint replaced, then transposes to the row-vector form that
        // Vector3.Transform expects.
        var unpacked = Matrix4x4.Transpose(packed with { M41 = 0, M42 = 0, M43 = 0, M44 = 1 });
        var game = Vector3.Transform(new Vector3(0, 0, 1), placement);
        Assert.Equal(Handedness.ToWindow(game), Vector3.Transform(Handedness.ToWindow(new Vector3(0, 0, 1)), unpacked));
    }

    [Fact]
    public void Placements_convert_like_points()
    {
        // Uneven scales and a turn about all three axes make a swapped axis or a wrong sign show
        // up in the result.
        var placement = Matrix4x4.CreateScale(1, 2, 3) * Matrix4x4.CreateFromYawPitchRoll(0.4f, -0.3f, 0.2f) * Matrix4x4.CreateTranslation(4, 5, 6);
        var point = new Vector3(0.3f, -1, 2);
        var viaGame = Handedness.ToWindow(Vector3.Transform(point, placement));
        var viaWindow = Vector3.Transform(Handedness.ToWindow(point), Handedness.ToWindow(placement));
        // Moving then converting must match converting then moving, but the two round differently,
        // hence the tolerance.
        Assert.True(Vector3.Distance(viaGame, viaWindow) < 1e-5f, $"{viaGame} != {viaWindow}");
    }
}
