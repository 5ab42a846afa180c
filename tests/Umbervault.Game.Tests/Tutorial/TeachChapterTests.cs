/*
 * Drives a tutorial chapter and its overlay directly, without a state machine or a server. A small
 * chapter subclass is given a list of numbered steps, and each step writes its number down when it
 * starts, so the tests can compare the order of starts with the chapter's index. Chapters move on
 * through Update, notifications or NextIndex, and all three depend on the global game state still
 * being a tutorial one. The remaining tests call the overlay itself, with only the scene parts
 * they need attached, to check speakers, pointer and message boxes.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.Flow;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Steps;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>How a chapter runs its steps, where a skip resumes it and how the overlay reacts to what a step asks.</summary>
public sealed class TeachChapterTests : FlowTest
{
    /// <summary>
    /// Stands in for a scripted chapter: the steps come from the test, so nothing but them can move
    /// the index.
    /// </summary>
    sealed class Chapter(MainGameController controller) : TeachFlowState(controller, (int)StateID.TeachUpgradeState)
    {
        /// <summary>
        /// The view, the next state and the steps must be in place before StartSteps, because that
        /// call already starts the first step: the list of started steps reads [0] as soon as Begin
        /// returns.
        /// </summary>
        public void Begin(TeachUIView view, IEnumerable<TeachData> steps, ResourceService.TeachState next)
        {
            teachView = view;
            nextTeachState = next;
            listData.AddRange(steps);
            StartSteps();
        }
    }

    /// <summary>
    /// Numbers of the steps that have started, in order. xUnit builds a new instance of the class
    /// for each test, so the list begins empty every time.
    /// </summary>
    readonly List<int> started = [];
    readonly Chapter chapter;
    readonly TeachUIView overlay;

    /// <summary>
    /// The game state has to be a tutorial one before a chapter runs, since NextIndex does nothing
    /// once the state is Editoring.
    /// </summary>
    public TeachChapterTests()
    {
        MainGameModel.GlobalGameState = GameState.TeachUpgrade;
        chapter = new Chapter(StartController());
        overlay = new SceneObject("TeachUI").AddComponent<TeachUIView>();
    }

    /// <summary>
    /// Builds a step that logs its number when it starts. With the default AnyTouch and no test of
    /// its own it stays until NextIndex is called; with OverType.None it is over at the next
    /// Update.
    /// </summary>
    TeachData Step(int n, OverType over = OverType.AnyTouch) =>
        new TeachOtherViewStep((_, _) => started.Add(n), null, null) { overCommand = over };

    /// <summary>
    /// With 12 steps the indexes run from 0 to 11. A result of 12 therefore leaves nothing to run,
    /// 11 leaves the last step, and 10, for the chapter that ends the tutorial, leaves the last
    /// two.
    /// </summary>
    [Theory]
    [InlineData(ResourceService.TeachState.TeachUpgrade, 12)]
    [InlineData(ResourceService.TeachState.TeachBuilding, 11)]
    [InlineData(ResourceService.TeachState.TeachBattleAtk, 11)]
    [InlineData(ResourceService.TeachState.TeachEnd, 10)]
    public void A_skipped_chapter_still_runs_only_its_closing_steps(ResourceService.TeachState next, int firstRun) =>
        Assert.Equal(firstRun, TeachFlowState.FirstStepAfterSkip(12, next));

    /// <summary>
    /// The ratios are 1.5, about 1.33 and about 1.78, so the dividing line lies somewhere from 1.33
    /// up to 1.5, and a 3:2 screen must still count as wide.
    /// </summary>
    [Theory]
    [InlineData(1920, 1280, false)]
    [InlineData(1024, 768, true)]
    [InlineData(1136, 640, false)]
    public void Squarish_screens_are_told_apart(int width, int height, bool square) =>
        Assert.Equal(square, TeachFlowState.IsSquare(width, height));

    [Fact]
    public void Steps_run_in_order_and_a_step_that_ends_at_once_passes_on_the_next_frame()
    {
        chapter.Begin(overlay, [Step(0, OverType.None), Step(1), Step(2)], ResourceService.TeachState.TeachEnd);
        Assert.Equal([0], started);
        // Step 0 is over at once, yet step 1 starts only here and not inside Begin: one Update
        // moves one step.
        chapter.Update();
        Assert.Equal([0, 1], started);
        // Step 1 is an any-touch step without a test, so a touch is not enough to end it and the
        // index stays at 1.
        chapter.OnNotification(null, NormalEventArgs.CreateInst([NormalEventArgs.Action.OnTouchUp]));
        Assert.Equal(1, chapter.index);
    }

    [Fact]
    public void Callbacks_that_advance_while_a_step_starts_move_one_step_each()
    {
        TeachData fade = null!;
        // The callback calls NextIndex while the chapter is still busy starting this very step,
        // which makes the advance re-entrant.
        fade = new TeachFadeStep(TeachFadeStep.FadeType.In, _ => chapter.NextIndex());
        chapter.Begin(overlay, [Step(0, OverType.None), fade, Step(2), Step(3)], ResourceService.TeachState.TeachEnd);
        // Update moves from 0 to the fade at 1, whose callback moves on to 2. The outer advance
        // must not then add a move of its own or start step 2 twice, or the log would differ from
        // [0, 2].
        chapter.Update();
        Assert.Equal([0, 2], started);
        Assert.Equal(2, chapter.index);
    }

    [Fact]
    public void After_the_last_step_nothing_more_runs_and_the_hand_over_is_noted()
    {
        chapter.Begin(overlay, [Step(0, OverType.None)], ResourceService.TeachState.TeachEnd);
        // The index goes from 0 to 1, which equals the number of steps, and passing the end is
        // what stores the hand-over mark.
        chapter.Update();
        Assert.Equal(1, chapter.index);
        Assert.Equal(TeachFlowState.FromTeach, Game.Core.Storage.LocalDataService.GetStringData(Game.Core.Shared.Constants.Key.FromTeachToEditoring));
        // The index still grows past the end, here to 2, so it can't be used to look up a step
        // without a check against the list's length.
        chapter.NextIndex();
        chapter.OnNotification(null, NormalEventArgs.CreateInst([NormalEventArgs.Action.OnTouchUp]));
        Assert.Equal(2, chapter.index);
        Assert.Equal([0], started);
    }

    [Fact]
    public void Late_callbacks_after_the_tutorial_do_nothing()
    {
        chapter.Begin(overlay, [Step(0), Step(1)], ResourceService.TeachState.TeachEnd);
        // Leaving the tutorial is signalled by the global state alone; the chapter object and its
        // steps are still there when the late call arrives.
        MainGameModel.GlobalGameState = GameState.Editoring;
        chapter.NextIndex();
        Assert.Equal(0, chapter.index);
    }

    [Theory]
    [InlineData(TeachUIView.TalkerAvatar.LordLose, true)]
    [InlineData(TeachUIView.TalkerAvatar.Lord, true)]
    [InlineData(TeachUIView.TalkerAvatar.Meido, false)]
    public void The_lord_speaks_from_the_left(TeachUIView.TalkerAvatar avatar, bool left)
    {
        overlay.LeftSpeaker = new SceneObject("Left").AddComponent<SpeakItem>();
        overlay.RightSpeaker = new SceneObject("Right").AddComponent<SpeakItem>();
        Assert.Same(left ? overlay.LeftSpeaker : overlay.RightSpeaker, overlay.SpeakerPanel(avatar));
    }

    [Fact]
    public void A_skip_asks_only_once_the_film_is_over_and_a_cancel_keeps_the_film_step_alive()
    {
        int asked = 0;
        overlay.SetSkipEvent(() => asked++);
        overlay.callBack = _ => { };
        // The handler runs within this call, and callBack must survive it, because a player who
        // cancels the question still needs the running step to finish.
        overlay.SkipEvent();
        Assert.Equal(1, asked);
        Assert.NotNull(overlay.callBack);
    }

    [Fact]
    public void A_step_that_keeps_the_speaker_leaves_the_speech_but_hides_every_pointer()
    {
        var right = overlay.RightSpeaker = new SceneObject("Right").AddComponent<SpeakItem>();
        overlay.gbFinger = new SceneObject("Finger");
        overlay.UpdateView(new TeachSpeakStep("1", TeachUIView.TalkerAvatar.Meido, OverType.AnyTouch));
        // Speaker and finger are both showing before the second UpdateView, so the checks below
        // tell what was kept from what was hidden. isCloseSpeaker is true by default and has to be
        // switched off for the speech to stay.
        overlay.UpdateShowFinger(Vector3.Zero, "");
        overlay.UpdateView(new TeachOtherViewStep(null, null, null) { isCloseSpeaker = false });
        Assert.True(right.SceneObject.ActiveSelf);
        Assert.False(overlay.gbFinger.ActiveSelf);
    }

    // The cost is written in plain digits, without thousands marks.
    [Theory]
    [InlineData(2, "2")]
    [InlineData(1200, "1200")]
    public void The_tutorial_box_shows_its_cost_points_at_its_button_and_confirms_once(int cost, string shown)
    {
        var box = overlay.MsgController = new SceneObject("Box").AddComponent<MessageBox_TutorialController>();
        box.spendNumLabel = new SceneObject("Cost").AddComponent<Engine.Widgets.Label>();
        box.msgCBtn = new SceneObject("Confirm").AddComponent<Engine.Widgets.Button>();
        // A position away from the origin, so the finger's X of 1 shows that it was moved to the
        // button.
        box.msgCBtn.Transform.Position = new Vector3(1, 2, 0);
        overlay.gbFinger = new SceneObject("Finger");
        int confirmed = 0;
        overlay.ShowMsg("Pay?", cost, () => confirmed++);
        Assert.Equal(shown, box.spendNumLabel.Text);
        Assert.True(overlay.gbFinger.ActiveSelf);
        Assert.Equal(1, overlay.gbFinger.Transform.Position.X, 3);
        box.msgCBtn.OnClick.Invoke();
        // The second click must find the callback already used up, otherwise one payment would be
        // confirmed twice.
        box.msgCBtn.OnClick.Invoke();
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void The_epilogue_reward_box_s_button_removes_the_overlay_within_its_own_click()
    {
        var box = overlay.MsgController = new SceneObject("Box").AddComponent<MessageBox_TutorialController>();
        box.msgDBtn = new SceneObject("Close").AddComponent<Engine.Widgets.Button>();
        // Step 3 is the one that opens the reward box; toNextStep acts on the value of nextStep at
        // the time of the call.
        overlay.nextStep = 3;
        overlay.toNextStep();
        Assert.True(box.SceneObject.ActiveSelf);

        // Not at the end of the frame: the dungeon under it is free as soon as the click returns.
        box.msgDBtn.OnClick.Invoke();
        // Destruction has to be immediate. The counter, an ordinary field, can still be read on
        // the destroyed component and stands at 5.
        Assert.True(overlay.SceneObject.IsDestroyed);
        Assert.Equal(5, overlay.nextStep);
    }
}
