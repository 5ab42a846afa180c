using Umbervault.Desktop.Text;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Draws the phone sheet on show (a permission, an advert, a sign-in, a web page) over everything else, to the
/// engine's own layout, so what the player sees is what a press is tested against.
/// </summary>
public sealed class PhoneSheetOverlay : IUiSource
{
    static readonly Color Curtain = new(0.02f, 0.01f, 0.04f, 0.6f);
    static readonly Color Slate = new(0.13f, 0.12f, 0.16f);
    static readonly Color Brass = new(0.72f, 0.56f, 0.3f);
    static readonly Color Parchment = new(0.93f, 0.87f, 0.77f);
    static readonly Color Button = new(0.22f, 0.2f, 0.26f);
    static readonly Color Ember = new(0.86f, 0.42f, 0.14f);

    public void Gather(UiDrawList list, int width, int height)
    {
        if (PhoneSheets.Current is not { } sheet) return;
        var layout = PhoneSheetLayout.For(sheet, width, height);
        var edge = 2 * layout.Scale;
        list.Fill(new Rect(0, 0, width, height), Curtain);
        list.Fill(Grow(layout.Panel, edge), Brass);
        list.Fill(layout.Panel, Slate);
        list.Text(sheet.Title, layout.Title, 30 * layout.Scale, Parchment, TextAlign.Center, bold: true, markup: false);
        list.Text(sheet.Text, layout.Body, 22 * layout.Scale, Parchment, TextAlign.Center, markup: false);
        for (var i = 0; i < layout.Choices.Count; i++)
        {
            // The first choice is the one the sheet is asking for; the rest are plain.
            var choice = layout.Choices[i];
            list.Fill(Grow(choice, edge), Brass);
            list.Fill(choice, i == 0 ? Ember : Button);
            list.Text(sheet.Choices[i], choice, 22 * layout.Scale, Parchment, TextAlign.Center, bold: i == 0, markup: false);
        }
    }

    static Rect Grow(Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2 * by, rect.Height + 2 * by);
}
