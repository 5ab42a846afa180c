/*
 * Answers the two questions line wrapping asks of a string: whether a line may start at an index,
 * and how many chars the character there takes, so surrogate pairs stay whole.
 */
namespace Umbervault.Desktop.Text;

/// <summary>Where a line may break: after a space, or on either side of an ideograph, but never before closing punctuation.</summary>
public static class LineBreaks
{
    const string NoBreakBefore = "，。、！？：；）」』》〉】,.!?:;)]}…～ー";

    public static bool CanBreakBefore(string text, int position)
    {
        if (position <= 0 || position >= text.Length)
            return true;
        var current = text[position];
        var previous = text[position - 1];
        // Tested before the space rule, so a comma after a space still cannot open a line.
        if (char.IsLowSurrogate(current) || NoBreakBefore.Contains(current))
            return false;
        // In a run of spaces only the end counts: "a", two spaces, "b" breaks at 3, not 2.
        if (previous == ' ' && current != ' ')
            return true;
        return IsIdeographic(current) || IsIdeographic(previous);
    }

    public static int CharLength(string text, int position) =>
        char.IsHighSurrogate(text[position]) && position + 1 < text.Length && char.IsLowSurrogate(text[position + 1]) ? 2 : 1;

    static bool IsIdeographic(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7AF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';
}
