using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Layout;

public static partial class Flow
{
    // A line of text sizes itself to its words; given less room than they need, it shrinks its type to fit
    // rather than overflow, and grows back when the room returns.
    static bool IsLine(Label label) =>
        label.Overflow == LabelOverflow.ResizeFreely || (label.Overflow == LabelOverflow.ShrinkContent && label.MaxLineCount == 1);

    static void Squeeze(Label label, int width, int height)
    {
        if (width >= NaturalLine(label).X - 0.5f)
        {
            label.Overflow = LabelOverflow.ResizeFreely;
            return;
        }
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = 1;
        label.SetSize(width, height);
    }

    static Vector2 NaturalLine(Label label)
    {
        if (label.Overflow == LabelOverflow.ResizeFreely) return label.Size;
        var measurer = UiText.Measurer;
        var text = label.ShownText.AsSpan();
        float widest = 0;
        int lines = 0;
        while (true)
        {
            int end = text.IndexOf('\n');
            var part = end < 0 ? text : text[..end];
            widest = MathF.Max(widest, measurer.MeasureWidth(part, label.FontSize, label.Bold));
            lines++;
            if (end < 0) break;
            text = text[(end + 1)..];
        }
        float lineHeight = MathF.Ceiling(measurer.LineHeight(label.FontSize) + label.SpacingY);
        return new Vector2(MathF.Ceiling(widest) + 1, lines * lineHeight);
    }
}
