using SkiaSharp;
using Umbervault.Desktop.Graphics;
using Umbervault.Desktop.Tests.Graphics;
using Umbervault.Desktop.Ui;

namespace Umbervault.Desktop.Tests.Ui;

public class GreyTwinTests
{
    static readonly string[] Faces = ["kit_button_primary", "kit_button_secondary", "kit_button_danger"];

    /// <summary>
    /// A button that cannot be used now wears its face's grey twin: it must read dimmer than it does live and no
    /// brighter than the darkest live button beside it, or the dead one catches the eye first.
    /// </summary>
    [Fact]
    public void A_greyed_button_reads_dimmer_than_every_live_one()
    {
        var live = Faces.ToDictionary(face => face, face => Brightness(face, grey: false));
        var darkest = live.MinBy(pair => pair.Value);
        foreach (var face in Faces)
        {
            float grey = Brightness(face, grey: true);
            Assert.True(grey < live[face], $"{face} greyed reads {grey:0}, live {live[face]:0}");
            Assert.True(grey <= darkest.Value, $"{face} greyed reads {grey:0}, brighter than the live {darkest.Key} at {darkest.Value:0}");
        }
    }

    [Theory]
    [InlineData(" data-grey=\"0.4\"", 0.4f)]
    [InlineData("", 1f)]
    [InlineData(" data-grey=\"dim\"", 1f)]
    [InlineData(" data-grey=\"1.5\"", 1f)]
    [InlineData(" data-grey=\"0\"", 1f)]
    public void A_picture_states_how_bright_its_grey_twin_is_or_keeps_its_own_brightness(string attribute, float shade) =>
        Assert.Equal(shade, SpriteCatalogue.GreyShade($"""<svg xmlns="http://www.w3.org/2000/svg" width="96" height="48"{attribute}/>"""));

    /// <summary>The mean brightness of the face's drawn pixels, each by how much of it is drawn.</summary>
    static float Brightness(string face, bool grey)
    {
        var text = File.ReadAllText(Path.Combine(SvgPictureArtTests.SpriteFolder(), "kit", face + ".svg"));
        using var bitmap = SvgRasterizer.Rasterize(text, 192, 96);
        if (grey) SpriteTextureCache.Greyed(bitmap, SpriteCatalogue.GreyShade(text));
        double sum = 0, weight = 0;
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
            {
                SKColor c = bitmap.GetPixel(x, y);
                sum += (0.299 * c.Red + 0.587 * c.Green + 0.114 * c.Blue) * c.Alpha;
                weight += c.Alpha;
            }
        return (float)(sum / weight);
    }
}
