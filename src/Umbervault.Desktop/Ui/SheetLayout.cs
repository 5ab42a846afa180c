namespace Umbervault.Desktop.Ui;

/// <summary>
/// Where pictures go on the pages of a <see cref="SpriteSheet"/>: each page is filled shelf by shelf, a shelf as tall
/// as the first picture put on it, and a place given back is handed to the next picture of the same size. Sizes
/// here include the pictures' borders.
/// </summary>
public sealed class SheetLayout(int pageSize, int maxPages)
{
    readonly List<Shelves> pages = [];
    readonly Dictionary<(int Width, int Height), Stack<SheetPlace>> free = [];

    public int PageCount => pages.Count;

    /// <summary>A place for a picture of this size, or null when none is left.</summary>
    public SheetPlace? Reserve(int width, int height)
    {
        if (width > pageSize || height > pageSize) return null;
        if (free.TryGetValue((width, height), out var spare) && spare.TryPop(out var reused)) return reused;
        for (int page = 0; page < pages.Count; page++)
            if (pages[page].Reserve(width, height) is var (x, y)) return new SheetPlace(page, x, y, width, height);
        if (pages.Count == maxPages) return null;
        pages.Add(new Shelves(pageSize));
        var (left, bottom) = pages[^1].Reserve(width, height)!.Value;
        return new SheetPlace(pages.Count - 1, left, bottom, width, height);
    }

    /// <summary>Gives a place back for the next picture of its size.</summary>
    public void Release(SheetPlace place)
    {
        var key = (place.Width, place.Height);
        if (!free.TryGetValue(key, out var spare)) free[key] = spare = new Stack<SheetPlace>();
        spare.Push(place);
    }

    sealed class Shelves(int size)
    {
        readonly List<(int Y, int Height, int Used)> shelves = [];
        int top;

        public (int X, int Y)? Reserve(int width, int height)
        {
            for (int i = 0; i < shelves.Count; i++)
            {
                var (y, shelfHeight, used) = shelves[i];
                // A picture much lower than the shelf would waste the rest of its height.
                if (height > shelfHeight || height < shelfHeight * 3 / 4 || used + width > size) continue;
                shelves[i] = (y, shelfHeight, used + width);
                return (used, y);
            }
            if (top + height > size) return null;
            shelves.Add((top, height, width));
            top += height;
            return (0, top - height);
        }
    }
}
