/*
 * Checks line breaking and shrinking in TextLayout without real fonts. SquareMeasure stands in for
 * the font measure, so a width is just characters times size and the expected breaks can be
 * counted by hand. Lines turns the resulting block back into strings for comparison.
 */
using Umbervault.Desktop.Text;

namespace Umbervault.Desktop.Tests.Text;

public class TextLayoutTests
{
    /// <summary>Every character is as wide as the type is tall, so widths are easy to reckon.</summary>
    sealed class SquareMeasure : ITextMeasure
    {
        public float Measure(ReadOnlySpan<char> text, float size, bool bold) => text.Length * size;
        public float LineHeight(float size) => size;
    }

    static readonly SquareMeasure Square = new();

    static string[] Lines(TextBlock block) => [.. Enumerable.Range(0, block.Lines.Count).Select(i => block.LineText(i).ToString())];

    /// <summary>
    /// At size 1 the width is a number of characters, and 0 sets no limit. In "金币不足。" four
    /// characters would fit, but the full stop may not begin a line, so 足 moves down with it.
    /// </summary>
    [Theory]
    [InlineData("the gold room", 10, new[] { "the gold", "room" })]
    [InlineData("the gold room", 13, new[] { "the gold room" })]
    [InlineData("unbreakable", 4, new[] { "unbr", "eaka", "ble" })]
    [InlineData("金币不足请稍后", 3, new[] { "金币不", "足请稍", "后" })]
    [InlineData("金币不足。", 4, new[] { "金币不", "足。" })]
    [InlineData("one\ntwo", 0, new[] { "one", "two" })]
    [InlineData("", 5, new[] { "" })]
    public void Wraps_at_spaces_and_round_ideographs(string text, float width, string[] expected)
    {
        var block = TextLayout.Lay(Square, text, 1, false, new TextFit(width, 0, Wrap: true, Shrink: false));
        Assert.Equal(expected, Lines(block));
        // A lone character may be wider than the box, as it cannot be broken further.
        Assert.All(block.Lines, line => Assert.True(width == 0 || line.Width <= width || line.Length == 1));
    }

    [Fact]
    public void Shrinks_the_type_until_the_text_fits_its_box()
    {
        // Seven characters at size 20 are 140 wide, so the size must fall to about 14.2 to fit
        // 100.
        var block = TextLayout.Lay(Square, "Upgrade", 20, false, new TextFit(100, 20, Wrap: false, Shrink: true));
        Assert.True(block.FontSize < 20);
        Assert.True(block.Width <= 100);
        Assert.Single(block.Lines);
    }

    [Fact]
    public void Shrinking_stops_at_the_smallest_size()
    {
        // At size 6 the wrapped lines are still taller than the box; the minimum wins over
        // fitting.
        var block = TextLayout.Lay(Square, "a very long description", 20, false, new TextFit(10, 10, Wrap: true, Shrink: true, MinSize: 6));
        Assert.Equal(6, block.FontSize);
    }
}
