/*
 * Checks where EngineScene puts the round shadow under a mesh and how wide it is, with and without
 * a ground height given.
 */
using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Desktop.Tests.Rendering;

[Collection(EngineState.Name)]
public class EngineSceneShadowTests
{
    // A box one unit across, its foot lifted off the floor by the given height.
    [Theory]
    [InlineData(0f, null, 0.02f)]
    [InlineData(0.8f, null, 0.82f)]
    [InlineData(0.8f, 0f, 0.02f)]
    public void A_blob_shadow_lies_on_the_ground_it_is_given_whatever_the_mesh_s_lift(float lift, float? ground, float shadowAt)
    {
        EngineRuntime.Reset();
        var box = new SceneObject("Chest");
        // Two opposite corners are enough to give the mesh its bounds.
        box.AddComponent<MeshFilter>().Mesh = new Mesh { Vertices = [new(-0.5f, 0, -0.5f), new(0.5f, 1, 0.5f)] };
        var look = box.AddComponent<MeshRenderer>();
        (look.BlobShadow, look.ShadowGround) = (true, ground);
        box.Transform.Position = new Vector3(2, lift, 3);

        var (at, radius) = EngineScene.ShadowDisc(look);
        // The shadow lies 0.02 above the ground given, or above the box's foot when that is null:
        // 0.8 + 0.02 = 0.82.
        Assert.Equal((2f, shadowAt, 3f), (at.X, MathF.Round(at.Y, 3), at.Z));
        Assert.Equal(0.6f, radius, 0.001f);
    }
}
