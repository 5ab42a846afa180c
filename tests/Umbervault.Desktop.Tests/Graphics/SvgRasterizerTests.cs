using Umbervault.Desktop.Graphics;

namespace Umbervault.Desktop.Tests.Graphics;

public class SvgRasterizerTests
{
    const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="20"><rect x="0" y="0" width="10" height="20" fill="#ff0000"/></svg>""";

    [Fact]
    public void A_sprite_keeps_its_proportions_centred_in_the_bitmap()
    {
        using var bitmap = SvgRasterizer.Rasterize(Square, 40, 40);
        Assert.Equal(0, bitmap.GetPixel(5, 20).Alpha);
        Assert.Equal(255, bitmap.GetPixel(20, 20).Red);
        Assert.Equal(255, bitmap.GetPixel(20, 2).Alpha);
        Assert.Equal(new(10, 20), SvgRasterizer.NaturalSize(Square));
    }

    [Fact]
    public void Damaged_svg_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => SvgRasterizer.Rasterize("<svg", 8, 8));
        Assert.Throws<InvalidDataException>(() => SvgRasterizer.NaturalSize("not a picture"));
    }
}
