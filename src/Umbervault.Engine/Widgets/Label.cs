using System.Text;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Text in the interface. Its size and lines are ready the moment its text is set. A label with a
/// <see cref="Key"/> takes its text from <see cref="UiText"/> each time it is enabled. Markup ([b], [u], colours)
/// is read unless <see cref="SupportEncoding"/> is off. Overflow decides between shrinking, clamping and growing.
/// The component's enabled flag hides it on its own, apart from the object's active flag.
/// </summary>
public sealed class Label : Widget
{
    string text = "", key = "";
    int fontSize = 20, maxLineCount, spacingY, visibleCharacters = -1;
    bool bold, supportEncoding = true, balanced = true;
    LabelOverflow overflow = LabelOverflow.ShrinkContent;
    TextAlignment alignment = TextAlignment.Automatic;
    [NonSerialized] TextBlock block = TextBlock.Empty;
    [NonSerialized] string shownText = "";
    [NonSerialized] bool dirty = true;
    [NonSerialized] int laidWidth = -1, laidHeight = -1, laidMeasurer = -1;

    public string Text
    {
        get => text;
        set => Set(ref text, value ?? "");
    }

    /// <summary>The localization key whose text the label shows; "" for none.</summary>
    public string Key
    {
        get => key;
        set
        {
            key = value ?? "";
            if (!IsActiveAndEnabled) return;
            if (key.Length == 0) WidgetSystem.LocalizedLabels.Remove(this);
            else if (!WidgetSystem.LocalizedLabels.Contains(this)) WidgetSystem.LocalizedLabels.Add(this);
            ApplyKey();
        }
    }

    public int FontSize { get => fontSize; set => Set(ref fontSize, Math.Max(1, value)); }
    public bool Bold { get => bold; set => Set(ref bold, value); }
    public LabelOverflow Overflow { get => overflow; set => Set(ref overflow, value); }
    public TextAlignment Alignment { get => alignment; set => Set(ref alignment, value); }

    /// <summary>At most this many lines (0 for any); 1 keeps the text on one line.</summary>
    public int MaxLineCount { get => maxLineCount; set => Set(ref maxLineCount, Math.Max(0, value)); }

    public int SpacingY { get => spacingY; set => Set(ref spacingY, value); }

    /// <summary>
    /// Whether a wrapped paragraph that would leave a short end alone on its last line (a lone short word, an
    /// ideograph or two) is balanced over its lines instead; off, every line takes as much as it holds.
    /// </summary>
    public bool Balanced { get => balanced; set => Set(ref balanced, value); }
    public bool SupportEncoding { get => supportEncoding; set => Set(ref supportEncoding, value); }
    public LabelEffect Effect { get; set; }
    public Color EffectColor { get; set; } = Color.Black;
    public Vector2 EffectDistance { get; set; } = new(1, 1);

    /// <summary>Readies this label's font for every character of <paramref name="text"/>, so no later text waits on a glyph.</summary>
    public void RequestCharacters(string? text)
    {
        if (!string.IsNullOrEmpty(text)) UiText.Measurer.PrepareCharacters(text, bold);
    }

    /// <summary>How many shown characters are drawn (-1 for all); the typewriter counts it up.</summary>
    public int VisibleCharacters
    {
        get => visibleCharacters;
        set => visibleCharacters = Math.Max(-1, value);
    }

    /// <summary>The text as it shows, markup removed.</summary>
    public string ShownText
    {
        get { UpdateLayout(); return shownText; }
    }

    public TextBlock Block
    {
        get { UpdateLayout(); return block; }
    }

    /// <summary>The size the text takes, which may be smaller than the label.</summary>
    public Vector2 PrintedSize => new(Block.Width, Block.Height);

    /// <summary>The font size after shrinking.</summary>
    public float FinalFontSize => Block.FontSize > 0 ? Block.FontSize : fontSize;

    public TextAlignment EffectiveAlignment => alignment != TextAlignment.Automatic
        ? alignment
        : PivotOffset.X switch { < 0.25f => TextAlignment.Left, > 0.75f => TextAlignment.Right, _ => TextAlignment.Center };

