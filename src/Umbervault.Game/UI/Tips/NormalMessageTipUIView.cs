using Umbervault.Engine.Animation;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.Tips;

/// <summary>
/// A tip that plays its animation once: from <see cref="playStateName"/> the animation must reach
/// <see cref="endStateName"/> by itself, which ends the tip.
/// </summary>
public class NormalMessageTipUIView : MessageTipUIView
{
    public Animator? animator;
    public Label? label;
    public string playStateName = "Show";
    public string endStateName = "End";
    /// <summary>The widest a line of the tip may be before its words wrap; 0 keeps every tip on one line.</summary>
    public int wrapWidth;

    /// <summary>How much longer each line after the first keeps a tip on show, as a part of its whole time.</summary>
    public const float LineHold = 0.5f;

    /// <summary>How wide the words print on one line, unwrapped.</summary>
    [NonSerialized] public float oneLineWidth;

    public override void SetText(string text)
    {
        if (label is null) return;
        label.Overflow = LabelOverflow.ResizeFreely;
        label.Text = text;
        oneLineWidth = label.PrintedSize.X;
        if (animator is not null) animator.Speed = 1f;
        if (wrapWidth <= 0 || label.PrintedSize.X <= wrapWidth) return;
        label.Overflow = LabelOverflow.ResizeHeight;
        label.SetSize(wrapWidth, label.Height);
        int lines = Math.Max(1, label.Block.Lines.Count);
        // As narrow as its lines allow, so the words share them evenly and the last holds more than a word or two.
        label.SetSize(LeastWidth(lines, wrapWidth), label.Height);
        // A tip of several lines stays longer, so that it is read before it fades.
        if (animator is not null) animator.Speed = 1f / (1 + LineHold * (lines - 1));
    }

    /// <summary>
    /// The narrowest widest line, no wider than <paramref name="widest"/>, at which the words take no more than the
    /// given number of lines; <paramref name="widest"/> itself when they take more there. The label keeps its own width.
    /// </summary>
    public int LeastWidth(int lines, int widest)
    {
        if (label is null) return widest;
        Fresh();
        if (leastWidths.TryGetValue((lines, widest), out int known)) return known;
        return leastWidths[(lines, widest)] = LeastWidth(label, lines, Math.Max(1, (int)(oneLineWidth / Math.Max(lines, 1))), widest);
    }

    /// <summary>How many lines the words shown take wrapped at the given widest line.</summary>
    public int LinesAt(int widest)
    {
        if (label is null) return 1;
        if (widest <= 0) return 1;
        Fresh();
        if (!linesAt.TryGetValue(widest, out int lines)) linesAt[widest] = lines = Math.Max(1, Measure(widest).Lines);
        return lines;
    }

    // What the words shown measure at each width asked, kept while the words stay the same, so a layout that asks
    // again every frame lays the words out once.
    [NonSerialized] string? measuredText;
    [NonSerialized] int measuredVersion = -1;
    [NonSerialized] int measuredSize;
    readonly Dictionary<(int Lines, int Widest), int> leastWidths = [];
    readonly Dictionary<int, Vector2> sizesAt = [];
    readonly Dictionary<int, int> linesAt = [];

    void Fresh()
    {
        if (label!.Text == measuredText && UiText.Version == measuredVersion && label.FontSize == measuredSize) return;
        (measuredText, measuredVersion, measuredSize) = (label.Text, UiText.Version, label.FontSize);
        leastWidths.Clear();
        sizesAt.Clear();
        linesAt.Clear();
    }

    /// <summary>
    /// The narrowest widest line between <paramref name="low"/> and <paramref name="widest"/> at which a label's words
    /// take no more than the given number of lines. The label keeps its own width and overflow.
    /// </summary>
    public static int LeastWidth(Label label, int lines, int low, int widest)
    {
        var overflow = label.Overflow;
        int kept = label.Width;
        label.Overflow = LabelOverflow.ResizeHeight;
        int high = widest;
        while (low < high)
        {
            int middle = (low + high) / 2;
            label.SetSize(middle, label.Height);
            if (label.Block.Lines.Count <= lines) high = middle;
            else low = middle + 1;
        }
        label.SetSize(kept, label.Height);
        label.Overflow = overflow;
        return high;
    }

    /// <summary>How tall the words shown would print wrapped at the given widest line; the label keeps its own width and overflow.</summary>
    public float WordsHeightAt(int widest) => WordsSizeAt(widest).Y;

    /// <summary>How wide and tall the words shown would print wrapped at the given widest line; the label keeps its own width and overflow.</summary>
    public Vector2 WordsSizeAt(int widest)
    {
        if (label is null) return Vector2.Zero;
        Fresh();
        if (!sizesAt.TryGetValue(widest, out var size)) sizesAt[widest] = size = Measure(widest).Size;
        return size;
    }

    (Vector2 Size, int Lines) Measure(int widest)
    {
        var label = this.label!;
        var overflow = label.Overflow;
        int kept = label.Width;
        label.Overflow = LabelOverflow.ResizeHeight;
        label.SetSize(Math.Max(1, widest), label.Height);
        var measured = (label.PrintedSize, label.Block.Lines.Count);
        label.SetSize(kept, label.Height);
        label.Overflow = overflow;
        return measured;
    }

    /// <summary>Wraps the words shown anew at another widest line, when it differs from the one they wrap at.</summary>
    public void Rewrap(int width)
    {
        if (width == wrapWidth || label is null) return;
        wrapWidth = width;
        SetText(label.Text);
    }

    /// <summary>Prints the words shown at another size, wrapped anew, when it differs from the one they print at.</summary>
    public void Resize(int size)
    {
        if (label is null || label.FontSize == size) return;
        label.FontSize = size;
        SetText(label.Text);
    }

    // From its start even when on show already, so a repeated tip stays its whole time again.
    public override void Play() => animator?.Play(playStateName, 0);

    public bool IsEnd() => animator is not null && animator.GetCurrentStateInfo(0).IsName(endStateName);
}
