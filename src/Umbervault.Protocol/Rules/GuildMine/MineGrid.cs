namespace Umbervault.Protocol.Rules.GuildMine;

/// <summary>
/// The guild mine's grid, rebuilt from its seed: cells row by row from row and column <see cref="FirstRow"/>, one draw
/// of 0 to 2 for each cell not yet dug, turned into a vein level by the quota of each level. Dug cells draw nothing.
/// </summary>
public static class MineGrid
{
    public const int FirstRow = 6;
    public const int Levels = 3;

    /// <summary>The undug cells in draw order.</summary>
    public static List<MineCell> Draw(long randSeed, int size, IReadOnlyList<int> quotas, IReadOnlyCollection<int> dug)
    {
        int[] left = [.. Enumerable.Range(0, Levels).Select(i => i < quotas.Count ? quotas[i] : 0)];
        return Draw(MineRandom.FromMineSeed(randSeed), FirstRow, FirstRow + size, drawn => MineralID(left, drawn), dug);
    }

    /// <summary>
    /// The undug cells in draw order, rows and columns from <paramref name="firstRow"/> to one before
    /// <paramref name="endRow"/>, from a generator the caller holds; <paramref name="mineralID"/> turns each draw
    /// into a level index, or -1 for no brick, spending the caller's quotas as it goes.
    /// </summary>
    public static List<MineCell> Draw(MineRandom random, int firstRow, int endRow, Func<int, int> mineralID, IReadOnlyCollection<int> dug)
    {
        var cells = new List<MineCell>();
        int id = 0;
        for (int i = firstRow; i < endRow; i++)
            for (int j = firstRow; j < endRow; j++, id++)
            {
                if (dug.Contains(id)) continue;
                int drawn = random.Next(Levels);
                cells.Add(new MineCell(id, i, j, drawn, mineralID(drawn) + 1));
            }
        return cells;
    }

    /// <summary>
    /// The level index for a draw: the drawn level while its quota lasts, else the next with quota left, wrapping
    /// from the last to the first; -1 when every quota is spent. The quota used is lowered.
    /// </summary>
    public static int MineralID(int[] quotas, int startID)
    {
        for (int k = 0; k < Levels; k++)
        {
            int index = (startID + k) % Levels;
            if (quotas[index] < 1) continue;
            quotas[index]--;
            return index;
        }
        return -1;
    }

    /// <summary>What digging a vein of a level costs: nothing, 1000 honor, or 5 jewels.</summary>
    public static int SpentNum(int level) => level switch { 2 => 1000, 3 => 5, _ => 0 };
}