    /// <summary>Where the text ends: the point after its last character, at the middle of that line (for a caret).</summary>
    public Vector2 EndOfText
    {
        get
        {
            var b = Block;
            float lineHeight = b.LineHeight > 0 ? b.LineHeight : UiText.Measurer.LineHeight(fontSize);
            float top = BlockTop(b.Lines.Count == 0 ? lineHeight : b.Height);
            if (b.Lines.Count == 0) return new Vector2(LineX(0), top - lineHeight / 2);
            var last = b.Lines[^1];
            return new Vector2(LineX(last.Width) + last.Width, top - (b.Lines.Count - 0.5f) * lineHeight);
        }
    }

    protected override void UpdateLayout()
    {
        int w = RawWidth, h = RawHeight;
        bool sizeMatters = overflow switch
        {
            LabelOverflow.ResizeFreely => false,
            LabelOverflow.ResizeHeight => w != laidWidth,
            _ => w != laidWidth || h != laidHeight,
        };
        if (!dirty && !sizeMatters && laidMeasurer == UiText.Version) return;
        dirty = false;
        laidMeasurer = UiText.Version;
        var spans = new List<TextSpan>();
        if (supportEncoding)
        {
            var plain = new StringBuilder(text.Length);
            TextMarkup.Parse(text, plain, spans);
            shownText = plain.ToString();
        }
        else shownText = text;
        var measurer = UiText.Measurer;
        var settings = new TextLayout.Settings(fontSize, bold, w, h, maxLineCount, overflow, spacingY, balanced);
        block = TextLayout.Layout(measurer, shownText, spans, settings);
        int lineHeight = (int)MathF.Ceiling(measurer.LineHeight(fontSize) + spacingY);
        if (overflow == LabelOverflow.ResizeFreely)
            SetSize((int)MathF.Ceiling(block.Width), block.Lines.Count > 0 ? (int)MathF.Ceiling(block.Height) : lineHeight);
        else if (overflow == LabelOverflow.ResizeHeight)
            SetSize(w, block.Lines.Count > 0 ? (int)MathF.Ceiling(block.Height) : lineHeight);
        laidWidth = RawWidth;
        laidHeight = RawHeight;
    }

    protected internal override void Fill(UiGeometry geometry, Color tint)
    {
        var b = Block;
        if (b.Lines.Count == 0) return;
        float top = BlockTop(b.Height);
        var rect = LocalRect;
        for (int i = 0; i < b.Lines.Count; i++)
        {
            var line = b.Lines[i];
            // The typewriter counts shown characters, including the spaces a wrap dropped between lines.
            int visible = visibleCharacters < 0 ? line.Text.Length : Math.Clamp(visibleCharacters - line.FirstCharacter, 0, line.Text.Length);
            if (visible == 0) break;
            string shown = visible == line.Text.Length ? line.Text : line.Text[..visible];
            float lineTop = top - i * b.LineHeight;
            var origin = new Vector2(LineX(line.Width), lineTop - b.Ascent);
            var box = new Rect(rect.X, lineTop - b.LineHeight, rect.Width, b.LineHeight);
            geometry.AddText(this, line, origin, box, shown, b.FontSize, tint);
        }
    }

    float BlockTop(float blockHeight)
    {
        var r = LocalRect;
        float py = PivotOffset.Y;
        if (py > 0.75f) return r.YMax;
        if (py < 0.25f) return r.Y + blockHeight;
        return r.Y + (r.Height + blockHeight) / 2;
    }

    float LineX(float lineWidth)
    {
        var r = LocalRect;
        return EffectiveAlignment switch
        {
            TextAlignment.Left => r.X,
            TextAlignment.Right => r.XMax - lineWidth,
            _ => r.X + (r.Width - lineWidth) / 2,
        };
    }

    /// <summary>Shows the text of the key; a key without text leaves the label as it was (and is reported).</summary>
    internal void ApplyKey()
    {
        if (key.Length == 0) return;
        if (UiText.Localize(key) is { } localized) Text = localized;
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        dirty = true;
        MarkChanged();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (key.Length == 0) return;
        if (!WidgetSystem.LocalizedLabels.Contains(this)) WidgetSystem.LocalizedLabels.Add(this);
        ApplyKey();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        WidgetSystem.LocalizedLabels.Remove(this);
    }
}
