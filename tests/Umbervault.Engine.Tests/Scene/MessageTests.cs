/*
 * Broadcasts a message by method name through a small object tree and checks both outcomes: a
 * rejected argument yields one error per component, and a fitting one reaches parent and child.
 */
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Scene;

public class MessageTests : EngineTest
{
    [Fact]
    public void An_argument_the_method_cannot_take_is_logged_with_the_path_and_the_rest_still_hear_it()
    {
        var bar = new SceneObject("Bar");
        var first = bar.AddComponent<Gauge>();
        var child = new SceneObject("Inner");
        child.Transform.SetParent(bar.Transform);
        var second = child.AddComponent<Gauge>();

        bar.BroadcastMessage("SetFill", "full");
        // Both errors must mention Bar, even the one from the gauge on Inner.
        Assert.Equal(2, Errors.Count(e => e.Contains("SetFill") && e.Contains("Bar")));

        Logged.Clear();
        bar.BroadcastMessage("SetFill", 0.5f);
        Assert.Equal((0.5f, 0.5f), (first.Fill, second.Fill));
        Assert.Empty(Errors);
    }
}
