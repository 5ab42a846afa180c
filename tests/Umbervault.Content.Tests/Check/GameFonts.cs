using Umbervault.Desktop.Text;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Tests.Check;

/// <summary>
/// While it lives, labels are measured with the window's own fonts, as the game draws them, instead of the headless
/// stand-in measure whose advances only approach theirs.
/// </summary>
public sealed class GameFonts : IDisposable
{
    readonly FontSet fonts = new();

    public GameFonts() => UiText.Measurer = new SkiaTextMeasurer(fonts);

    public void Dispose()
    {
        UiText.Measurer = null!;
        fonts.Dispose();
    }
}
