using Umbervault.Desktop.Text;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Draws the phone sheet on show (a permission, an advert, a sign-in, a web page) over everything else, to the
/// engine's own layout, so what the player sees is what a press is tested against.
/// </summary>
public sealed class PhoneSheetOverlay : IOverlaySource
{
    public void Gather(OverlayDrawList list, int width, int height)
    {
        if (PhoneSheets.Current is not { } sheet) return;
        var layout = PhoneSheetLayout.For(sheet, width, height);
        var edge = 2 * layout.Scale;
        list.Fill(new Rect(0, 0, width, height), Palette.Curtain);
        list.Fill(Grow(layout.Panel, edge), Palette.Brass);
        list.Fill(layout.Panel, Palette.Slate);
        list.Text(sheet.Title, layout.Title, 30 * layout.Scale, Palette.Parchment, TextAlign.Center, bold: true, markup: false);
        list.Text(sheet.Text, layout.Body, 22 * layout.Scale, Palette.Parchment, TextAlign.Center, markup: false);
        for (var i = 0; i < layout.Choices.Count; i++)
        {
            // The first choice is the one the sheet is asking for; the rest are plain.
            var choice = layout.Choices[i];
            list.Fill(Grow(choice, edge), Palette.Brass);
            list.Fill(choice, i == 0 ? Palette.Ember : Palette.SlateRaised);
            list.Text(sheet.Choices[i], choice, 22 * layout.Scale, Palette.Parchment, TextAlign.Center, bold: i == 0, markup: false);
        }
    }

    static Rect Grow(Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2 * by, rect.Height + 2 * by);
}
