namespace Umbervault.Desktop.Scenes;

/// <summary>A full 39 by 39 dungeon for measuring the renderer: dug-out halls in the middle, rock round them.</summary>
public sealed class BenchMap
{
    public const int Size = 39;

    readonly bool[] rock = new bool[Size * Size];

    public BenchMap(int seed)
    {
        var random = new Random(seed);
        Array.Fill(rock, true);
        // A ring of halls joined by corridors, like a dungeon a few weeks into a game.
        for (var room = 0; room < 9; room++)
        {
            int cx = 8 + room % 3 * 11, cz = 8 + room / 3 * 11;
            int w = random.Next(3, 6), h = random.Next(3, 6);
            Dig(cx - w, cz - h, cx + w, cz + h);
            if (room % 3 < 2) Dig(cx, cz - 1, cx + 11, cz + 1);
            if (room / 3 < 2) Dig(cx - 1, cz, cx + 1, cz + 11);
        }
        for (var i = 0; i < 40; i++)
            rock[Index(random.Next(4, Size - 4), random.Next(4, Size - 4))] = true;
        DugCells = [.. Enumerable.Range(0, Size * Size).Where(i => !rock[i])];
    }

    void Dig(int x0, int z0, int x1, int z1)
    {
        for (var z = Math.Max(2, z0); z <= Math.Min(Size - 3, z1); z++)
            for (var x = Math.Max(2, x0); x <= Math.Min(Size - 3, x1); x++)
                rock[Index(x, z)] = false;
    }

    static int Index(int x, int z) => z * Size + x;

    public bool IsRock(int x, int z) => x < 0 || z < 0 || x >= Size || z >= Size || rock[Index(x, z)];

    public IReadOnlyList<int> DugCells { get; }

    /// <summary>The centre of a cell on the floor, one unit per cell, columns along x and rows along z.</summary>
    public static Vector3 CellCentre(int index) => new(index % Size + 0.5f, 0, index / Size + 0.5f);

    /// <summary>How many of the eight neighbours are rock: floor next to walls is darker in the creases.</summary>
    public int RockAround(int x, int z)
    {
        var count = 0;
        for (var dz = -1; dz <= 1; dz++)
            for (var dx = -1; dx <= 1; dx++)
                if ((dx != 0 || dz != 0) && IsRock(x + dx, z + dz)) count++;
        return count;
    }
}
