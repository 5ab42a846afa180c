/*
 * Tests the rig's links to the rest of the view: the stored view mode, the post-processing level,
 * and the layers used while a building is dragged. The first two go through local storage, so the
 * tests write or reread it around a rig. The drag test runs one start and one end through
 * SetMoveCamera and compares layers, pickable mask and drag camera on both sides.
 */
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Game.Tests.Dungeon.Camera;

public sealed class CameraViewTests : CameraTest
{
    /// <summary>
    /// Only a stored 1, or no stored value, turns the pivot; 0 and 2 leave it straight.
    /// </summary>
    [Theory]
    [InlineData(null, -45f)]
    [InlineData(1, -45f)]
    [InlineData(0, 0f)]
    [InlineData(2, 0f)]
    public void The_stored_view_mode_turns_the_pivot_and_the_3D_interface_faces_the_camera_again(int? stored, float turn)
    {
        if (stored is { } mode) LocalDataService.SaveIntData(Constants.Key.ViewMode, mode);
        var rig = Rig();
        // The root gets the name the camera manager declares for the 3D interface, and the bubble
        // below it stands for the interface that must turn along.
        var world = UiRoot.CreateWorldSpace(CameraManager.UIRoot3DName, Layers.NameToLayer("UI3D"));
        var bubble = Child(Child(world.SceneObject, "Panel3D"), "Timer").AddComponent<FollowTarget3DUI>();
        Frames(1);

        rig.CheckViewMode();

        // Euler angles come back as 315 rather than -45, so 360 is taken off when a negative turn
        // is expected.
        Near(new Vector3(0, turn, 0), Rotations.ToEuler(rig.Transform.Parent!.LocalRotation) - (turn < 0 ? new Vector3(0, 360, 0) : Vector3.Zero), 0.01f);
        Assert.True(Rotations.Angle(rig.cameras[0].Transform.Rotation, bubble.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void Four_switches_of_the_post_processing_level_come_back_round_and_the_level_survives_a_restart()
    {
        var first = new PostEffectProfile("one");
        var second = new PostEffectProfile("two");
        var rig = Rig(r =>
        {
            // The level picks the profile by index: 1 gives the first and 2 the second. Level 3
            // has no entry and yields null.
            r.postEffectProfiles = [null, first, second];
            r.cameras[0].SceneObject.AddComponent<PostEffects>();
        });
        Frames(1);
        var effects = rig.cameras[0].GetComponent<PostEffects>()!;
        Assert.Equal(1, rig.GetPostEffectLevel());
        Assert.Same(first, effects.Effective);

        var seen = new List<(int, bool, PostEffectProfile?)>();
        for (int i = 0; i < 4; i++)
        {
            rig.SwitchPostEffectEnabled();
            seen.Add((rig.GetPostEffectLevel(), effects.Enabled, rig.GetCurrentPostEffectProfile()));
        }

        // Levels 3 and 0 both have no profile but differ in the component: it stays enabled at 3
        // and is disabled at 0, before level 1 comes round again.
        Assert.Equal([(2, true, second), (3, true, null), (0, false, null), (1, true, first)], seen);
        Assert.Contains(Logged, l => l.Text == "postEffectLevel 3");
        rig.SwitchPostEffectEnabled();
        // Switching works on the component the scene camera already has and does not add one to
        // the drag camera.
        Assert.Null(rig.cameras[1].GetComponent<PostEffects>());

        // The fifth switch left the level at 2. After the reset a new rig, given no profiles, must
        // still read 2, so the value comes from storage.
        EngineRuntime.Reset(Clock);
        Assert.Equal(2, Rig().GetPostEffectLevel());
    }

    [Fact]
    public void A_building_drag_lifts_its_art_and_touch_collider_onto_the_drag_layers_and_puts_back_each_objects_own_layer()
    {
        var rig = Rig();
        Frames(1);
        // Turned off first, so finding the drag camera active later proves that SetMoveCamera did
        // it.
        rig.SetMoveCameraEnable(false);
        var building = new SceneObject("Building");
        var art = Child(building, "Art");
        art.AddComponent<MeshRenderer>();
        var hidden = Child(art, "Fire");
        // This child is inactive and on another layer than its parent, so the drag must reach
        // inactive renderers too and remember a layer per object instead of one for the building.
        hidden.Layer = Layers.NameToLayer("Building");
        hidden.AddComponent<MeshRenderer>();
        hidden.SetActive(false);
        var touch = Child(building, "Touch");
        touch.Layer = Layers.NameToLayer("Touch");
        var controller = building.AddComponent<BuildingView>();
        GestureInput.PickableLayers = Layers.Everything;

        // False starts the drag and true ends it.
        rig.SetMoveCamera(controller, false);

        int moving = Layers.NameToLayer("BuildingMove");
        Assert.Equal((moving, moving), (art.Layer, hidden.Layer));
        Assert.Equal(Layers.NameToLayer("TouchMove"), touch.Layer);
        // Walls alone leave the pickable mask during the drag; starting from all layers makes that
        // visible.
        Assert.Equal(Layers.Everything & ~Layers.GetMask("Wall"), GestureInput.PickableLayers);
        Assert.True(rig.cameras[1].SceneObject.ActiveSelf);

        rig.SetMoveCamera(controller, true);

        Assert.Equal((Layers.Default, Layers.NameToLayer("Building")), (art.Layer, hidden.Layer));
        Assert.Equal(Layers.NameToLayer("Touch"), touch.Layer);
        Assert.Equal(0, rig.touchLayer);
        // The remembered layers are emptied once restored, so the next drag records its own.
        Assert.Empty(rig.dragingBuildingObjectsLayers);
        Assert.Equal(Layers.Everything, GestureInput.PickableLayers);
        Assert.False(rig.cameras[1].SceneObject.ActiveSelf);
    }
}
