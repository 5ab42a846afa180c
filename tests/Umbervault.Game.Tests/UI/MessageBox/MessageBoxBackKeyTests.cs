/*
 * Checks what the back key does to message boxes, given that boxes put their actions on the stack
 * in Keys and must take them off again when they close. A test creates boxes through the queue,
 * presses back or closes them another way, and then compares the box on show, the callbacks that
 * ran and the entries left on the stack. Because box objects are pooled, several tests go on to a
 * second use, where a leftover entry or handler would show.
 */
using Umbervault.Game.Flow;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Tests.UI.MessageBox;

public sealed class MessageBoxBackKeyTests : UiTest
{
    public static TheoryData<string, bool, string> Patterns => new()
    {
        // pattern, in the tutorial, what the back key runs ("quit box" when the box left no action)
        { "A", false, "closed" },
        { "A1", false, "back action" },
        { "B", false, "cancel" },
        { "C", false, "cancel" },
        { "A", true, "quit box" },
        { "A1", true, "quit box" },
        { "B", true, "cancel" },
        { "C", true, "cancel" },
    };

    [Theory]
    [MemberData(nameof(Patterns))]
    public void Each_pattern_answers_the_back_key_its_own_way_and_the_tutorial_keeps_only_the_insistent(string pattern, bool tutorial, string expected)
    {
        // Set before the box is made, because creating a box is also when its back action goes on
        // the stack.
        if (tutorial) MainGameModel.GlobalGameState = GameState.TeachBuilding;
        // Pattern A has no back callback, so it passes by leaving this word untouched; had the key
        // run its button, the word would be "button".
        string ran = "closed";
        MessageBoxBase? box = pattern switch
        {
            "A" => Queue.CreateMessageBox(Notice("A", () => ran = "button"), false),
            "A1" => Queue.CreateMessageBox(new MessageBox_PatternA1.MessageContent { Title = "A1", BtnOnClick = () => ran = "button", BackButtonAction = () => ran = "back action" }, false),
            "B" => Queue.CreateMessageBox(Question("B", () => ran = "confirm", () => ran = "cancel"), false),
            _ => Queue.CreateMessageBox(new MessageBox_PatternC.MessageContent { Title = "C", ConfirmBtnString = "5", Confirm_OnClick = () => ran = "confirm", Cancel_OnClick = () => ran = "cancel" }, false),
        };

        PressBack();

        if (expected == "quit box")
        {
            // No action of the box: the key asks whether to quit, behind the box on show.
            Assert.Same(box, Queue.currentMessageBox);
            // The quit question is the one box waiting, while the tested box stays current.
            Assert.Single(Queue.usedMessageBoxes);
            Assert.True(Keys.openMsg);
            return;
        }
        Assert.Equal(expected, ran);
        Assert.Null(Queue.currentMessageBox);
        // Matching on the delegate's target finds an entry bound to this box whichever of its
        // methods was registered.
        Assert.DoesNotContain(Keys.backActions, a => ReferenceEquals(a.Target, box));
    }

    [Fact]
    public void The_back_key_closes_a_newer_waiting_box_before_the_one_on_show()
    {
        var cancelled = new List<string>();
        var shown = Queue.CreateMessageBox(Question("Shown", cancel: () => cancelled.Add("shown")), true)!;
        Queue.CreateMessageBox(Question("Waiting", cancel: () => cancelled.Add("waiting")), true);

        PressBack();

        // The stack is answered from its newest entry, so the waiting box is cancelled without
        // ever having been shown.
        Assert.Equal(["waiting"], cancelled);
        Assert.Same(shown, Queue.currentMessageBox);
        Assert.Empty(Queue.usedMessageBoxes);
    }

    [Fact]
    public void A_box_closed_by_its_button_leaves_no_action_on_the_stack()
    {
        var box = Queue.CreateMessageBox(new MessageBox_PatternA1.MessageContent { Title = "A1" }, true)!;
        Assert.Contains(box.BackAction, Keys.backActions);

        box.ButtonOnClick();

        Assert.Empty(Keys.backActions);
    }

    [Fact]
    public void A_box_that_a_closing_box_puts_up_in_its_place_keeps_its_back_key()
    {
        var first = Queue.CreateMessageBox(Notice("First"), true)!;
        // The handler puts up the second box while the back press is still closing the first one.
        first.onRelease += _ => Queue.CreateMessageBox(Notice("Second"), true);

        PressBack();

        // The pool hands the same box object out again: its new action must outlive the press that closed its last use.
        Assert.Same(first, Queue.currentMessageBox);
        Assert.Equal("Second", Queue.currentMessageBox!.Title());
        Assert.Contains(first.BackAction, Keys.backActions);
        // This press also shows that the release handler did not survive into the second use: had
        // it stayed, it would put up yet another box and the null check would fail.
        PressBack();
        Assert.Null(Queue.currentMessageBox);
        Assert.False(Keys.openMsg);
    }

    [Fact]
    public void On_a_fatal_box_the_back_key_does_what_its_button_does_and_a_background_tap_nothing()
    {
        int restarts = 0;
        Queue.CreateMessageBox(Notice("Before"), true);
        MessageShowService.ShowFatalErrorMessage(Notice("Fatal", () => restarts++));
        // The box on show is not counted in usedMessageBoxes, so the single waiting entry is the
        // fatal one.
        var fatal = Queue.usedMessageBoxes.Single();

        // Tapped while it is still waiting, then again below once it is on show; neither may close
        // it.
        fatal.ClickOnBG();
        ((MessageBox_PatternA)Queue.currentMessageBox!).ButtonOnClick();
        Assert.Same(fatal, Queue.currentMessageBox);
        TapBackground();
        Assert.Same(fatal, Queue.currentMessageBox);

        PressBack();

        // Back runs the restart action once and also closes the box, as its button would.
        Assert.Equal(1, restarts);
        Assert.Null(Queue.currentMessageBox);
        Assert.Empty(Keys.backActions);
    }

    [Theory]
    [InlineData("confirm")]
    [InlineData("cancel")]
    [InlineData("background")]
    public void A_priced_box_closed_by_any_button_leaves_no_entry_to_swallow_the_next_back_press(string close)
    {
        var shop = () => { };
        // An entry from beneath the box, standing for the window that opened it; it has to be the
        // sole survivor after each round.
        Keys.AddBackAction(shop);
        for (int use = 0; use < 2; use++)
        {
            // The second round takes the pooled box again: each use holds its entries and drops them all.
            var box = Queue.CreateMessageBox(new MessageBox_PatternC.MessageContent { Title = "Buy?", ConfirmBtnString = "5" }, true)!;
            // One entry is the shop's and two belong to the box, so a close that removes just one
            // of them would swallow the next back press.
            Assert.Equal(3, Keys.backActions.Count);
            if (close == "confirm") box.view!.confirmButton!.OnUiClick();
            else if (close == "cancel") box.view!.cancelButton!.OnUiClick();
            else TapBackground();
            Assert.Null(Queue.currentMessageBox);
            Assert.Equal([shop], Keys.backActions);
        }
    }
}
