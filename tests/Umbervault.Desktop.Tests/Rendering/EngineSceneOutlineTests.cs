/*
 * Checks that EngineScene outlines a part only when it is active and its layer is in the camera's
 * culling mask.
 */
using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Desktop.Tests.Rendering;

[Collection(EngineState.Name)]
public class EngineSceneOutlineTests
{
    [Theory]
    [InlineData(3, 3, true, true)]
    [InlineData(3, 5, true, false)]
    [InlineData(3, 3, false, false)]
    public void An_outlined_part_is_edged_only_by_a_camera_that_sees_its_layer(int partLayer, int cameraLayer, bool shown, bool edged)
    {
        EngineRuntime.Reset();
        var camera = new SceneObject("Eye").AddComponent<Camera>();
        // The mask has one bit for each layer: layer 5 gives 32, which shares no bit with the 8 of
        // layer 3.
        camera.CullingMask = 1 << cameraLayer;
        var part = new SceneObject("Vault") { Layer = partLayer }.AddComponent<MeshRenderer>();
        part.SceneObject.SetActive(shown);
        Assert.Equal(edged, EngineScene.Outlines(camera, part));
    }
}
