/*
 * Checks the scale of wheel input from the host's feed to the scroll event. The pointer must rest
 * on the button before the wheel is fed, so that the event has a target. After one frame the raw
 * delta still holds whole notches, while the axis and the single event carry a tenth, so -3 reads
 * as -0.3.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class WheelTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(-3f)]
    [InlineData(0.5f)]
    public void Notches_fed_by_the_host_read_a_tenth_each_on_the_axis_and_in_scroll_events(float notches)
    {
        var ui = new UiScene();
        var target = ui.Button("Map");
        var scrolls = new List<float>();
        UiEventListener.Get(target.SceneObject).Scroll += (_, delta) => scrolls.Add(delta);
        ui.MoveTo(ui.At(0, 0));
        GameInput.FeedWheel(new Vector2(0, notches));
        ui.Tick();
        Assert.Equal(notches, GameInput.MouseScrollDelta.Y);
        Assert.Equal(notches * 0.1f, GameInput.ScrollWheelAxis, 5);
        Assert.Equal(notches * 0.1f, Assert.Single(scrolls), 5);
    }
}
