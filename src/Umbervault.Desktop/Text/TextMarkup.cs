/*
 * Turns a marked-up string into plain text and style spans in a single pass. Text gathers in a
 * builder, and each recognised tag ends the current span before changing the style. Span offsets
 * count in the plain text: "a[b]c[/b]" gives "ac" with a plain span at 0 and a bold one at 1.
 */
using System.Globalization;
using System.Text;

namespace Umbervault.Desktop.Text;

/// <summary>
/// Reads label markup: <c>[rrggbb]</c> or <c>[rrggbbaa]</c> to colour until <c>[-]</c>, <c>[u]</c> underline,
/// <c>[b]</c> bold, <c>[s]</c> strike-through, each closed by its <c>[/x]</c>; <c>[i]</c>, <c>[c]</c> and
/// <c>[url=…]</c> are taken out. Anything else in brackets, and a bracket left open, is shown as it stands.
/// </summary>
public static class TextMarkup
{
    public static MarkedText Parse(string source)
    {
        if (source.IndexOf('[') < 0)
            return new MarkedText(source, [new TextSpan(0, source.Length, null, false, false, false)]);
        var plain = new StringBuilder(source.Length);
        var spans = new List<TextSpan>();
        var colours = new Stack<uint>();
        bool underline = false, bold = false, strike = false;
        var spanStart = 0;

        // Records the text since the last tag under the style now in force; adjacent tags leave no
        // empty span.
        void Close()
        {
            if (plain.Length > spanStart)
                spans.Add(new TextSpan(spanStart, plain.Length - spanStart, colours.Count > 0 ? colours.Peek() : null, underline, bold, strike));
            spanStart = plain.Length;
        }

        var index = 0;
        while (index < source.Length)
        {
            var c = source[index];
            var end = c == '[' ? source.IndexOf(']', index + 1) : -1;
            if (end < 0)
            {
                plain.Append(c);
                index++;
                continue;
            }
            var tag = source.AsSpan(index + 1, end - index - 1);
            if (!IsTag(tag))
            {
                // Only the bracket is kept and the scan moves on one char, so in "[x[b]" the inner
                // [b] still counts.
                plain.Append(c);
                index++;
                continue;
            }
            Close();
            switch (tag)
            {
                case "-":
                    // Colours nest, so this returns to the enclosing one; underline, bold and
                    // strike are plain flags that one closing tag clears.
                    if (colours.Count > 0) colours.Pop();
                    break;
                case "u" or "/u":
                    underline = tag[0] != '/';
                    break;
                case "b" or "/b":
                    bold = tag[0] != '/';
                    break;
                case "s" or "/s":
                    strike = tag[0] != '/';
                    break;
                // Tags that are merely removed also land here; they fail the colour test and
                // change nothing.
                default:
                    if (TryColour(tag, out var colour)) colours.Push(colour);
                    break;
            }
            index = end + 1;
        }
        Close();
        return new MarkedText(plain.ToString(), spans);
    }

    static bool IsTag(ReadOnlySpan<char> tag) =>
        tag is "-" or "u" or "/u" or "b" or "/b" or "s" or "/s" or "i" or "/i" or "c" or "/c" or "/url"
        || tag.StartsWith("url=") || TryColour(tag, out _);

    static bool TryColour(ReadOnlySpan<char> tag, out uint colour)
    {
        colour = 0;
        if ((tag.Length != 6 && tag.Length != 8) || !uint.TryParse(tag, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            return false;
        // Six digits get full alpha: ff8000 becomes ff8000ff.
        if (tag.Length == 6) value = value << 8 | 0xff;
        colour = value;
        return true;
    }
}
