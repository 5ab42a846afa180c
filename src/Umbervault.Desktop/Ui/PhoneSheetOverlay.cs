using Umbervault.Content.UI.Kit.Theme;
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
        list.Fill(new Rect(0, 0, width, height), Palette.Curtain);
        // Framed as the game's own windows are, its choices as the game's buttons.
        list.Sliced(KitSprites.Panel, layout.Panel, Color.White, layout.Scale);
        list.Text(sheet.Title, layout.Title, 30 * layout.Scale, Palette.Parchment, TextAlign.Center, bold: true, markup: false);
        list.Text(sheet.Text, layout.Body, 22 * layout.Scale, Palette.Parchment, TextAlign.Center, markup: false);
        for (var i = 0; i < layout.Choices.Count; i++)
        {
            // The first choice is the one the sheet is asking for; the rest are plain.
            var choice = layout.Choices[i];
            list.Sliced(i == 0 ? KitSprites.PrimaryButton : KitSprites.SecondaryButton, choice, Color.White, layout.Scale);
            list.Text(sheet.Choices[i], choice, 22 * layout.Scale, Palette.Parchment, TextAlign.Center, bold: i == 0, markup: false);
        }
    }
}
