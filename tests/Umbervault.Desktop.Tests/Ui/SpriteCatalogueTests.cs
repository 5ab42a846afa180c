/*
 * Checks how SpriteCatalogue reads a sprite's size and nine-slice borders from SVG files. Each
 * test writes its files into a temporary folder, then builds a catalogue over it and asks by file
 * name without extension. Dispose deletes the folder afterwards.
 */
using Umbervault.Desktop.Ui;
using Umbervault.Engine.Widgets;

namespace Umbervault.Desktop.Tests.Ui;

public sealed class SpriteCatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so cases never see one another's files.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-sprites-").FullName;

    [Fact]
    public void Sprites_are_found_by_name_in_any_case_with_their_natural_size()
    {
        Directory.CreateDirectory(Path.Combine(folder, "icons"));
        File.WriteAllText(Path.Combine(folder, "icons", "Coin.svg"), """<svg xmlns="http://www.w3.org/2000/svg" width="48" height="32"/>""");
        // A file that cannot be parsed must read as a missing sprite, not throw.
        File.WriteAllText(Path.Combine(folder, "broken.svg"), "<svg");
        var catalogue = new SpriteCatalogue(new BuiltInSprites(new FolderSpriteSource(folder)));

        Assert.Equal(new SpriteInfo(48, 32), catalogue.Find("coin"));
        Assert.Null(catalogue.Find("gem"));
        Assert.Null(catalogue.Find("broken"));
        Assert.NotNull(catalogue.Find(BuiltInSprites.Crystal));
    }

    /// <summary>
    /// The text runs top, right, bottom, left, but the numbers after it run left, bottom, right,
    /// top: "8 12 4 10" gives 10, 4, 12, 8. Three values or a negative one leave no borders.
    /// </summary>
    [Theory]
    [InlineData("16", 16, 16, 16, 16)]
    [InlineData("16 20", 20, 16, 20, 16)]
    [InlineData("8 12 4 10", 10, 4, 12, 8)]
    [InlineData("8 12 4", 0, 0, 0, 0)]
    [InlineData("-4", 0, 0, 0, 0)]
    public void A_nine_slice_states_its_borders_as_css_writes_them(string slice, int left, int bottom, int right, int top)
    {
        File.WriteAllText(Path.Combine(folder, "frame.svg"), $"""<svg xmlns="http://www.w3.org/2000/svg" width="96" height="48" data-slice="{slice}"/>""");
        var catalogue = new SpriteCatalogue(new FolderSpriteSource(folder));

        Assert.Equal(new SpriteInfo(96, 48, left, bottom, right, top), catalogue.Find("frame"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
