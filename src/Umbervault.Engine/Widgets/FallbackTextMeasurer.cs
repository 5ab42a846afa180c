namespace Umbervault.Engine.Widgets;

/// <summary>
/// A font-free measurer for headless runs: fixed advances by character class (narrow, normal, wide East Asian), so
/// layout is the same on every machine.
/// </summary>
public sealed class FallbackTextMeasurer : ITextMeasurer
{
    public static readonly FallbackTextMeasurer Instance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        float em = 0;
        foreach (char c in text) em += Advance(c);
        return em * fontSize * (bold ? 1.05f : 1f);
    }

    public float LineHeight(float fontSize) => fontSize * 1.25f;

    public float Ascent(float fontSize) => fontSize * 0.95f;

    static float Advance(char c)
    {
        if (c is 'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '\'' or '!' or '|' or 'I') return 0.3f;
        if (c == ' ') return 0.28f;
        if (TextLayout.IsWide(c)) return 1f;
        if (char.IsUpper(c) || c is 'm' or 'w') return 0.7f;
        return 0.55f;
    }
}
