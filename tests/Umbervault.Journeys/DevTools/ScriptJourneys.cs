/*
 * Drives three test scenes through simulated input, by key presses, taps, a held button and a raw
 * mouse button, and reads the results from the live scripts. Each journey checks the state before
 * its input, so that a later check proves a change. Input that logs an error has to be announced
 * with Expecting before it is sent.
 */
using Umbervault.Content.DevTools.Scripts;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.DevTools.Scripts;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Journeys.DevTools;

/// <summary>
/// The test scripts' scenes: the keyboard's message boxes, the prototype's tools and sliding camera, and the death
/// under the victory cut.
/// </summary>
public sealed class ScriptJourneys
{
    [Fact]
    public void The_keys_queue_a_box_each_and_space_shows_the_next() => Journey.Run(() =>
    {
        using var game = Journey.InScene(MessageBoxTestScene.Name);
        // Each key writes its name to the error log.
        game.Expecting("A").Press(KeyCode.A).UntilDisplays("AAAAA").Snap("pattern A");
        // The order of the presses matters, because the loop below expects the boxes in the order
        // they were queued.
        game.Expecting("B", "V", "C").Press(KeyCode.B).Press(KeyCode.V).Press(KeyCode.C);
        Assert.True(Journey.Displays("AAAAA"), "a queued box should wait behind the one on show");
        foreach (var title in new[] { "BBBBBB", "BBBBBB222222", "CCCCC" })
        {
            // Space logs its name as well, so it is expected anew on each round.
            game.Expecting("Space").Press(KeyCode.Space).UntilDisplays(title);
            Assert.False(Journey.Displays("AAAAA"));
        }
        game.AllExpectedLogged().Snap("pattern C");
    });

    [Fact]
    public void A_tool_shows_its_effect_and_tip_and_a_held_arrow_slides_the_camera_to_its_end() => Journey.Run(() =>
    {
        using var game = Journey.InScene(PrototypeScene.Name);
        var listener = game.Part<ButtonListener>();
        // The first tool must be lit before the tap, or finding it dark afterwards would prove
        // nothing.
        Assert.True(listener.ToolBtnEffect[0].ActiveSelf);
        game.Tap(listener.ToolBtn[1]);
        Assert.Equal(gDefine.BtnTool.tool2, listener.gNowPress);
        Assert.False(listener.ToolBtnEffect[0].ActiveSelf);
        Assert.False(listener.ToolBtnTip[0].ActiveSelf);
        Assert.True(listener.ToolBtnEffect[1].ActiveSelf);
        game.Widget("The net: catches what runs.");
        game.Snap("the second tool");

        var camera = SceneObject.Find("Main Camera")!.Transform;
        // The button stays down after these 0.2 seconds until Release below, so the camera is
        // caught halfway and then goes on sliding.
        game.Hold(listener.FunctionBtn[1], seconds: 0.2f);
        float early = camera.LocalPosition.X;
        Assert.True(early > PrototypeScene.TrackStart.X, "the camera should be on its way");
        game.Until(() => camera.LocalPosition.X >= PrototypeScene.TrackEnd.X, "the camera to reach its end");
        game.Frames(5).Release();
        // The wait above would accept a camera past the end. Exact equality, after five more
        // frames with the button held, shows that it stops on the mark.
        Assert.Equal(PrototypeScene.TrackEnd, camera.LocalPosition);
        Assert.False(listener.m_RightFlag);
        // At the right end the arrow that led there is hidden and the opposite one is offered.
        Assert.False(listener.FunctionBtn[1].ActiveSelf);
        Assert.True(listener.FunctionBtn[0].ActiveSelf);
        game.Snap("at the right end");
    });

    [Fact]
    public void A_right_click_kills_the_grunt_under_the_victory_cut_and_a_fresh_cut_waits_for_the_next() => Journey.Run(() =>
    {
        using var game = Journey.InScene(TestScriptsScene.Name);
        var death = game.Part<Test>();
        // Keeps hold of this first cut, because death.ci is expected to point at another one by
        // the end.
        var cut = death.ci!;
        // Inactive objects are searched too, so the camera is found even if its object is switched
        // off while the cut waits.
        var cutCamera = cut.SceneObject.GetComponentInChildren<Camera>(includeInactive: true)!;
        game.Frames(10);
        Assert.False(cutCamera.Enabled, "the cut should wait dark until it is played");
        Assert.NotEqual(CameraItem.EndState, cut.ani!.GetCurrentStateInfo(0).Name);

        GameInput.FeedButton(1, true);
        // The button is held across two frames so that the scripts get to see it down before it is
        // let go.
        game.Frames(2);
        GameInput.FeedButton(1, false);
        game.Frames(20);
        Assert.True(death.ani!.GetCurrentStateInfo(0).IsName(Test.DeadState));
        Assert.True(cutCamera.Enabled, "the cut's camera should take the view");
        Assert.True(cut.ani.GetCurrentStateInfo(0).IsName(Test.CutPath));
        game.Snap("the grunt falls under the cut");

        game.Until(() => !Journey.Alive(cut), "the cut to hand the view back");
        game.Frames(2);
        // Being alive is not enough: the reference must also differ from the cut that was played,
        // which shows that a new one took its place.
        Assert.True(Journey.Alive(death.ci) && !ReferenceEquals(death.ci, cut), "a fresh cut should wait for the next click");
    });
}
