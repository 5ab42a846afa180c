/*
 * Checks that `KitLineFit.Fit` keeps a one-line label's font size when its text fits, shrinks it
 * when the text is slightly too wide, and stops at the given least size.
 */
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Tests.UI.Kit;

[Collection(nameof(Check.CleanEngine))]
public sealed class LineFitTests : KitScene
{
    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(0.9f, false)]
    [InlineData(0.5f, true)]
    public void A_line_a_little_too_long_shrinks_to_its_width_and_only_a_much_longer_one_stops_at_the_least_size(float room, bool least)
    {
        const string name = "Keeper B2FYQK7D";
        // Rounded up, so at a room of 1 the label is never narrower than its text and has no cause
        // to shrink.
        int width = (int)MathF.Ceiling(UiText.Measurer.MeasureWidth(name, 20, true) * room);
        var obj = new SceneObject("Name") { Layer = Root.SceneObject.Layer };
        obj.Transform.SetParent(Root.Transform, false);
        var label = obj.AddComponent<Label>();
        (label.FontSize, label.Bold, label.Overflow, label.MaxLineCount, label.Text) = (20, true, LabelOverflow.ClampContent, 1, name);
        label.SetSize(width, 28);
        KitLineFit.Fit(label, 16);
        GameLoop.Tick();

        // If width scales with size, 0.9 needs about 18, above the least 16, while 0.5 needs about
        // 10 and so stops at 16.
        if (room >= 1) Assert.Equal(20, label.FontSize);
        else if (least) Assert.Equal(16, label.FontSize);
        else Assert.InRange(UiText.Measurer.MeasureWidth(name, label.FontSize, true), 0, width);
        // The width check alone would also pass for a size below 16.
        Assert.InRange(label.FontSize, 16, 20);
    }
}
