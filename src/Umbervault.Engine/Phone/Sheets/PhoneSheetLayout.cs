using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Phone.Sheets;

/// <summary>
/// Where a sheet's parts sit in a window, in pixels with the origin at the bottom left: a centred panel with the
/// title on top, the text below it and the choices in a row along the bottom. The window draws to it and presses are
/// tested against it, so a picture and a test press always agree. A lone choice stands in the row's middle as wide as
/// the button of the game's own one-button boxes, rather than stretched across the whole panel.
/// </summary>
public readonly record struct PhoneSheetLayout(float Scale, Rect Panel, Rect Title, Rect Body, IReadOnlyList<Rect> Choices)
{
    const float Width = 640, Height = 360, Padding = 24, TitleHeight = 48, ChoiceHeight = 56, Gap = 16, LoneChoiceWidth = 200;

    public static PhoneSheetLayout For(PhoneSheetRequest request, int screenWidth, int screenHeight)
    {
        float scale = MathF.Min((float)screenWidth / Screen.DesignWidth, (float)screenHeight / Screen.DesignHeight);
        float width = MathF.Min(Width * scale, screenWidth - 2 * Padding * scale);
        float height = MathF.Min(Height * scale, screenHeight - 2 * Padding * scale);
        var panel = new Rect((screenWidth - width) / 2, (screenHeight - height) / 2, width, height);

        float pad = Padding * scale, inner = width - 2 * pad;
        var title = new Rect(panel.X + pad, panel.YMax - pad - TitleHeight * scale, inner, TitleHeight * scale);
        float choiceY = panel.Y + pad, choiceHeight = ChoiceHeight * scale;
        var body = Rect.MinMax(panel.X + pad, choiceY + choiceHeight + Gap * scale, panel.XMax - pad, title.Y - Gap * scale / 2);

        int count = request.Choices.Count;
        float choiceWidth = count == 1 ? MathF.Min(LoneChoiceWidth * scale, inner) : (inner - (count - 1) * Gap * scale) / count;
        float rowStart = panel.X + pad + (inner - count * choiceWidth - (count - 1) * Gap * scale) / 2;
        var choices = new Rect[count];
        for (int i = 0; i < count; i++)
            choices[i] = new Rect(rowStart + i * (choiceWidth + Gap * scale), choiceY, choiceWidth, choiceHeight);
        return new PhoneSheetLayout(scale, panel, title, body, choices);
    }

    /// <summary>The index of the choice under the pixel, or -1.</summary>
    public int HitTest(Vector2 pixel)
    {
        for (int i = 0; i < Choices.Count; i++)
            if (Choices[i].Contains(pixel)) return i;
        return -1;
    }
}
