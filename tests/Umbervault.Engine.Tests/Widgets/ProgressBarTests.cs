/*
 * Checks how a slider limits, reports and displays its value, whether set by code or by pressing
 * on the bar. Make puts the sprite, collider and slider on one object, with the sprite as the part
 * that shows the value.
 */
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class ProgressBarTests
{
    static Slider Make(UiScene ui, out Sprite foreground)
    {
        var obj = ui.Object("Slider");
        foreground = obj.AddComponent<Sprite>();
        foreground.SpriteName = "bar";
        foreground.SetSize(400, 20);
        obj.AddComponent<WidgetCollider>();
        var slider = obj.AddComponent<Slider>();
        slider.Foreground = foreground;
        return slider;
    }

    /// <summary>
    /// A count of steps includes both ends: 5 allows 0, 0.25, 0.5, 0.75 and 1, and 2 allows just 0
    /// and 1. Zero turns snapping off. NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 0.25f)]
    [InlineData(-3f, 0, 0f)]
    [InlineData(7f, 0, 1f)]
    [InlineData(float.PositiveInfinity, 0, 1f)]
    [InlineData(float.NegativeInfinity, 0, 0f)]
    [InlineData(float.NaN, 0, 0f)]
    [InlineData(0.3f, 5, 0.25f)]
    [InlineData(0.9f, 5, 1f)]
    [InlineData(0.62f, 2, 1f)]
    public void Values_are_clamped_and_snapped_to_steps(float set, int steps, float expected)
    {
        var ui = new UiScene();
        var slider = Make(ui, out _);
        slider.NumberOfSteps = steps;
        slider.Value = set;
        Assert.Equal(expected, slider.Value, 5);
    }

    [Fact]
    public void Change_is_raised_only_when_the_value_changes()
    {
        var ui = new UiScene();
        var slider = Make(ui, out var foreground);
        int changes = 0;
        slider.OnChange.Add(() => changes++);
        // A new slider already stands at 1, and 2 is clamped to 1, so neither assignment is a
        // change.
        slider.Value = 1f;
        slider.Value = 2f;
        Assert.Equal(0, changes);
        slider.Value = 0.5f;
        slider.Value = 0.5f;
        Assert.Equal(1, changes);
        Assert.Equal(0.5f, foreground.DrawRegion.Z, 5);
    }

    [Fact]
    public void Pressing_along_the_bar_sets_the_value()
    {
        var ui = new UiScene();
        var slider = Make(ui, out _);
        ui.Tick();
        // The bar runs from -200 to 200, so x = 100 gives (100 + 200) / 400 = 0.75. Moving to -100
        // while still pressed gives 0.25.
        ui.MoveTo(ui.At(100, 0));
        ui.Press();
        Assert.Equal(0.75f, slider.Value, 2);
        ui.MoveTo(ui.At(-150, 5));
        ui.MoveTo(ui.At(-100, 5));
        ui.Release();
        Assert.Equal(0.25f, slider.Value, 2);
    }
}
