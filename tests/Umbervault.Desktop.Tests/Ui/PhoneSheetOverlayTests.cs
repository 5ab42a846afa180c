using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Desktop.Ui;
using Umbervault.Engine.Phone.Sheets;

namespace Umbervault.Desktop.Tests.Ui;

public sealed class PhoneSheetOverlayTests : IDisposable
{
    [Fact]
    public void A_sheet_stands_in_the_kit_s_framed_panel_with_its_choices_on_the_kit_s_buttons()
    {
        var sheet = new PhoneSheetRequest("Dungeon Dispatch", "The rock is soft this season.", ["Close", "Later"], _ => { });
        PhoneSheets.Show(sheet);
        var list = new OverlayDrawList();
        new PhoneSheetOverlay().Gather(list, 1280, 720);
        var layout = PhoneSheetLayout.For(sheet, 1280, 720);

        var sprites = list.Commands.Where(c => c.Kind == OverlayCommandKind.Sprite).ToList();
        Assert.Equal([(KitSprites.Panel, layout.Panel), (KitSprites.PrimaryButton, layout.Choices[0]), (KitSprites.SecondaryButton, layout.Choices[1])],
            sprites.Select(c => (c.Content, c.Rect)));
        // Drawn in nine pieces at the sheet's scale, so the brass corners keep their shape however wide the panel is.
        Assert.All(sprites, c => Assert.Equal(layout.Scale, c.Sliced));
        // The only flat fill left is the dimming behind it.
        Assert.Equal([Palette.Curtain], list.Commands.Where(c => c.Kind == OverlayCommandKind.Fill).Select(c => c.Color));
    }

    public void Dispose()
    {
        while (PhoneSheets.Current is { } shown) PhoneSheets.Withdraw(shown);
    }
}
