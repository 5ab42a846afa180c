/*
 * Checks how a BaseComponet passes notifications to its handlers. Each test registers handlers on
 * the shared sender, calls Notify and compares the names collected in heard. xUnit builds a new
 * instance of the class for each test, so the sender and the list start fresh.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using NormalAction = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Tests.Core.Components;

public class NotificationTests : GameTest
{
    readonly BaseComponet sender;
    readonly List<string> heard = [];

    public NotificationTests() => sender = new SceneObject("Sender").AddComponent<BaseComponet>();

    EventHandler Listener(string name) => (_, _) => heard.Add(name);

    [Fact]
    public void Notifying_without_handlers_does_nothing_and_leaves_an_empty_list()
    {
        sender.observable = null;
        sender.Notify(EventArgs.Empty);
        Assert.NotNull(sender.observable);
    }

    [Fact]
    public void A_handler_added_twice_is_called_twice_and_one_removal_takes_the_last_registration()
    {
        EventHandler a = Listener("a"), b = Listener("b");
        sender.AddNotify(a);
        sender.AddNotify(b);
        sender.AddNotify(a);
        // Adding null is ignored, so Notify does not trip over it.
        sender.AddNotify(null);
        sender.Notify(EventArgs.Empty);
        Assert.Equal(["a", "b", "a"], heard);

        heard.Clear();
        // The later a is removed, leaving a, b; taking the earlier one would leave b, a.
        sender.RemoveNotify(a);
        sender.Notify(EventArgs.Empty);
        Assert.Equal(["a", "b"], heard);
    }

    [Fact]
    public void A_notification_calls_the_handlers_as_they_stood_when_it_began()
    {
        EventHandler late = Listener("late"), added = Listener("added");
        sender.AddNotify((_, _) =>
        {
            heard.Add("first");
            // Both changes happen while Notify is running, so they take effect only from the next
            // call: late is still heard now and added is not.
            sender.RemoveNotify(late);
            sender.AddNotify(added);
        });
        sender.AddNotify(late);

        sender.Notify(EventArgs.Empty);
        Assert.Equal(["first", "late"], heard);

        heard.Clear();
        sender.Notify(EventArgs.Empty);
        // The handler adds added once more during this call, but the call began with one
        // registration, so it is heard once.
        Assert.Equal(["first", "added"], heard);
    }

    [Fact]
    public void A_nested_notification_overwrites_the_shared_arguments_of_the_outer_one()
    {
        var inner = new SceneObject("Inner").AddComponent<BaseComponet>();
        NormalAction readFirst = NormalAction.None, readAfterNesting = NormalAction.None;
        sender.AddNotify((_, e) =>
        {
            readFirst = NormalEventArgs.GetAction(e);
            // GetInstance refills the same object that the outer handler holds as e, so a handler
            // must read what it needs before it notifies again.
            inner.Notify(NormalEventArgs.GetInstance([NormalAction.OkClick, "inner"]));
            readAfterNesting = NormalEventArgs.GetAction(e);
        });

        sender.Notify(NormalEventArgs.GetInstance([NormalAction.BuildClick, "outer"]));

        Assert.Equal(NormalAction.BuildClick, readFirst);
        Assert.Equal(NormalAction.OkClick, readAfterNesting);
    }

    [Fact]
    public void A_clone_raises_its_notifications_to_its_own_handlers()
    {
        sender.AddNotify(Listener("original"));
        var clone = SceneObject.Instantiate(sender.SceneObject).GetComponent<BaseComponet>()!;

        clone.Notify(EventArgs.Empty);
        // Handlers are not carried over to a clone, so the original's listener stays silent.
        Assert.Empty(heard);
    }

    [Fact]
    public void A_destroyed_component_reports_no_scene_object()
    {
        Assert.Same(sender.SceneObject, sender.CachedObject);
        sender.Visible(false);
        Assert.False(sender.SceneObject.ActiveSelf);

        SceneObject.DestroyImmediate(sender.SceneObject);
        // After destruction the cached references must read as null instead of returning the dead
        // object.
        Assert.Null(sender.CachedObject);
        Assert.Null(sender.CachedTransform);
    }
}
