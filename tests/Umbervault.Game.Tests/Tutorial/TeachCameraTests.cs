using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.Dungeon.Camera;
using Umbervault.Game.Tests.Flow;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Steps;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>The zoom a tutorial chapter opens with, and the zoom out its end hands to the next chapter.</summary>
public sealed class TeachCameraTests : CameraTest
{
    // A chapter of one step that waits for a touch, after which the upgrade chapter follows.
    sealed class Chapter(MainGameController controller, StateID id, TeachUIView overlay) : TeachFlowState(controller, (int)id)
    {
        public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
        {
            base.OnEnter(preState, message);
            teachView = overlay;
            nextTeachState = ResourceService.TeachState.TeachUpgrade;
            listData.Clear();
            listData.Add(new TeachOtherViewStep(null, null, null) { overCommand = OverType.AnyTouch });
            StartSteps();
        }
    }

    static TeachUIView Overlay() => new SceneObject("TeachUI").AddComponent<TeachUIView>();

    static MainGameController Controller()
    {
        var controller = new FlowScene().AddController();
        Frames(1);
        return controller;
    }

    // Where on the line from the far marker to the near one the scene camera stands, 0 at the far marker.
    static float RateOnLine(CameraManager rig)
    {
        var (up, down) = (rig.pointUp!.LocalPosition, rig.pointDown!.LocalPosition);
        var at = rig.SceneCamera!.Transform.LocalPosition;
        float rate = Vector3.Dot(at - up, down - up) / (down - up).LengthSquared();
        Near(Vector3.Lerp(up, down, rate), at);
        return rate;
    }

    // A chapter opens zooming from zoom rate 1 to 0 over a second, eased in and out: for a chapter seen from afar to
    // the scene's far point, and for the invasion, framed nearer, to its own far point at the opening it is framed on,
    // so it comes to rest on the view, rig place and pan bounds the framing chose, and the wheel goes no farther out.
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1024, 768)]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 2520, 1080)]
    public void A_chapter_zooms_from_rate_1_to_0_and_comes_to_rest_on_its_framed_opening(bool invasion, int width, int height)
    {
        var (rig, map) = DungeonFramingTests.InvasionRooms(width, height);
        var controller = Controller();
        MainGameModel.GlobalGameState = invasion ? GameState.TeachBraveInvasion : GameState.TeachUpgrade;
        DungeonFraming.Release(invasion ? map : null);
        var (seen, at, bounds) = (rig.SceneCamera!.Transform.LocalPosition, rig.Transform.LocalPosition, rig.rangeBounds);
        if (invasion) Assert.True(rig.currentRate > 0.05f, $"the invasion is framed at {rig.currentRate}, the scene's far point");

        new Chapter(controller, invasion ? StateID.TeachBraveInvasionState : StateID.TeachUpgradeState, Overlay()).OnEnter(null, null);
        Near(seen, rig.pointUp!.LocalPosition);
        for (int frame = 1; frame <= 33; frame++)
        {
            Frames(1);
            float t = Math.Min(1, frame * Engine.Runtime.Time.FrameSeconds);
            Assert.Equal(1 - Easing.Evaluate(Ease.InOutExpo, t), RateOnLine(rig), 3);
        }

        Assert.Equal(0, rig.currentRate);
        Near(seen, rig.SceneCamera.Transform.LocalPosition);
        Near(at, rig.Transform.LocalPosition);
        Assert.Equal(bounds, rig.rangeBounds);
        Assert.True(rig.UpdateZoomView(-2));
        Near(seen, rig.SceneCamera.Transform.LocalPosition);
        if (!invasion) return;
        // Framed again for another window shape, the chapter still opens at its own far point.
        var far = rig.pointUp.LocalPosition;
        Screen.SetSize(width == 1024 ? 1280 : 1024, width == 1024 ? 720 : 768);
        Frames(5);
        Assert.Equal(0, rig.currentRate);
        Assert.True(Vector3.Distance(far, rig.pointUp.LocalPosition) > 0.01f, "the far point stands where the old shape's opening did");
        Near(rig.pointUp.LocalPosition, rig.SceneCamera.Transform.LocalPosition);
    }

    // A chapter's end changes to the next chapter, then zooms out by the first preset, which takes the place of the
    // zoom the next chapter opened with: the view reaches the far point when the preset ends and stays there, never
    // given back midway to the slower opening zoom.
    [Fact]
    public void A_chapters_end_changes_chapter_then_zooms_out_by_the_first_preset_to_the_far_point_and_stays()
    {
        SceneLoader.Register(MainSceneStart.SceneName, static () => { });
        SceneLoader.LoadScene(MainSceneStart.SceneName);
        SceneLoader.ProcessPendingLoads();
        const float Preset = 0.6f;
        var rig = DungeonFramingTests.DungeonRig(r => (r.zoomTime, r.zoomEaseType) = ([Preset], [Ease.InOutExpo]));
        var controller = Controller();
        var overlay = Overlay();
        var (building, upgrade) = (new Chapter(controller, StateID.TeachBuildingState, overlay), new Chapter(controller, StateID.TeachUpgradeState, overlay));
        controller.fsm!.AddState(building);
        controller.fsm.AddState(upgrade);
        MainGameModel.GlobalGameState = GameState.TeachBuilding;
        controller.fsm.PerformTransition((int)StateID.TeachBuildingState);
        Frames(40);

        building.NextIndex();
        Assert.Same(upgrade, controller.fsm.currentState);
        float last = 1, elapsed = 0;
        for (int frame = 1; frame <= 45; frame++)
        {
            Frames(1);
            elapsed += Engine.Runtime.Time.FrameSeconds;
            float rate = RateOnLine(rig);
            Assert.True(rate <= last + 1e-4f, $"the view went back from rate {last} to {rate} after {elapsed:0.00} s");
            if (elapsed >= Preset - 1e-4f) Assert.True(rate < 1e-3f, $"the view stands at rate {rate} after {elapsed:0.00} s");
            last = rate;
        }
    }
}
