/*
 * Checks how SheetLayout hands out places for pictures on a limited number of square pages.
 * Reserve gives a place or null when nothing fits, and Release makes a place available again. One
 * test packs mixed sizes and compares the results pairwise; the other fills a single page and
 * follows one place through release and reuse.
 */
using Umbervault.Desktop.Ui;

namespace Umbervault.Desktop.Tests.Ui;

public class SheetLayoutTests
{
    [Fact]
    public void Pictures_of_mixed_sizes_never_overlap_and_stay_on_their_pages()
    {
        var layout = new SheetLayout(128, 2);
        var placed = new List<SheetPlace>();
        var sizes = new[] { (40, 12), (24, 24), (60, 10), (24, 24), (90, 30), (8, 8), (40, 12), (128, 20) };
        // One round covers 8,036 pixels, so six ask for 48,216 against the 32,768 of two pages;
        // refusals are expected and skipped.
        for (int round = 0; round < 6; round++)
            foreach (var (w, h) in sizes)
                if (layout.Reserve(w, h) is { } place) placed.Add(place);
        Assert.Equal(2, layout.PageCount);
        foreach (var p in placed)
            Assert.True(p.X >= 0 && p.Y >= 0 && p.X + p.Width <= 128 && p.Y + p.Height <= 128, $"{p} leaves its page");
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
            {
                SheetPlace a = placed[i], b = placed[j];
                // Touching edges count as apart, since a place ends just before X + Width.
                bool apart = a.Page != b.Page || a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}");
            }
    }

    [Fact]
    public void A_full_sheet_refuses_until_a_place_of_the_size_is_given_back()
    {
        var layout = new SheetLayout(64, 1);
        var places = new List<SheetPlace>();
        while (layout.Reserve(32, 32) is { } place) places.Add(place);
        Assert.Equal(4, places.Count);
        Assert.Null(layout.Reserve(65, 8));
        layout.Release(places[2]);
        // A released place is not split: 16 by 16 is refused though 32 by 32 is free.
        Assert.Null(layout.Reserve(16, 16));
        Assert.Equal(places[2], layout.Reserve(32, 32));
        Assert.Null(layout.Reserve(32, 32));
    }
}
