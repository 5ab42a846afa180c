/*
 * Checks the message box queue: the order in which boxes show, the pooling of their objects, the
 * shared backdrop and what is dropped on release. Tests create boxes through Queue, then close
 * them by button, by background tap or by releasing the current one, and look at what takes their
 * place. A box object returns to a pool for its pattern, so callbacks and back actions must go
 * with the release, or the next user of the object would inherit them.
 */
using Umbervault.Engine;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Tests.UI.MessageBox;

public sealed class MessageBoxQueueTests : UiTest
{
    [Fact]
    public void Boxes_show_one_at_a_time_in_the_order_they_were_made()
    {
        var said = new List<string>();
        var first = Queue.CreateMessageBox(Notice("First", () => said.Add("first pressed")), true)!;
        var second = Queue.CreateMessageBox(Question("Second", confirm: () => said.Add("second confirmed")), true)!;
        // Records what is on show at the moment the release handler runs. The expected order is
        // button action, next box shown, then handler, so a handler can rely on seeing the
        // successor.
        first.onRelease += _ => said.Add(Queue.currentMessageBox == second ? "next already on show" : "next not yet shown");

        Assert.Same(first, Queue.currentMessageBox);
        Assert.True(first.Visible);
        Assert.False(second.Visible);
        // The list covers the box on show as well as those waiting, in the order they were made.
        Assert.Equal(["First", "Second"], QueuedBoxes.All.Select(b => b.Title()));

        first.view!.button!.OnUiClick();

        Assert.Equal(["first pressed", "next already on show"], said);
        Assert.Same(second, Queue.currentMessageBox);
        Assert.True(second.Visible);
        second.view!.confirmButton!.OnUiClick();
        Assert.Null(Queue.currentMessageBox);
        Assert.False(Queue.Visible);
    }

    [Fact]
    public void Box_objects_are_pooled_per_pattern_and_a_returned_one_serves_again()
    {
        var first = Queue.CreateMessageBox(Notice("One"), true)!;
        var second = Queue.CreateMessageBox(Notice("Two"), true)!;
        // The first box is still in use when the second is made, so the pool cannot share one
        // object between them.
        Assert.NotSame(first.uiObject, second.uiObject);

        first.ButtonOnClick();
        second.ButtonOnClick();
        var third = Queue.CreateMessageBox(Notice("Three"), true)!;

        // Two objects of this pattern are free by now, and the one returned earliest is handed
        // out.
        Assert.Same(first, third);
        Assert.Equal("Three", third.Title());
        Assert.Same(Queue.uiTransform, third.uiObjectTransform!.Parent);
    }

    [Fact]
    public void No_content_makes_no_box_and_changes_nothing()
    {
        // The cast gives the bare null a content type, which the compiler needs to pick the method
        // for pattern A.
        Assert.Null(Queue.CreateMessageBox((MessageBox_PatternA.MessageContent?)null, true));
        Assert.Null(Queue.currentMessageBox);
        // Even the backdrop is still missing, so a refused request builds nothing.
        Assert.Null(Queue.messageBG);
        Assert.False(Queue.Visible);
    }

    [Theory]
    [InlineData(true, "cancel")]
    [InlineData(false, "")]
    public void A_background_tap_cancels_only_a_box_that_allows_it(bool allowed, string expected)
    {
        string ran = "";
        var box = Queue.CreateMessageBox(Question("Sure?", confirm: () => ran = "confirm", cancel: () => ran = "cancel"), allowed)!;

        TapBackground();

        Assert.Equal(expected, ran);
        // When the tap is allowed the box must be gone, otherwise it must still be the current
        // one.
        Assert.Equal(!allowed, Queue.currentMessageBox == box);
    }

    [Fact]
    public void A_one_button_box_closes_on_the_background_without_its_action_and_an_empty_queue_ignores_taps()
    {
        bool pressed = false;
        Queue.CreateMessageBox(Notice("Note", () => pressed = true), true);
        TapBackground();
        // The second tap meets an empty queue and has to pass without an error.
        TapBackground();

        Assert.False(pressed);
        Assert.Null(Queue.currentMessageBox);
    }

    [Fact]
    public void The_backdrop_goes_off_at_every_release_until_the_next_box_is_made()
    {
        var first = Queue.CreateMessageBox(Notice("One"), true)!;
        Queue.CreateMessageBox(Notice("Two"), true);
        var backdrop = Queue.messageBG!;
        Assert.True(backdrop.ActiveSelf);

        first.ButtonOnClick();
        Assert.NotNull(Queue.currentMessageBox);
        // The backdrop is off although box Two is now on show; only making another box turns it on
        // again, as box Three does below.
        Assert.False(backdrop.ActiveSelf);

        Queue.CreateMessageBox(Notice("Three"), true);
        Assert.Same(backdrop, Queue.messageBG);
        Assert.True(backdrop.ActiveSelf);
    }

    [Fact]
    public void Taking_the_box_off_the_screen_drops_its_callbacks_so_its_next_use_runs_only_its_own()
    {
        var ran = new List<string>();
        var first = Queue.CreateMessageBox(Question("Old", confirm: () => ran.Add("old")), true)!;

        // Releases the box without pressing any of its buttons, so nothing but the release itself
        // can clear the callbacks and the back action.
        Queue.ReleaseCurrentUsedMessageBoxes();
        Assert.Null(Queue.currentMessageBox);
        Assert.DoesNotContain(first.BackAction, Keys.backActions);

        var reused = Queue.CreateMessageBox(Question("New", confirm: () => ran.Add("new")), true)!;
        Assert.Same(first, reused);
        reused.Confirm();
        // An old confirm handler left on the pooled object would have added "old" as well.
        Assert.Equal(["new"], ran);
    }

    [Fact]
    public void Releasing_with_nothing_on_show_puts_nothing_on_show()
    {
        Queue.ReleaseCurrentUsedMessageBoxes();
        Assert.Null(Queue.currentMessageBox);
    }

    [Fact]
    public void A_record_of_another_pattern_is_refused_and_the_box_keeps_its_earlier_words()
    {
        var box = Queue.CreateMessageBox(Notice("Before"), true)!;
        box.ButtonOnClick();

        // The type argument and the pattern say A while the content belongs to B. This compiles,
        // so the mismatch can only be caught when the box reads its content.
        var again = Queue.CreateMessageBox<MessageBox_PatternA>(Vm_MessageBox.MessageBoxPattern.A, new MessageBox_PatternB.MessageContent { Title = "After" }, true)!;

        Assert.Same(box, again);
        Assert.Equal("Before", again.Title());
        // The content classes are nested and both are called MessageContent, so the logged name
        // does not tell which pattern was passed.
        Assert.Contains("MessageContent is null, MessageContent Type is MessageContent", Errors);
        // The refused content stops the set-up before a back action is registered.
        Assert.Null(again.BackAction);
    }

    [Fact]
    public void A_restart_from_a_box_button_throws_the_queue_away_and_the_release_after_it_is_safe()
    {
        // The restart runs inside the button's own callback, so the box still has its closing to
        // do after the queue is gone.
        var box = Queue.CreateMessageBox(Notice("Gone", CommonService.ReStartGame), false)!;
        Queue.CreateMessageBox(Notice("Waiting"), true);

        box.ButtonOnClick();
        Frames(1);

        Assert.False(EngineObject.IsAlive(box.uiObject));
        Assert.Null(QueuedBoxes.Queue);
        // An exception from that late release would show up among the logged errors, not at the
        // call above.
        Assert.DoesNotContain(Errors, e => e.Contains("Exception", StringComparison.Ordinal));
    }
}
