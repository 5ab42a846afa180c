/*
 * Holds the sample items of the gallery's hoard as records in one fixed list. GalleryView.OnStart
 * walks the list in order, turns each record into a slot through GalleryRows.Slot and selects the
 * first one, so the gallery opens on the Sack of Gold with a count of 3. Names and icons repeat
 * with other counts, so neither can serve as a key.
 */
namespace Umbervault.Content.DevTools.Gallery;

/// <summary>An item the gallery's hoard shows: its picture, how many, and the words of its tooltip.</summary>
public sealed record GalleryItem(string Icon, long Count, string Name, string Description)
{
    /// <summary>
    /// Put together on each read: the name between bold marks, a line break, then the description.
    /// The view also shows a selected slot's tooltip beside the large icon, so markup added here
    /// turns up there too.
    /// </summary>
    public string Tooltip => $"[b]{Name}[/b]\n{Description}";

    /// <summary>Enough to fill the hoard past its height, so it scrolls.</summary>
    public static IReadOnlyList<GalleryItem> Hoard { get; } =
    [
        new("Item_11001", 3, "Sack of Gold", "1,000 gold, counted twice by the imps and three times by you."),
        new("Item_11011", 5, "Crate of Stone", "1,000 cut stone for walls your guests will curse."),
        new("Item_11021", 2, "Jar of Souls", "500 souls, still complaining."),
        new("Item_13003", 4, "Hourglass", "Skips an hour of waiting. Time is just another resource."),
        new("Item_21001", 1, "Warding Shield", "Keeps raiders out for eight hours. They hate that."),
        new("Item_17001", 6, "Stamina Syrup", "Restores 10 action points. Tastes of regret."),
        new("icon_demonstone", 25, "Demon Jewels", "The currency of impatience."),
        new("Item_11001", 12, "Sack of Gold", "1,000 gold, counted twice by the imps and three times by you."),
        new("Item_13003", 1, "Hourglass", "Skips an hour of waiting. Time is just another resource."),
        new("Item_11021", 9, "Jar of Souls", "500 souls, still complaining."),
        new("Item_11011", 1, "Crate of Stone", "1,000 cut stone for walls your guests will curse."),
        new("Item_17001", 2, "Stamina Syrup", "Restores 10 action points. Tastes of regret."),
        new("Item_21001", 3, "Warding Shield", "Keeps raiders out for eight hours. They hate that."),
        new("icon_honor", 40, "Honor", "Earned in the arena. Spent on looking smug."),
    ];
}
