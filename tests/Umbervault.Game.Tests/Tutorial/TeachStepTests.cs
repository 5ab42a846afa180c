/*
 * Polls single tutorial steps through IsOver, without a chapter around them, passing either null
 * for a plain frame or a notification. A step's answer depends on its over command, its optional
 * checkOver test and, for timed steps, on how often it has been asked. The resource tests run
 * against two shared singletons, the tutorial's own counters and the player's owned amounts, and
 * check that a change is worked out in the first and written into the second. Each of them sets
 * both up before it starts.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Steps;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>How tutorial steps end, what the progress steps report and how the tutorial's counters pay out.</summary>
public sealed class TeachStepTests : GameTest
{
    static NormalEventArgs Event(NormalEventArgs.Action action) => NormalEventArgs.CreateInst([action]);

    /// <summary>
    /// One event shared by the tests, which only pass it to IsOver.
    /// </summary>
    static readonly NormalEventArgs TouchUp = Event(NormalEventArgs.Action.OnTouchUp);

    /// <summary>
    /// Runs one frame before each test, so the frame clock has ticked before a timed step is
    /// polled.
    /// </summary>
    public TeachStepTests() => GameLoop.Tick();

    /// <summary>
    /// Touches and plain frames take turns, and neither ends the step: with no checkOver, AnyTouch
    /// leaves the ending to the chapter.
    /// </summary>
    [Fact]
    public void An_any_touch_step_without_a_test_never_ends_by_itself()
    {
        var step = new TeachMoveCameraStep(Vector3.Zero, null);
        for (int i = 0; i < 100; i++) Assert.False(step.IsOver(i % 2 == 0 ? TouchUp : null));
    }

    /// <summary>
    /// A call counts for about a thirtieth of a second, so a touch on call 42 comes at about 1.4 s
    /// and is ignored, while one on call 48 comes at about 1.6 s and ends the speech.
    /// </summary>
    [Theory]
    [InlineData(42, false)]
    [InlineData(48, true)]
    public void A_speech_ignores_touches_in_its_first_second_and_a_half(int framesBefore, bool ends)
    {
        var step = new TeachSpeakStep("1", TeachUIView.TalkerAvatar.Meido, OverType.AnyTouchOrWaitTime);
        // The quiet calls must all return false too, so the waiting time that ends a speech
        // without a touch has to be longer than 47 calls.
        for (int i = 0; i < framesBefore - 1; i++) Assert.False(step.IsOver(null));
        Assert.Equal(ends, step.IsOver(TouchUp));
    }

    [Fact]
    public void A_button_step_waits_for_its_button_even_when_its_test_agrees()
    {
        int ended = 0;
        // checkOver agrees from the start, which shows that for a button step the test can't
        // replace the click.
        var step = new TeachTouchButtonGetTipStep(NormalEventArgs.Action.OkClick, "1") { checkOver = _ => true, overCallBack = _ => ended++ };
        Assert.False(step.IsOver(TouchUp));
        Assert.False(step.IsOver(null));
        Assert.True(step.IsOver(Event(NormalEventArgs.Action.OkClick)));
        // The end callback runs inside the IsOver call that returns true, and not in the two
        // refused calls before it.
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_chapter_test_decides_over_a_step_that_would_end_at_once()
    {
        bool ready = false;
        // OverType.None alone would end the step on the first call; a checkOver test takes
        // precedence and holds it until ready turns true.
        var step = new TeachOtherViewStep(null, null, _ => ready) { overCommand = OverType.None };
        Assert.False(step.IsOver(null));
        ready = true;
        Assert.True(step.IsOver(null));
    }

    [Fact]
    public void A_pause_counts_every_call_also_those_of_notifications()
    {
        var step = new TeachIdleStep(0.5f, null, null);
        // No frame passes between these calls, so the time grows by calls alone. Fifteen of them
        // add up to about 0.5 s and don't end the pause yet; the sixteenth does. A notification
        // within a frame therefore shortens a pause slightly.
        for (int i = 0; i < 15; i++) Assert.False(step.IsOver(i % 2 == 0 ? TouchUp : null));
        Assert.True(step.IsOver(TouchUp));
    }

    /// <summary>
    /// Codes 3 and 13 only mark a block inside a chapter, so they must be kept from the server,
    /// while 1, 9 and 98 are sent.
    /// </summary>
    [Theory]
    [InlineData("3", false)]
    [InlineData("9", true)]
    [InlineData("98", true)]
    [InlineData("13", false)]
    [InlineData("1", true)]
    public void Only_chapter_codes_are_reported(string code, bool reported) =>
        Assert.Equal(reported, TeachUpdateTutorialProgressStep.IsReported(code));

    [Theory]
    [InlineData(TeachUIView.TalkerAvatar.LordLose, "460131")]
    [InlineData(TeachUIView.TalkerAvatar.Meido, "72404")]
    [InlineData(TeachUIView.TalkerAvatar.BraveAxe, "70002")]
    public void A_speech_carries_its_speakers_name(TeachUIView.TalkerAvatar avatar, string nameKey) =>
        Assert.Equal(nameKey, new TeachSpeakStep("1", avatar, OverType.AnyTouch).speakNameCode);

    [Fact]
    public void Gold_comes_from_the_counter_into_the_same_amount_object()
    {
        var gold = new ResourcesValueWithMaxValue(5, 51000, false);
        var souls = new ResourcesValueWithMaxValue(5, 11000, false);
        UserData.instance.userOwnedResources = new UserOwnedResourcesData { gold = gold, stones = new ResourcesValueWithMaxValue(5, 51000, false), souls = souls };
        // The counter starts at 1000 while the owned gold holds 5, so the result shows which of
        // the two the change is based on.
        TeachResourceChangeModel.Instance.InitTeachResource(1000, 0, 0, 0);

        TeachChangeResourcesStep.ChangeResource(TeachChangeResourcesStep.AwardType.Gold, 500, 1);
        // The object must be updated in place, since whoever holds a reference to it would
        // otherwise go on showing the old amount.
        Assert.Same(gold, UserData.instance.userOwnedResources.gold);
        // 1000 + 500 gives 1500, and the maximum falls from 51000 to 7000, the value for 1 as the
        // last argument.
        Assert.Equal((1500, 7000), (gold.value, gold.maxValue));
        Assert.Equal(11000, souls.maxValue);

        // The counter has kept the first change: 1500 - 200 gives 1300. With 3 as the last
        // argument the maxima are two steps of 50 higher, 7100 for gold and stones and 1100 for
        // souls, and this time the other resources are updated as well.
        TeachChangeResourcesStep.ChangeResource(TeachChangeResourcesStep.AwardType.Gold, -200, 3);
        Assert.Equal((1300, 7100), (gold.value, gold.maxValue));
        Assert.Equal(7100, UserData.instance.userOwnedResources.stones!.maxValue);
        Assert.Equal(1100, souls.maxValue);
    }

    [Fact]
    public void A_chapter_start_sets_the_counters_the_amounts_and_the_villains_name()
    {
        UserData.instance.userOwnedResources = new UserOwnedResourcesData();
        var init = new TeachInitStep(900, 800, 700, 60, 2);
        // The callback gets no view and must work without one. It also has to create the amounts,
        // as the player's resources start out empty.
        init.initCallBack!(null!, init);
        var owned = UserData.instance.userOwnedResources;
        Assert.Equal((900, 7050), (owned.gold!.value, owned.gold.maxValue));
        Assert.Equal((700, 1050), (owned.souls!.value, owned.souls.maxValue));
        Assert.Equal((2, 2), (owned.slaves!.value, owned.slaves.maxValue));
        Assert.Equal(60, owned.jewels!.value);
        Assert.Equal(TeachInitStep.TeachPlayerName, UserData.instance.userName);
        // The counter was set to 800 stones by the same callback, so a change of -40 gives 760.
        Assert.Equal(760, TeachResourceChangeModel.Instance.GetChangeValue(TeachChangeResourcesStep.AwardType.Stone, -40));
    }

    [Fact]
    public void The_default_decorations_are_made_once()
    {
        var first = TeachModel.GetDefaultDecoList();
        // The list is built once and handed out again, so a caller that changed it would change it
        // for all later callers.
        Assert.Same(first, TeachModel.GetDefaultDecoList());
        Assert.Equal(TeachModel.decoList, first.Select(d => d.DecorationID));
    }

    /// <summary>The step kinds no chapter builds: what each constructor sets, and how each ends.</summary>
    [Fact]
    public void The_steps_no_chapter_builds_set_their_kind_and_end_as_their_condition_says()
    {
        var target = new Engine.Scene.SceneObject("Target");
        // The checks below the loop pick rows by index, so a new row belongs at the end.
        var cases = new (TeachData Step, TeachType Kind, OverType Over, float From)[]
        {
            (new TeachRotateCameraStep(2.5f, null), TeachType.RotateCamera, OverType.AnyTouch, 2.5f),
            (new TeachShakeCameraStep(3), TeachType.ShakeCamera, OverType.None, 3),
            (new TeachTouch3DObjectStep(target, null), TeachType.Touch3DObject, OverType.AnyTouch, 0),
            (new TeachTouchButtonTipStep(NormalEventArgs.Action.OkClick, "7"), TeachType.TouchButtonTip, OverType.TouchButton, 0),
            (new TeachStartCoroutineStep(), TeachType.Speak, OverType.AnyTouch, 0),
            (new TeachAwardStep(1, 2, 3, 4, 1, null), TeachType.OtherView, OverType.None, 0),
        };
        foreach (var (step, kind, over, from) in cases)
        {
            Assert.Equal((kind, over, from), (step.teachType, step.overCommand, step.from));
            // Closing the speaker is the default for each of these kinds; a step that wants the
            // speech to stay must say so.
            Assert.True(step.isCloseSpeaker);
        }
        Assert.Same(target, cases[2].Step.targetGb);
        Assert.Equal(("7", NormalEventArgs.Action.OkClick), (cases[3].Step.code, cases[3].Step.buttonEvent));

        // The rotation and the empty step wait for their chapter; the shake ends at once; the tip on its button.
        Assert.False(cases[0].Step.IsOver(TouchUp));
        Assert.False(cases[4].Step.IsOver(TouchUp));
        // The shake has OverType.None and no test, so the first call ends it, whereas the reward
        // step shares that command and still waits.
        Assert.True(cases[1].Step.IsOver(null));
        Assert.False(cases[3].Step.IsOver(TouchUp));
        Assert.True(cases[3].Step.IsOver(Event(NormalEventArgs.Action.OkClick)));
        // The reward step waits for its dialog to be accepted, whatever else comes.
        Assert.False(cases[5].Step.IsOver(null));
        Assert.False(cases[5].Step.IsOver(Event(NormalEventArgs.Action.OkClick)));
    }
}
