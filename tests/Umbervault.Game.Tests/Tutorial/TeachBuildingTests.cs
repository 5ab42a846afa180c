using Umbervault.Engine.Gestures;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.Flow;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Chapters;
using LoginStateID = Umbervault.Game.Startup.Login.FSM.StateID;
using TutorialState = Umbervault.Game.Startup.Login.FSM.TutorialState;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>
/// Where an interrupted building chapter picks up (every block from the one its code marks), and how its hatchery
/// and barracks windows take the widgets' claim on touches away while they are open.
/// </summary>
public sealed class TeachBuildingTests : FlowTest
{
    [Theory]
    [InlineData(0, "ABCDE")]
    [InlineData(2, "ABCDE")]
    [InlineData(3, "BCDE")]
    [InlineData(4, "CDE")]
    [InlineData(5, "CDE")]
    [InlineData(6, "DE")]
    [InlineData(7, "E")]
    [InlineData(8, "")]
    public void The_stored_code_decides_the_blocks(int progress, string blocks)
    {
        var (a, b, c, d, e) = TeachBuildingState.Blocks(progress);
        string run = string.Concat(new[] { (a, 'A'), (b, 'B'), (c, 'C'), (d, 'D'), (e, 'E') }.Where(x => x.Item1).Select(x => x.Item2));
        Assert.Equal(blocks, run);
    }

    // The hatchery window is the last step of block C (from code 4), the barracks window the last of block D (code 6).
    [Theory]
    [InlineData(4, 7)]
    [InlineData(6, 9)]
    public void A_tutorial_window_turns_widget_compatibility_off_until_it_closes_or_the_tutorial_is_left(int progress, int step)
    {
        var chapter = new TeachBuildingState(StartController(), (int)StateID.TeachBuildingState);
        chapter.AddSteps(progress);
        var window = chapter.listData[step];
        var overlay = new SceneObject("TeachUI").AddComponent<TeachUIView>();

        window.initCallBack!(overlay, window);
        Assert.False(GestureInput.WidgetCompatibility);
        Assert.False(window.IsOver(NormalEventArgs.CreateInst([NormalEventArgs.Action.OnTouchUp])));
        Assert.False(GestureInput.WidgetCompatibility);
        Assert.True(window.IsOver(NormalEventArgs.CreateInst([NormalEventArgs.Action.CloseClick])));
        Assert.True(GestureInput.WidgetCompatibility);

        // A skip leaves the chapter with the window open; skipping the whole tutorial leaves through the login.
        window.initCallBack!(overlay, window);
        chapter.OnExit();
        Assert.True(GestureInput.WidgetCompatibility);
        window.initCallBack!(overlay, window);
        new TutorialState(null!, (int)LoginStateID.TutorialState).OnExit();
        Assert.True(GestureInput.WidgetCompatibility);
    }
}
