using System.Globalization;
using System.Text;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Label markup: [b] [i] [u] [s] and their closing tags, [rrggbb] or [rrggbbaa] to push a colour and [-] to pop it.
/// Anything else in brackets, an unmatched bracket or a closing tag with nothing open is kept as text or dropped
/// harmlessly, never an error, since player names and chat lines can hold any character.
/// </summary>
public static class TextMarkup
{
    const int LongestTag = 10;

    /// <summary>The text as it shows, without markup.</summary>
    public static string Strip(string text)
    {
        if (text.IndexOf('[') < 0) return text;
        var plain = new StringBuilder(text.Length);
        Parse(text, plain, null);
        return plain.ToString();
    }

    /// <summary>Writes the shown characters into <paramref name="plain"/> and contiguous styled runs into <paramref name="spans"/>.</summary>
    public static void Parse(string text, StringBuilder plain, List<TextSpan>? spans)
    {
        int bold = 0, italic = 0, underline = 0, strike = 0;
        var colours = new List<Color>();
        int runStart = plain.Length;
        TextStyle runStyle = TextStyle.None;
        Color? runColour = null;

        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '[' && TryTag(text, i, out int tagLength, out var tag))
            {
                switch (tag)
                {
                    case "b": bold++; break;
                    case "/b": bold = Math.Max(0, bold - 1); break;
                    case "i": italic++; break;
                    case "/i": italic = Math.Max(0, italic - 1); break;
                    case "u": underline++; break;
                    case "/u": underline = Math.Max(0, underline - 1); break;
                    case "s": strike++; break;
                    case "/s": strike = Math.Max(0, strike - 1); break;
                    case "-": if (colours.Count > 0) colours.RemoveAt(colours.Count - 1); break;
                    default: colours.Add(ParseColour(tag)); break;
                }
                i += tagLength - 1;
                var style = (bold > 0 ? TextStyle.Bold : 0) | (italic > 0 ? TextStyle.Italic : 0)
                            | (underline > 0 ? TextStyle.Underline : 0) | (strike > 0 ? TextStyle.Strikethrough : 0);
                Color? colour = colours.Count > 0 ? colours[^1] : null;
                if (style != runStyle || colour != runColour)
                {
                    Close(spans, runStart, plain.Length, runStyle, runColour);
                    runStart = plain.Length;
                    runStyle = style;
                    runColour = colour;
                }
                continue;
            }
            plain.Append(c);
        }
        Close(spans, runStart, plain.Length, runStyle, runColour);
    }

    static void Close(List<TextSpan>? spans, int start, int end, TextStyle style, Color? colour)
    {
        if (spans is not null && end > start) spans.Add(new TextSpan(start, end - start, style, colour));
    }

    static bool TryTag(string text, int open, out int length, out string tag)
    {
        length = 0;
        tag = "";
        int close = text.IndexOf(']', open + 1, Math.Min(LongestTag, text.Length - open - 1));
        if (close < 0) return false;
        var inner = text.AsSpan(open + 1, close - open - 1);
        if (!IsTag(inner)) return false;
        tag = inner.ToString();
        length = close - open + 1;
        return true;
    }

    static bool IsTag(ReadOnlySpan<char> inner) =>
        inner is "b" or "/b" or "i" or "/i" or "u" or "/u" or "s" or "/s" or "-"
        || ((inner.Length == 6 || inner.Length == 8) && IsHex(inner));

    static bool IsHex(ReadOnlySpan<char> s)
    {
        foreach (char c in s)
            if (!char.IsAsciiHexDigit(c)) return false;
        return true;
    }

    static Color ParseColour(string hex)
    {
        uint v = uint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        return new(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }
}
