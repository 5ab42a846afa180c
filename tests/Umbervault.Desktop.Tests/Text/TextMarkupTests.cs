/*
 * Checks that TextMarkup.Parse splits marked text into plain text and styled spans. The first test
 * looks only at the plain text, where unknown bracketed text must survive untouched; the second
 * looks up spans by their offset in that plain text, not in the source.
 */
using Umbervault.Desktop.Text;

namespace Umbervault.Desktop.Tests.Text;

public class TextMarkupTests
{
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("[u]Guild[/u] hall", "Guild hall")]
    [InlineData("[ff0000]No[-] gold", "No gold")]
    [InlineData("[ff000080]half[-]", "half")]
    [InlineData("[b][i]bold[/i][/b]", "bold")]
    [InlineData("[url=https://example.com]link[/url]", "link")]
    [InlineData("level [3] of [10", "level [3] of [10")]
    [InlineData("a [stray] bracket]", "a [stray] bracket]")]
    [InlineData("[]", "[]")]
    [InlineData("[zzzzzz]", "[zzzzzz]")]
    [InlineData("[-] nothing to close", " nothing to close")]
    public void Tags_are_taken_out_and_stray_brackets_stay(string source, string shown)
    {
        Assert.Equal(shown, TextMarkup.Parse(source).Plain);
    }

    [Fact]
    public void Spans_carry_colour_underline_and_bold_and_nest_colours()
    {
        var marked = TextMarkup.Parse("[u]Use[/u] [ff0000]red [00ff00]green[-] red[-] [b]end");
        Assert.Equal("Use red green red end", marked.Plain);
        // Single throws unless exactly one span covers the offset, so gaps and overlaps fail here
        // too.
        TextSpan At(int offset) => marked.Spans.Single(span => offset >= span.Start && offset < span.End);
        Assert.True(At(0).Underline);
        Assert.False(At(3).Underline);
        Assert.Equal(0xff0000ffu, At(4).Color);
        Assert.Equal(0x00ff00ffu, At(8).Color);
        // Offset 15 is in the second "red": the first [-] closes green and returns to the
        // enclosing red, not to no colour.
        Assert.Equal(0xff0000ffu, At(15).Color);
        Assert.Null(At(19).Color);
        Assert.True(At(19).Bold);
        Assert.Equal(marked.Plain.Length, marked.Spans.Sum(span => span.Length));
    }
}
