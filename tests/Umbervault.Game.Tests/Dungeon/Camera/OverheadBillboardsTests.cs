using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Game.Tests.Dungeon.Camera;

public sealed class OverheadBillboardsTests : CameraTest
{
    [Fact]
    public void A_bar_is_squared_to_the_camera_but_an_element_that_turns_itself_keeps_its_lean_and_size()
    {
        var rig = Rig();
        var panel = new SceneObject("Panel3D");
        panel.AddComponent<OverheadBillboards>();
        var bar = Child(panel, "Bar");
        var pointer = Child(panel, "Pointer");
        pointer.AddComponent<FacesOnItsOwn>();
        var lean = Rotations.Euler(0, 0, 30);
        pointer.Transform.Rotation = lean;
        pointer.Transform.LocalScale = new Vector3(2);

        Frames(2);

        var facing = rig.SceneCamera!.Transform.Rotation;
        Assert.True(MathF.Abs(Quaternion.Dot(facing, bar.Transform.Rotation)) > 0.9999f, "the bar does not face the camera");
        Assert.True(MathF.Abs(Quaternion.Dot(lean, pointer.Transform.Rotation)) > 0.9999f, "the pointer lost its lean");
        Assert.Equal(new Vector3(2), pointer.Transform.LocalScale);
    }
}
