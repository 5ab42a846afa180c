/*
 * Checks how SVG text becomes bitmaps, either directly through SvgRasterizer or through an
 * SvgPicture that is read once and drawn many times. The direct path serves as the reference: for
 * the same text and size, both must give identical bytes. The first class uses small made-up
 * pictures for proportions, refusals and memory use. The second draws the game's own sprites,
 * found by walking up from the test's folder, and also checks where the tabs' borders fall.
 */
using Umbervault.Desktop.Graphics;

namespace Umbervault.Desktop.Tests.Graphics;

public class SvgRasterizerTests
{
    const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="20"><rect x="0" y="0" width="10" height="20" fill="#ff0000"/></svg>""";

    /// <summary>
    /// The 10 by 20 picture fits a 40 by 40 bitmap at scale 2, so it covers 20 by 40 pixels, from x
    /// = 10 to 30. Hence x = 5 is clear margin, while x = 20 is red even near the top.
    /// </summary>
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

    [Fact]
    public void A_picture_read_once_rasterises_at_any_size_as_the_text_does_without_reading_it_again()
    {
        // 400 small paths make reading the text costly enough to show up in the allocation count.
        // Path 1, for example, starts at "M1 0" with the fill #0003d1.
        var detailed = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"64\" height=\"64\">"
            + string.Concat(Enumerable.Range(0, 400).Select(i => $"<path d=\"M{i % 60} {i / 7} l3 2 l-1 4 z\" fill=\"#{i * 977 % 0xffffff:x6}\"/>"))
            + "</svg>";
        using var picture = new SvgPicture(detailed);
        Assert.Equal(SvgRasterizer.NaturalSize(detailed), picture.NaturalSize);
        foreach (var side in new[] { 24, 48 })
        {
            using var expected = SvgRasterizer.Rasterize(detailed, side, side);
            // The count covers managed memory on this thread only. The expected bitmap is made
            // before it starts, and the pixel bytes are fetched after it is read, so just the
            // drawing is held to 16 KB.
            long before = GC.GetAllocatedBytesForCurrentThread();
            using var drawn = picture.Rasterize(side, side);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 * 1024);
            Assert.Equal(expected.Bytes, drawn.Bytes);
        }
        Assert.Throws<InvalidDataException>(() => new SvgPicture("<svg"));
    }
}

public class SvgPictureArtTests
{
    internal static string SpriteFolder()
    {
        // Climbs from the build output until a parent holds content/sprites; the parent of the
        // root is null, which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var sprites = Path.Combine(dir.FullName, "content", "sprites");
            if (Directory.Exists(sprites)) return sprites;
        }
        throw new DirectoryNotFoundException("The game's sprites were not found above the test's folder.");
    }

    [Theory]
    [InlineData("army/hatch_nest.svg")]
    [InlineData("kit/kit_button_primary.svg")]
    [InlineData("kit/kit_card.svg")]
    [InlineData("buffs")]
    [InlineData("hud/act_finish.svg")]
    [InlineData("hud/hud_raid_button.svg")]
    [InlineData("startup/startup_title.svg")]
    public void The_games_own_art_draws_from_its_picture_byte_for_byte_as_from_its_text(string sprite)
    {
        var path = Path.Combine(SpriteFolder(), sprite);
        // A case may name a folder, as "buffs" does, and then stands for every SVG directly inside
        // it.
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*.svg") : [path];
        foreach (var file in files)
        {
            var text = File.ReadAllText(file);
            using var picture = new SvgPicture(text);
            // Sizes out of order, and one drawn twice, so that a picture replayed after another size is held too.
            foreach (var (width, height) in new[] { (48, 48), (17, 23), (128, 96), (48, 48), (7, 5) })
            {
                using var expected = SvgRasterizer.Rasterize(text, width, height);
                using var drawn = picture.Rasterize(width, height);
                Assert.True(expected.Bytes.AsSpan().SequenceEqual(drawn.Bytes), $"{Path.GetFileName(file)} at {width}x{height}");
            }
        }
    }

    // A tab's bottom border is only a few pixels of its nine-slice; drawn on the very edge, half of it is cut and the
    // rest comes and goes with the pixel grid. The brass line stands wholly inside, with the dark rim under it.
    [Theory]
    [InlineData("kit/kit_tab.svg")]
    [InlineData("kit/kit_tab_on.svg")]
    public void A_tabs_bottom_border_stands_inside_its_art(string sprite)
    {
        var text = File.ReadAllText(Path.Combine(SpriteFolder(), sprite));
        // The slice's bottom is in the picture's natural pixels, so it is multiplied by the scale
        // below to find the same band in the enlarged bitmap.
        var (bottom, natural) = (Umbervault.Desktop.Ui.SpriteCatalogue.Slice(text).Bottom, SvgRasterizer.NaturalSize(text));
        foreach (var scale in new[] { 1, 2, 3 })
        {
            int width = (int)natural.Width * scale, height = (int)natural.Height * scale;
            using var bitmap = SvgRasterizer.Rasterize(text, width, height);
            // Searches the middle column of the bottom band for the reddest row; on a tie MaxBy
            // keeps the first, which is the uppermost.
            var brightest = Enumerable.Range(height - bottom * scale, bottom * scale).MaxBy(y => bitmap.GetPixel(width / 2, y).Red);
            // The brightest row must lie above the last natural pixel of the art. At scale 2 and a
            // height of 60, rows 58 and 59 are ruled out and 57 is the lowest allowed.
            Assert.True(brightest < height - scale, $"{sprite} x{scale}: the border's brightest row is {brightest} of {height}");
            Assert.Equal(255, bitmap.GetPixel(width / 2, brightest).Alpha);
            Assert.True(bitmap.GetPixel(width / 2, height - 1).Red < bitmap.GetPixel(width / 2, brightest).Red / 2, $"{sprite} x{scale}: a dark rim under the border");
        }
    }
}
